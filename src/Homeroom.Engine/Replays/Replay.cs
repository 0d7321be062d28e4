using System.Text.Json;
using System.Text.Json.Serialization;

namespace Homeroom.Engine.Replays;

/// <summary>
/// A recorded run: a header line, then one line of JSON per frame (JSON Lines), so a replay can be
/// written as it is played and read back frame by frame.
/// </summary>
public sealed class Replay(ReplayHeader header, IReadOnlyList<ReplayFrame> frames)
{
    internal static readonly JsonSerializerOptions Json = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        Converters = { new JsonStringEnumConverter() },
    };

    public ReplayHeader Header { get; } = header;

    public IReadOnlyList<ReplayFrame> Frames { get; } = frames;

    /// <summary>Every calendar reading in the order the game made them.</summary>
    public IEnumerable<DateTimeOffset> ClockReadings =>
        (Header.Clock ?? []).Concat(Frames.SelectMany(f => f.Clock ?? []));

    public static Replay Load(string path)
    {
        using var reader = new StreamReader(path);
        return Read(reader);
    }

    /// <summary>Reads a replay; a damaged or foreign file throws <see cref="InvalidDataException"/> naming the line.</summary>
    public static Replay Read(TextReader reader)
    {
        var header = ReadHeader(reader);
        return new Replay(header, ReadFrames(reader).ToList());
    }

    /// <summary>The header line, checked: the format, the scene, a culture this system knows, no missing text.</summary>
    internal static ReplayHeader ReadHeader(TextReader reader)
    {
        var header = ParseLine<ReplayHeader>(reader.ReadLine(), 1) ?? throw new InvalidDataException("The replay is empty.");
        if (header.Format != ReplayHeader.CurrentFormat || string.IsNullOrEmpty(header.Scene))
        {
            throw new InvalidDataException($"Line 1 is not the start of a replay of format {ReplayHeader.CurrentFormat}.");
        }

        if (header.Problem() is { } problem)
        {
            throw new InvalidDataException($"Line 1 of the replay cannot be played: {problem}");
        }

        return header;
    }

    /// <summary>The frame lines after the header, one by one (blank lines are skipped).</summary>
    internal static IEnumerable<ReplayFrame> ReadFrames(TextReader reader)
    {
        var number = 1;
        while (reader.ReadLine() is { } line)
        {
            number++;
            if (line.Length > 0)
            {
                yield return ParseLine<ReplayFrame>(line, number)!;
            }
        }
    }

    public void Save(string path)
    {
        using var writer = new StreamWriter(path);
        Write(writer);
    }

    public void Write(TextWriter writer)
    {
        WriteLine(writer, Header);
        foreach (var frame in Frames)
        {
            WriteLine(writer, frame);
        }
    }

    internal static void WriteLine<T>(TextWriter writer, T value) => writer.WriteLine(JsonSerializer.Serialize(value, Json));

    private static T? ParseLine<T>(string? line, int number)
        where T : class
    {
        if (line is null)
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(line, Json) ?? throw new InvalidDataException($"Line {number} of the replay is empty.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Line {number} of the replay cannot be read: {e.Message}", e);
        }
    }
}
