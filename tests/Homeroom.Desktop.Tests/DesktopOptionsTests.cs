/*
 * Pins down the command line: Parse returns either options or an error message, never both in
 * these cases, and Usage names the executable from the process path. No window is needed, so the
 * class stays outside the shared desktop collection.
 */
namespace Homeroom.Desktop.Tests;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void A_bounded_run_reads_its_scene_frames_and_screenshot()
    {
        var (o, error) = DesktopOptions.Parse(["--scene", "MainMenu", "--frames", "120", "--screenshot", "out/shot.png", "--size", "800x600", "--no-vsync"]);
        Assert.Null(error);
        Assert.Equal("MainMenu", o!.Scene);
        Assert.Equal(120, o.Frames);
        Assert.Equal("out/shot.png", o.Screenshot);
        Assert.Equal((800, 600), (o.Width, o.Height));
        Assert.False(o.VSync);
        // No frame rate was passed, so 60 is the default.
        Assert.Equal(60, o.Fps);
    }

    [Fact]
    public void A_replay_reads_its_file_and_whether_it_plays_without_a_window()
    {
        var (o, error) = DesktopOptions.Parse(["--replay", "bug.replay", "--headless"]);
        Assert.Null(error);
        Assert.Equal("bug.replay", o!.Replay);
        Assert.True(o.Headless);
        Assert.Null(o.Record);

        var (recording, _) = DesktopOptions.Parse(["--record", "runs/today.replay", "--scene", "MainMenu"]);
        Assert.Equal("runs/today.replay", recording!.Record);
        Assert.False(recording.Headless);
    }

    /// <summary>
    /// The cases cover options that need or exclude another (headless without a replay, record
    /// together with replay), missing values, a negative frame count, a size that is not numeric,
    /// one that is well formed but refused, and an option that is not accepted.
    /// </summary>
    [Theory]
    [InlineData("--headless")]
    [InlineData("--record", "a.replay", "--replay", "b.replay")]
    [InlineData("--replay")]
    [InlineData("--frames")]
    [InlineData("--frames", "-3")]
    [InlineData("--size", "big")]
    [InlineData("--size", "100x100")]
    [InlineData("--fullscreen")]
    public void Wrong_arguments_give_a_message(params string[] args)
    {
        var (o, error) = DesktopOptions.Parse(args);
        Assert.Null(o);
        Assert.False(string.IsNullOrEmpty(error));
    }

    /// <summary>
    /// The file name is kept as started, renamed copies and .exe included. When the process is the
    /// dotnet host, or the path is null, the fixed name is used instead. Windows paths must be
    /// split correctly on every system the tests run on.
    /// </summary>
    [Theory]
    [InlineData("/home/me/homeroom-0.9.0-linux-x64/Homeroom", "Homeroom")]
    [InlineData(@"C:\Games\homeroom-0.9.0-win-x64\Homeroom.exe", "Homeroom.exe")]
    [InlineData("/Applications/homeroom/Homeroom-copy", "Homeroom-copy")]
    [InlineData("/usr/share/dotnet/dotnet", "Homeroom")]
    [InlineData(@"C:\Program Files\dotnet\dotnet.exe", "Homeroom")]
    [InlineData(null, "Homeroom")]
    public void Help_names_the_executable_the_player_started(string? processPath, string name)
    {
        var lines = DesktopOptions.Usage(processPath).Split('\n');
        Assert.Equal($"Usage: {name} [options]", lines[0]);
        Assert.Contains(lines, l => l.TrimStart().StartsWith("--replay FILE", StringComparison.Ordinal));
    }
}
