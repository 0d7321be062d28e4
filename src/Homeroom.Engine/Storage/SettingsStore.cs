using Homeroom.Engine.Diagnostics;

namespace Homeroom.Engine.Storage;

/// <summary>
/// The persistent key-value settings store (32-bit integers and strings). Keys are
/// case-sensitive, and a key holds one type: setting a string on an integer key replaces it.
/// Every set that changes a value is saved at once to one file in the data folder; there is
/// no delete and no flush. Disk trouble is logged and never stops the game: the values stay
/// in memory and the next successful save writes them all.
/// </summary>
public sealed class SettingsStore
{
    public const string DataDirectoryVariable = SaveFolder.DataDirectoryVariable;
    private readonly Dictionary<string, StoredValue> values;
    private readonly SettingsFile file;

    public SettingsStore(string directory, Log log)
        : this(directory, log, TimeProvider.System.GetUtcNow)
    {
    }

    /// <param name="clock">Stamps the name a damaged file is moved aside to.</param>
    public SettingsStore(string directory, Log log, Func<DateTimeOffset> clock)
    {
        Directory = directory;
        file = new SettingsFile(directory, log, clock);
        values = file.Load();
    }

    public string Directory { get; }

    /// <summary>Where the settings file lives, for the docs and for tests.</summary>
    public string FilePath => file.Path;

    /// <summary>What was wrong with the settings file found at start, if it was damaged; null otherwise.</summary>
    public SaveDamage? Damage => file.Damage;

    /// <summary>Where saves are written before they replace the file.</summary>
    internal string TempPath => file.TempPath;

    /// <summary>Test seam: runs after the temporary file is flushed, before it replaces the old file.</summary>
    internal Action? BeforeReplace
    {
        get => file.BeforeReplace;
        set => file.BeforeReplace = value;
    }

    /// <summary>The save folder of this system and user (see <see cref="SaveFolder"/>).</summary>
    public static string DefaultDirectory() => SaveFolder.Default();

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && !v.IsString ? v.Int : defaultValue;

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));

    /// <summary>
    /// Adds to an integer key (missing reads as 0), holding the sum at the integer's limits: a
    /// balance that would pass the largest value stays there instead of wrapping to a negative one.
    /// </summary>
    public void AddInt(string key, int amount) => SetInt(key, (int)Math.Clamp((long)GetInt(key) + amount, int.MinValue, int.MaxValue));

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.IsString ? v.Text! : defaultValue;

    public void SetString(string key, string value)
    {
        // A null would be written as JSON null, which the next start rejects as a damaged file.
        ArgumentNullException.ThrowIfNull(value);
        Set(key, StoredValue.Of(value));
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>Every stored value, for a replay's start and its report.</summary>
    internal IReadOnlyDictionary<string, StoredValue> Values => values;

    /// <summary>Sets many values with one save (a replay's starting values: thousands of them, one write).</summary>
    internal void SetMany(IEnumerable<KeyValuePair<string, StoredValue>> entries)
    {
        var changed = file.IsBehind;
        foreach (var (key, value) in entries)
        {
            ArgumentNullException.ThrowIfNull(key);
            if (value.IsString)
            {
                ArgumentNullException.ThrowIfNull(value.Text, key);
            }

            if (!values.TryGetValue(key, out var old) || old != value)
            {
                values[key] = value;
                changed = true;
            }
        }

        if (changed)
        {
            file.Save(values);
        }
    }

    private void Set(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old == value && !file.IsBehind)
        {
            return;
        }

        values[key] = value;
        file.Save(values);
    }
}
