using Homeroom.Engine.Core;
using Homeroom.Engine.Scenes;
using Raylib_cs;

namespace Homeroom.Desktop.UI;

/// <summary>
/// A short fade into each new scene: the first frames of a scene's 3D view come up from the
/// game's pale pink over <see cref="Seconds"/> of real time. It only paints over what the scene
/// draws, so the scene's own waits (the splash, the loading screen) run on underneath unchanged;
/// it lies under the UI, so every button is drawn whole whenever it can be clicked. With the
/// player's reduced motion on, the veil starts at half its strength.
/// </summary>
internal sealed class SceneFade
{
    public const float Seconds = 0.3f;

    private static readonly Color Veil = new(255, 236, 244, 255);
    private World? world;
    private Scene? shown;
    private float left;
    private float strength = 1f;

    /// <summary>How much of the veil is left, 1 (a scene just came) to 0.</summary>
    public float Amount => left / Seconds;

    /// <summary>Whether the veil still lies over the scene.</summary>
    public bool Covering => left > 0f;

    /// <summary>Notes the frame's scene and how much real time passed; a new scene starts the fade.</summary>
    public void Update(World world, float realSeconds)
    {
        // A new world (a test's, a benchmark's) starts without a fade; only a change of scene fades.
        var scene = world.Scenes.ActiveScene;
        if (!ReferenceEquals(world, this.world))
        {
            this.world = world;
            left = 0f;
        }
        else if (shown is not null && !ReferenceEquals(scene, shown))
        {
            left = Seconds;
        }
        else
        {
            left = MathF.Max(0f, left - realSeconds);
        }

        shown = scene;
        strength = Homeroom.Game.Settings.AccessOptions.ReducedMotion(world) ? 0.5f : 1f;
    }

    public void Draw()
    {
        if (left <= 0f)
        {
            return;
        }

        // Eased: most of the veil lifts early, so the new scene is soon readable.
        var t = Amount;
        var alpha = (byte)(255f * t * t * strength);
        Raylib.DrawRectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Veil with { A = alpha });
    }
}
