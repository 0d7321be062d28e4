/*
 * Runs rigid bodies through falls, bounces, triggers, forces and free flight, and checks where
 * they end up. Bodies come from PhysicsScene, and ContactRecorder logs the callbacks where
 * contacts matter. Several tests set gravity to zero so that only the given velocity or force
 * moves the body. Frames are stepped before the positions are read, since setting a velocity moves
 * nothing by itself.
 */
using System.Numerics;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Physics;

namespace Homeroom.Engine.Tests.Physics;

public sealed class RigidbodyTests
{
    [Fact]
    public void A_ball_falls_under_gravity_lands_on_the_floor_and_reports_one_collision_on_both_sides()
    {
        using var host = new HeadlessHost();
        var floor = PhysicsScene.Box(host, "floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        var floorLog = floor.AddComponent<ContactRecorder>();
        var ball = PhysicsScene.Ball(host, "ball", new Vector3(0f, 3f, 0f));
        var ballLog = ball.AddComponent<ContactRecorder>();
        var body = ball.GetComponent<Rigidbody>()!;

        host.Step(10);
        Assert.True(body.Velocity.Y < -1f, "the ball gains downward speed");
        Assert.True(ball.Transform.Position.Y < 3f);

        host.RunSeconds(6f);
        // Resting height is the radius, 0.25, above the floor's top at 0.
        Assert.InRange(ball.Transform.Position.Y, 0.2f, 0.3f);
        Assert.InRange(MathF.Abs(body.Velocity.Y), 0f, 0.5f);
        Assert.Equal("hit floor", ballLog.Calls[0]);
        Assert.Equal("hit ball", floorLog.Calls[0]);
        Assert.True(ballLog.Calls.Count < 10, "a bounce is a new contact, but resting on the floor is not");

        var hitsAtRest = ballLog.Calls.Count;
        // Another 60 frames at rest must add no entry: a lasting contact is reported when it
        // begins, not on each step.
        host.Step(60);
        Assert.Equal(hitsAtRest, ballLog.Calls.Count);
    }

    [Fact]
    public void A_fast_ball_bounces_off_a_thin_board_instead_of_passing_through()
    {
        using var host = new HeadlessHost();
        host.World.Physics.Gravity = Vector3.Zero;
        PhysicsScene.Box(host, "board", new Vector3(0f, 0f, 5f), new Vector3(3f, 3f, 0.1f));
        var ball = PhysicsScene.Ball(host, "ball", Vector3.Zero, radius: 0.12f);
        var body = ball.GetComponent<Rigidbody>()!;
        // In a step of a sixtieth of a second the ball covers about 0.83 units, far more than the
        // board's 0.1, so checking end positions alone would miss the board.
        body.Velocity = new Vector3(0f, 0f, 50f);
        host.Step(30);
        Assert.True(ball.Transform.Position.Z < 5f);
        Assert.True(body.Velocity.Z < 0f);
    }

    [Fact]
    public void A_fast_ball_that_crosses_a_thin_trigger_within_one_frame_still_enters_and_leaves_it()
    {
        using var host = new HeadlessHost();
        host.World.Physics.Gravity = Vector3.Zero;
        var hoop = PhysicsScene.Box(host, "hoop", new Vector3(0f, 0f, 2f), new Vector3(0.5f, 0.5f, 0.05f), trigger: true);
        var hoopLog = hoop.AddComponent<ContactRecorder>();
        var ball = PhysicsScene.Ball(host, "ball", new Vector3(0f, 0f, 1.6f), radius: 0.12f);
        // One step of a sixtieth moves the ball from 1.6 to 2.6, clear of the hoop on both sides:
        // no step ends in overlap, yet both enter and exit must be reported, in that order.
        ball.GetComponent<Rigidbody>()!.Velocity = new Vector3(0f, 0f, 60f);
        host.Step(3);
        Assert.True(ball.Transform.Position.Z > 3f);
        Assert.Equal(["enter ball Untagged", "exit ball"], hoopLog.Calls);
    }

    private sealed class FreezeOnEntry : Homeroom.Engine.Core.Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other)
        {
            // A collider without a Rigidbody has nothing to freeze and is passed over.
            if (other.AttachedRigidbody is { } body)
            {
                body.IsKinematic = true;
            }
        }
    }

    [Fact]
    public void A_car_made_kinematic_when_it_enters_its_finish_stops_where_it_is()
    {
        using var host = new HeadlessHost();
        host.World.Physics.Gravity = Vector3.Zero;
        PhysicsScene.Box(host, "finish", new Vector3(0f, 0f, 10f), new Vector3(4f, 2f, 1f), trigger: true).AddComponent<FreezeOnEntry>();
        var car = PhysicsScene.Box(host, "car", Vector3.Zero, new Vector3(2f, 1f, 4f));
        car.AddComponent<Rigidbody>().Velocity = new Vector3(0f, 0f, 10f);
        host.RunSeconds(1f);
        var stoppedAt = car.Transform.Position;
        // The finish begins at 9.5 and the car reaches 2 units ahead of its centre, so they touch
        // at 7.5, after 0.75 s.
        Assert.InRange(stoppedAt.Z, 7f, 9f);
        host.RunSeconds(1f);
        // Equality is exact: once kinematic, the car must not drift at all.
        Assert.Equal(stoppedAt, car.Transform.Position);
    }

    [Fact]
    public void A_kinematic_body_ignores_gravity_and_its_velocity_yet_is_solid_for_others()
    {
        using var host = new HeadlessHost();
        var car = PhysicsScene.Box(host, "car", Vector3.Zero, new Vector3(2f, 1f, 4f));
        var carBody = car.AddComponent<Rigidbody>();
        carBody.IsKinematic = true;
        // Were this velocity obeyed, the car would be 15 units away after 3 s.
        carBody.Velocity = new Vector3(5f, 0f, 0f);
        var ball = PhysicsScene.Ball(host, "ball", new Vector3(0f, 2f, 0f));
        host.RunSeconds(3f);
        Assert.Equal(Vector3.Zero, car.Transform.Position);
        // The car's top is at 0.5 and the ball's radius is 0.25, so the ball rests at 0.75.
        Assert.InRange(ball.Transform.Position.Y, 0.7f, 0.8f);
    }

    [Fact]
    public void Forces_change_the_velocity_by_mass_and_drag_slows_it()
    {
        using var host = new HeadlessHost();
        host.World.Physics.Gravity = Vector3.Zero;
        var body = PhysicsScene.Ball(host, "ball", Vector3.Zero).GetComponent<Rigidbody>()!;
        body.Mass = 2f;
        body.AddForce(new Vector3(4f, 0f, 0f), ForceMode.Impulse);
        // An impulse of 4 on a mass of 2 adds 2 units a second at once, before any step.
        Assert.Equal(new Vector3(2f, 0f, 0f), body.Velocity);
        body.Drag = 1f;
        host.Step(60);
        // With a drag of 1, exponential decay over one second gives 2 × 0.37, about 0.74; the
        // range leaves room for how the steps approximate it.
        Assert.InRange(body.Velocity.X, 0.5f, 1.2f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    [InlineData(8)]
    public void A_thrown_ball_follows_the_same_arc_at_any_frame_rate(int framesPerSecond)
    {
        using var host = new HeadlessHost(frameSeconds: 1f / framesPerSecond);
        var ball = PhysicsScene.Ball(host, "ball", new Vector3(0f, 2f, 0f));
        var launch = new Vector3(0f, 5f, -5f);
        ball.GetComponent<Rigidbody>()!.Velocity = launch;

        // As many frames as the rate make one second, so t is 1 in each case.
        host.Step(framesPerSecond);
        var t = framesPerSecond * host.FrameSeconds;
        // The exact formula for constant acceleration. Adding gravity to the velocity before each
        // move would drift by about half of g × step × t, some 0.08 for g = 9.81 at a sixtieth,
        // well outside the 0.01 allowed.
        var arc = new Vector3(0f, 2f, 0f) + (launch * t) + (0.5f * host.World.Physics.Gravity * t * t);
        Assert.True(Vector3.Distance(arc, ball.Transform.Position) < 0.01f, $"After {t:0.00} s the ball is at {ball.Transform.Position}, the arc at {arc}.");
    }
}
