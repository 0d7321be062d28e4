namespace Homeroom.Engine.Diagnostics;

/// <summary>
/// Values from outside (a stored text, a key name) as they go into a log line: a store edited by
/// hand may hold megabytes in one value, and the log line must stay a line.
/// </summary>
public static class LogText
{
    public const int MaxValueLength = 200;

    /// <summary>The value as it is, or its first 200 characters and how long it really is.</summary>
    public static string Cut(string value)
    {
        if (value.Length <= MaxValueLength)
        {
            return value;
        }

        // Never half of a character that takes two.
        var length = char.IsHighSurrogate(value[MaxValueLength - 1]) ? MaxValueLength - 1 : MaxValueLength;
        return $"{value[..length]}... ({value.Length} characters)";
    }
}
