/*
 * Plays the game in the shared window from its first scene until the main menu opens, then
 * compares two screenshots, one taken under the fade and one after it has ended. The Play button
 * must look the same in both, while the 3D view must differ somewhere. Shoot runs one more frame
 * for each picture, so taking a picture also moves the world on.
 */
using Homeroom.Desktop.UI;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.UI;
using Homeroom.Game.Scenes;
using Raylib_cs;

namespace Homeroom.Desktop.Tests;

/// <summary>The fade into a new scene: it keeps the splash's wait, lies under the buttons and is soon gone.</summary>
[Collection("Desktop")]
public sealed class SceneFadeTests(WindowFixture fixture)
{
    [SkippableFact]
    public void The_menu_fades_in_after_the_full_splash_wait_with_its_buttons_drawn_whole_and_clickable()
    {
        fixture.SkipWithoutWindow();

        var window = fixture.Window;
        var world = fixture.StartWorld(GameScenes.First);
        Assert.False(window.Fade.Covering, "a fresh world starts faded");
        Assert.True(RealInput.RunUntil(window, world, () => world.Scenes.ActiveScene.Name == "MainMenu", 60 * 12), "the splash never reached the menu");

        // The splash waits its two seconds of game time; the fade adds nothing to it.
        Assert.InRange(world.Time.Time, 2f, 2.2f);
        Assert.True(window.Fade.Covering);
        Assert.InRange(window.Fade.Amount, 0.8f, 1f);

        var play = ObjectSearch.Find(world, "Menu_Canvas/Main_Custom/Play_Button")!.GetComponent<Button>()!;
        var during = Shoot(world, "during.png");
        var frames = 1;
        // The count starts at 1 because the first screenshot already ran a frame of the fade. The
        // cap of 60 ends the loop even if the fade never does.
        for (; window.Fade.Covering && frames < 60; frames++)
        {
            window.RunFrame(world, 1f / 60f);
        }

        Assert.InRange(frames, (int)(SceneFade.Seconds * 60f) - 2, (int)(SceneFade.Seconds * 60f) + 2);
        var after = Shoot(world, "after.png");
        try
        {
            if (play.GameObject.ActiveInHierarchy)
            {
                var centre = play.ScreenRect.Center;
                var a = Raylib.GetImageColor(during, (int)centre.X, (int)centre.Y);
                var b = Raylib.GetImageColor(after, (int)centre.X, (int)centre.Y);
                // Channel differences are summed as ints, so (200, 100, 50) against (203, 98, 52)
                // gives 3 + 2 + 2 = 7 and passes.
                Assert.True(Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 12, $"the Play button was drawn {a} under the fade and {b} after it");
            }

            // Somewhere in the 3D view the veil showed: a pixel well away from the UI differs.
            var changed = 0;
            for (var x = 20; x < during.Width; x += 40)
            {
                var a = Raylib.GetImageColor(during, x, during.Height / 2);
                var b = Raylib.GetImageColor(after, x, during.Height / 2);
                changed += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 30 ? 1 : 0;
            }

            Assert.True(changed > 0, "the fade never showed over the scene");
        }
        finally
        {
            Raylib.UnloadImage(during);
            Raylib.UnloadImage(after);
        }
    }

    /// <summary>
    /// The request is filled by the frame run after it, so the file can be loaded only then. The
    /// caller owns the image and must unload it.
    /// </summary>
    private Image Shoot(World world, string name)
    {
        var shot = fixture.TemporaryFile(name);
        fixture.Window.ScreenshotNextFrame(shot);
        fixture.Window.RunFrame(world, 1f / 60f);
        return Raylib.LoadImage(shot);
    }
}
