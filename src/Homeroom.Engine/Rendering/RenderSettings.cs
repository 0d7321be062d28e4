using Homeroom.Engine.Core;

namespace Homeroom.Engine.Rendering;

/// <summary>
/// Scene-wide look: the ambient light that reaches every surface, the sky, the fog and the
/// colour of the sun. Put one on an object of the scene; a place (a level's tree) may add its
/// own with a higher <see cref="Priority"/> to light the scene its way while it is shown.
/// Without one the renderer uses the defaults.
/// </summary>
public sealed class RenderSettings : Component
{
    [ThreadStatic]
    private static List<RenderSettings>? scratch;

    public static Color DefaultAmbient => new(0.4f, 0.4f, 0.45f);

    public Color AmbientColor { get; set; } = DefaultAmbient;

    /// <summary>Of the active settings, the one with the highest priority is used (ties: the first).</summary>
    public int Priority { get; set; }

    /// <summary>Paint a sky behind the scene instead of the camera's plain clear colour.</summary>
    public bool DrawSky { get; set; }

    /// <summary>The sky overhead and at the horizon; the fog fades to the horizon colour.</summary>
    public Color SkyTop { get; set; } = Color.FromRgb(96, 160, 230);

    public Color SkyHorizon { get; set; } = Color.FromRgb(200, 226, 246);

    /// <summary>A few soft clouds drift across the sky (outdoor places).</summary>
    public bool Clouds { get; set; }

    /// <summary>How thick the air is: the share of a surface's colour lost per metre, about; 0 for none.</summary>
    public float FogDensity { get; set; }

    /// <summary>When set, the sun shines in this colour instead of its own (morning gold, evening amber).</summary>
    public Color? SunColor { get; set; }

    /// <summary>The settings of the loaded scenes: the active one of highest priority, or null.</summary>
    public static RenderSettings? Find(World world)
    {
        var list = scratch ??= new List<RenderSettings>();
        list.Clear();
        SceneQuery.CollectActive(world, list);
        RenderSettings? best = null;
        foreach (var s in list)
        {
            if (best is null || s.Priority > best.Priority)
            {
                best = s;
            }
        }

        list.Clear();
        return best;
    }

    /// <summary>The ambient colour of the loaded scenes: that of <see cref="Find"/>, or the default.</summary>
    public static Color AmbientOf(World world) => Find(world)?.AmbientColor ?? DefaultAmbient;
}
