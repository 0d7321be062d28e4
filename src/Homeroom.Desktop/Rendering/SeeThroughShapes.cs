using System.Numerics;
using Homeroom.Engine.Rendering;
using Raylib_cs;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// Where a shape's vertices lie in the merged meshes of its static group (fine and coarse; the same
/// slot for a group that does not move), and its world matrix when it was merged.
/// </summary>
internal readonly record struct MergedPlace(int Mesh, int First, int Count, int CoarseMesh, int CoarseFirst, int CoarseCount, Matrix4x4 World);

/// <summary>
/// Shapes of a merged group that the game draws see-through for a while (the wall between the
/// walking camera and her): their vertices are folded away in the merged meshes, and each is drawn
/// on its own, faded, until the game lets it go; then its vertices are put back.
/// </summary>
internal static unsafe class SeeThroughShapes
{
    private static readonly float[] Folded = new float[3 * 4096];

    /// <summary>Brings the group's merged meshes up to date with the marker's see-through shapes; the renderer then draws <see cref="MergedGroup.Hidden"/> faded.</summary>
    public static void Update(MergedGroup group, StaticBatch marker, GpuMeshes meshes)
    {
        var shown = marker.SeeThroughShapes;
        for (var i = group.Hidden.Count - 1; i >= 0; i--)
        {
            var shape = group.Hidden[i];
            if (!Contains(shown, shape))
            {
                Put(meshes, group.Places[shape], back: true);
                group.Hidden.RemoveAt(i);
            }
        }

        for (var i = 0; i < shown.Count; i++)
        {
            var shape = shown[i];
            if (!group.Places.TryGetValue(shape, out var place))
            {
                // Not merged (it was faded when the group was built): it is drawn on its own already.
                continue;
            }

            if (!group.Hidden.Contains(shape))
            {
                Put(meshes, place, back: false);
                group.Hidden.Add(shape);
            }
        }
    }

    private static bool Contains(IReadOnlyList<MeshRenderer> shapes, MeshRenderer shape)
    {
        for (var i = 0; i < shapes.Count; i++)
        {
            if (shapes[i] == shape)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Folds the shape's vertices into one point (no triangle of it is drawn) or puts them back from the mesh's own copy.</summary>
    private static void Put(GpuMeshes meshes, MergedPlace place, bool back)
    {
        Put(meshes[place.Mesh], place.First, place.Count, back);
        if (place.CoarseMesh != place.Mesh)
        {
            Put(meshes[place.CoarseMesh], place.CoarseFirst, place.CoarseCount, back);
        }
    }

    private static void Put(Mesh mesh, int first, int count, bool back)
    {
        for (var done = 0; done < count;)
        {
            var part = Math.Min(count - done, Folded.Length / 3);
            var offset = (first + done) * 3 * sizeof(float);
            if (back)
            {
                Raylib.UpdateMeshBuffer(mesh, 0, mesh.Vertices + ((first + done) * 3), part * 3 * sizeof(float), offset);
            }
            else
            {
                fixed (float* zero = Folded)
                {
                    Raylib.UpdateMeshBuffer(mesh, 0, zero, part * 3 * sizeof(float), offset);
                }
            }

            done += part;
        }
    }
}
