using Homeroom.Engine.Core;

namespace Homeroom.Engine.Rendering;

/// <summary>
/// Marks a group of shapes that never move, hide or change shape once the scene is built (walls,
/// furniture, trees), so the renderer may draw them merged into a few meshes per material. Their
/// materials' colours may still change; the whole group still hides with its object.
/// </summary>
public sealed class StaticBatch : Component
{
}
