using Homeroom.Engine.Rendering;
using Raylib_cs;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// Uploaded meshes: one per primitive kind, built when the window opens and reused every frame
/// (slot = the kind's number), the coarse ones after them (<see cref="CoarseSlot"/>), then the
/// merged meshes of static groups in the slots from <see cref="PrimitiveSlots"/> on (these with a
/// colour per vertex).
/// </summary>
internal sealed unsafe class GpuMeshes : IDisposable
{
    private static readonly int Kinds = Enum.GetValues<PrimitiveKind>().Length;

    private readonly List<Mesh> meshes = new();
    private readonly Stack<int> free = new();

    public GpuMeshes()
    {
        foreach (var kind in Enum.GetValues<PrimitiveKind>())
        {
            meshes.Add(Upload(PrimitiveMeshes.Shared(kind)));
        }

        foreach (var kind in Enum.GetValues<PrimitiveKind>())
        {
            meshes.Add(Upload(PrimitiveMeshes.Coarse(kind)));
        }
    }

    /// <summary>The slots of the primitives, fine and coarse; merged meshes come after them.</summary>
    public static int PrimitiveSlots => 2 * Kinds;

    public static int CoarseSlot(PrimitiveKind kind) => Kinds + (int)kind;

    /// <summary>The kind of shape in a primitive's slot, fine or coarse.</summary>
    public static PrimitiveKind KindOf(int slot) => (PrimitiveKind)(slot % Kinds);

    public Mesh this[PrimitiveKind kind] => meshes[(int)kind];

    public Mesh this[int slot] => meshes[slot];

    public int TriangleCount(PrimitiveKind kind) => meshes[(int)kind].TriangleCount;

    /// <summary>Uploads a mesh and gives its slot.</summary>
    public int Add(MeshData data)
    {
        var mesh = Upload(data);
        if (free.TryPop(out var slot))
        {
            meshes[slot] = mesh;
            return slot;
        }

        meshes.Add(mesh);
        return meshes.Count - 1;
    }

    /// <summary>Paints vertices of a mesh made by <see cref="Add"/> (from its colours) a new colour, on the CPU side and the GPU's.</summary>
    public void Recolour(int slot, int first, int count, Raylib_cs.Color color)
    {
        var mesh = meshes[slot];
        var colors = (Raylib_cs.Color*)mesh.Colors;
        for (var i = first; i < first + count; i++)
        {
            colors[i] = color;
        }

        // The colours are the mesh's fourth buffer.
        Raylib.UpdateMeshBuffer(mesh, 3, colors + first, count * sizeof(Raylib_cs.Color), first * sizeof(Raylib_cs.Color));
    }

    /// <summary>Frees a mesh made by <see cref="Add"/>.</summary>
    public void Release(int slot)
    {
        Raylib.UnloadMesh(meshes[slot]);
        meshes[slot] = default;
        free.Push(slot);
    }

    public void Dispose()
    {
        foreach (var mesh in meshes)
        {
            if (mesh.VaoId != 0)
            {
                Raylib.UnloadMesh(mesh);
            }
        }
    }

    private static Mesh Upload(MeshData data)
    {
        var mesh = new Mesh
        {
            VertexCount = data.Positions.Count,
            TriangleCount = data.TriangleCount,
            Vertices = (float*)Raylib.MemAlloc((uint)(data.Positions.Count * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(data.Normals.Count * 3 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(data.Indices.Count * sizeof(ushort))),
        };
        for (var i = 0; i < data.Positions.Count; i++)
        {
            var p = data.Positions[i];
            var n = data.Normals[i];
            mesh.Vertices[(i * 3) + 0] = p.X;
            mesh.Vertices[(i * 3) + 1] = p.Y;
            mesh.Vertices[(i * 3) + 2] = p.Z;
            mesh.Normals[(i * 3) + 0] = n.X;
            mesh.Normals[(i * 3) + 1] = n.Y;
            mesh.Normals[(i * 3) + 2] = n.Z;
        }

        for (var i = 0; i < data.Indices.Count; i++)
        {
            mesh.Indices[i] = data.Indices[i];
        }

        if (data.Colors.Count == data.Positions.Count && data.Colors.Count > 0)
        {
            mesh.Colors = (byte*)Raylib.MemAlloc((uint)(data.Colors.Count * sizeof(Raylib_cs.Color)));
            var colors = (Raylib_cs.Color*)mesh.Colors;
            for (var i = 0; i < data.Colors.Count; i++)
            {
                colors[i] = data.Colors[i];
            }
        }

        Raylib.UploadMesh(ref mesh, false);

        // The GPU has its own copy: the CPU's normals are dropped. The positions stay (a see-through
        // shape's vertices are put back from them), the indices too (raylib draws indexed only while
        // it has them), and the colours, to be repainted in place.
        Raylib.MemFree(mesh.Normals);
        mesh.Normals = null;
        return mesh;
    }
}
