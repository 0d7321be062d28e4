/*
 * Turns engine clips into raylib sounds and owns them until Dispose. Get calls Load only the first
 * time a key is asked for; Load renders a generated clip to 16-bit mono or reads a WAV file.
 * Aliases made from these sounds must be unloaded before Dispose.
 */
using Homeroom.Engine.Audio;
using Raylib_cs;

namespace Homeroom.Desktop.Audio;

/// <summary>Each engine clip as a raylib sound, made once per sound (<see cref="SoundKey"/>): generated clips are rendered, WAV files loaded.</summary>
internal sealed unsafe class SoundBank(string contentRoot, Action<string> log) : IDisposable
{
    public const int SampleRate = 22050;
    /// <summary>
    /// Null is stored as well, so a missing file is looked for and logged once, not at every play.
    /// </summary>
    private readonly Dictionary<object, Sound?> sounds = new();

    public Sound? Get(AudioClip clip)
    {
        var key = SoundKey.Of(clip);
        if (!sounds.TryGetValue(key, out var sound))
        {
            sound = Load(clip);
            sounds[key] = sound;
        }

        return sound;
    }

    public void Dispose()
    {
        foreach (var s in sounds.Values)
        {
            if (s is { } sound)
            {
                Raylib.UnloadSound(sound);
            }
        }

        sounds.Clear();
    }

    private Sound? Load(AudioClip clip)
    {
        if (clip.Synthesized is { } generated)
        {
            var samples = generated.Render(SampleRate);
            // Allocated by raylib because UnloadWave frees it with raylib's own allocator.
            var data = (short*)Raylib.MemAlloc((uint)(samples.Length * sizeof(short)));
            for (var i = 0; i < samples.Length; i++)
            {
                // Clamped first so the cast cannot overflow: 1.5 becomes 1 and gives 32767, while
                // 0.5 gives 16383.
                data[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            }

            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = SampleRate, SampleSize = 16, Channels = 1, Data = data };
            var sound = Raylib.LoadSoundFromWave(wave);
            // LoadSoundFromWave has copied the samples, so the buffer can go.
            Raylib.UnloadWave(wave);
            return sound;
        }

        if (clip.WavPath is { } relative)
        {
            var path = Path.GetFullPath(Path.Combine(contentRoot, relative));
            if (!path.StartsWith(Path.GetFullPath(contentRoot), StringComparison.Ordinal) || !File.Exists(path))
            {
                log($"Sound '{clip.Name}': no file at {path}.");
                return null;
            }

            return Raylib.LoadSound(path);
        }

        return null;
    }
}
