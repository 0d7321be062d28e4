/*
 * Steps a headless world and hands it to the sound device after each step, as a frame loop would.
 * The sounds are a looping noise, a tone and a file that cannot be played. The bookkeeping must
 * come out the same with or without a sound device; only the expected log differs.
 */
using Homeroom.Desktop.Audio;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;

namespace Homeroom.Desktop.Tests;

/// <summary>The sound device plays what the engine asks, or the game carries on silent and says so once.</summary>
[Collection("Desktop")]
public sealed class AudioDeviceTests(WindowFixture fixture)
{
    [SkippableFact]
    public void Plays_stops_and_mutes_or_runs_silent_with_one_log_line()
    {
        fixture.SkipWithoutWindow();

        var log = new List<string>();
        using var host = new HeadlessHost();
        using var device = new AudioDevice(AppContext.BaseDirectory, log.Add);
        var car = new GameObject(host.World, "Car");
        var engine = car.AddComponent<AudioSource>();
        engine.Clip = AudioClip.Noise("Engine", 0.3f);
        engine.Loop = true;
        engine.Play();
        engine.PlayOneShot(AudioClip.Tone("Horn", 440f, 0.2f));
        engine.PlayOneShot(AudioClip.FromWav("Missing", "sounds/../../../etc/passwd", 1f));

        for (var frame = 0; frame < 30; frame++)
        {
            // Frames 0 to 10 sound and frames 11 to 29 are muted, so the device meets the change
            // in mid-loop.
            engine.Mute = frame > 10;
            host.Step();
            device.Update(host.World);
        }

        engine.Stop();
        // The source is destroyed after its stop, and one more update makes the device handle a
        // source that has left the world.
        host.World.Destroy(car);
        host.Step();
        device.Update(host.World);

        Assert.Empty(host.World.Audio.PendingEvents);
        // One Play and two one-shots make three; the sound without a file counts as well.
        Assert.Equal(3, host.World.Audio.Plays.Count);
        if (device.IsReady)
        {
            // The file outside the content folder is refused, not opened.
            Assert.Contains(log, l => l.StartsWith("Sound 'Missing': no file", StringComparison.Ordinal));
        }
        else
        {
            Assert.Equal(["No sound device could be opened: the game runs silent."], log);
        }
    }
}
