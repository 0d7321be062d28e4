namespace Homeroom.Desktop.Rendering;

/// <summary>
/// How much of the look a frame pays for: the sun's shadow map (its size, how often it is drawn
/// again, how far from the view its casters are taken) and the share of the window's pixels the 3D
/// view is drawn at (it is then stretched to the window with a sharp upscale; the UI is always drawn
/// at the window's own size). A shadow map of no texels means no shadows at all.
/// </summary>
internal readonly record struct LookStep(string Name, int ShadowResolution, int ShadowEvery, float ShadowReach, float RenderScale);

/// <summary>The steps of the look from the full one down to the cheapest; the adaptive look moves along them one at a time.</summary>
internal static class LookSteps
{
    public static readonly LookStep[] All =
    [
        new("full look", 1024, 2, 40f, 1f),
        new("shadows drawn every third frame", 1024, 3, 40f, 1f),
        new("shadow map 512 with casters within 30 m", 512, 3, 30f, 1f),
        new("3D at 0.85 of the window", 512, 3, 30f, 0.85f),
        new("3D at 0.75, shadows every fourth frame within 24 m", 512, 4, 24f, 0.75f),
        new("3D at 0.62", 512, 4, 24f, 0.62f),
        new("3D at half the window", 512, 4, 20f, 0.5f),
        new("3D at half the window, no shadows", 0, 4, 20f, 0.5f),
    ];

    public const int Full = 0;

    public static int Cheapest => All.Length - 1;
}
