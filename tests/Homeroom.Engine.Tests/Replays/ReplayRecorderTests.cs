/*
 * Checks the recording of a run and its playback. A ReplayRecorder or ReplayPlayer is set as the
 * world's InputTap before the first frame, and from then on sees each step. Clock readings travel
 * apart from input: game code has to read through the recorder's wrapped clock or the player's
 * Clock for them to be recorded or replayed. The recorder can write every frame to a text writer
 * as it goes, and can also hand back the part since the last scene load.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Engine.Replays;

namespace Homeroom.Engine.Tests.Replays;

/// <summary>What a recorder writes and keeps, and what a replay gives back to a fresh world.</summary>
public sealed class ReplayRecorderTests
{
    /// <summary>
    /// The 250 ms and the two-hour offset are there to be lost if the format rounds times or turns
    /// them into UTC.
    /// </summary>
    private static readonly DateTimeOffset Morning = new(2026, 3, 2, 9, 0, 0, 250, TimeSpan.FromHours(2));

    /// <summary>Two scenes; the second reads the calendar clock while it is built.</summary>
    private static HeadlessHost MakeHost(Func<TimeProvider> clock) => new(world =>
    {
        world.Scenes.Register("Menu", w => _ = new GameObject(w, "MenuRoot"));
        world.Scenes.Register("Play", w =>
        {
            // Asks for the clock when the scene is built, not when the host is made. The recorder
            // needs the host's world, so the wrapped clock can exist only after the host does.
            _ = clock().GetLocalNow();
            _ = new GameObject(w, "PlayRoot");
        });
    });

    [Fact]
    public void A_run_written_as_it_goes_reads_back_frame_for_frame_with_its_start_and_clock_readings()
    {
        TimeProvider clock = new FixedClock(Morning);
        using var host = MakeHost(() => clock);
        host.World.Store.SetInt("Cash", 250);
        host.World.Store.SetString("Hair", "Braids");
        var file = new StringWriter();
        var recorder = new ReplayRecorder(host.World, "Menu", file, "1.2.3");
        // Assigning to the same variable matters: the host's delegate captured it, so the "Play"
        // build below reads through the recorder.
        clock = recorder.WrapClock(clock);
        host.World.InputTap = recorder;
        host.FrameSeconds = 1f / 60f;
        host.Start("Menu");

        host.World.Input.SetKey(Key.W, true);
        host.World.Input.SetAxis(InputState.Vertical, 0.3333333f);
        host.World.Input.PointerPosition = new Vector2(640.25f, 100.5f);
        host.World.Input.SetPointer(PointerButton.Left, true);
        // Focus has three states here: true, false and null for no set value. Frame one records
        // false, and the null set afterwards must come back as null and not as false.
        host.World.Platform.IsFocused = false;
        host.Step();
        host.World.Platform.IsFocused = null;
        host.World.Input.SetKey(Key.W, false);
        host.World.Input.SetPointer(PointerButton.Left, false);
        host.World.Scenes.LoadScene("Play");
        host.Step();
        host.World.Ui.SetScreenSize(640, 360);
        host.Step();
        recorder.Dispose();

        var replay = Replay.Read(new StringReader(file.ToString()));
        Assert.Equal("Menu", replay.Header.Scene);
        Assert.Equal("1.2.3", replay.Header.Version);
        Assert.Equal(host.World.Seed, replay.Header.Seed);
        Assert.Equal(250, replay.Header.Ints["Cash"]);
        Assert.Equal("Braids", replay.Header.Texts["Hair"]);
        Assert.Equal(3, replay.Frames.Count);
        // Compared without a tolerance, because a replay follows the same path only if the frame
        // times survive the text form exactly.
        Assert.All(replay.Frames, f => Assert.Equal(1f / 60f, f.Seconds));
        Assert.Equal([Key.W], replay.Frames[0].Keys!);
        Assert.Equal(0.3333333f, replay.Frames[0].Vertical);
        // Buttons are packed into one number: the left button alone gives 1, while the playback
        // test below uses 2 for the right one.
        Assert.Equal((640.25f, 100.5f, 1), (replay.Frames[0].PointerX, replay.Frames[0].PointerY, replay.Frames[0].Buttons));
        Assert.False(replay.Frames[0].Focused);
        Assert.Null(replay.Frames[1].Focused);
        Assert.Null(replay.Frames[1].Keys);
        Assert.Equal(0, replay.Frames[1].Buttons);
        // The screen size is written on the first frame and then only when it changes: 1280 by
        // 720, nothing, then 640 by 360.
        Assert.Equal([1280, 720], replay.Frames[0].Screen!);
        Assert.Null(replay.Frames[1].Screen);
        Assert.Equal([640, 360], replay.Frames[2].Screen!);

        // The second frame loaded "Play", whose build read the clock.
        Assert.Equal([Morning], replay.Frames[1].Clock!);
        // Needed besides the line above, since two DateTimeOffset values are equal when they mark
        // the same instant, whatever their offsets.
        Assert.Equal(Morning.Offset, replay.Frames[1].Clock![0].Offset);
        Assert.Equal([Morning], replay.ClockReadings);
    }

    [Fact]
    public void The_part_since_the_scene_was_loaded_starts_from_the_values_stored_then_and_ends_at_the_running_frame()
    {
        TimeProvider clock = new FixedClock(Morning);
        using var host = MakeHost(() => clock);
        // Without a writer the recorder still keeps frames in memory, which is all that
        // SinceSceneLoaded needs.
        var recorder = new ReplayRecorder(host.World, "Menu");
        clock = recorder.WrapClock(clock);
        host.World.InputTap = recorder;
        host.Start("Menu");
        host.Step(5);
        host.World.Store.SetInt("Selected_Level", 4);
        host.World.Scenes.LoadScene("Play");
        host.Step();
        host.World.Input.SetKey(Key.Space, true);
        host.Step(2);

        var part = recorder.SinceSceneLoaded();
        Assert.Equal("Play", part.Header.Scene);
        Assert.Equal(4, part.Header.Ints["Selected_Level"]);
        // The reading was taken while "Play" was being built, before the first frame of this part,
        // so it moves to the header. In a full recording it belongs to the loading frame.
        Assert.Equal([Morning], part.Header.Clock!);
        // Only the two frames after the load belong to the part. The frame that did the loading is
        // left out.
        Assert.Equal(2, part.Frames.Count);
        Assert.All(part.Frames, f => Assert.Equal([Key.Space], f.Keys!));
        // The size did not change in this frame, but the part must stand alone, so its first frame
        // carries the size anyway.
        Assert.Equal([1280, 720], part.Frames[0].Screen!);

        // Written and read back, it is a replay like any other.
        var written = new StringWriter();
        recorder.WriteSinceSceneLoaded(written);
        Assert.Equal(2, Replay.Read(new StringReader(written.ToString())).Frames.Count);
        // Counts the whole run and not just the part: 5 menu frames, 1 loading frame and 2 in
        // "Play".
        Assert.Equal(8, recorder.FrameCount);
    }

    [Fact]
    public void A_replay_gives_a_fresh_world_the_recorded_start_input_frame_times_and_clock_and_then_lets_go()
    {
        var header = new ReplayHeader { Scene = "Menu", Seed = 77, Ints = { ["Cash"] = 9 }, Texts = { ["Hair"] = "Bob" }, Clock = [Morning] };
        var frames = new[]
        {
            new ReplayFrame { Seconds = 0.02f, Keys = [Key.Escape], Horizontal = -1f, PointerX = 10f, PointerY = 20f, Buttons = 2, Screen = [640, 360], Focused = true },
            new ReplayFrame { Seconds = 0.03f, Clock = [Morning.AddHours(1)] },
        };
        using var folder = new Storage.TempFolder();
        // The seed and the stored values are put in place here, before any frame, while the player
        // made next supplies input, frame times and clock readings.
        var world = ReplayPlayer.CreateWorld(new Replay(header, frames), folder.Path);
        var player = new ReplayPlayer(world, new Replay(header, frames), applyScreenSize: true);
        world.InputTap = player;

        Assert.Equal(77, world.Seed);
        Assert.Equal(9, world.Store.GetInt("Cash"));
        Assert.Equal("Bob", world.Store.GetString("Hair"));
        // Before the first frame the clock gives the header's reading, which is what a scene build
        // would get.
        Assert.Equal(Morning, player.Clock.GetLocalNow());

        // The one second passed in is overruled by the recorded 0.02 s.
        world.Step(1f);
        Assert.True(world.Input.GetKey(Key.Escape));
        Assert.Equal(-1f, world.Input.GetAxis(InputState.Horizontal));
        Assert.True(world.Input.GetPointer(PointerButton.Right));
        Assert.Equal(new Vector2(10f, 20f), world.Input.PointerPosition);
        Assert.Equal(new Vector2(640f, 360f), world.Ui.ScreenSize);
        Assert.Equal(0.02f, world.Time.UnscaledDeltaTime);
        Assert.True(world.Platform.IsFocused);

        world.Step(1f);
        // The second frame lists no keys, so Escape must be released and not stay down from the
        // frame before.
        Assert.False(world.Input.GetKey(Key.Escape));
        Assert.Equal(0.03f, world.Time.UnscaledDeltaTime);
        Assert.Null(world.Platform.IsFocused);
        Assert.Equal(Morning.AddHours(1), player.Clock.GetLocalNow());
        Assert.True(player.Finished);

        // Past its end the game has left the recorded path: the last reading again, said once.
        world.Step(0.5f);
        // The recording is used up, so the caller's time counts again, but 0.5 s is held to 0.25
        // s.
        Assert.Equal(0.25f, world.Time.UnscaledDeltaTime);
        Assert.Equal(Morning.AddHours(1), player.Clock.GetLocalNow());
        // A second reading past the end, to show that the warning is logged once and not per
        // reading.
        _ = player.Clock.GetLocalNow();
        Assert.Equal(1, world.Log.Count("The replay has no more clock readings for this frame: the game has left the recorded path."));
    }

    [Fact]
    public void A_crash_while_the_next_scene_is_built_keeps_the_scene_before_up_to_the_loading_frame()
    {
        using var host = new HeadlessHost(world =>
        {
            world.Scenes.Register("Menu", w => _ = new GameObject(w, "MenuRoot"));
            world.Scenes.Register("Broken", _ => throw new InvalidOperationException("The scene cannot be built."));
        });
        var recorder = new ReplayRecorder(host.World, "Menu");
        host.World.InputTap = recorder;
        host.Start("Menu");
        host.Step(3);
        host.World.Scenes.LoadScene("Broken");
        // Pressed just before the failing step, so that the last kept frame can be told from the
        // three before it.
        host.World.Input.SetKey(Key.Enter, true);

        // The load happens inside this step and its exception reaches the caller. The frame's
        // input must have been kept before the build began, or the frame that led to the crash
        // would be missing.
        Assert.Throws<InvalidOperationException>(() => host.Step());

        var part = recorder.SinceSceneLoaded();
        Assert.Equal("Menu", part.Header.Scene);
        // Three plain frames and the one that failed. The failed load must not start a new part,
        // so the header still names "Menu".
        Assert.Equal(4, part.Frames.Count);
        Assert.Equal([Key.Enter], part.Frames[^1].Keys!);
        Assert.Equal([1280, 720], part.Frames[0].Screen!);
    }

    [Theory]
    [InlineData("", "The replay is empty.")]
    [InlineData("{\"homeroomReplay\":2,\"scene\":\"Menu\"}", "Line 1 is not the start of a replay of format 1.")]
    [InlineData("{\"homeroomReplay\":1}", "Line 1 is not the start of a replay of format 1.")]
    [InlineData("{\"homeroomReplay\":1,\"scene\":\"Menu\"}\n{\"dt\":0.1}\n{\"dt\":", "Line 3 of the replay cannot be read")]
    [InlineData("{\"homeroomReplay\":1,\"scene\":\"Menu\"}\n{\"keys\":[\"NoSuchKey\"]}", "Line 2 of the replay cannot be read")]
    public void A_damaged_or_foreign_file_is_refused_naming_its_line(string text, string message)
    {
        var e = Assert.Throws<InvalidDataException>(() => Replay.Read(new StringReader(text)));
        // Compares only the beginning, as the messages for unreadable lines may go on with
        // details.
        Assert.StartsWith(message, e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// GetLocalNow is worked out from GetUtcNow and LocalTimeZone, so both are overridden. It then
    /// returns the given time with its own offset on any machine: 9:00 at +2 is stored as 7:00 UTC
    /// and comes back as 9:00.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset local) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("Test", local.Offset, "Test", "Test");

        public override DateTimeOffset GetUtcNow() => local.ToUniversalTime();
    }
}
