namespace Homeroom.Desktop.UI;

/// <summary>The mark drawn for a named icon; an unknown name shows its first letter.</summary>
internal static class IconMarks
{
    private static readonly Dictionary<string, string> Marks = new(StringComparer.OrdinalIgnoreCase)
    {
        ["cash"] = "$",
        ["coin"] = "$",
        ["diamond"] = "\u2666",
        ["star"] = "\u2605",
        ["heart"] = "\u2665",
        ["check"] = "\u2713",
        ["lock"] = "\u2022",
        ["gift"] = "\u2605",
        ["pause"] = "II",
        ["play"] = "\u25B6",
        ["home"] = "\u2302",
        ["restart"] = "\u21BB",
        ["close"] = "\u00D7",
        ["next"] = "\u2192",
        ["back"] = "\u2190",
        ["sound"] = "\u266A",
        ["circle"] = string.Empty,
    };

    /// <summary>The first letters made for unknown names, kept so an icon drawn every frame makes no garbage.</summary>
    private static readonly Dictionary<string, string> Initials = new(StringComparer.OrdinalIgnoreCase);

    public static string For(string icon)
    {
        if (Marks.TryGetValue(icon, out var mark))
        {
            return mark;
        }

        if (!Initials.TryGetValue(icon, out var initial))
        {
            initial = icon.Length > 0 ? icon[..1].ToUpperInvariant() : "?";
            Initials[icon] = initial;
        }

        return initial;
    }
}
