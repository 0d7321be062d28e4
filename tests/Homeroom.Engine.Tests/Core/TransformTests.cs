/*
 * Pins down the rotation convention and the parent and child arithmetic of Transform. Angles are
 * in degrees, unrotated forward is +Z and right is +X, and poses are compared with a small
 * tolerance because rotations leave rounding errors.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;

namespace Homeroom.Engine.Tests.Core;

public sealed class TransformTests
{
    [Theory]
    [InlineData(0f, 90f, 0f)]
    [InlineData(30f, 45f, 10f)]
    [InlineData(350f, 200f, 5f)]
    public void Euler_angles_round_trip_through_rotations(float x, float y, float z)
    {
        var q = MathUtil.FromEulerDegrees(x, y, z);
        var back = MathUtil.FromEulerDegrees(MathUtil.ToEulerDegrees(q));
        // Rotations are compared, not angles, since 350 degrees may come back as -10. Abs is
        // needed because q and -q are the same rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f, $"{MathUtil.ToEulerDegrees(q)}");
    }

    [Fact]
    public void Turning_right_by_ninety_degrees_makes_forward_point_along_x()
    {
        using var host = new HeadlessHost();
        var girl = new GameObject(host.World, "girl");
        girl.Transform.EulerAngles = new Vector3(0, 90, 0);
        AssertNear(Vector3.UnitX, girl.Transform.Forward);
        AssertNear(-Vector3.UnitZ, girl.Transform.Right);
    }

    [Fact]
    public void Children_follow_their_parent_and_reparenting_keeps_the_world_pose_when_asked()
    {
        using var host = new HeadlessHost();
        var car = new GameObject(host.World, "car");
        car.Transform.Position = new Vector3(10, 0, 0);
        car.Transform.EulerAngles = new Vector3(0, 90, 0);
        var seat = car.CreateChild("seat", new Vector3(0, 1, 2));
        // The quarter turn carries the local 2 along Z onto X: 10 + 2 = 12, with the height of 1
        // unchanged.
        AssertNear(new Vector3(12, 1, 0), seat.Transform.Position);

        var girl = new GameObject(host.World, "girl");
        girl.Transform.Position = new Vector3(5, 0, 5);
        girl.Transform.SetParent(seat.Transform, worldPositionStays: true);
        AssertNear(new Vector3(5, 0, 5), girl.Transform.Position);
        Assert.Same(girl, seat.Transform.GetChild(0).GameObject);
        Assert.DoesNotContain(girl, host.ActiveScene.Roots);

        // The girl now sits below the car, so making her its parent would close a loop.
        Assert.Throws<InvalidOperationException>(() => car.Transform.SetParent(girl.Transform));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
