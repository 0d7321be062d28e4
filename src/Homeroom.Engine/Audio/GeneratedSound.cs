namespace Homeroom.Engine.Audio;

/// <summary>
/// A sound made from a formula instead of a file: a tone (optionally sliding from
/// <see cref="FrequencyHz"/> to <see cref="EndFrequencyHz"/>) or noise, shaped by a linear
/// attack and release.
/// </summary>
public sealed record GeneratedSound(
    Waveform Waveform,
    float FrequencyHz,
    float LengthSeconds,
    float AttackSeconds = 0.01f,
    float ReleaseSeconds = 0.05f,
    float Volume = 0.5f,
    float? EndFrequencyHz = null)
{
    /// <summary>Mono samples in [-1, 1] at the given rate; the same every time (noise is seeded).</summary>
    public float[] Render(int sampleRate)
    {
        var count = Math.Max(1, (int)(LengthSeconds * sampleRate));
        var samples = new float[count];
        var phase = 0.0;
        var noise = 0x1234567u;
        var endFrequency = EndFrequencyHz ?? FrequencyHz;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / sampleRate;
            var frequency = FrequencyHz + ((endFrequency - FrequencyHz) * i / count);
            phase += frequency / sampleRate;
            phase -= Math.Floor(phase);
            var p = (float)phase;
            float value;
            switch (Waveform)
            {
                case Waveform.Square:
                    value = p < 0.5f ? 1f : -1f;
                    break;
                case Waveform.Triangle:
                    value = (4f * MathF.Abs(p - 0.5f)) - 1f;
                    break;
                case Waveform.Sawtooth:
                    value = (2f * p) - 1f;
                    break;
                case Waveform.Noise:
                    noise ^= noise << 13;
                    noise ^= noise >> 17;
                    noise ^= noise << 5;
                    value = ((noise >> 8) * (2f / 16777216f)) - 1f;
                    break;
                default:
                    value = MathF.Sin(p * MathF.Tau);
                    break;
            }

            samples[i] = value * Volume * Envelope(t);
        }

        return samples;
    }

    private float Envelope(float t)
    {
        var gain = 1f;
        if (AttackSeconds > 0f && t < AttackSeconds)
        {
            gain = t / AttackSeconds;
        }

        var untilEnd = LengthSeconds - t;
        if (ReleaseSeconds > 0f && untilEnd < ReleaseSeconds)
        {
            gain = MathF.Min(gain, MathF.Max(0f, untilEnd / ReleaseSeconds));
        }

        return gain;
    }
}
