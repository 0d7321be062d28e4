using Homeroom.Engine.Input;
using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Settings;

/// <summary>
/// The pad's buttons on the keys page, played as a couch player plays it: a button chosen there
/// walks, pauses and fills the exercise bar (and the old ones do not walk or pause), shows on the badges, and
/// is still hers after the game is started again on the same data folder; a button another action
/// has or the menus keep is refused with a line; Defaults puts them back.
/// </summary>
[Collection("Scenes")]
public sealed class PadBindingTests
{
    private const string Keys = KeysPage.Path;

    [Fact]
    public void A_pad_button_chosen_in_the_settings_walks_pauses_and_fills_the_bar_after_a_restart_and_the_old_ones_do_not()
    {
        var folder = Path.Combine(Path.GetTempPath(), "homeroom-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using (var menu = new MenuHost(dataDirectory: folder))
            {
                KeysPage.Open(menu);
                Rebind(menu, GameAction.WalkForward, PadButton.LeftBumper);
                Rebind(menu, GameAction.Pause, PadButton.RightBumper);
                Rebind(menu, GameAction.Action, PadButton.RightStick);
                Assert.Equal("RB", menu.Host.LabelText(Keys + "Pad_Pause_Button/Text"));
                Assert.Equal("\u2013", menu.Host.LabelText(Keys + "Pad_ViewLeft_Button/Text"));
                Assert.Equal("Action: RS", menu.Host.LabelText(Keys + "Keys_Message"));
                Assert.Equal("LeftBumper", menu.Store.GetString("Pad_Walk_Forward"));

                // The keys stay as they were.
                Assert.Equal(Key.W, KeyBindings.Of(menu.Host.World).Key(GameAction.WalkForward));
            }

            using var run = new GamePlayRun(0, h => h.World.Store.SetInt("Level_Cleared_Count", 0), dataDirectory: folder);
            var host = run.Host;
            run.StartWalking();

            // The badges name the chosen buttons while the pad is in use.
            Assert.Equal(PadButton.RightBumper, host.Button("Pause_Button").PadShortcut);
            Assert.Equal(PadButton.LeftBumper, host.Button("Gas").PadShortcut);
            Assert.Equal(PadButton.RightStick, host.Button("Jumping_Btn").PadShortcut);

            var start = run.GirlPosition;
            host.HoldPad(PadButton.RightTrigger);
            host.RunSeconds(1f);
            host.ReleasePad(PadButton.RightTrigger);
            Assert.True(((run.GirlPosition - start) with { Y = 0f }).Length() < 0.001f, "The old trigger walked her.");
            host.HoldPad(PadButton.LeftBumper);
            host.RunSeconds(1f);
            host.ReleasePad(PadButton.LeftBumper);
            Assert.True((run.GirlPosition - start).Length() > 2f, "The chosen button did not walk her.");

            // Start no longer pauses; RB does, and B resumes.
            host.PressPad(PadButton.Start);
            host.Step();
            Assert.False(run.Game.Level_Paused_Panel!.ActiveInHierarchy);
            host.PressPad(PadButton.RightBumper);
            host.Step();
            Assert.True(run.Game.Level_Paused_Panel!.ActiveInHierarchy);
            host.PressPad(PadButton.B);
            host.Step();
            Assert.False(run.Game.Level_Paused_Panel!.ActiveInHierarchy);

            // At the exercise the chosen stick click holds the bar's button (A is the focus's press, so no test of the binding).
            Assert.True(new LevelBot(run).PlayUntil(() => host.Find("Excercise_Panel").ActiveInHierarchy, 60f), "The exercise did not open.");
            host.Step();
            var bar = host.Get<Engine.UI.ProgressBar>("Excercise_Panel/slider");
            Assert.Equal(0f, bar.Value);
            host.HoldPad(PadButton.RightStick);
            host.Step(30);
            Assert.True(bar.Value > 5f, $"the bar is at {bar.Value} after holding the chosen button");
            host.ReleasePad(PadButton.RightStick);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static TheoryData<GameAction, PadButton, string> Refusals => new()
    {
        { GameAction.Restart, PadButton.Start, "Start is already Pause: choose another button." },
        { GameAction.WalkBack, PadButton.RightTrigger, "RT is already Walk forward: choose another button." },
        { GameAction.ViewLeft, PadButton.A, "A is kept for the menus: choose another button." },
        { GameAction.Home, PadButton.DpadUp, "D-pad \u2191 is kept for the menus: choose another button." },
        { GameAction.Pause, PadButton.Back, "Back is kept for the menus: choose another button." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_pad_button_another_action_has_or_the_menus_keep_is_refused_with_a_line_and_the_question_stays(GameAction action, PadButton button, string line)
    {
        using var menu = new MenuHost();
        KeysPage.Open(menu);
        var before = KeyBindings.Of(menu.Host.World).Pad(action);
        menu.Host.Click(Keys + $"Pad_{action}_Button");
        menu.Host.PressPad(button);
        menu.Host.Step();

        Assert.Equal(line, menu.Host.LabelText("Rebind_Prompt/Prompt_Refusal"));
        Assert.True(menu.IsShown("Rebind_Prompt"));
        Assert.Equal(before, KeyBindings.Of(menu.Host.World).Pad(action));

        // A key is no answer to a pad question.
        menu.Tap(Key.I);
        Assert.True(menu.IsShown("Rebind_Prompt"));
        Assert.Equal(GameActions.DefaultKey(action), KeyBindings.Of(menu.Host.World).Key(action));

        // B gives up the question; the panel is still up on the keys page.
        menu.Host.PressPad(PadButton.B);
        menu.Host.Step();
        Assert.False(menu.IsShown("Rebind_Prompt"));
        Assert.True(menu.IsShown(Keys.TrimEnd('/')));
        Assert.Equal(before, KeyBindings.Of(menu.Host.World).Pad(action));
        Assert.False(menu.Store.HasKey(GameActions.StorePadKey(action)));
    }

    [Fact]
    public void Defaults_puts_every_pad_button_back_and_stores_them()
    {
        using var menu = new MenuHost();
        KeysPage.Open(menu);
        Rebind(menu, GameAction.WalkForward, PadButton.LeftBumper);
        Rebind(menu, GameAction.Restart, PadButton.RightStick);
        menu.Host.Click(Keys + "Keys_Defaults");

        var bindings = KeyBindings.Of(menu.Host.World);
        Assert.All(GameActions.All, a => Assert.Equal(GameActions.DefaultPad(a), bindings.Pad(a)));
        Assert.Equal("RightTrigger", menu.Store.GetString("Pad_Walk_Forward"));
        Assert.Equal("None", menu.Store.GetString("Pad_View_Left"));
        Assert.Equal("X", menu.Host.LabelText(Keys + "Pad_Restart_Button/Text"));
    }

    [Fact]
    public void Stored_pad_buttons_that_clash_leave_every_action_on_its_default()
    {
        using var menu = new MenuHost(store =>
        {
            store.SetString("Pad_Restart", "Start");
            store.SetString("Pad_View_Left", "LeftBumper");
        });
        var bindings = KeyBindings.Of(menu.Host.World);
        Assert.Equal(PadButton.X, bindings.Pad(GameAction.Restart));
        Assert.Equal(PadButton.Start, bindings.Pad(GameAction.Pause));
        Assert.Equal(PadButton.None, bindings.Pad(GameAction.ViewLeft));
        Assert.True(menu.Host.LogContains("Stored pad buttons: Start is bound to Pause and Restart; using the default buttons."));
    }

    /// <summary>Clicks the action's pad button on the page and presses the new one on the pad.</summary>
    private static void Rebind(MenuHost menu, GameAction action, PadButton button)
    {
        menu.Host.Click(Keys + $"Pad_{action}_Button");
        Assert.True(menu.IsShown("Rebind_Prompt"));
        Assert.Equal($"Press a pad button for {GameActions.Caption(action)}", menu.Host.LabelText("Rebind_Prompt/Prompt_Text"));
        menu.Host.PressPad(button);
        menu.Host.Step();
        Assert.False(menu.IsShown("Rebind_Prompt"));
        Assert.Equal(button, KeyBindings.Of(menu.Host.World).Pad(action));
    }
}
