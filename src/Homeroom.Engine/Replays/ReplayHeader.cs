using System.Globalization;
using System.Text.Json.Serialization;
using Homeroom.Engine.Diagnostics;

namespace Homeroom.Engine.Replays;

/// <summary>
/// What a replay starts from: the scene, the stored values before it was built, the random seed,
/// the culture the calendar's date texts were written in, and the calendar readings made while the
/// first scene was built (before the first frame).
/// </summary>
public sealed record ReplayHeader
{
    public const int CurrentFormat = 1;

    [JsonPropertyName("homeroomReplay")]
    public int Format { get; init; } = CurrentFormat;

    /// <summary>The game's version that recorded it, for the reader of a bug report.</summary>
    [JsonPropertyName("version")]
    public string? Version { get; init; }

    [JsonPropertyName("scene")]
    public string Scene { get; init; } = string.Empty;

    [JsonPropertyName("seed")]
    public int Seed { get; init; }

    [JsonPropertyName("culture")]
    public string Culture { get; init; } = string.Empty;

    [JsonPropertyName("ints")]
    public SortedDictionary<string, int> Ints { get; init; } = new(StringComparer.Ordinal);

    [JsonPropertyName("texts")]
    public SortedDictionary<string, string> Texts { get; init; } = new(StringComparer.Ordinal);

    [JsonPropertyName("clock")]
    public List<DateTimeOffset>? Clock { get; set; }

    /// <summary>Why the header cannot start a world (a culture this system does not know, a text that is null), or null.</summary>
    public string? Problem()
    {
        // The file may say null where a value belongs.
        if (Ints is null || Texts is null)
        {
            return "its stored values are null.";
        }

        if (Culture is { Length: > 0 })
        {
            try
            {
                _ = CultureInfo.GetCultureInfo(Culture);
            }
            catch (CultureNotFoundException)
            {
                return $"its culture \"{LogText.Cut(Culture)}\" is not one this system knows.";
            }
        }

        foreach (var (key, value) in Texts)
        {
            if (value is null)
            {
                return $"its stored text \"{LogText.Cut(key)}\" is null.";
            }
        }

        return null;
    }
}
