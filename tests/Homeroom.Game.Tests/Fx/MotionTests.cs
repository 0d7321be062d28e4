/*
 * Checks the Screenshake and Rotate effects frame by frame on an FxStage. The shake amount is
 * static and outlives a test, so the constructor and Dispose both set it to zero. Each test steps
 * one frame before it disturbs anything, so the effects start from their resting pose.
 */
using System.Numerics;
using Homeroom.Game.Fx;

namespace Homeroom.Game.Tests.Fx;

// The shake amount is shared by every instance, so these run with the scene tests, one at a time.
[Collection("Scenes")]
public sealed class MotionTests : IDisposable
{
    private readonly FxStage stage = new();

    public MotionTests() => Screenshake.ShakeAmount = 0f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_shaken_object_fades_the_one_shared_shake_by_two_percent_a_frame_and_it_comes_to_rest(int objects)
    {
        var start = new Vector3(4f, 2f, -3f);
        var shaken = Enumerable.Range(0, objects).Select(i => stage.Add<Screenshake>("Shaken" + i, start + (Vector3.UnitX * i))).ToArray();
        stage.Host.Step();
        Screenshake.ShakeAmount = 1f;

        stage.Host.Step();
        // Each object multiplies the shared amount by 0.98 once a frame, so three objects leave
        // 0.98 cubed, about 0.941, after one frame.
        Assert.Equal(MathF.Pow(0.98f, objects), Screenshake.ShakeAmount, 1e-5f);

        // Each object stands off by the amount as it was after its own fade: the last one by today's.
        for (var i = 0; i < objects; i++)
        {
            Assert.Equal(MathF.Pow(0.98f, i + 1), Vector3.Distance(shaken[i].StartingPosition, shaken[i].Transform.Position), 1e-4f);
        }

        // One object: below half the radius after 35 frames, not yet after 34.
        stage.Host.Step(33);
        // One frame before and 33 now make 34. For one object that leaves about 0.503, and the
        // next frame brings it to about 0.493.
        Assert.Equal(MathF.Pow(0.98f, 34 * objects), Screenshake.ShakeAmount, 1e-4f);
        if (objects == 1)
        {
            Assert.True(Screenshake.ShakeAmount > 0.5f);
            stage.Host.Step();
            Assert.True(Screenshake.ShakeAmount < 0.5f);
        }

        // Even a single object has shrunk the amount to around 6e-9 by now.
        stage.Host.Step(900);
        Assert.True(Screenshake.ShakeAmount < 1e-6f);
        Assert.Equal(start, shaken[0].Transform.Position, new Vector3Near(1e-6f));
    }

    [Fact]
    public void Without_a_shake_the_object_is_held_exactly_where_it_started()
    {
        var start = new Vector3(1f, 0.5f, 7f);
        var shaken = stage.Add<Screenshake>("Lamp", start);
        stage.Host.Step();
        // Moving the object away shows that the effect puts it back each frame, even with a shake
        // of zero.
        shaken.Transform.Position = new Vector3(30f, 0f, 0f);
        stage.Host.Step();
        Assert.Equal(start, shaken.Transform.Position);
        Assert.Equal(0f, Screenshake.ShakeAmount);
    }

    [Theory]
    [InlineData(1f, 50f)]
    [InlineData(0.5f, 25f)]
    [InlineData(0f, 0f)]
    public void A_spin_turns_at_a_hundred_degrees_a_second_of_game_time_and_keeps_its_tilt(float timeScale, float expectedDegrees)
    {
        var spin = stage.Add<Rotate>("Beacon", Vector3.Zero, new Vector3(20f, 30f, 0f));
        stage.Host.Step();
        // The starting yaw is read after the first frame and before the time scale changes, so
        // only the next 30 frames count: half a second at full speed, hence 50 degrees.
        var yaw = spin.Transform.EulerAngles.Y;
        stage.World.Time.TimeScale = timeScale;

        stage.Host.Step(30);
        var euler = spin.Transform.EulerAngles;
        Assert.Equal(yaw + expectedDegrees, euler.Y, 0.05f);
        Assert.Equal(20f, euler.X, 0.05f);
        Assert.Equal(0f, euler.Z, 0.05f);
    }

    public void Dispose()
    {
        Screenshake.ShakeAmount = 0f;
        stage.Dispose();
    }

    private sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within a tolerance can be equal without being identical, so a constant hash is
        /// the one that agrees with Equals for any pair.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
