using System.Globalization;

namespace Homeroom.Engine.Audio.Music;

/// <summary>
/// Notes written as text, one token a step: a pitch ("C4", "F#3", "Bb4"; several joined by "+"
/// sound together), or "-" for a rest, each with an optional length in beats after a colon
/// ("G4:2", "-:0.5"; one beat when left out). "C4 E4 G4:2 -" is four beats of a rising chord.
/// </summary>
public static class NoteText
{
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static IReadOnlyList<Note> Parse(string text)
    {
        var notes = new List<Note>();
        var beat = 0f;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.IndexOf(':', StringComparison.Ordinal);
            var length = colon < 0 ? 1f : float.Parse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture);
            if (!(length > 0f))
            {
                throw new FormatException($"Note '{token}' needs a length above 0 beats.");
            }

            var pitches = colon < 0 ? token : token[..colon];
            if (pitches != "-")
            {
                foreach (var name in pitches.Split('+'))
                {
                    notes.Add(new Note(beat, length, Pitch(name)));
                }
            }

            beat += length;
        }

        return notes;
    }

    /// <summary>The MIDI number of a pitch name such as "C4" (60), "A4" (69) or "Eb3" (51).</summary>
    public static int Pitch(string name)
    {
        if (name.Length < 2 || name[0] is < 'A' or > 'G')
        {
            throw new FormatException($"'{name}' is not a pitch like C4, F#3 or Bb2.");
        }

        var semitone = Semitones[name[0] - 'A'];
        var rest = name.AsSpan(1);
        if (rest[0] == '#')
        {
            semitone++;
            rest = rest[1..];
        }
        else if (rest[0] == 'b')
        {
            semitone--;
            rest = rest[1..];
        }

        if (!int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var octave))
        {
            throw new FormatException($"'{name}' is not a pitch like C4, F#3 or Bb2.");
        }

        return ((octave + 1) * 12) + semitone;
    }
}
