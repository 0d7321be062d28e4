namespace Homeroom.Engine.Diagnostics;

/// <summary>
/// The game's log. Lines are kept (up to a bound) so tests can read them, and
/// passed to <see cref="Written"/> so the desktop can print them.
/// </summary>
public sealed class Log
{
    private const int MaxKeptLines = 4096;
    private readonly List<LogLine> lines = new();
    private readonly Func<int> frame;

    public Log(Func<int>? frameSource = null)
    {
        frame = frameSource ?? (() => 0);
    }

    public event Action<LogLine>? Written;

    public IReadOnlyList<LogLine> Lines => lines;

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public bool Contains(string text) => lines.Exists(l => l.Text == text);

    public int Count(string text) => lines.Count(l => l.Text == text);

    public void Clear() => lines.Clear();

    private void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text, frame());
        if (lines.Count == MaxKeptLines)
        {
            lines.RemoveRange(0, MaxKeptLines / 4);
        }

        lines.Add(line);
        Written?.Invoke(line);
    }
}
