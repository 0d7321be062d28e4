using System.Numerics;
using Homeroom.Game.Fx;

namespace Homeroom.Game.Tests.Fx;

// The shake amount is shared by every instance, so these run with the scene tests, one at a time.
[Collection("Scenes")]
public sealed class MotionTests : IDisposable
{
    private readonly FxStage stage = new();

    public MotionTests() => Screenshake.ShakeAmount = 0f;

    [Fact]
    public void A_shake_moves_its_objects_by_the_shared_radius_fades_by_two_percent_a_frame_and_comes_to_rest()
    {
        var start = new Vector3(4f, 2f, -3f);
        var shaken = new[] { stage.Add<Screenshake>("Lamp", start), stage.Add<Screenshake>("Sign", start + Vector3.UnitX) };
        stage.Host.Step();
        Screenshake.ShakeAmount = 1f;

        stage.Host.Step();
        Assert.Equal(0.98f, Screenshake.ShakeAmount, 1e-5f);
        foreach (var s in shaken)
        {
            Assert.Equal(Screenshake.ShakeAmount, Vector3.Distance(s.StartingPosition, s.Transform.Position), 1e-4f);
        }

        // Two shaken objects fade the one shake once a frame, not twice.
        stage.Host.Step(34);
        Assert.InRange(Screenshake.ShakeAmount, 0.45f, 0.5f);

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

        public int GetHashCode(Vector3 v) => 0;
    }
}
