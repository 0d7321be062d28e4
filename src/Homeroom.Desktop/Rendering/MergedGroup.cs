using System.Numerics;
using Homeroom.Engine.Rendering;

namespace Homeroom.Desktop.Rendering;

/// <summary>One static group as the renderer draws it: merged chunks, and the shapes left single.</summary>
internal sealed class MergedGroup
{
    public List<MergedChunk> Chunks { get; } = new();

    /// <summary>Faded or see-through shapes with their world matrices (engine space), drawn one by one.</summary>
    public List<(MeshRenderer Renderer, Matrix4x4 World)> Single { get; } = new();
}

/// <summary>A merged mesh of one material: its mesh slot, a sphere round it in the engine's space, and its highest point.</summary>
internal readonly record struct MergedChunk(int Mesh, Material Material, Vector3 Centre, float Radius, float Top, int Triangles);
