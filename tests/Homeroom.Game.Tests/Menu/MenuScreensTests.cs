/*
 * Walks through the menu's screens with clicks and Escape, checking which panel shows, which
 * camera shot is set and what a pick writes. The main screen leads to the chooser, and from there
 * to a category panel or, through Done, to the mode panel; Escape goes one step back. The shot is
 * the integer "Value" on the menu's Camera_, and MenuCameraShots.Shots gives the position and
 * target for each value. Further tests check the layout and the help text on the same set of
 * screens.
 */
using System.Numerics;
using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Menu;

namespace Homeroom.Game.Tests.Menu;

[Collection("Scenes")]
public sealed class MenuScreensTests
{
    private const string Main = "Menu_Canvas/Main_Custom";
    private const string Chooser = "Menu_Canvas/Customisation_";
    private const string Mode = "Menu_Canvas/Mode_Panel";

    [Fact]
    public void Play_opens_the_chooser_a_category_opens_its_panel_and_Escape_walks_back()
    {
        using var game = new MenuHost();
        Assert.False(game.IsShown(MenuGirlStage.CustomCameraName));

        game.Host.Click(Main + "/Play_Button");
        Assert.False(game.IsShown(Main));
        Assert.True(game.IsShown(Chooser));
        Assert.True(game.IsShown(MenuGirlStage.CustomCameraName));
        Assert.Equal(MainMenu.ChooserShot, game.Shot);
        // Being shown is not enough: the customisation camera must also be the one the world picks
        // as active.
        Assert.Same(game.Host.Find(MenuGirlStage.CustomCameraName).GetComponent<Camera>(), Camera.FindActive(game.Host.World));

        game.Host.Click(Chooser + "/Card/Glasses_Button");
        Assert.True(game.IsShown("Menu_Canvas/Glasses_Panel"));
        Assert.False(game.IsShown(Chooser));
        // Opening the glasses panel sets shot 3, while picking a pair sets shot 2, as the cases of
        // the pick test below show.
        Assert.Equal(3, game.Shot);

        game.Tap(Key.Escape);
        Assert.False(game.IsShown("Menu_Canvas/Glasses_Panel"));
        Assert.True(game.IsShown(Chooser));
        Assert.Equal(MainMenu.ChooserShot, game.Shot);

        // A second Escape leaves the chooser, and the customisation camera has to go off with it.
        game.Tap(Key.Escape);
        Assert.True(game.IsShown(Main));
        Assert.False(game.IsShown(Chooser));
        Assert.False(game.IsShown(MenuGirlStage.CustomCameraName));
        Assert.DoesNotContain(game.Host.LogLines, l => l.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_customisation_camera_glides_to_the_shot_its_Value_names(int shot)
    {
        using var game = new MenuHost();
        game.Host.Click(Main + "/Play_Button");
        game.Menu.Camera_!.SetInteger("Value", shot);
        // The camera moves over time, so it is checked only after the full glide plus a small
        // margin.
        game.Host.RunSeconds(MenuCameraShots.GlideSeconds + 0.2f);

        var camera = game.Host.Find(MenuGirlStage.CustomCameraName).Transform;
        var (position, target) = MenuCameraShots.Shots[shot];
        Assert.True(Vector3.Distance(position, camera.Position) < 0.01f, $"camera at {camera.Position}, shot at {position}");
        var aim = Vector3.Normalize(target - position);
        // A dot product of unit vectors above 0.999 allows the camera to be off its aim by about
        // 2.5 degrees at most.
        Assert.True(Vector3.Dot(aim, camera.Forward) > 0.999f, "the camera looks at the girl");
    }

    /// <summary>
    /// The panel number is an index into CategoryPanelNames and need not equal the shot: glasses
    /// are panel 3 but a pick there sets shot 2. The options are all non-zero, so a fresh store's 0
    /// cannot pass for a stored pick.
    /// </summary>
    [Theory]
    [InlineData("Hair", 0, 3, "Hair", 0)]
    [InlineData("Face", 2, 1, "Face", 2)]
    [InlineData("Glasses", 3, 2, "Glasses", 2)]
    [InlineData("Eyes", 1, 5, "Eyes", 1)]
    public void A_pick_is_stored_at_once_shown_on_her_with_a_flash_and_sets_the_shot(string category, int panel, int option, string key, int shot)
    {
        using var game = new MenuHost();
        game.Host.Click(Main + "/Play_Button");
        game.Host.Click($"{Chooser}/Card/{category}_Button");
        // Waiting first lets any earlier flash run out, so the one seen after the click must come
        // from the pick.
        game.Host.RunSeconds(FlashStage.FlashSeconds + 0.1f);
        Assert.False(game.IsShown(FlashStage.FlashName));

        game.Host.Click($"Menu_Canvas/{CustomisationStage.CategoryPanelNames[panel]}/Card/Option_{option}");

        Assert.Equal(option, game.Store.GetInt(key));
        Assert.Equal(shot, game.Shot);
        Assert.True(game.IsShown(FlashStage.FlashName));
        var list = key switch
        {
            "Hair" => game.Menu.Hairs,
            "Face" => game.Menu.Faces,
            "Glasses" => game.Menu.Glasses,
            _ => null,
        };
        // Eyes have no list of objects to switch between; their pick is a colour on the eye
        // material.
        if (list is null)
        {
            Assert.Equal(GirlEyes.Colors[option], game.Menu.Eye!.GetColor(Material.ColorProperty));
        }
        else
        {
            // The chosen object must be active and all the others inactive, so two hairs worn at
            // once would fail.
            Assert.Equal(Enumerable.Range(0, list.Count).Select(i => i == option), list.Select(o => o.ActiveSelf));
        }

        game.Host.RunSeconds(FlashStage.FlashSeconds + 0.1f);
        Assert.False(game.IsShown(FlashStage.FlashName));
    }

    [Fact]
    public void Picking_the_shown_hair_again_writes_it_shows_it_and_flashes_and_leaves_the_shot_alone()
    {
        // A seeded store without "Hair" shows hair 0; picking hair 0 must still store it.
        using var game = new MenuHost(store => store.SetInt("Default", 0));
        game.Host.Click(Main + "/Play_Button");
        game.Host.Click(Chooser + "/Card/Hair_Button");
        // A pick of another hair sets shot 0. Moving to the default shot first makes it visible if
        // picking the shown hair wrongly did the same.
        game.Menu.Camera_Value_default();
        game.Host.RunSeconds(FlashStage.FlashSeconds + 0.1f);
        Assert.True(game.Menu.Hairs[0].ActiveSelf);
        Assert.False(game.Store.HasKey("Hair"));

        game.Host.Click("Menu_Canvas/Hair_Panel/Card/Option_0");

        // The key check matters here because a missing "Hair" reads as 0 too, so the value alone
        // would prove nothing.
        Assert.True(game.Store.HasKey("Hair"));
        Assert.Equal(0, game.Store.GetInt("Hair"));
        Assert.True(game.Menu.Hairs[0].ActiveSelf);
        Assert.True(game.IsShown(FlashStage.FlashName));
        Assert.Equal(MainMenu.DefaultShot, game.Shot);
    }

    [Fact]
    public void Done_opens_the_mode_panel_with_a_click_and_shot_2_and_Escape_returns_to_the_chooser()
    {
        using var game = new MenuHost();
        game.Host.Click(Main + "/Play_Button");
        // Counted after Play has been clicked, so the difference below belongs to Done alone.
        var clicks = game.Host.World.Audio.PlayCount("Btn_Click");

        game.Host.Click(Chooser + "/Card/Done_Button");
        Assert.True(game.IsShown(Mode));
        Assert.False(game.IsShown(Chooser));
        Assert.Equal(MainMenu.DefaultShot, game.Shot);
        Assert.Equal(clicks + 1, game.Host.World.Audio.PlayCount("Btn_Click"));

        game.Tap(Key.Escape);
        Assert.False(game.IsShown(Mode));
        Assert.True(game.IsShown(Chooser));
        Assert.Equal(MainMenu.ChooserShot, game.Shot);
    }

    [Fact]
    public void The_cards_leave_the_cash_and_the_controls_line_clear()
    {
        using var game = new MenuHost();
        var cash = game.Host.Get<Homeroom.Engine.UI.Panel>("Menu_Canvas/Cash_Box").ScreenRect;
        // Includes every category panel by name, so a panel added to CategoryPanelNames is checked
        // too and needs the same Card and Controls_Strip children.
        string[] screens = [Chooser, Mode, .. CustomisationStage.CategoryPanelNames.Select(n => "Menu_Canvas/" + n)];
        foreach (var screen in screens)
        {
            var card = game.Host.Get<Homeroom.Engine.UI.Panel>(screen + "/Card").ScreenRect;
            var strip = game.Host.Get<Homeroom.Engine.UI.UiImage>(screen + "/Controls_Strip").ScreenRect;
            Assert.True(UiRects.Apart(card, cash), $"{screen}: card {card}, cash {cash}");
            Assert.True(UiRects.Apart(card, strip), $"{screen}: card {card}, controls {strip}");
        }
    }

    [Fact]
    public void Every_screen_says_how_to_use_it()
    {
        using var game = new MenuHost();
        string[] screens = [Main, Chooser, Mode, .. CustomisationStage.CategoryPanelNames.Select(n => "Menu_Canvas/" + n)];
        foreach (var screen in screens)
        {
            // The mouse's and the keys' words, and the pad's while the pad is in use.
            var text = game.Host.LabelText(screen + "/Controls");
            Assert.Contains("Click", text, StringComparison.Ordinal);
            Assert.Contains("arrows", text, StringComparison.Ordinal);
            Assert.Contains("Enter", text, StringComparison.Ordinal);
            // The main screen is the first one and has nothing to go back to, so only the others
            // must name a back key.
            Assert.True(screen == Main || text.Contains("Esc: back", StringComparison.Ordinal), screen);
            // Asking for the pad's text directly avoids having to simulate a pad in use.
            var pad = game.Host.Get<ControlsHint>(screen + "/Controls").TextFor(padInUse: true);
            Assert.Contains("D-pad", pad, StringComparison.Ordinal);
            Assert.Contains("A: ", pad, StringComparison.Ordinal);
            Assert.True(screen == Main || pad.Contains("B: back", StringComparison.Ordinal), screen);
        }
    }
}
