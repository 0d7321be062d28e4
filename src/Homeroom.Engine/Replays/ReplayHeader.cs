using System.Text.Json.Serialization;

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
}
