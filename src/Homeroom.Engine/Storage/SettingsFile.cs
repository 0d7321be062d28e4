using System.Globalization;
using Homeroom.Engine.Diagnostics;

namespace Homeroom.Engine.Storage;

/// <summary>
/// The one file that holds the settings, in the data folder. Saves replace it atomically
/// (write a temporary file beside it, flush it to disk, rename it over the old one), so a
/// kill at any moment leaves the old or the new content. A file that cannot be trusted is
/// renamed aside with a timestamp, never written over, and the game starts empty.
/// </summary>
internal sealed class SettingsFile
{
    public const string FileName = "settings.json";
    private readonly Log log;
    private readonly Func<DateTimeOffset> clock;
    private bool saveFailing;

    public SettingsFile(string directory, Log log, Func<DateTimeOffset> clock)
    {
        Path = System.IO.Path.Combine(directory, FileName);
        TempPath = Path + ".tmp";
        this.log = log;
        this.clock = clock;
    }

    public string Path { get; }

    /// <summary>Where a save is written before it replaces the file; beside it, under a free name.</summary>
    public string TempPath { get; private set; }

    /// <summary>False once a damaged file could not be moved aside: saving would destroy it.</summary>
    public bool CanSave { get; private set; } = true;

    /// <summary>True while the file on disk is behind the values in memory (the last save failed).</summary>
    public bool IsBehind => saveFailing;

    /// <summary>Called after the temporary file is on disk and before it replaces the old file.</summary>
    internal Action? BeforeReplace { get; set; }

    public Dictionary<string, StoredValue> Load()
    {
        // A temporary file is only ever a save that was cut short; the real file is still whole.
        ClearTempPath();
        if (!File.Exists(Path))
        {
            return new(StringComparer.Ordinal);
        }

        string problem;
        try
        {
            var values = SettingsFormat.Read(File.ReadAllBytes(Path), out problem);
            if (values is not null)
            {
                return values;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "unreadable: " + e.Message;
        }

        MoveAside(problem);
        return new(StringComparer.Ordinal);
    }

    public void Save(IReadOnlyDictionary<string, StoredValue> values)
    {
        if (!CanSave)
        {
            return;
        }

        var bytes = SettingsFormat.Write(values);
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            using (var temp = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                temp.Write(bytes);
                temp.Flush(flushToDisk: true);
            }

            BeforeReplace?.Invoke();
            File.Move(TempPath, Path, overwrite: true);
            saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(TempPath);

            // One line per run of failures: a full disk must not flood the log on every set.
            if (!saveFailing)
            {
                log.Error($"Could not save settings to {Path} ({e.Message}); keeping them in memory.");
            }

            saveFailing = true;
        }
    }

    private void MoveAside(string problem)
    {
        var stamp = clock().UtcDateTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{Path}.corrupt-{stamp}";
        for (var n = 1; File.Exists(aside) || Directory.Exists(aside); n++)
        {
            aside = $"{Path}.corrupt-{stamp}-{n}";
        }

        try
        {
            File.Move(Path, aside);
            log.Error($"Settings file {Path} is damaged ({problem}); moved it to {aside} and started from empty settings.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CanSave = false;
            log.Error($"Settings file {Path} is damaged ({problem}) and could not be moved aside ({e.Message}); "
                + "started from empty settings that will not be saved this run.");
        }
    }

    /// <summary>
    /// Frees the temporary name. A folder in its way (made by hand or by another program) would make
    /// every save fail: an empty one is removed, one with something in it is left alone and saves
    /// step around it to the next free name.
    /// </summary>
    private void ClearTempPath()
    {
        var basePath = TempPath;
        for (var n = 1; ; n++)
        {
            if (!Directory.Exists(TempPath))
            {
                TryDelete(TempPath);
                return;
            }

            try
            {
                Directory.Delete(TempPath);
                log.Info($"Removed the empty folder {TempPath} that stood where settings are saved first.");
                return;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                var next = $"{basePath}-{n}";
                log.Info($"A folder stands at {TempPath} ({e.Message}); settings are saved through {next} instead.");
                TempPath = next;
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next save truncates it.
        }
    }
}
