using System.Globalization;

namespace Homeroom.Game.Flow;

/// <summary>
/// The countdown display: whole minutes and seconds, with the running second counted. The texts of
/// a level's seconds are made once when its countdown is set, so the running clock makes no garbage.
/// </summary>
public static class CountdownText
{
    /// <summary>At most this many seconds' texts are kept ready (an hour and forty minutes).</summary>
    private const int MostPrepared = 6000;

    private static string[] prepared = [];

    /// <summary>Makes the texts of every whole second up to the given time left, once.</summary>
    public static void Prepare(float secondsLeft)
    {
        var count = (int)Math.Clamp(MathF.Ceiling(secondsLeft) + 2f, 0f, MostPrepared);
        if (count <= prepared.Length)
        {
            return;
        }

        var texts = new string[count];
        for (var i = 0; i < count; i++)
        {
            texts[i] = Compose(i / 60, i % 60);
        }

        // A whole new table replaces the old, so a reader never sees one half made.
        prepared = texts;
    }

    public static string Format(float secondsLeft)
    {
        var v = secondsLeft + 1f;
        var minutes = MathF.Floor(v / 60f);
        var seconds = MathF.Floor(v % 60f);
        var whole = (minutes * 60f) + seconds;
        var texts = prepared;
        return minutes >= 0f && seconds >= 0f && whole < texts.Length ? texts[(int)whole] : Compose(minutes, seconds);
    }

    private static string Compose(float minutes, float seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);
}
