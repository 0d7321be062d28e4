namespace Homeroom.Engine.Audio;

/// <summary>One sample of a waveform at a phase 0 to 1; noise comes from a seeded xorshift, so it renders the same every time.</summary>
internal struct Oscillator(uint seed)
{
    private uint noise = seed == 0 ? 0x1234567u : seed;

    public float Sample(Waveform waveform, float phase)
    {
        switch (waveform)
        {
            case Waveform.Square:
                return phase < 0.5f ? 1f : -1f;
            case Waveform.Triangle:
                return (4f * MathF.Abs(phase - 0.5f)) - 1f;
            case Waveform.Sawtooth:
                return (2f * phase) - 1f;
            case Waveform.Noise:
                return Noise();
            default:
                return MathF.Sin(phase * MathF.Tau);
        }
    }

    public float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return ((noise >> 8) * (2f / 16777216f)) - 1f;
    }
}
