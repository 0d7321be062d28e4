using Homeroom.Engine.Core;

namespace Homeroom.Engine.Rendering;

/// <summary>A directional light shining along its object's forward axis.</summary>
public sealed class Light : Component
{
    [ThreadStatic]
    private static List<Light>? scratch;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public bool Enabled { get; set; } = true;

    /// <summary>The first enabled light in the active hierarchy, or null.</summary>
    public static Light? FindMain(World world)
    {
        var lights = scratch ??= new List<Light>();
        lights.Clear();
        SceneQuery.CollectActive(world, lights);
        var found = lights.Find(l => l.Enabled);
        lights.Clear();
        return found;
    }
}
