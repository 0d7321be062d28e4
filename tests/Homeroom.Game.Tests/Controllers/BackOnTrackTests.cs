using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Driving;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Controllers;

[Collection("Scenes")]
public sealed class BackOnTrackTests
{
    [Theory]
    [InlineData(0f, 0.1f, 2.9f, false)]
    [InlineData(0f, 0.1f, 3.1f, true)]
    [InlineData(0f, 0.3f, 3.1f, false)]
    [InlineData(1.5f, 0.1f, 3.1f, false)]
    public void Stuck_means_pushed_for_three_seconds_without_moving_a_fifth_of_a_metre(float letGoAt, float moved, float seconds, bool stuck)
    {
        var watch = new StuckWatch();
        var said = false;
        for (var t = 0f; t <= seconds; t += 0.05f)
        {
            var pushing = letGoAt == 0f || MathF.Abs(t - letGoAt) > 0.03f;
            said |= watch.Step(new Vector3(moved * t / seconds, 0f, 0f), pushing, 0.05f);
        }

        Assert.Equal(stuck, said);
    }

    /// <summary>
    /// The car's watch, fed 3.1 s of frames: a car that shakes or bounces on the spot, or creeps along
    /// a kerb with its nose in, has got nowhere; one that gets a metre away, or along its route
    /// faster than a walk, has.
    /// </summary>
    [Theory]
    [InlineData("bouncing half a metre off a kerb", 0f, 0.5f, 0f, true, true)]
    [InlineData("shivering a few centimetres", 0f, 0.05f, 0f, true, true)]
    [InlineData("held still", 0f, 0f, 0f, false, true)]
    [InlineData("driving on at 1 m/s", 1f, 0f, 0f, false, false)]
    [InlineData("creeping along a kerb at a walk", 1.4f, 0f, 0f, true, true)]
    [InlineData("running along a kerb faster than a walk", 2.5f, 0f, 0f, true, false)]
    [InlineData("creeping slowly with nothing to touch", 1.4f, 0f, 0f, false, false)]
    [InlineData("bouncing, letting go of the throttle half way", 0f, 0.5f, 1.5f, true, false)]
    [InlineData("bouncing, from forward to reverse half way", 0f, 0.5f, -1.5f, true, false)]
    public void The_car_has_got_nowhere_after_three_seconds_of_throttle_without_a_metre_of_headway(string what, float speed, float bounce, float changeAt, bool touching, bool stuck)
    {
        var watch = new HeadwayWatch();
        var said = false;
        const float dt = 1f / 60f;
        for (var frame = 0; frame * dt <= HeadwayWatch.Seconds + 0.1f; frame++)
        {
            var t = frame * dt;
            var throttle = changeAt == 0f || t < MathF.Abs(changeAt) ? 1 : changeAt > 0f && t < MathF.Abs(changeAt) + 0.05f ? 0 : changeAt > 0f ? 1 : -1;

            // Along the route (z) at the given speed, and bounced off the kerb across it (x) and back, four times a second.
            var position = new Vector3(bounce * MathF.Abs(MathF.Sin(t * 4f * MathF.PI)), 0f, speed * t);
            said |= watch.Step(position, position.Z, throttle, touching, dt);
        }

        Assert.True(stuck == said, $"A car {what}: {(said ? "called stuck" : "not called stuck")}.");
    }

    [Theory]
    [InlineData(2, 10f, 60f, 90f, 0f)]
    [InlineData(2, 3f, 118f, 30f, 0f)]
    [InlineData(2, 70f, 150f, 180f, 0f)]
    [InlineData(2, 145f, 30f, 200f, 0f)]
    [InlineData(12, 100f, 163f, 0f, 0f)]
    [InlineData(12, 8f, 80f, 160f, 0f)]
    [InlineData(12, 234f, 184f, 45f, 0.6f)]
    [InlineData(3, 137f, -62f, 120f, 0.4f)]
    public void A_car_held_still_or_rocking_on_the_spot_while_the_throttle_is_held_goes_back_on_the_road_facing_along_it_with_its_camera_behind(int level, float x, float z, float yaw, float rocking)
    {
        using var run = InTheCar.Start(level);
        var car = run.Game.Spawned_Car!;
        var watch = run.Host.Get<BackOnTrack>("Back_On_Track");
        car.Transform.Position = new Vector3(x, 0.05f, z);
        car.Transform.Rotation = MathUtil.FromEulerDegrees(0f, yaw, 0f);
        run.Host.Step();

        // Held where it is (wedged, as a player sees it), or rocking to and fro and swinging its nose
        // there (in a corner of the town's edge, on a bench), while the player keeps the throttle down.
        var held = car.Transform.Position;
        var body = car.GetComponent<Rigidbody>()!;
        run.Host.HoldKey(Key.W);
        var frames = 0;
        for (; frames < 420 && LevelToast.Instance!.LastMessage.Length == 0; frames++)
        {
            var swing = MathF.Sin(frames / 60f * 4f * MathF.PI);
            car.Transform.Position = held + (car.Transform.Forward * rocking * swing);
            car.Transform.Rotation = MathUtil.FromEulerDegrees(0f, yaw + (rocking * 20f * swing), 0f);
            body.Velocity = Vector3.Zero;
            run.Host.Step();
        }

        // Rocking gets the car nowhere either: it is put back as soon as a held one is.
        Assert.InRange(frames / 60f, HeadwayWatch.Seconds - 0.1f, HeadwayWatch.Seconds + 0.1f);
        Assert.Equal(BackOnTrack.CarMessage, LevelToast.Instance!.LastMessage);
        Assert.Contains(run.Host.LogLines, l => l.Text.StartsWith("The car was put back on the road", StringComparison.Ordinal));

        // On the route's line, facing on along it towards the drop point.
        var point = watch.LastPassed;
        var at = car.Transform.Position with { Y = 0f };
        Assert.True(Vector3.Distance(at, watch.Route[point]) < 0.1f, $"Put back at {at}, off the road's line at {watch.Route[point]}.");
        var along = Vector3.Normalize(watch.Route[Math.Min(point + 1, watch.Route.Count - 1)] - watch.Route[Math.Max(0, Math.Min(point, watch.Route.Count - 2))]);
        var facing = Vector3.Normalize(car.Transform.Forward with { Y = 0f });
        Assert.True(Vector3.Dot(facing, along) > 0.99f, $"Put back facing {facing}, the road runs {along}.");
        Assert.False(run.Host.World.Physics.CheckSphere(car.Transform.Position + new Vector3(0f, 0.9f, 0f), 0.9f, ~(1 << Layers.Car), includeTriggers: false), "The car was put back into something.");

        // Its camera straight behind it at once.
        var camera = run.Game.Vehicle_Camera!.Transform.Position;
        var back = Vector3.Normalize((car.Transform.Position - camera) with { Y = 0f });
        Assert.True(Vector3.Dot(back, facing) > 0.99f, $"The camera at {camera} is not behind the car at {car.Transform.Position} facing {facing}.");
    }

    /// <summary>
    /// Driven by the physics, not held: nose-on into the corner where the road turns off (level 2's
    /// second corner), steered the wrong way, into the corner, the car bounces and shivers against
    /// the kerbs; or pressed along a kerb with its nose in at a walking pace. Each time it is put back
    /// on the road within a few seconds, at a low frame rate too.
    /// </summary>
    [Theory]
    [InlineData("steered into the corner", 60)]
    [InlineData("steered into the corner", 15)]
    [InlineData("steered into the corner", 12)]
    [InlineData("creeping along the kerb nose in", 60)]
    [InlineData("creeping along the kerb nose in", 15)]
    public void A_car_bouncing_in_a_corner_or_creeping_along_a_kerb_is_put_back_on_the_road(string how, int framesPerSecond)
    {
        using var run = InTheCar.Start(2);
        run.Host.FrameSeconds = 1f / framesPerSecond;
        var car = run.Game.Spawned_Car!;
        var creeping = how.StartsWith("creeping", StringComparison.Ordinal);

        // Heading south down the stretch before the corner (against the route), or nose in against its east kerb.
        var kerb = Places.SecondCorner.X + (Places.RoadWidth / 2f);
        car.Transform.Position = creeping ? new Vector3(kerb - 1.6f, 0.05f, 135f) : new Vector3(73.6f, 0.05f, 132f);
        car.Transform.Rotation = MathUtil.FromEulerDegrees(0f, creeping ? 30f : 182f, 0f);
        run.Host.Step();
        run.Host.HoldKey(Key.W);
        var seconds = 0f;
        var met = -1f;
        for (; seconds < 10f && LevelToast.Instance!.LastMessage != BackOnTrack.CarMessage; seconds += run.Host.FrameSeconds)
        {
            if (creeping)
            {
                // Along the kerb at a walk, its nose still into it (its front corner over the kerb's edge).
                car.Transform.Position = new Vector3(kerb - 1.6f, car.Transform.Position.Y, 135f + (1.4f * seconds));
                car.Transform.Rotation = MathUtil.FromEulerDegrees(0f, 30f, 0f);
            }
            else if (met < 0f && car.Transform.Position.Z < 125f)
            {
                // At the corner she steers to her left, into the corner's other kerb.
                run.Host.HoldKey(Key.A);
                met = seconds;
            }

            run.Host.Step();
        }

        Assert.True(LevelToast.Instance!.LastMessage == BackOnTrack.CarMessage, $"A car {how} at {framesPerSecond} frames a second was not put back in 10 s; it is at {car.Transform.Position}.");
        Assert.True(seconds - MathF.Max(met, 0f) < HeadwayWatch.Seconds + 1.5f, $"A car {how} at {framesPerSecond} frames a second was put back only after {seconds:0.0} s.");
        var at = car.Transform.Position with { Y = 0f };
        var watch = run.Host.Get<BackOnTrack>("Back_On_Track");
        Assert.True(Vector3.Distance(at, watch.Route[watch.LastPassed]) < 0.1f, $"Put back at {at}, off the road's line.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_is_put_back_once_the_level_is_won_or_lost(bool won)
    {
        using var run = InTheCar.Start(2);
        var car = run.Game.Spawned_Car!;
        car.Transform.Position = Places.Road[0] + new Vector3(0f, 0.05f, 30f);
        run.Host.HoldKey(Key.W);
        run.Host.RunSeconds(1f);
        if (won)
        {
            run.Game.Level_Complete();
        }
        else
        {
            run.Game.timeRemaining = 0.01f;
        }

        // Held and then fallen below the ground, the throttle still down, for longer than a reset takes.
        var held = car.Transform.Position;
        var body = car.GetComponent<Rigidbody>()!;
        for (var frame = 0; frame < 240; frame++)
        {
            car.Transform.Position = held;
            body.Velocity = Vector3.Zero;
            run.Host.Step();
        }

        car.Transform.Position = held with { Y = -10f };
        run.Host.Step(5);
        Assert.Equal(string.Empty, LevelToast.Instance!.LastMessage);
        Assert.True(car.Transform.Position.Y < -5f, "The car was put back after the level was over.");
        Assert.Equal(won, run.Game.IsWon);
        Assert.Equal(!won, run.Game.Level_Failed_Panel!.ActiveSelf);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void A_car_below_the_ground_is_put_back_at_the_last_point_it_passed(int level)
    {
        using var run = InTheCar.Start(level);
        var car = run.Game.Spawned_Car!;
        var watch = run.Host.Get<BackOnTrack>("Back_On_Track");
        car.Transform.Position = Places.Road[2] + new Vector3(0f, 0.3f, 0f);
        run.Host.Step();
        var passed = watch.Route[watch.LastPassed];
        Assert.True(Vector3.Distance(passed, Places.Road[2]) < 3f);

        car.Transform.Position = new Vector3(300f, -30f, 300f);
        run.Host.Step();
        Assert.Equal(passed.X, car.Transform.Position.X, 0.01f);
        Assert.Equal(passed.Z, car.Transform.Position.Z, 0.01f);
        Assert.Equal(BackOnTrack.CarMessage, LevelToast.Instance!.LastMessage);

        // The corner's road goes on north to the school; on the drive home she faces back west towards the house.
        var heading = Vector3.Normalize(car.Transform.Forward with { Y = 0f });
        var expected = level == 12 ? -Vector3.UnitX : Vector3.UnitZ;
        Assert.True(Vector3.Dot(heading, expected) > 0.7f, $"Facing {heading} after the reset.");
    }

    [Fact]
    public void The_girl_wedged_or_fallen_goes_back_to_where_she_last_walked_and_walking_freely_never_moves_her()
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        var girl = run.Game.Player_Girl!.Transform;
        run.Host.HoldKey(Key.W);
        run.Host.RunSeconds(1.2f);
        Assert.Equal(string.Empty, LevelToast.Instance!.LastMessage);
        var walked = girl.Position;

        // Pinned in place while the player keeps pushing: three seconds later she is put back.
        var frames = 0;
        for (; frames < 240 && LevelToast.Instance.LastMessage.Length == 0; frames++)
        {
            girl.Position = walked;
            run.Host.Step();
        }

        Assert.InRange(frames / 60f, StuckWatch.Seconds - 0.1f, StuckWatch.Seconds + 0.1f);

        Assert.Equal(BackOnTrack.GirlMessage, LevelToast.Instance.LastMessage);
        Assert.True(Vector3.Distance(girl.Position, walked) >= 1f, "She was left where she was stuck.");
        run.Host.ReleaseKey(Key.W);

        girl.Position = new Vector3(girl.Position.X, -10f, girl.Position.Z);
        run.Host.Step();
        Assert.True(girl.Position.Y > -0.5f, "She was left below the ground.");
        Assert.False(run.Host.World.Physics.CheckSphere(girl.Position + new Vector3(0f, 0.8f, 0f), 0.25f, ~(1 << Layers.Player), includeTriggers: false), "She was put back inside something.");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void The_car_camera_starts_outside_walls(int level)
    {
        using var run = new GamePlayRun(level);
        run.StartWalking();
        var bot = new LevelBot(run);
        Assert.True(bot.PlayUntil(() => run.Game.Vehicle_Camera!.ActiveInHierarchy, 120f), "She never got into the car.");
        run.Host.Step();
        var camera = run.Game.Vehicle_Camera!.Transform.Position;
        Assert.False(run.Host.World.Physics.CheckSphere(camera, 0.2f, ~(1 << Layers.Car), includeTriggers: false), $"The car camera starts in a wall at {camera}.");

        // Nor just over one: a wall under the lens (the house's front wall behind the parked car) would fill the bottom of its view.
        var lens = run.Game.Vehicle_Camera!.Transform;
        var half = run.Game.Vehicle_Camera.GetComponent<Camera>()!.FieldOfViewDegrees / 2f * MathF.PI / 180f;
        var bottom = Vector3.Normalize((lens.Forward * MathF.Cos(half)) - (lens.Up * MathF.Sin(half)));
        Assert.False(run.Host.World.Physics.Raycast(camera, bottom, 3f, ~(1 << Layers.Car), out var under, includeTriggers: false), $"The bottom of the car camera's view at {camera} starts on {under.Collider?.GameObject.Name}.");
        var car = run.Game.Spawned_Car!.Transform.Position;
        Assert.False(run.Host.World.Physics.Raycast(car + new Vector3(0f, 1.2f, 0f), Vector3.Normalize(camera - car - new Vector3(0f, 1.2f, 0f)), Vector3.Distance(camera, car + new Vector3(0f, 1.2f, 0f)), ~(1 << Layers.Car), out _, includeTriggers: false), "A wall stands between the car and its camera.");
    }
}
