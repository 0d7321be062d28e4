/*
 * Drives the main menu through a real window with held keys, then checks both the world's focused
 * widget and the pixels on screen. The test first gets the reward calendar out of the way, since
 * the menu's buttons cannot be reached until it closes, and then walks the focus down, up and into
 * Play. AssertRing turns one frame into an image file, and HasRing samples that image beside a
 * button's ScreenRect, so layout units are read as screenshot pixels.
 */
using Homeroom.Desktop.UI;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.UI;
using Homeroom.Game.Scenes;
using Raylib_cs;

namespace Homeroom.Desktop.Tests;

/// <summary>The focus ring in the real window: drawn round the focused menu button, moved by an arrow key, pressed by Enter.</summary>
[Collection("Desktop")]
public sealed class FocusRingWindowTests(WindowFixture fixture)
{
    private const string Main = "Menu_Canvas/Main_Custom/";

    [Fact]
    public void An_arrow_key_moves_the_drawn_ring_and_Enter_presses_the_button_it_is_on()
    {
        if (fixture.Skip)
        {
            return;
        }

        var window = fixture.Window;
        var world = fixture.StartWorld(MainMenuScene.Name);
        var play = Button(world, Main + "Play_Button");
        var privacy = Button(world, Main + "Privacy_Button");

        // A fresh install's calendar: Enter claims the day's gift, Escape closes the card.
        Assert.True(RealInput.RunUntil(window, world, () => ObjectSearch.Find(world, Main + "DailyRewards_Panel") is { ActiveInHierarchy: true }, 60 * 5), "the reward calendar never came up");
        RealInput.HoldKey(window, world, "Return", 0.1);
        RealInput.HoldKey(window, world, "Escape", 0.1);
        Assert.True(RealInput.RunUntil(window, world, () => world.Ui.CanReach(play), 60), "the main screen did not come back");

        // Focus must return to Play once the calendar closes; the arrow steps below count from
        // there.
        Assert.Same(play, world.Ui.Focused);
        AssertRing(world, "play.png", ringOn: play, notOn: privacy);

        RealInput.HoldKey(window, world, "Down", 0.1);
        Assert.Same(privacy, world.Ui.Focused);
        AssertRing(world, "privacy.png", ringOn: privacy, notOn: play);

        // Going back up first means Enter is tested on a button reached by arrow.
        RealInput.HoldKey(window, world, "Up", 0.1);
        Assert.Same(play, world.Ui.Focused);
        RealInput.HoldKey(window, world, "Return", 0.1);
        Assert.True(RealInput.RunUntil(window, world, () => ObjectSearch.Find(world, "Menu_Canvas/Customisation_")!.ActiveInHierarchy, 60), "Enter did not press Play");
        // The opened card takes the focus with it, so keys no longer act on the menu behind.
        Assert.Same(Button(world, "Menu_Canvas/Customisation_/Card/Hair_Button"), world.Ui.Focused);
    }

    /// <summary>The ring's blue band a few pixels outside the button's left and right edges, and none round the other.</summary>
    private void AssertRing(World world, string name, Button ringOn, Button notOn)
    {
        var shot = fixture.TemporaryFile(name);
        // The request only marks the coming frame; RunFrame has to follow before the file exists.
        fixture.Window.ScreenshotNextFrame(shot);
        fixture.Window.RunFrame(world, 1f / 60f);
        Assert.True(File.Exists(shot), string.Join('\n', fixture.Log));
        var image = Raylib.LoadImage(shot);
        try
        {
            Assert.True(HasRing(image, ringOn.ScreenRect), $"no ring round {ringOn.Name} in {shot}");
            Assert.False(HasRing(image, notOn.ScreenRect), $"a ring round {notOn.Name} too in {shot}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The band's colour just outside both side edges, at the button's middle height.</summary>
    private static bool HasRing(Image image, UiRect rect)
    {
        var y = (int)rect.Center.Y;
        bool Blue(int x)
        {
            for (var dx = -2; dx <= 2; dx++)
            {
                var c = Raylib.GetImageColor(image, x + dx, y);
                // Each channel may be off by 24, which leaves room for blending at the band's
                // edges.
                if (Math.Abs(c.R - UiPainter.FocusColor.R) <= 24 && Math.Abs(c.G - UiPainter.FocusColor.G) <= 24 && Math.Abs(c.B - UiPainter.FocusColor.B) <= 24)
                {
                    return true;
                }
            }

            return false;
        }

        // With X 100 and Width 200, columns 92 to 96 and 304 to 308 are searched. Both sides must
        // match, so blue scenery on one side is not taken for a ring.
        return Blue((int)rect.X - 6) && Blue((int)(rect.X + rect.Width) + 6);
    }

    private static Button Button(World world, string path) => ObjectSearch.Find(world, path)!.GetComponent<Button>()!;
}
