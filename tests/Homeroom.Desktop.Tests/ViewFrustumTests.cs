/*
 * Checks ViewFrustum.MayShow with spheres placed around a camera at the origin. One test walks the
 * edges of a fixed view, the other turns the camera and expects the visible side to turn with it.
 */
using System.Numerics;
using Homeroom.Desktop.Rendering;

namespace Homeroom.Desktop.Tests;

public sealed class ViewFrustumTests
{
    /// <summary>
    /// At z = 10 the view reaches 10 × tan 30° ≈ 5.8 up and 5.8 × 16/9 ≈ 10.3 sideways. A centre at
    /// x = 11.2 lies about 0.65 from the slanted side plane, within radius 1; x = 12 lies about 1.2
    /// away and is skipped.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0.5f, true)]
    [InlineData(0f, 0f, -10f, 0.5f, false)]
    [InlineData(0f, 0f, -0.4f, 0.5f, true)]
    [InlineData(30f, 0f, 10f, 0.5f, false)]
    [InlineData(-30f, 0f, 10f, 0.5f, false)]
    [InlineData(11.2f, 0f, 10f, 1f, true)]
    [InlineData(12f, 0f, 10f, 1f, false)]
    [InlineData(0f, 7f, 10f, 0.5f, false)]
    [InlineData(0f, 0f, 120f, 0.5f, false)]
    public void Shapes_outside_the_view_are_skipped_and_those_touching_it_kept(float x, float y, float z, float radius, bool kept)
    {
        // 60 degrees high, 16:9, looking along +Z from the origin, 100 units deep.
        var frustum = new ViewFrustum(Vector3.Zero, Quaternion.Identity, 60f, 16f / 9f, 100f);
        Assert.Equal(kept, frustum.MayShow(new Vector3(x, y, z), radius));
    }

    [Fact]
    public void The_view_turns_with_the_camera()
    {
        // A quarter turn about Y carries the forward axis +Z onto +X.
        var lookingRight = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var frustum = new ViewFrustum(Vector3.Zero, lookingRight, 60f, 16f / 9f, 100f);
        Assert.True(frustum.MayShow(new Vector3(10f, 0f, 0f), 0.5f));
        Assert.False(frustum.MayShow(new Vector3(0f, 0f, 10f), 0.5f));
    }
}
