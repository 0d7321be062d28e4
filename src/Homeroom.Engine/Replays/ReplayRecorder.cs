using System.Globalization;
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Scenes;

namespace Homeroom.Engine.Replays;

/// <summary>
/// Records what the player does, frame by frame, from the moment it is made: to a file as the game
/// runs (when given a writer), and in memory since the current scene was loaded (for a bug report
/// or a crash file). Make it before the first scene is built, wrap the calendar's clock with
/// <see cref="WrapClock"/>, and set it as the world's <see cref="World.InputTap"/>.
/// </summary>
public sealed class ReplayRecorder : IInputTap, IDisposable
{
    private const int FlushEveryFrames = 60;
    private readonly World world;
    private readonly TextWriter? output;
    private readonly string? version;
    private readonly ReplayHeader fileHeader;
    private readonly List<ReplayFrame> sceneFrames = new();
    private ReplayHeader sceneHeader;
    private ReplayHeader? headerBefore;
    private List<ReplayFrame> framesBefore = new();
    private bool headerWritten;
    private bool loadingScene;
    private ReplayFrame? pending;
    private Vector2 lastScreen = new(-1f, -1f);
    private int framesSinceFlush;
    private readonly List<DateTimeOffset> readAhead = new();
    private StagedScene? readAheadFor;

    /// <param name="startScene">The scene the world is about to build first.</param>
    /// <param name="output">Where the whole run is written as it goes; null to keep only the current scene's part.</param>
    /// <param name="version">The game's version, written in the header for whoever reads the replay.</param>
    public ReplayRecorder(World world, string startScene, TextWriter? output = null, string? version = null)
    {
        this.world = world;
        this.output = output;
        this.version = version;
        fileHeader = HeaderFor(startScene);
        sceneHeader = fileHeader;
        world.Scenes.SceneUnloading += OnSceneUnloading;
        world.Scenes.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>Frames recorded since the recorder was made.</summary>
    public int FrameCount { get; private set; }

    /// <summary>A clock that reads the given one and records each reading.</summary>
    public TimeProvider WrapClock(TimeProvider source) => new RecordedClock(source, NoteClockReading);

    public float BeginFrame(World world, float unscaledDeltaSeconds)
    {
        Finish();
        var input = world.Input;
        var keys = new List<Key>();
        for (var k = Key.None + 1; k < Key.Count; k++)
        {
            if (input.IsHeld(k))
            {
                keys.Add(k);
            }
        }

        var pad = new List<PadButton>();
        for (var b = PadButton.None + 1; b < PadButton.Count; b++)
        {
            if (input.IsPadHeld(b))
            {
                pad.Add(b);
            }
        }

        var screen = world.Ui.ScreenSize;
        pending = new ReplayFrame
        {
            Seconds = unscaledDeltaSeconds,
            Keys = keys.Count > 0 ? keys.ToArray() : null,
            PadButtons = pad.Count > 0 ? pad.ToArray() : null,
            PadConnected = input.PadConnected,
            LookHorizontal = input.KeyAxis(InputState.LookHorizontal),
            LookVertical = input.KeyAxis(InputState.LookVertical),
            Horizontal = input.KeyAxis(InputState.Horizontal),
            Vertical = input.KeyAxis(InputState.Vertical),
            KeysHorizontal = input.EasedKeyAxis(InputState.Horizontal),
            KeysVertical = input.EasedKeyAxis(InputState.Vertical),
            PointerX = input.PointerPosition.X,
            PointerY = input.PointerPosition.Y,
            Buttons = (input.GetPointer(PointerButton.Left) ? 1 : 0) | (input.GetPointer(PointerButton.Right) ? 2 : 0) | (input.GetPointer(PointerButton.Middle) ? 4 : 0),
            Scroll = input.ScrollDelta,
            Focused = world.Platform.IsFocused,
            Screen = screen != lastScreen ? ScreenOf(screen) : null,
        };
        lastScreen = screen;
        FrameCount++;
        return unscaledDeltaSeconds;
    }

    /// <summary>
    /// The replay of the current scene: from the stored values when it was loaded to the frame running
    /// now. While a scene is being loaded (a crash in its build) that is the scene before, up to and
    /// with the frame that loads the new one, so the replay reaches the load again.
    /// </summary>
    public Replay SinceSceneLoaded()
    {
        if (loadingScene && pending is not null && headerBefore is not null)
        {
            return PartWithScreen(headerBefore, [.. framesBefore, pending]);
        }

        var frames = new List<ReplayFrame>(sceneFrames);
        if (pending is not null && !loadingScene)
        {
            frames.Add(pending);
        }

        return PartWithScreen(sceneHeader, frames);
    }

    public void WriteSinceSceneLoaded(TextWriter writer) => SinceSceneLoaded().Write(writer);

    /// <summary>Writes the frame still running and flushes the file.</summary>
    public void Flush()
    {
        Finish();
        WriteHeaderOnce();
        output?.Flush();
    }

    public void Dispose()
    {
        Flush();
        world.Scenes.SceneUnloading -= OnSceneUnloading;
        world.Scenes.SceneLoaded -= OnSceneLoaded;
        output?.Dispose();
    }

    private static int[] ScreenOf(Vector2 screen) => [(int)screen.X, (int)screen.Y];

    /// <summary>A part of the run; its first frame must carry the screen size, whatever the frames before it said.</summary>
    private Replay PartWithScreen(ReplayHeader header, List<ReplayFrame> frames)
    {
        if (frames.Count > 0 && frames[0].Screen is null)
        {
            frames[0] = frames[0] with { Screen = ScreenOf(lastScreen) };
        }

        return new Replay(header, frames);
    }

    private void NoteClockReading(DateTimeOffset local)
    {
        NoteReadingAhead(local);
        if (pending is null)
        {
            (fileHeader.Clock ??= []).Add(local);
        }
        else
        {
            (pending.Clock ??= []).Add(local);
        }

        // Readings made while a scene is built come before its first frame.
        if (loadingScene && world.Scenes.BuildingAhead is null && !ReferenceEquals(sceneHeader, fileHeader))
        {
            (sceneHeader.Clock ??= []).Add(local);
        }
    }

    private void Finish()
    {
        if (pending is not null)
        {
            WriteHeaderOnce();
            if (output is not null)
            {
                Replay.WriteLine(output, pending);
                if (++framesSinceFlush >= FlushEveryFrames)
                {
                    framesSinceFlush = 0;
                    output.Flush();
                }
            }

            // The frame that loaded a scene belongs to the scene before.
            if (!loadingScene)
            {
                sceneFrames.Add(pending);
            }

            pending = null;
        }

        loadingScene = false;
    }

    private void WriteHeaderOnce()
    {
        if (!headerWritten && output is not null)
        {
            headerWritten = true;
            Replay.WriteLine(output, fileHeader);
        }
    }

    private void OnSceneUnloading(Scene old)
    {
        // The first scene starts from the recorder's own header, taken before anything was built.
        headerBefore = pending is null ? null : sceneHeader;
        framesBefore = [.. sceneFrames];
        sceneHeader = pending is null ? fileHeader : HeaderFor(string.Empty);
        sceneFrames.Clear();
        loadingScene = true;

        // What the new scene's build read while it was built ahead comes first, as it does when the part is played.
        if (readAheadFor is not null && readAheadFor == world.Scenes.Staged && !ReferenceEquals(sceneHeader, fileHeader) && readAhead.Count > 0)
        {
            (sceneHeader.Clock ??= []).AddRange(readAhead);
        }

        readAhead.Clear();
        readAheadFor = null;
    }

    /// <summary>Readings made while a scene is built ahead of its load belong to that scene's part, if it is the one loaded.</summary>
    private void NoteReadingAhead(DateTimeOffset local)
    {
        if (world.Scenes.BuildingAhead is not { } staged)
        {
            return;
        }

        if (readAheadFor != staged)
        {
            readAhead.Clear();
            readAheadFor = staged;
        }

        readAhead.Add(local);
    }

    private void OnSceneLoaded(Scene loaded)
    {
        if (!ReferenceEquals(sceneHeader, fileHeader))
        {
            sceneHeader = sceneHeader with { Scene = loaded.Name };
        }
    }

    private ReplayHeader HeaderFor(string scene)
    {
        var header = new ReplayHeader
        {
            Version = version,
            Scene = scene,
            Seed = world.Seed,
            Culture = CultureInfo.CurrentCulture.Name,
        };
        foreach (var (key, value) in world.Store.Values)
        {
            if (value.IsString)
            {
                header.Texts[key] = value.Text!;
            }
            else
            {
                header.Ints[key] = value.Int;
            }
        }

        return header;
    }
}
