using Homeroom.Engine.Core;

namespace Homeroom.Engine.Rendering;

/// <summary>
/// Marks a group of shapes that never move, hide or change shape once the scene is built (walls,
/// furniture, trees), so the renderer may draw them merged into a few meshes per material. Their
/// materials' colours may still change, and a shape may be drawn see-through for a while
/// (<see cref="MeshRenderer.SeeThrough"/>); the whole group still hides with its object.
/// </summary>
public sealed class StaticBatch : Component
{
    private readonly List<MeshRenderer> seeThrough = new();

    /// <summary>
    /// The group moves, turns or breathes as one (a seated child's head glancing about): its shapes are
    /// merged in the group's own frame and drawn wherever the group stands that frame. They still never
    /// move against each other.
    /// </summary>
    public bool MovesAsOne { get; set; }

    /// <summary>Its shapes that are drawn see-through now: the renderer draws them on their own, faded, and leaves them out of the merged meshes.</summary>
    public IReadOnlyList<MeshRenderer> SeeThroughShapes => seeThrough;

    /// <summary>The group a shape on this object belongs to: the outermost marker above it (the one the renderer meets first).</summary>
    internal static StaticBatch? Outermost(GameObject obj)
    {
        StaticBatch? found = null;
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            found = t.GameObject.GetComponent<StaticBatch>() ?? found;
        }

        return found;
    }

    internal void NoteSeeThrough(MeshRenderer shape, bool on)
    {
        if (on)
        {
            seeThrough.Add(shape);
        }
        else
        {
            seeThrough.Remove(shape);
        }
    }
}
