using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Tests.Walking;

/// <summary>Where a person's drawn shapes reach on the ground: a shoe mid-stride, a swinging hand.</summary>
internal static class DrawnParts
{
    /// <summary>
    /// How far the nearest drawn part of the object stands from being over a circle on the ground
    /// (0 or less: some part of it is over the circle). Boxes, cylinders and capsules are taken by
    /// their corners, spheres by their round.
    /// </summary>
    public static float GapTo(GameObject person, Vector3 centre, float radius)
    {
        var gap = float.PositiveInfinity;
        foreach (var shape in person.GetComponentsInChildren<MeshRenderer>())
        {
            if (!shape.IsVisible)
            {
                continue;
            }

            var world = shape.Transform.LocalToWorldMatrix;
            if (shape.Primitive == PrimitiveKind.Sphere)
            {
                var scale = shape.Transform.LossyScale;
                var round = 0.5f * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
                gap = MathF.Min(gap, Flat(Vector3.Transform(Vector3.Zero, world), centre) - round - radius);
                continue;
            }

            // Unit shapes: a cube of side 1; a cylinder, capsule and cone 1 across and 2 high.
            var half = new Vector3(0.5f, shape.Primitive == PrimitiveKind.Cube ? 0.5f : 1f, 0.5f);
            for (var corner = 0; corner < 8; corner++)
            {
                var local = half * new Vector3((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f);
                gap = MathF.Min(gap, Flat(Vector3.Transform(local, world), centre) - radius);
            }
        }

        return gap;
    }

    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
