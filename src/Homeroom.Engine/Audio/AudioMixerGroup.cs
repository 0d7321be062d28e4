namespace Homeroom.Engine.Audio;

/// <summary>A bus of the mixer: its level and mute apply to every source routed into it and its sub-groups.</summary>
public sealed class AudioMixerGroup
{
    private float volume = 1f;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        Path = parent is null ? name : parent.Path + "/" + name;
    }

    public AudioMixer Mixer { get; }

    public string Name { get; }

    public AudioMixerGroup? Parent { get; }

    /// <summary>Names from the master group down, joined by slashes ("Master/Driving").</summary>
    public string Path { get; }

    /// <summary>Linear gain, 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    public bool Mute { get; set; }

    /// <summary>The gain after this group and every parent (0 when any of them is muted).</summary>
    public float EffectiveVolume => Mute ? 0f : volume * (Parent?.EffectiveVolume ?? 1f);

    public override string ToString() => Path;
}
