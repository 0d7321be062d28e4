using Homeroom.Engine.Core;

namespace Homeroom.Engine.Audio;

/// <summary>
/// Plays clips at its object. Its own <see cref="Clip"/> starts with <see cref="Play"/> (or on
/// enable); <see cref="PlayOneShot"/> lays a clip over it. Muting keeps the clip running
/// silently, so it goes on from where it has got to when unmuted. Playback runs in real time.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private float volume = 1f;
    private double playingUntil = double.NegativeInfinity;
    private double oneShotsUntil = double.NegativeInfinity;
    private bool looping;

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    public bool Loop { get; set; }

    /// <summary>Starts <see cref="Clip"/> each time the source is enabled (play on awake).</summary>
    public bool PlayOnEnable { get; set; }

    public bool Mute { get; set; }

    /// <summary>The mixer group it plays into; when null, the world's <see cref="AudioSystem.UnroutedGroup"/>.</summary>
    public AudioMixerGroup? OutputGroup { get; set; }

    /// <summary>The group whose level and mute apply: its own, or the one unrouted sources play into.</summary>
    public AudioMixerGroup? MixGroup => OutputGroup ?? World.Audio.UnroutedGroup;

    /// <summary>Its own clip or a one-shot is sounding.</summary>
    public bool IsPlaying
    {
        get
        {
            var now = World.Time.RealtimeAsDouble;
            return looping || now < playingUntil || now < oneShotsUntil;
        }
    }

    /// <summary>Silent because the source or its mixer group is muted.</summary>
    public bool IsMutedInMix => Mute || IsGroupMuted(MixGroup);

    /// <summary>The gain the device applies: source volume times the groups' levels, 0 when muted.</summary>
    public float EffectiveVolume => IsMutedInMix ? 0f : volume * (MixGroup?.EffectiveVolume ?? 1f);

    public void Play()
    {
        if (Clip is null || !CanPlay())
        {
            return;
        }

        var now = World.Time.RealtimeAsDouble;
        looping = Loop;
        playingUntil = now + Clip.LengthSeconds;
        World.Audio.Record(this, Clip, oneShot: false, 1f);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            Log.Error($"PlayOneShot was called with a null clip on '{Name}'.");
            return;
        }

        if (!CanPlay())
        {
            return;
        }

        oneShotsUntil = Math.Max(oneShotsUntil, World.Time.RealtimeAsDouble + clip.LengthSeconds);
        World.Audio.Record(this, clip, oneShot: true, Math.Clamp(volumeScale, 0f, 1f));
    }

    /// <summary>Stops its own clip (one-shots ring out).</summary>
    public void Stop()
    {
        var wasPlaying = looping || World.Time.RealtimeAsDouble < playingUntil;
        looping = false;
        playingUntil = double.NegativeInfinity;
        if (wasPlaying)
        {
            World.Audio.Enqueue(new AudioEvent(AudioEventKind.Stop, this, Clip, 1f, World.Time.FrameCount));
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private static bool IsGroupMuted(AudioMixerGroup? group)
    {
        for (var g = group; g is not null; g = g.Parent)
        {
            if (g.Mute)
            {
                return true;
            }
        }

        return false;
    }

    private bool CanPlay()
    {
        if (IsActiveAndEnabled)
        {
            return true;
        }

        Log.Info($"Can not play a disabled audio source ('{Name}').");
        return false;
    }
}
