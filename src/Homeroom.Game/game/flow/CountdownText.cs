using System.Globalization;

namespace Homeroom.Game.Game.Flow;

/// <summary>The countdown display: whole minutes and seconds, with the running second counted.</summary>
public static class CountdownText
{
    public static string Format(float secondsLeft)
    {
        var v = secondsLeft + 1f;
        var minutes = MathF.Floor(v / 60f);
        var seconds = MathF.Floor(v % 60f);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);
    }
}
