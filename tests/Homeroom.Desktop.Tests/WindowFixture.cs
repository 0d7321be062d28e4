using Homeroom.Desktop;
using Homeroom.Desktop.Fixture;
using Homeroom.Engine.Core;

namespace Homeroom.Desktop.Tests;

/// <summary>
/// One real window for all desktop tests (raylib has one window per process). Without a display
/// the tests fail and say why, unless HOMEROOM_SKIP_DESKTOP=1 asks to skip them: then each test
/// that needs the window is reported as skipped, with the reason, rather than passed.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    private readonly List<string> temporaryFolders = new();

    public WindowFixture()
    {
        Skip = Environment.GetEnvironmentVariable("HOMEROOM_SKIP_DESKTOP") == "1";
        if (Skip)
        {
            return;
        }

        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            throw new InvalidOperationException(
                "No DISPLAY is set: the desktop tests open a real window. Run them under " +
                "xvfb-run -a -s \"-screen 0 1280x720x24\" dotnet test tests/Homeroom.Desktop.Tests, " +
                "or set HOMEROOM_SKIP_DESKTOP=1 to skip them.");
        }

        // The full look always: tests compare pictures, and an adaptive look would change between them.
        Window = new GameWindow(new DesktopOptions { Silent = true, VSync = false, Fps = 0, Quality = Rendering.QualityMode.High }, Log.Add);
    }

    public const string SkipReason = "HOMEROOM_SKIP_DESKTOP=1: the tests that need the real window are skipped.";

    public bool Skip { get; }

    /// <summary>Ends the test as skipped, with the reason, when there is no window.</summary>
    public void SkipWithoutWindow() => Xunit.Skip.If(Skip, SkipReason);

    internal GameWindow Window { get; } = null!;

    public List<string> Log { get; } = new();

    /// <summary>A fresh world with the desktop's scenes, started in the named scene.</summary>
    internal World StartWorld(string scene = FixtureScene.Name)
    {
        var folder = Path.Combine(Path.GetTempPath(), "homeroom-desktop-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        temporaryFolders.Add(folder);
        var world = new World(new WorldOptions { DataDirectory = folder });
        Program.RegisterScenes(world);
        world.Scenes.LoadSceneNow(scene);
        return world;
    }

    public string TemporaryFile(string name)
    {
        var folder = Path.Combine(Path.GetTempPath(), "homeroom-desktop-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        temporaryFolders.Add(folder);
        return Path.Combine(folder, name);
    }

    public void Dispose()
    {
        if (!Skip)
        {
            Window.Dispose();
        }

        foreach (var folder in temporaryFolders)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // A leftover temporary folder is harmless.
            }
        }
    }
}
