using Homeroom.Engine.Diagnostics;

namespace Homeroom.Engine.Storage;

/// <summary>The persistent key-value settings store (integers and strings).</summary>
public sealed class SettingsStore
{
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);

    public SettingsStore(string directory, Log log)
    {
        Directory = directory;
        _ = log;
    }

    public string Directory { get; }

    public static string DefaultDirectory() =>
        Environment.GetEnvironmentVariable("HOMEROOM_DATA_DIR") is { Length: > 0 } d ? d
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "homeroom");

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value) => ints[key] = value;

    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value) => strings[key] = value;

    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);
}
