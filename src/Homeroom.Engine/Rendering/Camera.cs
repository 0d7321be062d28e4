using Homeroom.Engine.Core;

namespace Homeroom.Engine.Rendering;

/// <summary>
/// A perspective view from its object along the object's forward axis. The one drawn is
/// the enabled camera in the active hierarchy with the highest <see cref="Depth"/>.
/// </summary>
public sealed class Camera : Component
{
    [ThreadStatic]
    private static List<Camera>? scratch;

    public float Depth { get; set; }

    public float FieldOfViewDegrees { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 500f;

    public bool Enabled { get; set; } = true;

    public Color ClearColor { get; set; } = Color.FromRgb(135, 190, 235);

    /// <summary>The camera the player sees through, or null when none is on. Ties go to the first in the hierarchy.</summary>
    public static Camera? FindActive(World world)
    {
        var cameras = scratch ??= new List<Camera>();
        cameras.Clear();
        SceneQuery.CollectActive(world, cameras);
        Camera? best = null;
        foreach (var c in cameras)
        {
            if (c.Enabled && (best is null || c.Depth > best.Depth))
            {
                best = c;
            }
        }

        cameras.Clear();
        return best;
    }
}
