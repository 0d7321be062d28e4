using System.Numerics;
using Homeroom.Engine.Rendering;

namespace Homeroom.Desktop.Rendering;

/// <summary>One static group as the renderer draws it: merged chunks, and the shapes left single.</summary>
internal sealed class MergedGroup
{
    /// <summary>Whether the group moves as one: its chunks, centres and single shapes are then in the group's own frame.</summary>
    public bool Moves { get; init; }

    /// <summary>Where the group stood when merged (engine space; identity for a group that moves).</summary>
    public Matrix4x4 Root { get; init; }

    /// <summary>The shapes merged, opaque ones counting 1 and faded ones 65,536: what a later check compares.</summary>
    public int Shapes { get; set; }

    /// <summary>Merged before its scene was alive and not yet checked against the scene as it started.</summary>
    public bool MergedAhead { get; set; }

    public List<MergedChunk> Chunks { get; } = new();

    /// <summary>Faded or see-through shapes with their world matrices (engine space; the group's own if it moves), drawn one by one.</summary>
    public List<(MeshRenderer Renderer, Matrix4x4 World)> Single { get; } = new();

    /// <summary>Where each merged shape lies in the chunks' meshes (to lift it out while the game draws it see-through).</summary>
    public Dictionary<MeshRenderer, MergedPlace> Places { get; } = new();

    /// <summary>Merged shapes lifted out of the meshes now, drawn one by one, faded (<see cref="SeeThroughShapes"/>).</summary>
    public List<MeshRenderer> Hidden { get; } = new();
}

/// <summary>
/// A merged mesh of shapes that share a surface (pattern, glow, sway, rim), each in its own
/// material's colour: its mesh slot (and that of the same shapes made coarse), the material whose
/// surface it is drawn with, a sphere and a box round it in the engine's space (the group's own if it
/// moves), and which vertices carry which material's colour.
/// </summary>
internal sealed record MergedChunk(int Mesh, int CoarseMesh, Material Look, Vector3 Centre, float Radius, Vector3 Low, Vector3 High, ColourRun[] Runs, ColourRun[] CoarseRuns)
{
    /// <summary>The chunk's highest point once placed by <paramref name="world"/>.</summary>
    public float TopAt(Matrix4x4 world)
    {
        var top = float.MinValue;
        for (var corner = 0; corner < 8; corner++)
        {
            var p = new Vector3((corner & 1) == 0 ? Low.X : High.X, (corner & 2) == 0 ? Low.Y : High.Y, (corner & 4) == 0 ? Low.Z : High.Z);
            top = MathF.Max(top, Vector3.Transform(p, world).Y);
        }

        return top;
    }
}

/// <summary>
/// Vertices of a merged mesh painted in one material's colour, and the colour they were painted
/// (a material may change colour after it was merged: a shirt from the wardrobe).
/// </summary>
internal sealed class ColourRun(Material material, int first, int count, Raylib_cs.Color painted)
{
    public Material Material { get; } = material;

    public int First { get; } = first;

    public int Count { get; } = count;

    public Raylib_cs.Color Painted { get; set; } = painted;
}
