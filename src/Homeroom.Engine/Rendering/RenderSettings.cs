using Homeroom.Engine.Core;

namespace Homeroom.Engine.Rendering;

/// <summary>
/// Scene-wide look: the ambient light that reaches every surface. Put one on an object of
/// the scene; without one the renderer uses <see cref="DefaultAmbient"/>.
/// </summary>
public sealed class RenderSettings : Component
{
    [ThreadStatic]
    private static List<RenderSettings>? scratch;

    public static Color DefaultAmbient => new(0.4f, 0.4f, 0.45f);

    public Color AmbientColor { get; set; } = DefaultAmbient;

    /// <summary>The ambient colour of the loaded scenes: the first active settings, or the default.</summary>
    public static Color AmbientOf(World world)
    {
        var list = scratch ??= new List<RenderSettings>();
        list.Clear();
        SceneQuery.CollectActive(world, list);
        var color = list.Count > 0 ? list[0].AmbientColor : DefaultAmbient;
        list.Clear();
        return color;
    }
}
