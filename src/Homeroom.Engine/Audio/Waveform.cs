namespace Homeroom.Engine.Audio;

/// <summary>The shape of a generated sound.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Sawtooth,
    Noise,
}
