using Homeroom.Engine.Core;
using Homeroom.Engine.Replays;

namespace Homeroom.Game.Rewards;

/// <summary>The calendar's clock in a replay: a recording notes each reading, a replay gives them back.</summary>
public static class CalendarReplay
{
    /// <summary>Starts recording the world's input and calendar readings; the world's first scene is still to be built.</summary>
    public static ReplayRecorder Record(World world, string startScene, TextWriter? output = null, string? version = null)
    {
        var recorder = new ReplayRecorder(world, startScene, output, version);
        var clock = Clock.Of(world);
        clock.Provider = recorder.WrapClock(clock.Provider);
        world.InputTap = recorder;
        return recorder;
    }

    /// <summary>Plays the replay into the world from its next frame; the world's first scene is still to be built.</summary>
    public static ReplayPlayer Play(World world, Replay replay, bool applyScreenSize) =>
        Use(world, new ReplayPlayer(world, replay, applyScreenSize));

    /// <summary>Plays the player's replay into the world from its next frame (a replay read from a file as it plays, say).</summary>
    public static ReplayPlayer Use(World world, ReplayPlayer player)
    {
        Clock.Of(world).Provider = player.Clock;
        world.InputTap = player;
        return player;
    }
}
