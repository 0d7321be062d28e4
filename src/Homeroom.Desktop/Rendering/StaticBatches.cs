using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// The merged meshes of each <see cref="StaticBatch"/> group, built the first time the group is
/// drawn: its opaque shapes baked into one mesh per surface and per square of the ground (so the
/// view still skips what lies behind it), each shape's colour on its vertices, so a room of many
/// colours is a few draws; faded or see-through shapes stay single and are drawn as before. A group
/// that moves as one is baked in its own frame instead, twice (fine and coarse), and drawn where it stands. A group built once is kept until the renderer is disposed or its scene unloads.
/// </summary>
internal sealed class StaticBatches
{
    /// <summary>Side of the ground squares a group is cut into, in metres.</summary>
    public const float CellMetres = 32f;

    private readonly GpuMeshes meshes;
    private readonly Dictionary<StaticBatch, MergedGroup> groups = new();
    private readonly List<StaticBatch> gone = new();

    public StaticBatches(GpuMeshes meshes) => this.meshes = meshes;

    public int GroupCount => groups.Count;

    /// <summary>
    /// The merged group for the marker, built now if this is its first frame. A group merged ahead
    /// (<see cref="MergeAhead"/>) is checked once against what is there now (where it stands, which
    /// shapes are shown) and merged again if the scene's start changed it.
    /// </summary>
    public MergedGroup For(StaticBatch marker, Matrix4x4 world)
    {
        var at = marker.MovesAsOne ? Matrix4x4.Identity : world;
        if (groups.TryGetValue(marker, out var group))
        {
            if (!group.MergedAhead || (group.Root == at && group.Shapes == CountShapes(marker.GameObject)))
            {
                group.MergedAhead = false;
                return group;
            }

            Release(group);
        }

        group = Build(marker.GameObject, at, marker.MovesAsOne, ahead: false);
        groups[marker] = group;
        return group;
    }

    /// <summary>
    /// Merges a group of a scene that is not alive yet (built ahead of its load), as it will stand
    /// once its objects are shown: shapes hidden by an ancestor outside the group still count, shapes
    /// hidden inside it do not. True if there was one to merge.
    /// </summary>
    public bool MergeAhead(StaticBatch marker, Matrix4x4 world)
    {
        if (groups.ContainsKey(marker) || marker.IsDestroyed || !marker.GameObject.ActiveSelf)
        {
            return false;
        }

        var group = Build(marker.GameObject, marker.MovesAsOne ? Matrix4x4.Identity : world, marker.MovesAsOne, ahead: true);
        group.MergedAhead = true;
        groups[marker] = group;
        return true;
    }

    public bool Has(StaticBatch marker) => groups.ContainsKey(marker);

    /// <summary>Frees the groups of destroyed markers (their scene was unloaded).</summary>
    public void ForgetDestroyed()
    {
        gone.Clear();
        foreach (var (marker, group) in groups)
        {
            if (marker.IsDestroyed)
            {
                gone.Add(marker);
                Release(group);
            }
        }

        foreach (var marker in gone)
        {
            groups.Remove(marker);
        }
    }

    private void Release(MergedGroup group)
    {
        foreach (var chunk in group.Chunks)
        {
            meshes.Release(chunk.Mesh);
            if (chunk.CoarseMesh != chunk.Mesh)
            {
                meshes.Release(chunk.CoarseMesh);
            }
        }
    }

    /// <summary>Repaints the vertices of the chunk's mesh (or its coarse one) whose material changed colour since they were painted.</summary>
    public void Repaint(MergedChunk chunk, bool coarse)
    {
        var slot = coarse ? chunk.CoarseMesh : chunk.Mesh;
        foreach (var run in coarse ? chunk.CoarseRuns : chunk.Runs)
        {
            var now = Space.ToRaylib(run.Material.Color);
            var was = run.Painted;
            if (now.R != was.R || now.G != was.G || now.B != was.B || now.A != was.A)
            {
                meshes.Recolour(slot, run.First, run.Count, now);
                run.Painted = now;
            }
        }
    }

    private MergedGroup Build(GameObject root, Matrix4x4 world, bool moves, bool ahead)
    {
        var pending = new Dictionary<(SurfaceLook, int, int), Pending>();
        var group = new MergedGroup { Moves = moves, Root = world };
        Collect(root, world, pending, group, isRoot: true, coarseToo: moves, ahead);
        foreach (var chunk in pending.Values)
        {
            var data = chunk.Fine.Data;
            if (data.Positions.Count == 0)
            {
                continue;
            }

            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var p in data.Positions)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }

            // Positions are in raylib's space; the centre is kept in the engine's for the view test.
            var centre = Space.ToRaylib((min + max) / 2f);
            var fine = meshes.Add(data);
            var coarse = chunk.Coarse is { } c ? meshes.Add(c.Data) : fine;
            foreach (var (shape, first, count, coarseFirst, coarseCount, at) in chunk.Members)
            {
                group.Places[shape] = chunk.Coarse is null ? new MergedPlace(fine, first, count, fine, first, count, at) : new MergedPlace(fine, first, count, coarse, coarseFirst, coarseCount, at);
            }

            var runs = chunk.Fine.Runs();
            var low = new Vector3(min.X, min.Y, -max.Z);
            var high = new Vector3(max.X, max.Y, -min.Z);
            group.Chunks.Add(new MergedChunk(fine, coarse, chunk.Look, centre, Vector3.Distance(min, max) / 2f, low, high, runs, chunk.Coarse?.Runs() ?? runs));
        }

        return group;
    }

    /// <summary>Whether the object is shown as the group is merged: in the live scene, shown in it; ahead, shown within the group.</summary>
    private static bool Shown(GameObject obj, bool ahead) => !obj.IsDestroyed && (ahead ? obj.ActiveSelf : obj.ActiveInHierarchy);

    private static bool Merges(Component c, out MeshRenderer renderer)
    {
        renderer = (c as MeshRenderer)!;
        return c is MeshRenderer { Enabled: true, IsDestroyed: false };
    }

    /// <summary>The shapes a merge of the group would take now, the live scene's way: how a group merged ahead is checked.</summary>
    private static int CountShapes(GameObject obj)
    {
        if (!Shown(obj, ahead: false))
        {
            return 0;
        }

        var count = 0;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (Merges(components[i], out var r))
            {
                count += r.DrawColor.A < 0.999f ? 1 << 16 : 1;
            }
        }

        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            count += CountShapes(t.GetChild(i).GameObject);
        }

        return count;
    }

    private static void Collect(GameObject obj, Matrix4x4 parent, Dictionary<(SurfaceLook, int, int), Pending> pending, MergedGroup group, bool isRoot, bool coarseToo, bool ahead)
    {
        if (!Shown(obj, ahead))
        {
            return;
        }

        var world = isRoot ? parent : obj.Transform.LocalMatrix * parent;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!Merges(components[i], out var r))
            {
                continue;
            }

            if (r.DrawColor.A < 0.999f)
            {
                group.Single.Add((r, world));
                group.Shapes += 1 << 16;
                continue;
            }

            group.Shapes++;
            var at = world.Translation;
            var key = (SurfaceLook.Of(r.Material), (int)MathF.Floor(at.X / CellMetres), (int)MathF.Floor(at.Z / CellMetres));
            if (!pending.TryGetValue(key, out var chunk) || chunk.Fine.Data.Positions.Count > 60000)
            {
                if (chunk is { Fine.Data.Positions.Count: > 60000 })
                {
                    // A full mesh moves aside under a fresh key of its own; the slot takes a new one.
                    pending[(key.Item1, key.Item2, int.MinValue + pending.Count)] = chunk;
                }

                chunk = new Pending(r.Material, coarseToo);
                pending[key] = chunk;
            }

            var transform = Space.ToRaylibRowMatrix(world);
            var (first, coarseFirst) = (chunk.Fine.Data.Positions.Count, chunk.Coarse?.Data.Positions.Count ?? 0);
            chunk.Fine.Add(PrimitiveMeshes.Shared(r.Primitive), transform, r.Material);
            chunk.Coarse?.Add(PrimitiveMeshes.Coarse(r.Primitive), transform, r.Material);
            chunk.Members.Add((r, first, chunk.Fine.Data.Positions.Count - first, coarseFirst, (chunk.Coarse?.Data.Positions.Count ?? 0) - coarseFirst, world));
        }

        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            Collect(t.GetChild(i).GameObject, world, pending, group, isRoot: false, coarseToo, ahead);
        }
    }

    /// <summary>What a merged mesh shares: everything of a material but its colour, which goes on the vertices.</summary>
    private readonly record struct SurfaceLook(SurfaceKind Surface, float Glow, float Sway, float Rim)
    {
        public static SurfaceLook Of(Material m) => new(m.Surface, m.Glow, m.Sway, m.Rim);
    }

    /// <summary>A merged mesh being built, and its coarse twin for a group that moves (seen small, it is drawn coarse).</summary>
    private sealed class Pending(Material look, bool coarseToo)
    {
        public Material Look { get; } = look;

        public Painted Fine { get; } = new();

        public Painted? Coarse { get; } = coarseToo ? new Painted() : null;

        /// <summary>Each shape merged here: its vertices in the fine and the coarse mesh, and its world matrix.</summary>
        public List<(MeshRenderer Shape, int First, int Count, int CoarseFirst, int CoarseCount, Matrix4x4 World)> Members { get; } = new();
    }

    /// <summary>Vertices being merged, and which material painted which of them.</summary>
    private sealed class Painted
    {
        private readonly List<ColourRun> runs = new();

        public MeshData Data { get; } = new();

        public void Add(MeshData shape, Matrix4x4 transform, Material material)
        {
            var first = Data.Positions.Count;
            var color = Space.ToRaylib(material.Color);
            Data.Append(shape, transform, color);
            var count = Data.Positions.Count - first;
            if (runs.Count > 0 && runs[^1].Material == material)
            {
                var last = runs[^1];
                runs[^1] = new ColourRun(material, last.First, last.Count + count, color);
            }
            else
            {
                runs.Add(new ColourRun(material, first, count, color));
            }
        }

        public ColourRun[] Runs() => runs.ToArray();
    }
}
