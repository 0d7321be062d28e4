namespace Homeroom.Engine.Audio;

/// <summary>A sound the game can play: made from a description (an effect or a tune), or a WAV file in the content folder.</summary>
public sealed class AudioClip
{
    private AudioClip(string name, float lengthSeconds, ISynthesizedSound? synthesized, string? wavPath)
    {
        Name = name;
        LengthSeconds = lengthSeconds;
        Synthesized = synthesized;
        WavPath = wavPath;
    }

    public string Name { get; }

    public float LengthSeconds { get; }

    /// <summary>The description a clip is rendered from; null for a file.</summary>
    public ISynthesizedSound? Synthesized { get; }

    /// <summary>The formula of a generated effect; null for a file or a tune.</summary>
    public GeneratedSound? Generated => Synthesized as GeneratedSound;

    /// <summary>Path of a WAV file (relative to the content folder); null for a generated clip.</summary>
    public string? WavPath { get; }

    public static AudioClip Tone(string name, float frequencyHz, float lengthSeconds, Waveform waveform = Waveform.Sine, float volume = 0.5f) =>
        FromSound(name, new GeneratedSound(waveform, frequencyHz, lengthSeconds, Volume: volume));

    public static AudioClip Noise(string name, float lengthSeconds, float volume = 0.3f) =>
        FromSound(name, new GeneratedSound(Waveform.Noise, 0f, lengthSeconds, Volume: volume));

    public static AudioClip FromSound(string name, ISynthesizedSound sound) => new(name, sound.LengthSeconds, sound, null);

    public static AudioClip FromWav(string name, string path, float lengthSeconds) => new(name, lengthSeconds, null, path);

    public override string ToString() => Name;
}
