using System.Numerics;
using Homeroom.Engine.UI;

namespace Homeroom.Desktop.UI;

/// <summary>Breaks a label's text into measured lines that fit its width, remembering the last result per label.</summary>
internal sealed class TextLayout(UiFont font)
{
    private readonly Dictionary<object, (string Text, float Size, float Width, bool Wrap, TextLine[] Lines)> cache = new(ReferenceEqualityComparer.Instance);

    public TextLine[] Lines(object owner, string text, float size, float width, bool wrap)
    {
        if (cache.TryGetValue(owner, out var hit) && hit.Text == text && hit.Size == size && hit.Width == width && hit.Wrap == wrap)
        {
            return hit.Lines;
        }

        return Layout(owner, text, size, width, wrap);
    }

    // Apart from the lookup: a lambda capturing the size would be made on every call, hits included.
    private TextLine[] Layout(object owner, string text, float size, float width, bool wrap)
    {
        var lines = Array.ConvertAll(Break(text, size, width, wrap), line => new TextLine(line, font.Measure(line, size).X));
        cache[owner] = (text, size, width, wrap, lines);
        return lines;
    }

    private const int PruneAbove = 256;
    private const int MostSizes = 512;
    private readonly Dictionary<(string Text, float Size), Vector2> sizes = new();

    /// <summary>A short text's measured size (a key badge, an icon's mark), measured once and kept.</summary>
    public Vector2 Size(string text, float size)
    {
        if (!sizes.TryGetValue((text, size), out var measured))
        {
            if (sizes.Count >= MostSizes)
            {
                sizes.Clear();
            }

            measured = font.Measure(text, size);
            sizes[(text, size)] = measured;
        }

        return measured;
    }

    /// <summary>Drops the layouts of labels that are gone (their scene was unloaded), once the cache has grown.</summary>
    public void Prune(Func<object, bool> isGone)
    {
        if (cache.Count <= PruneAbove)
        {
            return;
        }

        foreach (var owner in cache.Keys.Where(isGone).ToList())
        {
            cache.Remove(owner);
        }
    }

    private string[] Break(string text, float size, float width, bool wrap) =>
        TextLines.Break(text, size, width, wrap, (line, px) => font.Measure(line, px).X);
}
