using System.Globalization;

namespace Homeroom.Game.Rewards;

/// <summary>
/// The text form of the calendar's stored dates: the invariant culture's general date and time,
/// "MM/dd/yyyy HH:mm:ss" (short date, a blank, long time with whole seconds, no time zone).
/// One fixed culture for writing and reading, so a store written on one machine reads back on any
/// other, whatever its language settings; fractions of a second do not survive the text.
/// </summary>
public static class RewardTimeText
{
    private const string Pattern = "G";

    public static string Format(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>Reads a stored text back; false for empty text or text in any other form.</summary>
    public static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
