using System.Numerics;
using Homeroom.Engine.Rendering;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// The low-poly shapes the renderer draws, in the engine's unit sizes: a cube of side 1, a sphere
/// of diameter 1, a cylinder, capsule and cone of diameter 1 and height 2 centred on the origin,
/// a 10 by 10 plane facing up. Flat faces get their own normals so their shading differs. Each
/// round shape also comes coarse, with fewer sides, for where the extra sides could not be seen.
/// </summary>
internal static class PrimitiveMeshes
{
    public const int Segments = 10;

    /// <summary>The sides of the coarse shapes: about a third of the triangles.</summary>
    public const int CoarseSegments = 6;

    private static readonly MeshData[] Cache = Enum.GetValues<PrimitiveKind>().Select(k => Build(k)).ToArray();

    private static readonly MeshData[] CoarseCache = Enum.GetValues<PrimitiveKind>().Select(k => Build(k, CoarseSegments)).ToArray();

    /// <summary>The kind's shape, built once (do not change it).</summary>
    public static MeshData Shared(PrimitiveKind kind) => Cache[(int)kind];

    /// <summary>The kind's coarse shape, built once (do not change it).</summary>
    public static MeshData Coarse(PrimitiveKind kind) => CoarseCache[(int)kind];

    public static MeshData Build(PrimitiveKind kind, int segments = Segments) => kind switch
    {
        PrimitiveKind.Cube => Cube(),
        PrimitiveKind.Sphere => Capsule(0f, 0.5f, segments),
        PrimitiveKind.Capsule => Capsule(0.5f, 0.5f, segments),
        PrimitiveKind.Cylinder => Cylinder(0.5f, 0.5f, segments),
        PrimitiveKind.Cone => Cylinder(0.5f, 0f, segments),
        _ => Plane(),
    };

    /// <summary>The radius of a sphere around the origin that holds the unit shape.</summary>
    public static float BoundingRadius(PrimitiveKind kind) => kind switch
    {
        PrimitiveKind.Cube => 0.866f,
        PrimitiveKind.Sphere => 0.5f,
        PrimitiveKind.Plane => 7.072f,
        _ => 1.119f,
    };

    private static MeshData Cube()
    {
        var m = new MeshData();
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in normals)
        {
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = n * 0.5f;
            var a = m.Add(c - (u * 0.5f) - (v * 0.5f), n);
            var b = m.Add(c + (u * 0.5f) - (v * 0.5f), n);
            var d = m.Add(c + (u * 0.5f) + (v * 0.5f), n);
            var e = m.Add(c - (u * 0.5f) + (v * 0.5f), n);
            m.Quad(a, b, d, e);
        }

        m.FaceOutwards(p => p);
        return m;
    }

    private static MeshData Plane()
    {
        var m = new MeshData();
        var a = m.Add(new Vector3(-5f, 0f, -5f), Vector3.UnitY);
        var b = m.Add(new Vector3(5f, 0f, -5f), Vector3.UnitY);
        var c = m.Add(new Vector3(5f, 0f, 5f), Vector3.UnitY);
        var d = m.Add(new Vector3(-5f, 0f, 5f), Vector3.UnitY);
        m.Quad(a, b, c, d);
        m.FaceOutwards(_ => Vector3.UnitY);
        return m;
    }

    /// <summary>A round-sided solid from bottom radius to top radius (a cone when the top is 0), with caps.</summary>
    private static MeshData Cylinder(float bottomRadius, float topRadius, int segments)
    {
        var m = new MeshData();
        var slope = (bottomRadius - topRadius) / 2f;
        for (var i = 0; i < segments; i++)
        {
            var a0 = MathF.Tau * i / segments;
            var a1 = MathF.Tau * (i + 1) / segments;
            var d0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1));
            var n0 = d0 + new Vector3(0f, slope, 0f);
            var n1 = d1 + new Vector3(0f, slope, 0f);
            var b0 = m.Add((d0 * bottomRadius) - Vector3.UnitY, n0);
            var b1 = m.Add((d1 * bottomRadius) - Vector3.UnitY, n1);
            var t1 = m.Add((d1 * topRadius) + Vector3.UnitY, n1);
            var t0 = m.Add((d0 * topRadius) + Vector3.UnitY, n0);
            if (topRadius > 0f)
            {
                m.Quad(b0, b1, t1, t0);
                var tc = m.Add(Vector3.UnitY, Vector3.UnitY);
                m.Triangle(tc, m.Add((d0 * topRadius) + Vector3.UnitY, Vector3.UnitY), m.Add((d1 * topRadius) + Vector3.UnitY, Vector3.UnitY));
            }
            else
            {
                m.Triangle(b0, b1, t0);
            }

            var bc = m.Add(-Vector3.UnitY, -Vector3.UnitY);
            m.Triangle(bc, m.Add((d0 * bottomRadius) - Vector3.UnitY, -Vector3.UnitY), m.Add((d1 * bottomRadius) - Vector3.UnitY, -Vector3.UnitY));
        }

        m.FaceOutwards(p => MathF.Abs(p.Y) > 0.999f && new Vector2(p.X, p.Z).Length() < 0.5f ? new Vector3(0f, p.Y, 0f) : new Vector3(p.X, 0f, p.Z));
        return m;
    }

    /// <summary>Two half-spheres of the given radius pulled apart by twice the half-length (a sphere at 0).</summary>
    private static MeshData Capsule(float halfLength, float radius, int segments)
    {
        var m = new MeshData();
        var rings = segments / 2;
        var rows = new List<ushort[]>();
        for (var r = 0; r <= rings * 2 + 1; r++)
        {
            // Rows 0..rings are the top half (pole to equator), rings+1..2*rings+1 the bottom half.
            var top = r <= rings;
            var k = top ? r : r - 1;
            var polar = MathF.PI * k / (rings * 2);
            var y = MathF.Cos(polar);
            var ringRadius = MathF.Sin(polar);
            var offset = top ? halfLength : -halfLength;
            var row = new ushort[segments + 1];
            for (var s = 0; s <= segments; s++)
            {
                var a = MathF.Tau * s / segments;
                var dir = new Vector3(MathF.Cos(a) * ringRadius, y, MathF.Sin(a) * ringRadius);
                row[s] = m.Add((dir * radius) + new Vector3(0f, offset, 0f), dir);
            }

            rows.Add(row);
        }

        for (var r = 0; r + 1 < rows.Count; r++)
        {
            if (halfLength == 0f && r == rings)
            {
                continue;
            }

            for (var s = 0; s < segments; s++)
            {
                m.Quad(rows[r][s], rows[r][s + 1], rows[r + 1][s + 1], rows[r + 1][s]);
            }
        }

        m.FaceOutwards(p => new Vector3(p.X, p.Y - Math.Clamp(p.Y, -halfLength, halfLength), p.Z) + (p * 0.001f));
        return m;
    }
}
