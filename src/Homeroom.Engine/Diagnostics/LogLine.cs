namespace Homeroom.Engine.Diagnostics;

/// <summary>One line of the game's log, stamped with the frame it was written in.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, int Frame)
{
    public override string ToString() => Level == LogLevel.Error ? $"[error] {Text}" : Text;
}
