/*
 * Checks how the game answers when its window loses and regains the focus. The tests set
 * Platform.IsFocused, which can be true, false or null, and step the host so the game sees the
 * change. Sound is read from the master of GameMixer and the pause from the panel and the time
 * scale: a loss mutes in a level and in the menu, but pauses only a level being played.
 */
using Homeroom.Game.Fx;
using Homeroom.Game.Tests.Menu;

namespace Homeroom.Game.Tests.Levels;

[Collection("Scenes")]
public sealed class FocusPauseTests
{
    [Fact]
    public void Losing_the_focus_in_a_level_pauses_it_through_its_pause_button_and_mutes_until_the_focus_returns()
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        var host = run.Host;
        var master = GameMixer.Of(host.World).Master;
        // Only a change from focused to unfocused counts as a loss, so the focus has to be seen
        // for a frame first.
        host.World.Platform.IsFocused = true;
        host.Step();
        var clicks = host.World.Audio.PlayCount("Button click");

        host.World.Platform.IsFocused = false;
        host.Step();
        Assert.True(run.Game.Level_Paused_Panel!.ActiveInHierarchy);
        Assert.Equal(0f, host.World.Time.TimeScale);
        Assert.True(master.Mute);
        // One more click sound shows that the pause went through the button, and so with all that
        // a press of it does.
        Assert.Equal(clicks + 1, host.World.Audio.PlayCount("Button click"));
        Assert.True(host.LogContains("The window lost the focus: the level is paused."));

        // The focus coming back brings the sound back; the level waits for the player.
        host.World.Platform.IsFocused = true;
        host.Step(30);
        Assert.False(master.Mute);
        Assert.True(run.Game.Level_Paused_Panel.ActiveInHierarchy);
        Assert.Equal(0f, host.World.Time.TimeScale);

        // Losing it again while paused only mutes.
        host.World.Platform.IsFocused = false;
        host.Step();
        Assert.True(master.Mute);
        // The count has not moved since the first loss, so the pause button was not pressed again
        // under the open panel.
        Assert.Equal(clicks + 1, host.World.Audio.PlayCount("Button click"));
        host.World.Platform.IsFocused = true;
        host.Step();
        host.Click("Level_Paused_Panel_Resume");
        Assert.Equal(1f, host.World.Time.TimeScale);
    }

    [Fact]
    public void A_window_that_never_had_the_focus_changes_nothing_and_headless_runs_report_none()
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        // No true came before this, so 30 frames of false must neither pause nor mute.
        run.Host.World.Platform.IsFocused = false;
        run.Host.Step(30);
        Assert.False(run.Game.Level_Paused_Panel!.ActiveInHierarchy);
        Assert.False(GameMixer.Of(run.Host.World).Master.Mute);
        Assert.Equal(1f, run.Host.World.Time.TimeScale);

        // Null stands for a platform that reports no focus at all, and it must not be taken for a
        // loss.
        run.Host.World.Platform.IsFocused = null;
        run.Host.Step(5);
        Assert.False(GameMixer.Of(run.Host.World).Master.Mute);
    }

    [Fact]
    public void Under_the_completion_panel_losing_the_focus_only_mutes()
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        // The level is completed before the focus is first gained, so the loss that follows meets
        // a finished level, which must not get the pause panel on top.
        run.Game.Set_Complete();
        run.Host.World.Platform.IsFocused = true;
        run.Host.Step();
        run.Host.World.Platform.IsFocused = false;
        run.Host.Step();
        Assert.False(run.Game.Level_Paused_Panel!.ActiveInHierarchy);
        Assert.True(GameMixer.Of(run.Host.World).Master.Mute);
    }

    [Fact]
    public void In_the_menu_losing_the_focus_only_mutes()
    {
        using var menu = new MenuHost();
        var world = menu.Host.World;
        world.Platform.IsFocused = true;
        menu.Host.Step();
        world.Platform.IsFocused = false;
        menu.Host.Step();
        Assert.True(GameMixer.Of(world).Master.Mute);
        Assert.Equal(1f, world.Time.TimeScale);
        // The scale is still 1 and Play can still be pressed, so nothing in the menu was paused or
        // covered.
        Assert.True(menu.Host.Button("Play_Button").CanBePressed);
        world.Platform.IsFocused = true;
        menu.Host.Step();
        Assert.False(GameMixer.Of(world).Master.Mute);
    }
}
