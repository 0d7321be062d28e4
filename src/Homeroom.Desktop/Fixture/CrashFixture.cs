using Homeroom.Engine.Core;

namespace Homeroom.Desktop.Fixture;

/// <summary>
/// A scene that breaks the game on purpose, for the crash file's test: after a few frames it asks
/// for a scene whose building throws, in the middle of the frame loop, as a real fault would.
/// </summary>
internal static class CrashFixture
{
    public const string Name = "DesktopCrash";
    public const string BrokenName = "DesktopCrash_Broken";
    public const string Message = "The crash fixture breaks on purpose.";

    public static void Register(World world)
    {
        world.Scenes.Register(Name, w => new GameObject(w, "Crash_Soon").AddComponent<CrashSoon>());
        world.Scenes.Register(BrokenName, _ => throw new InvalidOperationException(Message));
    }

    private sealed class CrashSoon : Behaviour
    {
        private int frames;

        protected override void Update()
        {
            if (++frames == 10)
            {
                Log.Info("The crash fixture loads its broken scene.");
                World.Scenes.LoadSceneAsync(BrokenName);
            }
        }
    }
}
