/*
 * Builds six primitive kinds at the default and the coarse segment count and checks both meshes as
 * plain data: triangle counts, extents, normals, bounding radius and winding.
 */
using System.Numerics;
using Homeroom.Desktop.Rendering;
using Homeroom.Engine.Rendering;

namespace Homeroom.Desktop.Tests;

/// <summary>The shapes' geometry: no window needed.</summary>
public sealed class PrimitiveMeshTests
{
    [Theory]
    [InlineData(PrimitiveKind.Cube, 0.5f, 0.5f)]
    [InlineData(PrimitiveKind.Sphere, 0.5f, 0.5f)]
    [InlineData(PrimitiveKind.Cylinder, 0.5f, 1f)]
    [InlineData(PrimitiveKind.Capsule, 0.5f, 1f)]
    [InlineData(PrimitiveKind.Cone, 0.5f, 1f)]
    [InlineData(PrimitiveKind.Plane, 5f, 0f)]
    public void Shapes_fine_and_coarse_are_low_poly_unit_sized_and_face_outwards(PrimitiveKind kind, float halfWidth, float halfHeight)
    {
        var fine = PrimitiveMeshes.Build(kind);
        var coarse = PrimitiveMeshes.Build(kind, PrimitiveMeshes.CoarseSegments);
        // Cube and plane keep their triangle count at either setting; the other shapes must lose
        // at least 40 percent, so 100 fine triangles allow 60 coarse ones: 60 * 10 <= 100 * 6.
        if (kind is PrimitiveKind.Cube or PrimitiveKind.Plane)
        {
            Assert.Equal(fine.TriangleCount, coarse.TriangleCount);
        }
        else
        {
            Assert.True(coarse.TriangleCount * 10 <= fine.TriangleCount * 6, $"coarse {coarse.TriangleCount} triangles, fine {fine.TriangleCount}");
        }

        foreach (var mesh in new[] { fine, coarse })
        {
            Assert.InRange(mesh.TriangleCount, 2, 300);
            Assert.Equal(halfWidth, mesh.Positions.Max(p => p.X), 2);
            Assert.Equal(halfHeight, mesh.Positions.Max(p => p.Y), 2);
            Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
            Assert.All(mesh.Positions, p => Assert.True(p.Length() <= PrimitiveMeshes.BoundingRadius(kind) + 1e-3f, $"{p} outside the bounding sphere"));

            // Counter-clockwise seen from outside: the face normal points away from the centre (or up, for the plane).
            for (var i = 0; i < mesh.Indices.Count; i += 3)
            {
                var a = mesh.Positions[mesh.Indices[i]];
                var b = mesh.Positions[mesh.Indices[i + 1]];
                var c = mesh.Positions[mesh.Indices[i + 2]];
                // The direction follows the winding: a = (0,0,0), b = (0,0,1), c = (1,0,0) gives
                // (0,1,0), which is up.
                var face = Vector3.Cross(b - a, c - a);
                // A triangle collapsed to almost no area has no usable direction, and a zero
                // vector would fail the strict comparison below.
                if (face.Length() < 1e-6f)
                {
                    continue;
                }

                var centroid = (a + b + c) / 3f;
                // For a convex shape around the origin the centroid itself points outwards. The
                // plane lies at height 0, where that dot product would be 0, so up is used
                // instead.
                var outward = kind == PrimitiveKind.Plane ? Vector3.UnitY : centroid;
                Assert.True(Vector3.Dot(face, outward) > 0f, $"{kind} triangle {i / 3} faces inwards");
            }
        }
    }
}
