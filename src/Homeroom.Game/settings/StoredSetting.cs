using Homeroom.Engine.Core;
using Homeroom.Engine.Storage;

namespace Homeroom.Game.Settings;

/// <summary>
/// One stored integer setting with its range and default. A missing key reads as the default; a
/// value outside the range (a store edited by hand) reads as the default too, with one log line
/// per key and store, and is left in the store as it is until the player changes the setting.
/// </summary>
/// <param name="defaultIsUnset">The default is no value but a mark for "not set" (the window's place), and is named so.</param>
public sealed class StoredSetting(string key, int min, int max, int defaultValue, int step = 1, bool defaultIsUnset = false)
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SettingsStore, HashSet<string>> Reported = new();

    public string Key { get; } = key;

    public int Min { get; } = min;

    public int Max { get; } = max;

    public int Default { get; } = defaultValue;

    /// <summary>The values run from <see cref="Min"/> in steps of this (text size: 100, 125, 150).</summary>
    public int Step { get; } = Math.Max(1, step);

    public int Read(World world)
    {
        if (!world.Store.HasKey(Key))
        {
            return Default;
        }

        var stored = world.Store.GetInt(Key, Default);
        if (stored >= Min && stored <= Max && (stored - Min) % Step == 0)
        {
            return stored;
        }

        if (Reported.GetOrCreateValue(world.Store).Add(Key))
        {
            var steps = Step == 1 ? string.Empty : $" in steps of {Step}";
            world.Log.Error(defaultIsUnset
                ? $"Stored \"{Key}\" = {stored} is outside {Min} to {Max}{steps}; it counts as not set."
                : $"Stored \"{Key}\" = {stored} is outside {Min} to {Max}{steps}; using {Default}.");
        }

        return Default;
    }

    /// <summary>Stores the value, kept inside the range and on a step.</summary>
    public int Write(World world, int value)
    {
        var kept = Math.Clamp(value, Min, Max);
        kept = Min + ((kept - Min) / Step * Step);
        world.Store.SetInt(Key, kept);
        return kept;
    }

    /// <summary>A percent setting as a gain 0 to 1.</summary>
    public float ReadFraction(World world) => (float)(Read(world) - Min) / (Max - Min);
}
