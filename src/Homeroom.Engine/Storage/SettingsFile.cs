using System.Globalization;
using Homeroom.Engine.Diagnostics;

namespace Homeroom.Engine.Storage;

/// <summary>
/// The one file that holds the settings, in the data folder. Saves replace it atomically
/// (write a temporary file beside it, flush it to disk, rename it over the old one), so a
/// kill at any moment leaves the old or the new content. A file that cannot be trusted is
/// renamed aside with a timestamp, never written over, and the game starts empty. A settings
/// file that is a symbolic link is read and written through to the file it points at.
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
        Target = Path;
        TempPath = TempName(Path, 0);
        this.log = log;
        this.clock = clock;
    }

    public string Path { get; }

    /// <summary>The file the settings are really in: <see cref="Path"/>, or the file it links to.</summary>
    public string Target { get; private set; }

    /// <summary>
    /// Where a save is written before it replaces the file: beside it, under a name of this process
    /// alone, so two programs saving in one folder never write into each other's temporary file.
    /// </summary>
    public string TempPath { get; private set; }

    /// <summary>False once a damaged file could not be moved aside: saving would destroy it.</summary>
    public bool CanSave { get; private set; } = true;

    /// <summary>True while the file on disk is behind the values in memory (the last save failed).</summary>
    public bool IsBehind => saveFailing;

    /// <summary>What was wrong with the file found at start, if it could not be read.</summary>
    public SaveDamage? Damage { get; private set; }

    /// <summary>Called after the temporary file is on disk and before it replaces the old file.</summary>
    internal Action? BeforeReplace { get; set; }

    public Dictionary<string, StoredValue> Load()
    {
        Target = LinkTarget(Path);
        TempPath = TempName(Target, 0);

        // A temporary file is only ever a save that was cut short; the real file is still whole.
        RemoveCutShortSaves();
        ClearTempPath();
        if (!File.Exists(Target))
        {
            return new(StringComparer.Ordinal);
        }

        string problem;
        try
        {
            // Every file this store writes has something in it. A length of 0 is an emptied file, or
            // no file at all (a named pipe or a device, whose reading could wait for ever): neither is
            // opened.
            if (new FileInfo(Target).Length == 0)
            {
                problem = "it is empty or not a regular file";
            }
            else
            {
                var values = SettingsFormat.Read(File.ReadAllBytes(Target), out problem);
                if (values is not null)
                {
                    return values;
                }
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
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Target)!);
            using (var temp = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                temp.Write(bytes);
                temp.Flush(flushToDisk: true);
            }

            BeforeReplace?.Invoke();
            File.Move(TempPath, Target, overwrite: true);
            saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(TempPath);

            // One line per run of failures: a full disk must not flood the log on every set.
            if (!saveFailing)
            {
                log.Error($"Could not save settings to {Target} ({e.Message}); keeping them in memory.");
            }

            saveFailing = true;
        }
    }

    private static string TempName(string target, int step) =>
        step == 0 ? $"{target}.{Environment.ProcessId}.tmp" : $"{target}.{Environment.ProcessId}-{step}.tmp";

    /// <summary>The file a link at the path points at, through every link on the way; the path itself otherwise.</summary>
    private static string LinkTarget(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        }
        catch (IOException)
        {
            // A loop of links: nothing can be read through it, and the file counts as missing.
            return path;
        }
    }

    private void MoveAside(string problem)
    {
        var stamp = clock().UtcDateTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{Target}.corrupt-{stamp}";
        for (var n = 1; File.Exists(aside) || Directory.Exists(aside); n++)
        {
            aside = $"{Target}.corrupt-{stamp}-{n}";
        }

        try
        {
            File.Move(Target, aside);
            Damage = new SaveDamage(problem, aside);
            log.Error($"Settings file {Target} is damaged ({problem}); moved it to {aside} and started from empty settings.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CanSave = false;
            Damage = new SaveDamage(problem, null);
            log.Error($"Settings file {Target} is damaged ({problem}) and could not be moved aside ({e.Message}); "
                + "started from empty settings that will not be saved this run.");
        }
    }

    /// <summary>
    /// Deletes the temporary files of saves that were cut short (by this game or an older one, which
    /// used one name for every process). Only the one game that holds the data folder opens it.
    /// </summary>
    private void RemoveCutShortSaves()
    {
        var folder = System.IO.Path.GetDirectoryName(Target)!;
        var name = System.IO.Path.GetFileName(Target);
        if (!Directory.Exists(folder))
        {
            return;
        }

        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, name + ".*tmp"))
            {
                var middle = System.IO.Path.GetFileName(file)[name.Length..^"tmp".Length];
                if (middle == "." || (middle.Length > 2 && middle[0] == '.' && middle[^1] == '.' && middle[1..^1].All(c => char.IsAsciiDigit(c) || c == '-')))
                {
                    TryDelete(file);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unreadable folder: the save will say so.
        }
    }

    /// <summary>
    /// Frees the temporary name. A folder in its way (made by hand or by another program) would make
    /// every save fail: an empty one is removed, one with something in it is left alone and saves
    /// step around it to the next free name.
    /// </summary>
    private void ClearTempPath()
    {
        for (var n = 1; ; n++)
        {
            if (!Directory.Exists(TempPath))
            {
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
                var next = TempName(Target, n);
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
            // A stale temporary file is harmless: the next start removes it.
        }
    }
}
