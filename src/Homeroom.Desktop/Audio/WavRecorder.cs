using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;

namespace Homeroom.Desktop.Audio;

/// <summary>
/// Mixes what the game plays into a WAV file instead of a sound device (for CI and machines
/// without a sound card): each frame adds the frame's length of sound, every voice at its
/// source's volume after mute and mixer groups, as the device would play it. Looping clips wrap
/// seamlessly; one-shots ring out. Each frame's sound goes to the file as it is made.
/// </summary>
internal sealed class WavRecorder : IAudioOutput
{
    public const int SampleRate = 22050;
    private readonly Dictionary<object, float[]?> rendered = new();
    private readonly Dictionary<AudioSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<Voice> oneShots = new();
    private readonly List<AudioEvent> events = new();
    private readonly string path;
    private readonly Action<string> log;
    private readonly WavWriter file;
    private float[] mix = new float[SampleRate / 10];
    private double pendingSamples;

    /// <summary>Opens the file at once, so a name that cannot be written fails before the first frame.</summary>
    public WavRecorder(string path, Action<string> log)
    {
        this.path = Path.GetFullPath(path);
        this.log = log;
        if (Path.GetDirectoryName(this.path) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }

        file = new WavWriter(this.path, SampleRate);
    }

    public void Update(World world)
    {
        events.Clear();
        world.Audio.DrainEvents(events);
        foreach (var e in events)
        {
            switch (e.Kind)
            {
                case AudioEventKind.Play when Render(e.Clip) is { } samples:
                    voices[e.Source] = new Voice(e.Source, samples, e.Source.Loop, 1f);
                    break;
                case AudioEventKind.PlayOneShot when Render(e.Clip) is { } samples:
                    oneShots.Add(new Voice(e.Source, samples, false, e.VolumeScale));
                    break;
                case AudioEventKind.Stop:
                    voices.Remove(e.Source);
                    break;
            }
        }

        pendingSamples += world.Time.UnscaledDeltaTime * SampleRate;
        var count = (int)pendingSamples;
        pendingSamples -= count;
        Mix(count);
    }

    public void Dispose()
    {
        file.Dispose();
        log($"Sound mixed into {path} ({file.SampleCount / (float)SampleRate:0.0} s).");
    }

    private void Mix(int count)
    {
        if (mix.Length < count)
        {
            mix = new float[count];
        }

        var frame = mix.AsSpan(0, count);
        frame.Clear();
        foreach (var voice in voices.Values)
        {
            voice.AddTo(frame);
        }

        foreach (var voice in oneShots)
        {
            voice.AddTo(frame);
        }

        oneShots.RemoveAll(static v => v.Done);
        foreach (var (source, voice) in voices.ToArray())
        {
            if (voice.Done || source.IsDestroyed)
            {
                voices.Remove(source);
            }
        }

        file.Append(frame);
    }

    private float[]? Render(AudioClip? clip)
    {
        if (clip is null)
        {
            return null;
        }

        if (!rendered.TryGetValue(SoundKey.Of(clip), out var samples))
        {
            samples = clip.Synthesized?.Render(SampleRate);
            if (samples is null)
            {
                log($"Sound '{clip.Name}' is a file: it is not mixed into the WAV output.");
            }

            rendered[SoundKey.Of(clip)] = samples;
        }

        return samples;
    }

    private sealed class Voice(AudioSource source, float[] samples, bool loop, float scale)
    {
        private int position;
        private float gain = source.EffectiveVolume * scale;

        public bool Done { get; private set; }

        public void AddTo(Span<float> mix)
        {
            // A one-shot from a source that is gone rings out at its last level.
            if (!source.IsDestroyed)
            {
                gain = source.EffectiveVolume * scale;
            }

            for (var i = 0; i < mix.Length && !Done; i++)
            {
                mix[i] += samples[position] * gain;
                position++;
                if (position == samples.Length)
                {
                    position = 0;
                    Done = !loop;
                }
            }
        }
    }
}
