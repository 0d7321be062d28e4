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
        Assert.Equal(60, o.Fps);
    }

    [Theory]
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
}
