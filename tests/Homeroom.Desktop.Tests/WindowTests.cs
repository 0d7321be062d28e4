/*
 * Runs the fixture scene in the one real window and checks what reaches the screen and what input
 * reaches the game. Each test starts its own world, then advances and draws it through the
 * window's RunFrame. One test reads pixels from a screenshot, one clicks through the xdotool
 * program, and one resizes the window. The window outlives each test, so a test that changes its
 * size has to put it back.
 */
using System.Diagnostics;
using System.Numerics;
using Homeroom.Desktop.Fixture;
using Homeroom.Desktop.Rendering;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.UI;
using Raylib_cs;
using EngineCamera = Homeroom.Engine.Rendering.Camera;

namespace Homeroom.Desktop.Tests;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which keeps two tests from driving the
/// same window at once.
/// </summary>
[Collection("Desktop")]
public sealed class WindowTests(WindowFixture fixture)
{
    [SkippableFact]
    public void The_fixture_scene_is_drawn_with_lit_faces_of_different_brightness()
    {
        fixture.SkipWithoutWindow();

        var world = fixture.StartWorld();
        // Inactive objects are not drawn, so these two cannot cover the pixels sampled below.
        ObjectSearch.Find(world, "Confetti")!.SetActive(false);
        ObjectSearch.Find(world, "Ghost")!.SetActive(false);
        var shot = fixture.TemporaryFile("fixture.png");
        RunFrames(world, 3);
        // This only asks for the picture; the file appears once the next frame has run.
        fixture.Window.ScreenshotNextFrame(shot);
        RunFrames(world, 1);

        Assert.True(File.Exists(shot), string.Join('\n', fixture.Log));
        var image = Raylib.LoadImage(shot);
        try
        {
            Assert.Equal(1280, image.Width);
            Assert.Equal(720, image.Height);
            // Every eighth pixel both ways gives 160 × 90 samples. Red, green and blue are packed
            // into one int so that the set counts distinct colours.
            var colours = new HashSet<int>();
            for (var y = 0; y < image.Height; y += 8)
            {
                for (var x = 0; x < image.Width; x += 8)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    colours.Add((c.R << 16) | (c.G << 8) | c.B);
                }
            }

            Assert.True(colours.Count > 20, $"only {colours.Count} colours on screen");

            // Not mirrored: the blue sphere stands left of the cube (engine -X), the yellow cylinder right of it.
            var eye = SceneRenderer.ToRaylibCamera(EngineCamera.FindActive(world)!);
            // GetWorldToScreen answers for the current window size, so its points match the
            // image's pixels only while both are 1280x720; 640 is the middle.
            var sphere = Raylib.GetWorldToScreen(Space.ToRaylib(ObjectSearch.Find(world, "Sphere")!.Transform.Position), eye);
            var cylinder = Raylib.GetWorldToScreen(Space.ToRaylib(ObjectSearch.Find(world, "Cylinder")!.Transform.Position), eye);
            Assert.True(sphere.X < 640 && cylinder.X > 640, $"sphere at {sphere}, cylinder at {cylinder}");
            // Comparing channels within one pixel tests the hue, whatever brightness the lighting
            // gives it.
            var blue = Raylib.GetImageColor(image, (int)sphere.X, (int)sphere.Y);
            var yellow = Raylib.GetImageColor(image, (int)cylinder.X, (int)cylinder.Y);
            Assert.True(blue.B > blue.R && yellow.R > yellow.B, $"sphere pixel {blue}, cylinder pixel {yellow}");

            // The camera should see three faces of the cube. Each pair is compared once (0-1, 0-2,
            // 1-2) and must differ by more than 8 on a scale of 0 to 255.
            var brightness = VisibleCubeFaces(world).Select(p => Brightness(Raylib.GetImageColor(image, (int)p.X, (int)p.Y))).ToList();
            Assert.Equal(3, brightness.Count);
            for (var i = 0; i < brightness.Count; i++)
            {
                for (var j = i + 1; j < brightness.Count; j++)
                {
                    Assert.True(MathF.Abs(brightness[i] - brightness[j]) > 8f, $"faces {string.Join(", ", brightness)} look alike");
                }
            }
        }
        finally
        {
            // The image lives in native memory that the garbage collector does not free, so it is
            // released even when an assertion fails.
            Raylib.UnloadImage(image);
        }
    }

    [SkippableFact]
    public void A_mouse_click_on_the_button_reaches_its_handler()
    {
        fixture.SkipWithoutWindow();

        var world = fixture.StartWorld();
        RunFrames(world, 2);
        var button = ObjectSearch.Find(world, "Press")!.GetComponent<Button>()!;
        var counter = ObjectSearch.Find(world, "Canvas")!.GetComponent<FixtureCounter>()!;
        // ScreenRect counts from the window's corner but xdotool from the desktop's: a centre of
        // (640, 400) in a window at (100, 50) is clicked at (740, 450).
        var at = button.ScreenRect.Center + Raylib.GetWindowPosition();

        // xdotool runs beside the frame loop and holds the button for 0.15 s, so that frames can
        // see it go down and come up again.
        using var xdotool = StartXdotool($"mousemove {(int)at.X} {(int)at.Y} mousedown 1 sleep 0.15 mouseup 1");
        var clock = Stopwatch.StartNew();
        // The time limit turns a lost click into a failed assertion instead of an endless loop.
        while (counter.Clicks == 0 && clock.Elapsed < TimeSpan.FromSeconds(15))
        {
            fixture.Window.RunFrame(world);
        }

        // ExitCode throws while the process is still running, and the loop may end before xdotool
        // does.
        xdotool.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
        Assert.Equal(1, counter.Clicks);
        Assert.True(world.Audio.WasPlayed("Pop"));
        Assert.Equal("Clicks: 1", ObjectSearch.Find(world, "Clicks")!.GetComponent<Label>()!.Text);
    }

    [SkippableTheory]
    [InlineData(900, 600)]
    [InlineData(1000, 500)]
    public void Resizing_the_window_keeps_the_ui_inside_it(int width, int height)
    {
        fixture.SkipWithoutWindow();

        var world = fixture.StartWorld();
        try
        {
            fixture.Window.SetSize(width, height);
            RunFrames(world, 5);
            Assert.Equal(new Vector2(width, height), fixture.Window.Size);
            Assert.Equal(new Vector2(width, height), world.Ui.ScreenSize);
            var screen = new UiRect(0, 0, width, height);
            var elements = world.Ui.DrawList();
            Assert.NotEmpty(elements);
            foreach (var e in elements)
            {
                Assert.True(e.ScreenRect.IsInside(screen), $"{e.Name} at {e.ScreenRect} leaves {screen}");
            }
        }
        finally
        {
            // Restored even after a failure, since the screenshot test expects 1280x720; the extra
            // frames let the new size take effect.
            fixture.Window.SetSize(1280, 720);
            RunFrames(world, 3);
        }
    }

    /// <summary>
    /// The weights add up to 1, so the result stays within 0 to 255: pure green gives about 150,
    /// pure blue about 29.
    /// </summary>
    private static float Brightness(Raylib_cs.Color c) => (0.299f * c.R) + (0.587f * c.G) + (0.114f * c.B);

    /// <summary>
    /// Arguments are split at each space, so none of them may contain one. Process.Start throws
    /// Win32Exception when the program is not found, and that becomes a message saying what to
    /// install.
    /// </summary>
    private static Process StartXdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in arguments.Split(' '))
        {
            start.ArgumentList.Add(a);
        }

        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("xdotool is needed to click the real window: apt-get install xdotool", e);
        }
    }

    /// <summary>Where the centres of the cube's faces that look at the camera land on screen.</summary>
    private static List<Vector2> VisibleCubeFaces(World world)
    {
        var cube = ObjectSearch.Find(world, "Cube")!.Transform;
        var camera = EngineCamera.FindActive(world)!;
        var eye = camera.Transform.Position;
        var points = new List<Vector2>();
        // Half a unit along each local axis is a face's centre, and the direction to it from the
        // cube's centre serves as the face's normal.
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var centre = cube.TransformPoint(n * 0.5f);
            var normal = Vector3.Normalize(centre - cube.Position);
            // The dot product is 1 for a face seen head-on and negative for one turned away; 0.1
            // also drops faces seen within about 6 degrees of edge-on.
            if (Vector3.Dot(normal, Vector3.Normalize(eye - centre)) > 0.1f)
            {
                points.Add(Raylib.GetWorldToScreen(Space.ToRaylib(centre), SceneRenderer.ToRaylibCamera(camera)));
            }
        }

        return points;
    }

    /// <summary>
    /// A fixed step of 1/60 s makes the scene's state depend on the number of frames, not on the
    /// machine's speed.
    /// </summary>
    private void RunFrames(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            fixture.Window.RunFrame(world, 1f / 60f);
        }
    }
}
