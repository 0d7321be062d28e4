namespace Homeroom.Engine.Audio;

/// <summary>
/// A sound effect made from a formula instead of a file: a tone (optionally sliding from
/// <see cref="FrequencyHz"/> to <see cref="EndFrequencyHz"/>) or noise, shaped by an envelope
/// (attack, a decay to the sustain level, release) with a little noise mixed in, so a beep
/// sounds struck rather than like a test tone.
/// </summary>
public sealed record GeneratedSound(
    Waveform Waveform,
    float FrequencyHz,
    float LengthSeconds,
    float AttackSeconds = 0.01f,
    float ReleaseSeconds = 0.05f,
    float Volume = 0.5f,
    float? EndFrequencyHz = null,
    float DecaySeconds = 0.08f,
    float SustainLevel = 0.7f,
    float NoiseAmount = 0.06f) : ISynthesizedSound
{
    public Envelope Envelope => new(AttackSeconds, DecaySeconds, SustainLevel, ReleaseSeconds);

    /// <summary>Mono samples in [-1, 1] at the given rate; the same every time (noise is seeded).</summary>
    public float[] Render(int sampleRate)
    {
        var count = Math.Max(1, (int)(LengthSeconds * sampleRate));
        var samples = new float[count];
        var phase = 0.0;
        var oscillator = new Oscillator(0x1234567u);
        var endFrequency = EndFrequencyHz ?? FrequencyHz;
        var envelope = Envelope;
        var noise = Waveform == Waveform.Noise ? 0f : Math.Clamp(NoiseAmount, 0f, 1f);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / sampleRate;
            var frequency = FrequencyHz + ((endFrequency - FrequencyHz) * i / count);
            phase += frequency / sampleRate;
            phase -= Math.Floor(phase);
            var value = oscillator.Sample(Waveform, (float)phase);
            if (noise > 0f)
            {
                value = (value * (1f - noise)) + (oscillator.Noise() * noise);
            }

            samples[i] = value * Volume * envelope.Gain(t, LengthSeconds);
        }

        return samples;
    }
}
