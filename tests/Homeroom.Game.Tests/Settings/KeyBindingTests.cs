using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Scenes;
using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;

namespace Homeroom.Game.Tests.Settings;

/// <summary>
/// The keys page of the settings panel, played as a player plays it: a key chosen there walks
/// (and the old one does nothing), shows on the buttons and in the lines of controls, and is
/// still hers after the game is started again on the same data folder; a clash is refused.
/// </summary>
[Collection("Scenes")]
public sealed class KeyBindingTests
{
    private const string Keys = KeysPage.Path;

    [Fact]
    public void A_key_chosen_in_the_settings_walks_pauses_and_shows_after_a_restart_and_the_old_keys_do_nothing()
    {
        var folder = Path.Combine(Path.GetTempPath(), "homeroom-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using (var menu = new MenuHost(dataDirectory: folder))
            {
                KeysPage.Open(menu);
                Rebind(menu, GameAction.WalkForward, Key.I);
                Rebind(menu, GameAction.Pause, Key.P);
                Rebind(menu, GameAction.Action, Key.J);
                Assert.Equal("I", menu.Host.LabelText(Keys + "Key_WalkForward_Button/Text"));
                Assert.Equal("Action: J", menu.Host.LabelText(Keys + "Keys_Message"));
                Assert.Equal("I", menu.Store.GetString("Key_Walk_Forward"));
            }

            using var run = new GamePlayRun(4, dataDirectory: folder);
            var host = run.Host;
            run.StartWalking();

            // The badges and the lines of controls name the chosen keys.
            Assert.Equal(Key.P, host.Button("Pause_Button").Shortcut);
            Assert.StartsWith("Walk: I A S D / arrows", host.LabelText("Walk_Hint/Text"));
            Assert.Equal(Key.I, host.Button("Gas").Shortcut);
            Assert.Equal(Key.J, host.Button("Cheat_Button").Shortcut);

            // The pad keeps its buttons: A for the action, Start to pause, the trigger for gas.
            Assert.Equal(PadButton.A, host.Button("Cheat_Button").PadShortcut);
            Assert.Equal(PadButton.Start, host.Button("Pause_Button").PadShortcut);
            Assert.Equal(PadButton.RightTrigger, host.Button("Gas").PadShortcut);

            var start = run.GirlPosition;
            host.HoldKey(Key.W);
            host.RunSeconds(1f);
            host.ReleaseKey(Key.W);
            Assert.True(((run.GirlPosition - start) with { Y = 0f }).Length() < 0.001f, "The old key walked her.");

            host.HoldKey(Key.I);
            host.RunSeconds(1f);
            host.ReleaseKey(Key.I);
            Assert.True((run.GirlPosition - start).Length() > 2f, "The chosen key did not walk her.");

            // Escape no longer pauses; P does.
            host.PressKey(Key.Escape);
            host.Step();
            Assert.False(run.Game.Level_Paused_Panel!.ActiveInHierarchy);
            host.PressKey(Key.P);
            host.Step();
            Assert.True(run.Game.Level_Paused_Panel!.ActiveInHierarchy);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static TheoryData<GameAction, Key, string> Refusals => new()
    {
        { GameAction.Action, Key.D, "D is already Walk right: choose another key." },
        { GameAction.Restart, Key.H, "H is already Home: choose another key." },
        { GameAction.WalkForward, Key.Enter, "Enter is kept for the menus: choose another key." },
        { GameAction.Home, Key.UpArrow, "\u2191 is kept for the menus: choose another key." },
        { GameAction.Pause, Key.O, "O is kept for the menus: choose another key." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_key_another_action_has_or_the_menus_keep_is_refused_with_a_line_and_the_question_stays(GameAction action, Key key, string line)
    {
        using var menu = new MenuHost();
        KeysPage.Open(menu);
        var before = KeyBindings.Of(menu.Host.World).Key(action);
        menu.Host.Click(Keys + $"Key_{action}_Button");
        menu.Tap(key);

        Assert.Equal(line, menu.Host.LabelText("Rebind_Prompt/Prompt_Refusal"));
        Assert.True(menu.IsShown("Rebind_Prompt"));
        Assert.Equal(before, KeyBindings.Of(menu.Host.World).Key(action));

        // Escape gives up the question; the panel is still up on the keys page.
        menu.Tap(Key.Escape);
        Assert.False(menu.IsShown("Rebind_Prompt"));
        Assert.True(menu.IsShown(Keys.TrimEnd('/')));
        Assert.Equal(before, KeyBindings.Of(menu.Host.World).Key(action));
        Assert.False(menu.Store.HasKey(GameActions.StoreKey(action)));
    }

    [Fact]
    public void Defaults_puts_every_key_back_and_stores_them()
    {
        using var menu = new MenuHost();
        KeysPage.Open(menu);
        Rebind(menu, GameAction.WalkForward, Key.I);
        Rebind(menu, GameAction.WalkBack, Key.W);
        menu.Host.Click(Keys + "Keys_Defaults");

        Assert.All(GameActions.All, a => Assert.Equal(GameActions.DefaultKey(a), KeyBindings.Of(menu.Host.World).Key(a)));
        Assert.Equal("W", menu.Store.GetString("Key_Walk_Forward"));
        Assert.Equal("S", menu.Host.LabelText(Keys + "Key_WalkBack_Button/Text"));
    }

    public static TheoryData<string, string> BadStoredKeys => new()
    {
        { "Key_Action", "Banana" },
        { "Key_Action", "5" },
        { "Key_Walk_Left", "Enter" },
        { "Key_Home", "" },
        { "Pad_Action", "Banana" },
        { "Pad_Pause", "3" },
        { "Pad_Home", "B" },
        { "Pad_Restart", "Count" },
        { "Pad_View_Left", "" },
    };

    [Theory]
    [MemberData(nameof(BadStoredKeys))]
    public void A_stored_key_or_pad_button_the_game_cannot_use_reads_as_the_default_with_a_log_line(string storeKey, string stored)
    {
        using var menu = new MenuHost(store => store.SetString(storeKey, stored));
        var pad = storeKey.StartsWith("Pad_", StringComparison.Ordinal);
        var action = GameActions.All.Single(a => (pad ? GameActions.StorePadKey(a) : GameActions.StoreKey(a)) == storeKey);
        var bindings = KeyBindings.Of(menu.Host.World);
        object expected = pad ? GameActions.DefaultPad(action) : GameActions.DefaultKey(action);
        Assert.Equal(expected, pad ? bindings.Pad(action) : bindings.Key(action));
        var line = $"Stored \"{storeKey}\" = \"{stored}\" is not a {(pad ? "pad button" : "key")} {GameActions.Caption(action)} can have; using {expected}.";
        Assert.Equal(1, menu.Host.World.Log.Count(line));
    }

    [Fact]
    public void Stored_keys_that_clash_leave_every_action_on_its_default()
    {
        using var menu = new MenuHost(store =>
        {
            store.SetString("Key_Action", "Q");
            store.SetString("Key_Home", "J");
        });
        var keys = KeyBindings.Of(menu.Host.World);
        Assert.Equal(Key.Space, keys.Key(GameAction.Action));
        Assert.Equal(Key.Q, keys.Key(GameAction.ViewLeft));
        Assert.Equal(Key.H, keys.Key(GameAction.Home));
        Assert.True(menu.Host.LogContains("Stored keys: Q is bound to View left and Action; using the default keys."));
    }

    private static void Rebind(MenuHost menu, GameAction action, Key key)
    {
        menu.Host.Click(Keys + $"Key_{action}_Button");
        Assert.True(menu.IsShown("Rebind_Prompt"));
        Assert.Equal($"Press a key for {GameActions.Caption(action)}", menu.Host.LabelText("Rebind_Prompt/Prompt_Text"));
        menu.Tap(key);
        Assert.False(menu.IsShown("Rebind_Prompt"));
        Assert.Equal(key, KeyBindings.Of(menu.Host.World).Key(action));
    }
}
