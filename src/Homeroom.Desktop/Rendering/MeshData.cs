using System.Numerics;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// Triangles of a shape on the CPU side: positions, normals and indices, ready to upload once; and,
/// for merged meshes, a colour per vertex (none for the primitives, which take the draw's colour).
/// </summary>
internal sealed class MeshData
{
    public List<Vector3> Positions { get; } = new();

    public List<Vector3> Normals { get; } = new();

    /// <summary>Empty, or one colour for each position.</summary>
    public List<Raylib_cs.Color> Colors { get; } = new();

    public List<ushort> Indices { get; } = new();

    public int TriangleCount => Indices.Count / 3;

    public ushort Add(Vector3 position, Vector3 normal)
    {
        Positions.Add(position);
        Normals.Add(Vector3.Normalize(normal));
        return (ushort)(Positions.Count - 1);
    }

    /// <summary>A triangle wound counter-clockwise when seen from outside in raylib's right-handed space.</summary>
    public void Triangle(ushort a, ushort b, ushort c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    public void Quad(ushort a, ushort b, ushort c, ushort d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// Adds another mesh's triangles moved by a row-vector matrix (normals kept at right angles to the
    /// moved surface), all in one colour.
    /// </summary>
    public void Append(MeshData other, Matrix4x4 transform, Raylib_cs.Color color)
    {
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var first = Positions.Count;
        for (var i = 0; i < other.Positions.Count; i++)
        {
            Positions.Add(Vector3.Transform(other.Positions[i], transform));
            Normals.Add(Vector3.Normalize(Vector3.TransformNormal(other.Normals[i], normalMatrix)));
            Colors.Add(color);
        }

        var mirrored = transform.GetDeterminant() < 0f;
        for (var i = 0; i < other.Indices.Count; i += 3)
        {
            var a = (ushort)(first + other.Indices[i]);
            var b = (ushort)(first + other.Indices[i + 1]);
            var c = (ushort)(first + other.Indices[i + 2]);
            if (mirrored)
            {
                Triangle(a, c, b);
            }
            else
            {
                Triangle(a, b, c);
            }
        }
    }

    /// <summary>Turns every triangle so it faces away from the shape's centre axis (used after generating).</summary>
    public void FaceOutwards(Func<Vector3, Vector3> outwardAt)
    {
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var a = Positions[Indices[i]];
            var b = Positions[Indices[i + 1]];
            var c = Positions[Indices[i + 2]];
            var n = Vector3.Cross(b - a, c - a);
            if (Vector3.Dot(n, outwardAt((a + b + c) / 3f)) < 0f)
            {
                (Indices[i + 1], Indices[i + 2]) = (Indices[i + 2], Indices[i + 1]);
            }
        }
    }
}
