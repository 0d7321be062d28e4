using System.Diagnostics;
using System.Numerics;
using Homeroom.Desktop.Audio;
using Homeroom.Desktop.Diagnostics;
using Homeroom.Desktop.Input;
using Homeroom.Desktop.Rendering;
using Homeroom.Desktop.UI;
using Homeroom.Engine.Core;
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>
/// The window and everything behind it: each frame reads input into the engine, steps the world
/// once, draws the scene and the canvases, and plays what the frame asked for.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private readonly Action<string> log;
    private readonly SceneRenderer renderer;
    private readonly UiPainter painter;
    private readonly IAudioOutput audio;
    private readonly SceneFade fade = new();
    private readonly FrameLog? frameLog;
    private readonly FramePacer pacer;
    private readonly LoadingCollections collections = new();
    private readonly QualityGovernor quality = new(QualityMode.High);
    private string? pendingScreenshot;

    public GameWindow(DesktopOptions options, Action<string> log)
    {
        this.log = log;
        var flags = ConfigFlags.ResizableWindow;
        if (options.VSync)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        if (options.Msaa)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }

        NativeMemory.UseFewArenas();

        // Opened hidden and small, then sized to fit the monitor (only an open window can ask for
        // the monitor), then shown: a size the display refuses never reaches it.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Math.Min(options.Width, WindowSize.MinWidth), Math.Min(options.Height, WindowSize.MinHeight), "Homeroom");
        if (!Raylib.IsWindowReady())
        {
            throw new WindowNotOpenedException("The window could not be opened (is a display available? DISPLAY=" + Environment.GetEnvironmentVariable("DISPLAY") + ").");
        }

        var monitor = Raylib.GetCurrentMonitor();
        var (width, height, cut) = WindowSize.Fit(options.Width, options.Height, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (cut is not null)
        {
            log(cut);
        }

        Raylib.SetWindowMinSize(WindowSize.MinWidth, WindowSize.MinHeight);
        Raylib.SetWindowSize(width, height);

        // Centred on the monitor, as a window opened at its size would be.
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)corner.X + ((Raylib.GetMonitorWidth(monitor) - width) / 2), (int)corner.Y + ((Raylib.GetMonitorHeight(monitor) - height) / 2));
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon(Path.Combine(AppContext.BaseDirectory, "content", "homeroom.png"));
        // The window paces its own frames (FramePacer): it needs their busy time, and to rest when left alone.
        Raylib.SetTargetFPS(0);
        pacer = new FramePacer(options.Fps);
        renderer = new SceneRenderer(log);
        painter = new UiPainter(log);
        audio = options.AudioOut is { } wav
            ? new WavRecorder(wav, log)
            : new AudioDevice(Path.Combine(AppContext.BaseDirectory, "content"), log, enabled: !options.Silent);
        Input = new InputReader(log);
        Settings = new WindowSettings(options, log);
        frameLog = options.FrameLog is { } file ? FrameLog.Open(file, log) : null;
    }

    /// <summary>Bytes the last frame's drawing allocated (the 3D view, the UI, the overlays, the hand-over): none, once a scene has settled.</summary>
    public long DrawingBytes { get; private set; }

    /// <summary>The adaptive look (and what it did).</summary>
    public QualityGovernor Quality => quality;

    /// <summary>The frames' pace: the cap, the rest when the window is left alone, each frame's busy time.</summary>
    public FramePacer Pacer => pacer;

    /// <summary>Fullscreen, vsync and the remembered size and position.</summary>
    public WindowSettings Settings { get; }

    public InputReader Input { get; }

    /// <summary>False while a replay plays: the keyboard and mouse do not reach the game.</summary>
    public bool ReadsInput { get; init; } = true;

    public SceneRenderer Renderer => renderer;

    /// <summary>The short fade into each new scene.</summary>
    public SceneFade Fade => fade;

    public bool CloseRequested => Raylib.WindowShouldClose();

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Saves the next drawn frame as a PNG.</summary>
    public void ScreenshotNextFrame(string path) => pendingScreenshot = path;

    /// <summary>Runs one frame of the given world; the frame time is the window's unless given.</summary>
    public void RunFrame(World world, float? frameSeconds = null)
    {
        var started = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        pacer.BeginFrame();
        Settings.Update(world);
        if (quality.Mode != Settings.Quality)
        {
            quality.Mode = Settings.Quality;
            log($"Quality: {quality.Mode} (the look at step {quality.Step}, {quality.Look.Name})");
        }

        renderer.Look = quality.Look;
        world.Platform.IsFocused = Raylib.IsWindowFocused();
        world.Ui.SetScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (ReadsInput)
        {
            Input.Read(world);
        }

        world.Step(frameSeconds ?? Raylib.GetFrameTime());
        fade.Update(world, world.Time.UnscaledDeltaTime);
        collections.AfterStep(world);
        var stepped = Stopwatch.GetTimestamp();
        var beforeDrawing = GC.GetAllocatedBytesForCurrentThread();
        Raylib.BeginDrawing();
        renderer.Draw(world);
        fade.Draw();
        var drawn = Stopwatch.GetTimestamp();
        painter.Draw(world);
        AdOverlayPainter.Draw(world, painter);
        if (pendingScreenshot is { } path)
        {
            pendingScreenshot = null;
            SaveScreen(path);
        }

        var painted = Stopwatch.GetTimestamp();
        Raylib.EndDrawing();
        var presented = Stopwatch.GetTimestamp();
        DrawingBytes = GC.GetAllocatedBytesForCurrentThread() - beforeDrawing;
        audio.Update(world);
        var focused = Raylib.IsWindowFocused();
        pacer.EndFrame(focused, Raylib.IsWindowMinimized());
        if (quality.FrameTook(pacer.BusyMs, Stopwatch.GetElapsedTime(started).TotalSeconds))
        {
            log("The look: " + quality.Taken[^1]);
        }

        frameLog?.Write(new FrameRecord(
            world.Time.FrameCount,
            world.Scenes.ActiveScene.Name,
            world.Scenes.IsChanging,
            Stopwatch.GetElapsedTime(started).TotalMilliseconds,
            pacer.BusyMs,
            new FrameParts(
                Stopwatch.GetElapsedTime(started, stepped).TotalMilliseconds,
                renderer.LastGatherMs,
                renderer.LastShadowMs,
                renderer.LastDrawMs,
                renderer.LastAheadMs,
                Stopwatch.GetElapsedTime(drawn, painted).TotalMilliseconds,
                Stopwatch.GetElapsedTime(painted, presented).TotalMilliseconds),
            GC.CollectionCount(0),
            GC.CollectionCount(1),
            GC.CollectionCount(2),
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            QualityNames.Of(quality.Mode, quality.Step),
            focused,
            pacer.Resting));
    }

    public void SetSize(int width, int height) => Raylib.SetWindowSize(width, height);

    public void Dispose()
    {
        Settings.SaveNow();
        frameLog?.Dispose();
        audio.Dispose();
        painter.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void SetIcon(string path)
    {
        if (File.Exists(path))
        {
            var icon = Raylib.LoadImage(path);
            Raylib.SetWindowIcon(icon);
            Raylib.UnloadImage(icon);
        }
    }

    private void SaveScreen(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        // What is still in raylib's batch (the UI) must reach the screen before it is read back.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        log(saved ? $"Screenshot saved to {full}" : $"Could not save a screenshot to {full}");
    }
}
