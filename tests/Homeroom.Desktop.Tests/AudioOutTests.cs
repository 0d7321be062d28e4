using Homeroom.Desktop.Audio;
using Homeroom.Game.Fx;

namespace Homeroom.Desktop.Tests;

/// <summary>
/// The game run as a player starts it, with its sound mixed into a WAV file: the menu's loop and
/// a level's loop are in it, audible, repeating at their loop's length.
/// </summary>
[Collection("Desktop")]
public sealed class AudioOutTests(WindowFixture fixture)
{
    [SkippableFact]
    public void The_menu_and_a_level_leave_their_music_loops_in_the_audio_out_file()
    {
        fixture.SkipWithoutWindow();

        // Two loops of each and the scene's start, one after the other: a second window opening
        // takes the focus from the first, and a window that loses the focus mutes its sound. The
        // test stays on its thread (no await): the test window's GL context belongs to it.
        AssertLoop(RunGame("MainMenu", 600), MusicLoops.Tune(MusicPlace.Menu).LengthSeconds);
        AssertLoop(RunGame("GamePlay", 780), MusicLoops.Tune(MusicPlace.Home).LengthSeconds);
    }

    private static void AssertLoop(string wav, float loopSeconds)
    {
        var (samples, rate) = WavFile.Read(wav);
        Assert.Equal(WavRecorder.SampleRate, rate);
        var loop = (int)MathF.Round(loopSeconds * rate);
        var start = Array.FindIndex(samples, s => MathF.Abs(s) > 0.01f);
        Assert.True(start >= 0, $"{wav} is silent; the game said: " + File.ReadAllText(wav + ".log"));
        Assert.True(samples.Length - start >= 2 * loop, $"{wav} holds {samples.Length / (float)rate:0.0} s, less than two loops of {loopSeconds:0.00} s");

        // One loop's length later the music is the same again (the level's effects sound over it
        // now and then); a third of a beat off, it is not.
        var a = start + (rate / 10);
        var span = Math.Min(loop, samples.Length - a - loop - (rate / 4));
        var same = Correlation(samples, a, a + loop, span);
        var off = Correlation(samples, a, a + loop + (loop / 24), span);
        Assert.True(same > 0.8, $"{wav}: the sound one loop later correlates only {same:0.000}");
        Assert.True(off < same - 0.25, $"{wav}: the sound a third of a beat off the loop correlates {off:0.000} (at the loop {same:0.000})");
        Assert.True(Rms(samples, a, span) > 0.02, $"{wav}: the music is nearly silent");
    }

    private static double Correlation(float[] x, int a, int b, int span)
    {
        double ab = 0, aa = 0, bb = 0;
        for (var i = 0; i < span; i++)
        {
            ab += x[a + i] * x[b + i];
            aa += x[a + i] * x[a + i];
            bb += x[b + i] * x[b + i];
        }

        return ab / Math.Sqrt((aa * bb) + 1e-12);
    }

    private static double Rms(float[] x, int a, int span)
    {
        double sum = 0;
        for (var i = 0; i < span; i++)
        {
            sum += x[a + i] * x[a + i];
        }

        return Math.Sqrt(sum / span);
    }

    private static string RunGame(string scene, int frames)
    {
        var folder = Path.Combine(Path.GetTempPath(), "homeroom-audio-out-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var wav = Path.Combine(folder, scene + ".wav");
        var (code, output) = GameProcess.Run(folder, TimeSpan.FromMinutes(2), "--scene", scene, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--size", "640x360", "--audio-out", wav);
        Assert.True(code == 0, $"the game in {scene} exited with {code}: {output}");
        File.WriteAllText(wav + ".log", output);
        Assert.Contains("Sound mixed into", output, StringComparison.Ordinal);
        return wav;
    }
}
