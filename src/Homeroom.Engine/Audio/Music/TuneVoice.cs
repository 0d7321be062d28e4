namespace Homeroom.Engine.Audio.Music;

/// <summary>One line of a tune: its notes, the waveform they are played with, its level and the envelope every note gets.</summary>
public sealed record TuneVoice(Waveform Waveform, float Volume, Envelope Envelope, IReadOnlyList<Note> Notes)
{
    /// <summary>A voice from note text (see <see cref="NoteText"/>).</summary>
    public static TuneVoice Of(Waveform waveform, float volume, Envelope envelope, string notes) =>
        new(waveform, volume, envelope, NoteText.Parse(notes));

    /// <summary>How many beats the notes take, rests included up to the last note's end.</summary>
    public float LengthBeats => Notes.Count == 0 ? 0f : Notes.Max(n => n.StartBeat + n.LengthBeats);
}
