using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;

namespace Homeroom.Desktop.Audio;

/// <summary>
/// Mixes what the game plays into a WAV file instead of a sound device (for CI and machines
/// without a sound card): each frame adds the frame's length of sound, every voice at its
/// source's volume after mute and mixer groups, as the device would play it. Looping clips wrap
/// seamlessly; one-shots ring out. The file is written when the game closes.
/// </summary>
internal sealed class WavRecorder(string path, Action<string> log) : IAudioOutput
{
    public const int SampleRate = 22050;
    private readonly Dictionary<AudioClip, float[]?> rendered = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<Voice> oneShots = new();
    private readonly List<AudioEvent> events = new();
    private readonly List<float> mix = new();
    private double pendingSamples;

    public IReadOnlyList<float> Samples => mix;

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
        WavFile.Write(path, mix, SampleRate);
        log($"Sound mixed into {Path.GetFullPath(path)} ({mix.Count / (float)SampleRate:0.0} s).");
    }

    private void Mix(int count)
    {
        var start = mix.Count;
        for (var i = 0; i < count; i++)
        {
            mix.Add(0f);
        }

        foreach (var voice in voices.Values)
        {
            voice.AddTo(mix, start, count);
        }

        foreach (var voice in oneShots)
        {
            voice.AddTo(mix, start, count);
        }

        oneShots.RemoveAll(static v => v.Done);
        foreach (var (source, voice) in voices.ToArray())
        {
            if (voice.Done || source.IsDestroyed)
            {
                voices.Remove(source);
            }
        }

        for (var i = start; i < mix.Count; i++)
        {
            mix[i] = Math.Clamp(mix[i], -1f, 1f);
        }
    }

    private float[]? Render(AudioClip? clip)
    {
        if (clip is null)
        {
            return null;
        }

        if (!rendered.TryGetValue(clip, out var samples))
        {
            samples = clip.Synthesized?.Render(SampleRate);
            if (samples is null)
            {
                log($"Sound '{clip.Name}' is a file: it is not mixed into the WAV output.");
            }

            rendered[clip] = samples;
        }

        return samples;
    }

    private sealed class Voice(AudioSource source, float[] samples, bool loop, float scale)
    {
        private int position;
        private float gain = source.EffectiveVolume * scale;

        public bool Done { get; private set; }

        public void AddTo(List<float> mix, int start, int count)
        {
            // A one-shot from a source that is gone rings out at its last level.
            if (!source.IsDestroyed)
            {
                gain = source.EffectiveVolume * scale;
            }

            for (var i = 0; i < count && !Done; i++)
            {
                mix[start + i] += samples[position] * gain;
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
