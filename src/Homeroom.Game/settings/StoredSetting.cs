using Homeroom.Engine.Core;
using Homeroom.Engine.Storage;

namespace Homeroom.Game.Settings;

/// <summary>
/// One stored integer setting with its range and default. A missing key reads as the default; a
/// value outside the range (a store edited by hand) reads as the default too, with one log line
/// per key and store, and is left in the store as it is until the player changes the setting.
/// </summary>
public sealed class StoredSetting(string key, int min, int max, int defaultValue)
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SettingsStore, HashSet<string>> Reported = new();

    public string Key { get; } = key;

    public int Min { get; } = min;

    public int Max { get; } = max;

    public int Default { get; } = defaultValue;

    public int Read(World world)
    {
        if (!world.Store.HasKey(Key))
        {
            return Default;
        }

        var stored = world.Store.GetInt(Key, Default);
        if (stored >= Min && stored <= Max)
        {
            return stored;
        }

        if (Reported.GetOrCreateValue(world.Store).Add(Key))
        {
            world.Log.Error($"Stored \"{Key}\" = {stored} is outside {Min} to {Max}; using {Default}.");
        }

        return Default;
    }

    /// <summary>Stores the value, kept inside the range.</summary>
    public int Write(World world, int value)
    {
        var kept = Math.Clamp(value, Min, Max);
        world.Store.SetInt(Key, kept);
        return kept;
    }

    /// <summary>A percent setting as a gain 0 to 1.</summary>
    public float ReadFraction(World world) => (float)(Read(world) - Min) / (Max - Min);
}
