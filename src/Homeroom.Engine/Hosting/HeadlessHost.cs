using Homeroom.Engine.Core;
using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.Input;
using Homeroom.Engine.Scenes;

namespace Homeroom.Engine.Hosting;

/// <summary>
/// Runs the game without a window at a fixed frame time, so tests can count frames,
/// press what a player presses and read what happened. Each host has its own data
/// folder (a fresh temporary one unless given), removed when the host is disposed.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    public const float DefaultFrameSeconds = 1f / 60f;
    private const int MaxFramesPerRun = 60 * 60 * 30;
    private readonly string? ownedDataDirectory;

    public HeadlessHost(Action<World>? registerScenes = null, string? dataDirectory = null, float frameSeconds = DefaultFrameSeconds)
    {
        if (dataDirectory is null)
        {
            ownedDataDirectory = Path.Combine(Path.GetTempPath(), "homeroom-test-" + Guid.NewGuid().ToString("N"));
            System.IO.Directory.CreateDirectory(ownedDataDirectory);
            dataDirectory = ownedDataDirectory;
        }

        DataDirectory = dataDirectory;
        FrameSeconds = frameSeconds;
        World = new World(new WorldOptions { DataDirectory = dataDirectory });
        registerScenes?.Invoke(World);
    }

    public World World { get; }

    public string DataDirectory { get; }

    public float FrameSeconds { get; set; }

    public IReadOnlyList<LogLine> LogLines => World.Log.Lines;

    public Scene ActiveScene => World.Scenes.ActiveScene;

    /// <summary>Builds the named scene at once, as the game's first scene.</summary>
    public HeadlessHost Start(string sceneName)
    {
        World.Scenes.LoadSceneNow(sceneName);
        return this;
    }

    /// <summary>Runs the given number of frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(FrameSeconds);
        }
    }

    /// <summary>Runs frames until this much game time has passed (at time scale 0 that never happens: it throws).</summary>
    public void RunSeconds(float gameSeconds)
    {
        var target = World.Time.TimeAsDouble + gameSeconds - 1e-6;
        for (var frames = 0; World.Time.TimeAsDouble < target; frames++)
        {
            if (frames > MaxFramesPerRun)
            {
                throw new TimeoutException($"Game time did not reach {gameSeconds} s more (time scale {World.Time.TimeScale}).");
            }

            Step();
        }
    }

    /// <summary>Runs frames until this much real (unscaled) time has passed.</summary>
    public void RunRealSeconds(float seconds) => Step((int)MathF.Ceiling((seconds / FrameSeconds) - 1e-3f));

    /// <summary>Steps until the condition holds; false if it did not within the given real seconds.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 60f)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    /// <summary>Presses a key for one frame: held during the next step, released after it.</summary>
    public void PressKey(Key key)
    {
        World.Input.SetKey(key, true);
        Step();
        World.Input.SetKey(key, false);
    }

    public void HoldKey(Key key) => World.Input.SetKey(key, true);

    public void ReleaseKey(Key key) => World.Input.SetKey(key, false);

    public void SetAxis(string axis, float value) => World.Input.SetAxis(axis, value);

    /// <summary>Presses a pad button for one frame, as <see cref="PressKey"/> does a key (a pad is connected first if none is).</summary>
    public void PressPad(PadButton button)
    {
        HoldPad(button);
        Step();
        ReleasePad(button);
    }

    public void HoldPad(PadButton button)
    {
        ConnectPad(true);
        World.Input.SetPadButton(button, true);
    }

    public void ReleasePad(PadButton button) => World.Input.SetPadButton(button, false);

    /// <summary>Plugs a gamepad in or pulls it out, as the window does when one comes or goes.</summary>
    public void ConnectPad(bool connected) => World.Input.SetPadConnected(connected);

    /// <summary>Finds an object by slash-separated path from a root, or by name anywhere; hidden ones too.</summary>
    public GameObject? TryFind(string nameOrPath) => ObjectSearch.Find(World, nameOrPath);

    public GameObject Find(string nameOrPath) =>
        TryFind(nameOrPath) ?? throw new InvalidOperationException($"No object '{nameOrPath}' in scene '{ActiveScene.Name}'.");

    public T Get<T>(string nameOrPath) where T : class =>
        Find(nameOrPath).GetComponent<T>() ?? throw new InvalidOperationException($"'{nameOrPath}' has no {typeof(T).Name}.");

    public bool LogContains(string text) => World.Log.Contains(text);

    public void Dispose()
    {
        if (ownedDataDirectory is not null)
        {
            try
            {
                System.IO.Directory.Delete(ownedDataDirectory, recursive: true);
            }
            catch (IOException)
            {
                // A leftover temp folder is harmless.
            }
        }
    }

}
