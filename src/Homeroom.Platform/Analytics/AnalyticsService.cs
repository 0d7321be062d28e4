using System.Text;
using Homeroom.Engine.Core;

namespace Homeroom.Platform.Analytics;

/// <summary>
/// The simulated analytics service: each custom event becomes one line of
/// <see cref="FileName"/> in the game's data folder. Nothing is sent anywhere.
/// </summary>
public sealed class AnalyticsService
{
    public const string FileName = "analytics.log";
    private const int MaxNameLength = 256;

    private readonly World world;
    private readonly List<string> sent = new();

    internal AnalyticsService(World world)
    {
        this.world = world;
    }

    public string FilePath => Path.Combine(world.Store.Directory, FileName);

    /// <summary>The event names sent in this run, oldest first.</summary>
    public IReadOnlyList<string> Events => sent;

    /// <summary>Records an event given only its name.</summary>
    public AnalyticsResult CustomEvent(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Length > MaxNameLength)
        {
            return AnalyticsResult.InvalidName;
        }

        // One event, one line: a name cannot break the file into forged lines.
        var clean = new StringBuilder(name.Length);
        foreach (var c in name)
        {
            clean.Append(char.IsControl(c) ? '_' : c);
        }

        var line = clean.ToString();
        try
        {
            Directory.CreateDirectory(world.Store.Directory);
            File.AppendAllText(FilePath, $"{world.Time.FrameCount}\t{line}\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return AnalyticsResult.StorageFailed;
        }

        sent.Add(line);
        return AnalyticsResult.Ok;
    }
}
