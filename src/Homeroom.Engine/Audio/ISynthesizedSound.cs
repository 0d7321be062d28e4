namespace Homeroom.Engine.Audio;

/// <summary>A sound made from a description at start (a tone, a noise, a tune), rendered by the device once.</summary>
public interface ISynthesizedSound
{
    float LengthSeconds { get; }

    /// <summary>Mono samples in [-1, 1] at the given rate; the same every time.</summary>
    float[] Render(int sampleRate);
}
