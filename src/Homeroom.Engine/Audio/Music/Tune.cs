namespace Homeroom.Engine.Audio.Music;

/// <summary>
/// A short piece of music for a loop: a tempo, a length in beats and a few voices. Rendering
/// lays every note of every voice into one buffer with its envelope; a note's tail that runs
/// past the end is wrapped to the start, so the loop plays on without a seam.
/// </summary>
public sealed record Tune(float BeatsPerMinute, int Beats, IReadOnlyList<TuneVoice> Voices) : ISynthesizedSound
{
    public float SecondsPerBeat => 60f / BeatsPerMinute;

    public float LengthSeconds => Beats * SecondsPerBeat;

    public float[] Render(int sampleRate)
    {
        var count = Math.Max(1, (int)MathF.Round(LengthSeconds * sampleRate));
        var samples = new float[count];
        var oscillator = new Oscillator(0x2468ACEu);
        foreach (var voice in Voices)
        {
            foreach (var note in voice.Notes)
            {
                AddNote(samples, sampleRate, voice, note, ref oscillator);
            }
        }

        for (var i = 0; i < count; i++)
        {
            samples[i] = Math.Clamp(samples[i], -1f, 1f);
        }

        return samples;
    }

    private void AddNote(float[] samples, int sampleRate, TuneVoice voice, Note note, ref Oscillator oscillator)
    {
        var start = (int)MathF.Round(note.StartBeat * SecondsPerBeat * sampleRate);
        var seconds = note.LengthBeats * SecondsPerBeat;
        var length = (int)(seconds * sampleRate);
        var step = note.FrequencyHz / sampleRate;
        var phase = 0f;
        for (var i = 0; i < length; i++)
        {
            var value = oscillator.Sample(voice.Waveform, phase);
            samples[(start + i) % samples.Length] += value * voice.Volume * voice.Envelope.Gain((float)i / sampleRate, seconds);
            phase += step;
            phase -= MathF.Floor(phase);
        }
    }
}
