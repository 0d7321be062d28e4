using System.Runtime.CompilerServices;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Rewards;

/// <summary>
/// The wall calendar's local date and time, one per world. The frame clock (<see cref="World.Time"/>)
/// counts game seconds from the start of the run; the reward calendar needs the real day and hour,
/// read through a <see cref="TimeProvider"/> that tests replace with one they move forward.
/// </summary>
public sealed class Clock
{
    private static readonly ConditionalWeakTable<World, Clock> PerWorld = new();

    public TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The local date and time now, without a time zone.</summary>
    public DateTime LocalNow => Provider.GetLocalNow().DateTime;

    /// <summary>The clock of a world, made on first use.</summary>
    public static Clock Of(World world) => PerWorld.GetValue(world, static _ => new Clock());
}
