using Homeroom.Engine.Rendering;
using Raylib_cs;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// Uploaded meshes: one per primitive kind, built when the window opens and reused every frame
/// (slot = the kind's number), then the merged meshes of static groups in the slots after them.
/// </summary>
internal sealed unsafe class GpuMeshes : IDisposable
{
    private readonly List<Mesh> meshes = new();
    private readonly Stack<int> free = new();

    public GpuMeshes()
    {
        foreach (var kind in Enum.GetValues<PrimitiveKind>())
        {
            meshes.Add(Upload(PrimitiveMeshes.Shared(kind)));
        }
    }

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

        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
