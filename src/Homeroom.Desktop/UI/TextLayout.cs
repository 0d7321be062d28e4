namespace Homeroom.Desktop.UI;

/// <summary>Breaks a label's text into lines that fit its width, remembering the last result per label.</summary>
internal sealed class TextLayout(UiFont font)
{
    private readonly Dictionary<object, (string Text, float Size, float Width, bool Wrap, string[] Lines)> cache = new(ReferenceEqualityComparer.Instance);

    public string[] Lines(object owner, string text, float size, float width, bool wrap)
    {
        if (cache.TryGetValue(owner, out var hit) && hit.Text == text && hit.Size == size && hit.Width == width && hit.Wrap == wrap)
        {
            return hit.Lines;
        }

        var lines = Break(text, size, width, wrap);
        cache[owner] = (text, size, width, wrap, lines);
        return lines;
    }

    /// <summary>Drops the cached layouts (call when the scene changes, so old labels can go).</summary>
    public void Clear() => cache.Clear();

    private string[] Break(string text, float size, float width, bool wrap)
    {
        var result = new List<string>();
        foreach (var paragraph in text.Replace("\r", string.Empty, StringComparison.Ordinal).Split('\n'))
        {
            if (!wrap)
            {
                result.Add(paragraph);
                continue;
            }

            var line = string.Empty;
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && font.Measure(candidate, size).X > width)
                {
                    result.Add(line);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }

            result.Add(line);
        }

        return result.ToArray();
    }
}
