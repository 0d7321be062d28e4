/*
 * Checks who gets input when the reward calendar, the menu and the settings compete for the
 * screen. A RewardsHost with no stored claim starts with the calendar open, while one with a
 * recent claim starts with it closed. Opening depends on a periodic check, so the tests move the
 * clock or close a panel first, then wait for that check before looking again.
 */
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Settings;

namespace Homeroom.Game.Tests.Rewards;

/// <summary>The open calendar is modal: nothing beside its card takes a click or a key, and it never lies under the settings.</summary>
[Collection("Scenes")]
public sealed class CalendarModalTests
{
    private const string Main = "Menu_Canvas/Main_Custom/";

    [Theory]
    [InlineData("Play_Button")]
    [InlineData("Quit_Button")]
    [InlineData("Privacy_Button")]
    [InlineData("Settings_Button")]
    [InlineData("DailyReward_Spot/DailyReward_Button")]
    [InlineData("RateUs_Button")]
    public void A_click_on_a_menu_button_beside_the_open_calendar_does_nothing(string button)
    {
        using var game = new RewardsHost();
        Assert.True(game.PanelShown);
        var target = game.Host.Button(Main + button);
        var clicks = 0;
        // A counter of its own catches a click that gets through even where the button's action
        // changes none of the panels checked below.
        target.Click += () => clicks++;

        // The pointer is pressed at the button's position on one frame and released on a later
        // one, so the input has to find its way past the calendar.
        game.Host.World.Input.PointerPosition = game.Host.PointerPositionOf(target);
        game.Host.World.Input.SetPointer(PointerButton.Left, true);
        game.Host.Step();
        game.Host.World.Input.SetPointer(PointerButton.Left, false);
        game.Host.Step(2);

        Assert.Equal(0, clicks);
        Assert.True(game.PanelShown);
        Assert.True(game.Host.Find("Menu_Canvas/Main_Custom").ActiveInHierarchy, "the click left the main screen");
        Assert.False(game.Host.Find("Menu_Canvas/Customisation_").ActiveInHierarchy, "Play went on to the chooser under the calendar");
        Assert.False(game.Host.Find(SettingsPanelBuilder.PanelName).ActiveInHierarchy);
    }

    [Fact]
    public void The_settings_key_waits_under_the_calendar_and_a_closed_calendar_comes_back_at_the_next_check()
    {
        using var game = new RewardsHost();
        game.Host.PressKey(SettingsPanelBuilder.OpenKey);
        game.Host.Step(2);
        Assert.False(game.Host.Find(SettingsPanelBuilder.PanelName).ActiveInHierarchy, "O opened the settings over the calendar");

        // Closed while its gift waits, it comes back at the next check, as the calendar always has.
        game.Host.PressKey(Key.Escape);
        game.Host.Step(2);
        Assert.False(game.PanelShown);
        // Closing the calendar does not claim the gift, so the next check still finds it ready and
        // opens the panel again.
        game.WaitForCheck();
        Assert.True(game.PanelShown, "the calendar with a waiting gift did not come back at the next check");

        // Between a close and the next check the menu is free.
        game.Host.PressKey(Key.Escape);
        game.Host.Step(2);
        game.Host.Click(Main + "Play_Button");
        Assert.True(game.Host.Find("Menu_Canvas/Customisation_").ActiveInHierarchy);
    }

    [Fact]
    public void A_gift_that_becomes_ready_under_the_settings_waits_until_they_close_and_never_shows_through()
    {
        // 22.99 hours is 22:59:24, which is 36 seconds short of the 23 hours a gift needs, so the
        // calendar starts closed. The two minutes added later bring it to 23:01:24.
        using var game = new RewardsHost(RewardsHost.ClaimedBefore(TimeSpan.FromHours(22.99), nextIndex: 1));
        Assert.False(game.PanelShown);
        game.Host.Click(Main + "Settings_Button");

        game.Advance(TimeSpan.FromMinutes(2));
        game.WaitForCheck();
        // The check does mark the gift ready under the settings; only the opening of the panel is
        // held back.
        Assert.True(game.Calendar.isRewardReady);
        Assert.False(game.PanelShown, "the calendar came up under the settings");
        // Inactive labels are included because the panel is hidden, and its words are then looked
        // for by reference among what is actually drawn.
        var words = game.Host.Find(RewardsHost.Panel).GetComponentsInChildren<Label>(includeInactive: true);
        Assert.DoesNotContain(game.Host.World.Ui.DrawList(), e => e is Label label && words.Contains(label));

        game.Host.PressKey(Key.Escape);
        game.Host.Step(2);
        game.WaitForCheck();
        Assert.True(game.PanelShown);
        // Being shown is not enough: the claim button must also have nothing lying over it.
        Assert.True(game.Host.World.Ui.CanReach(game.Host.Button(RewardsHost.Claim)));
    }
}
