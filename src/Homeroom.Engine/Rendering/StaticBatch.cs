using Homeroom.Engine.Core;

namespace Homeroom.Engine.Rendering;

/// <summary>
/// Marks a group of shapes that never move, hide or change shape once the scene is built (walls,
/// furniture, trees), so the renderer may draw them merged into a few meshes per material. Their
/// materials' colours may still change; the whole group still hides with its object.
/// </summary>
public sealed class StaticBatch : Component
{
    /// <summary>
    /// The group moves, turns or breathes as one (a seated child's head glancing about): its shapes are
    /// merged in the group's own frame and drawn wherever the group stands that frame. They still never
    /// move against each other.
    /// </summary>
    public bool MovesAsOne { get; set; }
}
