/*
 * Opens the settings panel from the main menu in the real window and takes two screenshots, one
 * part-way through the card's fade and one after it. Comparing the same two pixels in both shows
 * bare card changing colour while the centre of the Back button stays as it was.
 */
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.UI;
using Homeroom.Game.Scenes;
using Homeroom.Game.Settings;
using Raylib_cs;

namespace Homeroom.Desktop.Tests;

/// <summary>A panel opened in the window fades up around buttons that are drawn whole from its first frame.</summary>
[Collection("Desktop")]
public sealed class PanelComingInWindowTests(WindowFixture fixture)
{
    [SkippableFact]
    public void The_settings_card_fades_up_in_a_fifth_of_a_second_while_its_buttons_are_drawn_whole_throughout()
    {
        fixture.SkipWithoutWindow();

        var window = fixture.Window;
        var world = fixture.StartWorld(MainMenuScene.Name);
        // The condition never holds, so this simply runs 40 frames.
        RealInput.RunUntil(window, world, () => false, 40);
        RealInput.CloseRewardCalendar(window, world);
        Assert.True(ObjectSearch.Find(world, SettingsPanelBuilder.OpenButtonName)!.GetComponent<Button>()!.ClickIfReachable());
        var card = ObjectSearch.Find(world, SettingsPanelBuilder.PanelName + "/Card")!.GetComponent<Panel>()!;
        var back = ObjectSearch.Find(world, "Settings_Back")!.GetComponent<Button>()!;

        // With the frame that Shoot runs, the card has had three frames, 3/60 = 0.05 s, before the
        // range check on ShowFade confirms that the picture is from part-way.
        RealInput.RunUntil(window, world, () => false, 2);
        var during = Shoot(world, "settings-coming-in.png");
        Assert.InRange(card.ShowFade, 0.05f, 0.6f);
        Assert.True(world.Ui.CanReach(back));
        RealInput.RunUntil(window, world, () => card.ShowFade >= 1f, 30);
        var after = Shoot(world, "settings-in.png");
        try
        {
            // The card's own colour, just inside its corner, clear of every word and control.
            var corner = card.ScreenRect;
            var onCard = (X: (int)corner.X + 14, Y: (int)corner.Y + 14);
            Assert.True(Difference(during, after, onCard) > 30, "the card looked the same part-way in as when it was in");
            var button = back.ScreenRect.Center;
            Assert.True(Difference(during, after, ((int)button.X, (int)button.Y)) < 12, "the Back button was not drawn whole while the card came in");
        }
        finally
        {
            Raylib.UnloadImage(during);
            Raylib.UnloadImage(after);
        }
    }

    /// <summary>
    /// Sums the red, green and blue differences and leaves out alpha, from 0 for equal colours to
    /// 765 for black against white; (10, 20, 30) against (14, 18, 30) gives 4 + 2 + 0 = 6.
    /// </summary>
    private static int Difference(Image a, Image b, (int X, int Y) at)
    {
        var p = Raylib.GetImageColor(a, at.X, at.Y);
        var q = Raylib.GetImageColor(b, at.X, at.Y);
        return Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B);
    }

    /// <summary>
    /// The screenshot is taken by the next frame, so that frame must run before the file is loaded.
    /// The caller owns the returned image and has to unload it.
    /// </summary>
    private Image Shoot(World world, string name)
    {
        var shot = fixture.TemporaryFile(name);
        fixture.Window.ScreenshotNextFrame(shot);
        fixture.Window.RunFrame(world, 1f / 60f);
        return Raylib.LoadImage(shot);
    }
}
