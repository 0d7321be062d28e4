/*
 * Drives a WavRecorder by hand in a headless host and reads the WAV file back to check its length
 * and loudness. Step pairs each host frame with one recorder update, so the number of frames fixes
 * how much sound is expected, and Peak measures a stretch of it. One test covers looping, muting
 * and a clip that cannot be mixed; the other looks at the file while the recorder is still open.
 */
using Homeroom.Desktop.Audio;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;

namespace Homeroom.Desktop.Tests;

/// <summary>The WAV output mixes what plays at the sources' volumes, frame by frame, without a sound device.</summary>
public sealed class WavRecorderTests
{
    [Fact]
    public void Loops_wrap_mutes_silence_and_one_shots_ring_out_in_the_mixed_file()
    {
        var folder = Path.Combine(Path.GetTempPath(), "homeroom-wav-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, "out.wav");
        var log = new List<string>();
        // Each frame lasts 0.1 s, so one recorder update should add a tenth of SampleRate samples.
        using (var host = new HeadlessHost(frameSeconds: 0.1f))
        {
            var recorder = new WavRecorder(path, log.Add);
            var source = new GameObject(host.World, "Speaker").AddComponent<AudioSource>();
            // The clip lasts 0.05 s, so three frames need six passes of the loop. A square wave
            // with no envelope peaks at its volume: 0.5 here × 0.5 on the source gives the 0.25
            // checked below.
            source.Clip = AudioClip.FromSound("Hum", new GeneratedSound(Waveform.Square, 441f, 0.05f, AttackSeconds: 0f, ReleaseSeconds: 0f, DecaySeconds: 0f, NoiseAmount: 0f, Volume: 0.5f));
            source.Loop = true;
            source.Volume = 0.5f;
            source.Play();
            Step(host, recorder, 3);
            source.Mute = true;
            Step(host, recorder, 2);
            source.Mute = false;
            source.Stop();
            // A clip from a file is only reported in the log, so the sixth frame stays silent.
            source.PlayOneShot(AudioClip.FromWav("Bell", "bell.wav", 1f));
            Step(host, recorder, 1);
            // The recorder must be closed before the file is read back, and while its host still
            // exists.
            recorder.Dispose();
        }

        var (samples, rate) = WavFile.Read(path);
        Assert.Equal(WavRecorder.SampleRate, rate);
        Assert.Equal(6 * rate / 10, samples.Length, 2f);
        var frame = rate / 10;
        Assert.InRange(Peak(samples, 0, 3 * frame), 0.24f, 0.26f);
        // Starting one sample late keeps a rounding slip at the boundary out of the check. The
        // range covers the two muted frames and the one after Stop.
        Assert.Equal(0f, Peak(samples, (3 * frame) + 1, 3 * frame));
        Assert.Contains("Sound 'Bell' is a file: it is not mixed into the WAV output.", log);
        Assert.Contains(log, l => l.StartsWith("Sound mixed into ", StringComparison.Ordinal));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_sound_is_on_disk_as_it_is_made_and_a_run_that_never_closes_leaves_a_file_that_plays()
    {
        var folder = Path.Combine(Path.GetTempPath(), "homeroom-wav-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, "out.wav");
        using (var host = new HeadlessHost(frameSeconds: 0.1f))
        {
            var recorder = new WavRecorder(path, _ => { });
            var source = new GameObject(host.World, "Speaker").AddComponent<AudioSource>();
            source.Clip = AudioClip.FromSound("Hum", new GeneratedSound(Waveform.Square, 441f, 0.05f, AttackSeconds: 0f, ReleaseSeconds: 0f, DecaySeconds: 0f, NoiseAmount: 0f, Volume: 0.5f));
            source.Loop = true;
            source.Play();
            Step(host, recorder, 25);

            // Not closed (a game killed now): the file already holds the sound up to its last second.
            using (var copy = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
            {
                // Two seconds at two bytes a sample, out of the 2.5 s made: up to half a second
                // may still be unwritten.
                Assert.True(copy.Length >= WavFile.HeaderBytes + (2 * 2 * WavRecorder.SampleRate), $"Only {copy.Length} bytes are on disk after 2.5 s of sound.");
            }

            // The copy is taken before Dispose, so it holds just what a killed process would leave
            // behind.
            var early = Path.Combine(folder, "early.wav");
            File.Copy(path, early);
            var (samples, _) = WavFile.Read(early);
            Assert.InRange(samples.Length, 2 * WavRecorder.SampleRate, 25 * WavRecorder.SampleRate / 10);
            recorder.Dispose();
        }

        Assert.Equal(25 * WavRecorder.SampleRate / 10, WavFile.Read(path).Samples.Length, 2f);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The host steps first, so the recorder sees the world as that frame left it; three frames of
    /// 0.1 s give 0.3 s of sound.
    /// </summary>
    private static void Step(HeadlessHost host, WavRecorder recorder, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            recorder.Update(host.World);
        }
    }

    /// <summary>
    /// DefaultIfEmpty keeps Max from throwing on an empty range, which counts as silence.
    /// </summary>
    private static float Peak(float[] samples, int from, int count) =>
        samples.Skip(from).Take(count).Select(MathF.Abs).DefaultIfEmpty(0f).Max();
}
