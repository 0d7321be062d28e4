using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Storage;

namespace Homeroom.Engine.Replays;

/// <summary>
/// Plays a replay into a world: each frame's recorded input replaces what the host wrote, and the
/// frame runs with the recorded frame time. Once the frames run out the input is left as it is.
/// </summary>
public sealed class ReplayPlayer : IInputTap
{
    private readonly World world;
    private readonly IEnumerator<ReplayFrame> frames;
    private readonly bool applyScreenSize;
    private readonly ReplayedClock clock;

    /// <param name="applyScreenSize">
    /// True without a window: the UI is laid out for the recorded window size. A window keeps its own
    /// size; pointer units are the same in any window of the recorded shape.
    /// </param>
    public ReplayPlayer(World world, Replay replay, bool applyScreenSize)
        : this(world, replay.Header, replay.Frames, replay.Frames.Count, replay.ClockReadings.Select(r => (DateTimeOffset?)r).FirstOrDefault(), applyScreenSize)
    {
    }

    /// <summary>Plays frames that are read as they are played (from a file), so a replay of any length takes the same memory.</summary>
    public ReplayPlayer(World world, ReplayFile file, bool applyScreenSize)
        : this(world, file.Header, file.ReadFrames(), file.FrameCount, file.FirstClockReading, applyScreenSize)
    {
    }

    private ReplayPlayer(World world, ReplayHeader header, IEnumerable<ReplayFrame> frames, int frameCount, DateTimeOffset? firstReading, bool applyScreenSize)
    {
        this.world = world;
        this.frames = frames.GetEnumerator();
        this.applyScreenSize = applyScreenSize;
        FrameCount = frameCount;
        clock = new ReplayedClock(header.Clock ?? [], firstReading, world.Log);
    }

    /// <summary>The recorded calendar readings, handed back in order: the game's calendar clock during the replay.</summary>
    public TimeProvider Clock => clock;

    public int FramesPlayed { get; private set; }

    public int FrameCount { get; }

    public bool Finished => FramesPlayed >= FrameCount;

    /// <summary>
    /// A world that starts as the recording did: its random seed and the recorded stored values, in
    /// the given (fresh) data folder, so a replay never touches the player's own save. The values
    /// are saved once, together.
    /// </summary>
    public static World CreateWorld(Replay replay, string dataDirectory) => CreateWorld(replay.Header, dataDirectory);

    public static World CreateWorld(ReplayHeader header, string dataDirectory)
    {
        var world = new World(new WorldOptions { DataDirectory = dataDirectory, Seed = header.Seed });
        world.Store.SetMany(
            header.Ints.Select(p => KeyValuePair.Create(p.Key, StoredValue.Of(p.Value)))
                .Concat(header.Texts.Select(p => KeyValuePair.Create(p.Key, StoredValue.Of(p.Value)))));
        return world;
    }

    /// <summary>Runs the world's frames until the replay's end (or the given number of frames), as fast as they go (no window).</summary>
    public void PlayToEnd(int maxFrames = int.MaxValue)
    {
        while (!Finished && FramesPlayed < maxFrames)
        {
            world.Step(0f);
        }
    }

    public float BeginFrame(World world, float unscaledDeltaSeconds)
    {
        if (Finished)
        {
            return unscaledDeltaSeconds;
        }

        if (!frames.MoveNext())
        {
            FramesPlayed = FrameCount;
            return unscaledDeltaSeconds;
        }

        var frame = frames.Current;
        FramesPlayed++;
        clock.Add(frame.Clock);
        var input = world.Input;
        var held = frame.Keys ?? [];
        for (var k = Key.None + 1; k < Key.Count; k++)
        {
            input.SetKey(k, Array.IndexOf(held, k) >= 0);
        }

        input.SetPadConnected(frame.PadConnected);
        var pad = frame.PadButtons ?? [];
        for (var b = PadButton.None + 1; b < PadButton.Count; b++)
        {
            input.SetPadButton(b, Array.IndexOf(pad, b) >= 0);
        }

        input.SetAxis(InputState.LookHorizontal, frame.LookHorizontal);
        input.SetAxis(InputState.LookVertical, frame.LookVertical);
        input.SetAxis(InputState.Horizontal, frame.Horizontal);
        input.SetAxis(InputState.Vertical, frame.Vertical);
        input.SetEasedKeyAxis(InputState.Horizontal, frame.KeysHorizontal);
        input.SetEasedKeyAxis(InputState.Vertical, frame.KeysVertical);
        input.PointerPosition = new Vector2(frame.PointerX, frame.PointerY);
        input.SetPointer(PointerButton.Left, (frame.Buttons & 1) != 0);
        input.SetPointer(PointerButton.Right, (frame.Buttons & 2) != 0);
        input.SetPointer(PointerButton.Middle, (frame.Buttons & 4) != 0);
        input.ScrollDelta = frame.Scroll;

        // The focus as it was: a replay window losing the focus must not pause the game.
        world.Platform.IsFocused = frame.Focused;
        if (applyScreenSize && frame.Screen is [var width, var height])
        {
            world.Ui.SetScreenSize(width, height);
        }

        return frame.Seconds;
    }
}
