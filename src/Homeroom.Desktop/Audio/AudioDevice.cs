/*
 * Plays a world's audio events through raylib and keeps what already sounds in step with its
 * sources. Update is the frame's entry point: it drains the events, starts or stops voices in the
 * order the events came, then has FollowSources adjust them. StartVoice and PlayOneShot both ask
 * SoundBank for the loaded sound and play aliases of it. An alias shares the sample data of its
 * sound, so aliases have to be unloaded before the bank, and the bank before the device closes.
 */
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Raylib_cs;

namespace Homeroom.Desktop.Audio;

/// <summary>
/// Makes the engine's sound model audible. Each source's own clip plays on a voice of its own (a
/// sound alias), whose volume follows the source's mute, volume and mixer group every frame, so a
/// muted clip keeps running silently; one-shots play on a few shared voices per clip. Without a
/// sound device the game runs silent and says so once.
/// </summary>
internal sealed class AudioDevice : IAudioOutput
{
    private const int OneShotVoices = 4;
    private readonly SoundBank bank;
    /// <summary>
    /// Keyed by object identity, so two sources never share a voice. An entry outlives Stop and the
    /// end of its clip, and the next Play of that clip reuses its alias.
    /// </summary>
    private readonly Dictionary<AudioSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Keyed by SoundKey, so clips with equal descriptions share one set of voices; Next is the
    /// index the next one-shot takes.
    /// </summary>
    private readonly Dictionary<object, (Sound[] Voices, int Next)> oneShots = new();
    private readonly List<AudioEvent> events = new();
    private readonly List<AudioSource> gone = new();

    public AudioDevice(string contentRoot, Action<string> log, bool enabled = true)
    {
        if (enabled)
        {
            Raylib.InitAudioDevice();
            IsReady = Raylib.IsAudioDeviceReady();
        }

        if (!IsReady)
        {
            log(enabled ? "No sound device could be opened: the game runs silent." : "Sound is off: the game runs silent.");
        }

        bank = new SoundBank(contentRoot, log);
    }

    public bool IsReady { get; }

    public void Update(World world)
    {
        events.Clear();
        // Drained before the IsReady check, so a silent run takes the events off the world too.
        world.Audio.DrainEvents(events);
        if (!IsReady)
        {
            return;
        }

        foreach (var e in events)
        {
            switch (e.Kind)
            {
                case AudioEventKind.Play when e.Clip is not null:
                    StartVoice(e.Source, e.Clip);
                    break;
                case AudioEventKind.PlayOneShot when e.Clip is not null:
                    PlayOneShot(e.Source, e.Clip, e.VolumeScale);
                    break;
                case AudioEventKind.Stop:
                    if (voices.TryGetValue(e.Source, out var voice))
                    {
                        Raylib.StopSound(voice.Sound);
                        // Without this, FollowSources would find the stopped voice not playing and
                        // start it again in this same Update.
                        voice.Looping = false;
                    }

                    break;
            }
        }

        FollowSources();
    }

    public void Dispose()
    {
        // Update returns early without a device, so no aliases exist to unload and there is no
        // device to close.
        if (!IsReady)
        {
            bank.Dispose();
            return;
        }

        foreach (var voice in voices.Values)
        {
            Raylib.UnloadSoundAlias(voice.Sound);
        }

        foreach (var (aliases, _) in oneShots.Values)
        {
            foreach (var alias in aliases)
            {
                Raylib.UnloadSoundAlias(alias);
            }
        }

        bank.Dispose();
        Raylib.CloseAudioDevice();
    }

    private void StartVoice(AudioSource source, AudioClip clip)
    {
        if (bank.Get(clip) is not { } sound)
        {
            return;
        }

        if (voices.TryGetValue(source, out var voice) && voice.Clip != clip)
        {
            Raylib.StopSound(voice.Sound);
            Raylib.UnloadSoundAlias(voice.Sound);
            voices.Remove(source);
            // An alias stays bound to the sound it was made from, so another clip needs a new one;
            // null sends control into the block below.
            voice = null;
        }

        if (voice is null)
        {
            voice = new Voice(clip, Raylib.LoadSoundAlias(sound));
            voices[source] = voice;
        }

        voice.Looping = source.Loop;
        Raylib.SetSoundVolume(voice.Sound, source.EffectiveVolume);
        Raylib.PlaySound(voice.Sound);
    }

    /// <summary>
    /// Takes the clip's voices in turn: Next runs 0, 1, 2, 3, 0, so a fifth play restarts voice 0
    /// even if it still sounds. The volume is set once here; FollowSources does not touch
    /// one-shots.
    /// </summary>
    private void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        if (bank.Get(clip) is not { } sound)
        {
            return;
        }

        var key = SoundKey.Of(clip);
        if (!oneShots.TryGetValue(key, out var entry))
        {
            var aliases = new Sound[OneShotVoices];
            for (var i = 0; i < aliases.Length; i++)
            {
                aliases[i] = Raylib.LoadSoundAlias(sound);
            }

            entry = (aliases, 0);
        }

        var alias = entry.Voices[entry.Next];
        // The tuple is a value, so the advanced index has to be stored back.
        oneShots[key] = (entry.Voices, (entry.Next + 1) % OneShotVoices);
        Raylib.SetSoundVolume(alias, source.EffectiveVolume * volumeScale);
        Raylib.PlaySound(alias);
    }

    /// <summary>Volumes follow mute and mixer changes; looping clips start again; voices of destroyed sources go.</summary>
    private void FollowSources()
    {
        gone.Clear();
        foreach (var (source, voice) in voices)
        {
            if (source.IsDestroyed)
            {
                Raylib.StopSound(voice.Sound);
                Raylib.UnloadSoundAlias(voice.Sound);
                gone.Add(source);
                continue;
            }

            Raylib.SetSoundVolume(voice.Sound, source.EffectiveVolume);
            // A raylib sound ends by itself, so a looping one is started again on the first Update
            // that finds it ended.
            if (voice.Looping && !Raylib.IsSoundPlaying(voice.Sound))
            {
                Raylib.PlaySound(voice.Sound);
            }
        }

        foreach (var source in gone)
        {
            voices.Remove(source);
        }
    }

    private sealed class Voice(AudioClip clip, Sound sound)
    {
        public AudioClip Clip { get; } = clip;

        public Sound Sound { get; } = sound;

        /// <summary>
        /// Copied from the source's Loop at Play and cleared by Stop.
        /// </summary>
        public bool Looping { get; set; }
    }
}
