namespace Homeroom.Engine.Audio.Music;

/// <summary>One note of a voice: when it starts and how long it lasts, in beats, and its pitch as a MIDI number (60 = middle C).</summary>
public readonly record struct Note(float StartBeat, float LengthBeats, int Pitch)
{
    /// <summary>Equal temperament around A4 = 440 Hz.</summary>
    public float FrequencyHz => 440f * MathF.Pow(2f, (Pitch - 69) / 12f);
}
