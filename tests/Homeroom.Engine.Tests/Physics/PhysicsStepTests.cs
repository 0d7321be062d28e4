/*
 * Checks how a frame is divided into physics steps and that steering keeps pace with them.
 * CircleSteering turns its body's velocity in Update, before the first step, and again in
 * BetweenPhysicsSteps before each later one, logging the step lengths. One theory counts those
 * entries; the other compares end positions at low frame rates with the position at 60.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Physics;

namespace Homeroom.Engine.Tests.Physics;

/// <summary>A long frame runs the physics in steps no longer than a sixtieth of a second.</summary>
public sealed class PhysicsStepTests
{
    /// <summary>
    /// The second number counts the steps after the first. At 4 frames a second, 0.25 s needs 15
    /// steps, so 14; at 59 the frame is just over a sixtieth and already needs two.
    /// </summary>
    [Theory]
    [InlineData(120, 0)]
    [InlineData(60, 0)]
    [InlineData(59, 1)]
    [InlineData(30, 1)]
    [InlineData(15, 3)]
    [InlineData(4, 14)]
    public void A_frame_runs_as_many_equal_steps_as_it_needs_and_the_steering_answers_each(int framesPerSecond, int between)
    {
        using var host = new HeadlessHost(frameSeconds: 1f / framesPerSecond);
        host.World.Physics.Gravity = Vector3.Zero;
        var steered = PhysicsScene.Ball(host, "ball", Vector3.Zero).AddComponent<CircleSteering>();
        host.Step();
        // Drops what the first frame logged, so the count covers exactly one frame.
        steered.Steps.Clear();

        host.Step();
        Assert.Equal(between + 1, steered.Steps.Count);
        Assert.All(steered.Steps, s => Assert.True(s <= (1f / 60f) + 1e-6f, $"A step of {s} s."));
        Assert.Equal(1f / framesPerSecond, steered.Steps.Sum(), 5);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(8)]
    [InlineData(4)]
    public void A_body_steered_from_what_each_step_left_keeps_to_the_same_path_at_a_low_frame_rate(int framesPerSecond)
    {
        var path = Drive(60);
        var slow = Drive(framesPerSecond);
        Assert.True(Vector3.Distance(path, slow) < 0.01f, $"After 2 s at {framesPerSecond} frames a second the body is at {slow}; at 60 at {path}.");
    }

    private static Vector3 Drive(int framesPerSecond)
    {
        using var host = new HeadlessHost(frameSeconds: 1f / framesPerSecond);
        host.World.Physics.Gravity = Vector3.Zero;
        var ball = PhysicsScene.Ball(host, "ball", Vector3.Zero);
        ball.AddComponent<CircleSteering>();
        // Twice the frame rate in frames is 2 s at any rate, so the end positions are comparable.
        host.Step(2 * framesPerSecond);
        return ball.Transform.Position;
    }

    /// <summary>Turns the body's velocity a little on every physics step, as the car's controller steers.</summary>
    private sealed class CircleSteering : Behaviour
    {
        public readonly List<float> Steps = new();

        protected override void Update() => Steer();

        protected override void BetweenPhysicsSteps() => Steer();

        private void Steer()
        {
            // This is the length of one physics step, not of the frame; turning by the whole
            // frame's time on each step would overshoot.
            var dt = Time.StepDeltaTime;
            Steps.Add(dt);
            var body = GetComponent<Rigidbody>()!;
            // A body at rest has no direction to turn, so the first call gives it 5 units a second
            // along Z.
            var v = body.Velocity == Vector3.Zero ? new Vector3(0f, 0f, 5f) : body.Velocity;
            body.Velocity = Vector3.Transform(v, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 2f * dt));
        }
    }
}
