using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Minigames.Cheat;
using Homeroom.Game.Tests.Minigames.Exercise;
using Homeroom.Game.Tests.Minigames.Swimming;

namespace Homeroom.Game.Tests.Settings;

/// <summary>
/// "Press to start, press to stop" for the held bars: with it on, one press (the key or a click)
/// starts a bar filling with nothing held, the next press stops it, and a press fills it to its end.
/// </summary>
[Collection("Scenes")]
public sealed class HoldToToggleTests
{
    public enum Bar
    {
        Exercise,
        Brushing,
        Cheating,
        Swimming,
    }

    [Theory]
    [InlineData(Bar.Exercise, false)]
    [InlineData(Bar.Exercise, true)]
    [InlineData(Bar.Brushing, true)]
    [InlineData(Bar.Cheating, true)]
    [InlineData(Bar.Cheating, false)]
    [InlineData(Bar.Swimming, true)]
    public void One_press_starts_the_bar_the_next_stops_it_and_a_press_fills_it_to_its_end(Bar bar, bool byKey)
    {
        using var game = Reach(bar);
        var (host, button, progress) = (game.Host, game.Button, game.Progress);
        Assert.True(button.Latching);

        PressOnce(host, button, byKey);
        host.Step(60);
        var filled = progress.Value;
        Assert.True(filled > progress.MinValue, $"{bar}: the bar did not fill after one press.");
        Assert.False(host.World.Input.GetKey(Key.Space));

        PressOnce(host, button, byKey);
        host.Step(30);
        Assert.Equal(filled, progress.Value, 2);

        // The bar starts again for the next exercise once full, so its highest value is what counts.
        PressOnce(host, button, byKey);
        var peak = progress.Value;
        Assert.True(host.RunUntil(() => (peak = Math.Max(peak, progress.Value)) >= progress.MaxValue || !button.IsShown, 20f), $"{bar}: one press did not fill the bar to its end (at {progress.Value}).");
        Assert.True(game.Ended(), $"{bar}: the full bar did not end its game.");
        // The exercise starts its next bar in the frame one fills (a frame fills 0.35); the swim's end is
        // the far side, which the dive brings nearer than the bar shows.
        Assert.True(bar == Bar.Swimming || peak >= progress.MaxValue - 0.5f, $"{bar}: the game ended before the bar was full ({peak} of {progress.MaxValue}).");
    }

    [Fact]
    public void Without_the_option_a_press_and_let_go_fills_only_while_held()
    {
        using var morning = new MorningRun(1).ReachGame();
        var host = morning.Run.Host;
        Assert.False(host.Button("Brush_Btn").Latching);
        host.PressKey(Key.Space);
        host.Step(60);
        Assert.Equal(0.35f, morning.Bar.Value, 2);
    }

    [Fact]
    public void The_option_is_set_on_the_access_page_and_stored()
    {
        using var menu = new Menu.MenuHost();
        menu.Tap(SettingsPanelBuilder.OpenKey);
        menu.Host.Click("Settings_Panel/Card/Access_Tab");
        Assert.Equal("Hold to fill", menu.Host.LabelText("HoldToggle_Button/Text"));
        menu.Host.Click("HoldToggle_Button");
        Assert.Equal("Press to start, press to stop", menu.Host.LabelText("HoldToggle_Button/Text"));
        Assert.Equal(1, menu.Store.GetInt(SettingsKeys.HoldToToggle));
    }

    private static void PressOnce(HeadlessHost host, Button button, bool byKey)
    {
        if (byKey)
        {
            host.PressKey(button.Shortcut);
        }
        else
        {
            host.Click(button.Name);
        }
    }

    private static Game Reach(Bar bar)
    {
        void Toggle(HeadlessHost h) => h.World.Store.SetInt(SettingsKeys.HoldToToggle, 1);
        switch (bar)
        {
            case Bar.Exercise:
            case Bar.Brushing:
            {
                var morning = new MorningRun(bar == Bar.Exercise ? 0 : 1, beforeStart: Toggle).ReachGame();
                var host = morning.Run.Host;
                var button = host.Button(bar == Bar.Exercise ? "Jumping_Btn" : "Brush_Btn");
                return new Game(morning, host, button, morning.Bar, () => !button.IsShown);
            }

            case Bar.Cheating:
            {
                var test = new SurpriseTestRun(beforeStart: Toggle);
                return new Game(test, test.Host, test.Host.Button("Cheat_Button"), test.Bar, () => test.Teacher.Final_Effect!.ActiveSelf);
            }

            default:
            {
                var pool = new PoolRunWith(Toggle);
                pool.Pool.WalkToTheEdge();
                pool.Pool.JumpIn();
                var host = pool.Pool.Run.Host;
                return new Game(pool, host, host.Button("Swim_Button"), pool.Pool.Bar, () => host.RunUntil(() => pool.Pool.Run.Game.Level_Complete_Panel!.ActiveSelf, 10f));
            }
        }
    }

    private sealed record Game(IDisposable Run, HeadlessHost Host, Button Button, ProgressBar Progress, Func<bool> Ended) : IDisposable
    {
        public void Dispose() => Run.Dispose();
    }

    private sealed class PoolRunWith(Action<HeadlessHost> beforeStart) : IDisposable
    {
        public PoolRun Pool { get; } = new(beforeStart);

        public void Dispose() => Pool.Dispose();
    }
}
