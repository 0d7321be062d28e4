/*
 * Drives the level screen into states where several panels compete and checks which one
 * ModalPanels puts on top, what is dimmed and which buttons can be reached. The tests bring a
 * panel up through the game's own calls, let frames or seconds pass so that it opens, and then ask
 * ModalPanels.Top and Ui.CanReach. Drawn adds what the player would read, since a panel can be
 * active and still show no words.
 */
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Tests.Minigames.Quiz;

namespace Homeroom.Game.Tests.Levels;

/// <summary>One modal panel at a time on the level screen: the top one in the documented order, everything under it dimmed and out of reach.</summary>
[Collection("Scenes")]
public sealed class ModalPanelTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void In_the_quiz_levels_the_pages_stand_over_the_teachers_talk_and_only_their_Next_answers(int level)
    {
        using var run = new GamePlayRun(level);
        run.WatchOpening();
        run.Host.Step();
        var modal = run.Host.Get<ModalPanels>("Modal_Panels");
        Assert.Same(run.Game.StartingInstrutionPanel, modal.Top);
        Assert.True(run.Host.Find("Modal_Dim").ActiveInHierarchy, "Nothing dims what lies under the pages.");
        // The talk may not be open yet behind the pages; its button is only worth testing when it
        // is.
        if (run.Game.Talking_Panel!.ActiveInHierarchy)
        {
            Assert.False(run.Host.World.Ui.CanReach(run.Host.Button("Talk_Next")), "The talk's Next is reachable under the pages.");
        }

        // Enter pages the instructions only; once they are done the talk is the one panel, over a clear scene.
        var text = run.InstructionText;
        run.Host.PressKey(Key.Enter);
        run.Host.Step(2);
        // With one page Enter closes the panel, with more it changes the text. If neither
        // happened, the key never reached the pages.
        Assert.True(!run.InstructionsShown || run.InstructionText != text);
        for (var guard = 0; run.InstructionsShown && guard < 20; guard++)
        {
            run.NextPage();
            run.Host.Step();
        }

        run.Host.Step();
        Assert.Same(run.Game.Talking_Panel, modal.Top);
        // A top panel alone does not bring the dim: the talk is on top here and the scene behind
        // it stays clear.
        Assert.False(run.Host.Find("Modal_Dim").ActiveInHierarchy);
        Assert.True(run.Host.World.Ui.CanReach(run.Host.Button("Talk_Next")));
    }

    [Fact]
    public void The_completion_panel_lies_over_the_quiz_labels_and_the_pause_over_a_walk()
    {
        using var run = new GamePlayRun(5, h => h.World.Store.SetInt("Level_Cleared_Count", 5));
        var player = new QuizPlayer(run);
        player.SitThroughTheTalk();
        run.Game.Level_Complete();
        // The completion panel does not open at once, so the test lets 2.2 seconds pass before it
        // looks.
        run.Host.RunSeconds(2.2f);

        var canvas = run.Game.Level_Complete_Panel!.Transform.Parent!;
        var order = canvas.Children.Select(c => c.GameObject.Name).ToList();
        var question = player.Data.Right_Answers_Display!.Transform;
        // Later children of the canvas are drawn over earlier ones, but only siblings can be
        // compared. The label sits deeper, so this climbs to its ancestor directly under the
        // canvas.
        while (question.Parent != canvas)
        {
            question = question.Parent!;
        }

        Assert.True(order.IndexOf("Level_Complete_Panel") > order.IndexOf(question.GameObject.Name), "The quiz's labels are drawn over the completion panel.");
        Assert.True(order.IndexOf("Modal_Dim") > order.IndexOf(question.GameObject.Name));
        Assert.True(run.Host.World.Ui.CanReach(run.Host.Button("Level_Complete_Panel_Next")));
        Assert.False(run.Host.World.Ui.CanReach(run.Host.Button("TurnBackBtn")));
    }

    [Fact]
    public void Every_modal_panel_of_the_level_screen_is_at_least_nine_tenths_opaque()
    {
        using var run = new GamePlayRun(0);
        var modal = run.Host.Get<ModalPanels>("Modal_Panels");
        // Without this an empty list would pass the loop below with nothing checked.
        Assert.True(modal.Order.Count >= 6);
        foreach (var panel in modal.Order)
        {
            // A panel that dims the whole screen shows its words on the card inside it.
            var image = panel.GetComponent<UiImage>()!;
            // Anchors from (0,0) to (1,1) stretch an image over its whole parent. Such a panel is
            // itself the dimming cover, so the opacity is read from its "Card" child.
            var background = image.AnchorMin == System.Numerics.Vector2.Zero && image.AnchorMax == System.Numerics.Vector2.One
                ? panel.Transform.Find("Card")!.GameObject.GetComponent<UiImage>()!
                : image;
            Assert.True(background.Color.A >= 0.9f, $"{panel.Name} is {background.Color.A:0.00} opaque.");
        }
    }

    /// <summary>
    /// A finished level does not pause: Esc, the pad's Start and the II button do nothing over "Well
    /// done!", the failure panel and the end-of-day card, whose own buttons stay in reach (and Resume
    /// never costs an ad there).
    /// </summary>
    [Theory]
    [InlineData("completion", "Esc")]
    [InlineData("completion", "pad Start")]
    [InlineData("failure", "Esc")]
    [InlineData("failure", "pad Start")]
    [InlineData("end of day", "Esc")]
    [InlineData("end of day", "pad Start")]
    public void Pause_does_nothing_over_an_end_panel_and_its_own_buttons_stay(string end, string press)
    {
        // Level 12 is the one whose completion leads on to the end-of-day card; level 3 stands for
        // an ordinary level.
        var level = end == "end of day" ? 12 : 3;
        using var run = new GamePlayRun(level, h => h.World.Store.SetInt("Level_Cleared_Count", level));
        run.StartWalking();
        GameObject panel;
        if (end == "failure")
        {
            run.Game.Failed_Level(LevelFailure.OutOfTime);
            run.Host.Step();
            panel = run.Game.Level_Failed_Panel!;
        }
        else
        {
            run.Game.Level_Complete();
            run.Host.RunSeconds(2.2f);
            panel = run.Game.Level_Complete_Panel!;
            if (end == "end of day")
            {
                // The end-of-day card is reached only through the completion panel's Next, so that
                // panel has to be open first.
                run.Host.Click("Level_Complete_Panel_Next");
                panel = run.Game.End_Of_Day_Panel!;
            }
        }

        var pause = run.Host.Button("Pause_Button");
        Assert.True(panel.ActiveInHierarchy);
        Assert.True(pause.IsShown, "the II button is drawn (dimmed) under the panel");
        Assert.False(run.Host.World.Ui.CanReach(pause));
        // Remembered rather than assumed, because an end panel may already have changed the time
        // scale. A pause would show as a difference from this value.
        var scale = run.Host.World.Time.TimeScale;
        if (press == "Esc")
        {
            run.Host.PressKey(Key.Escape);
        }
        else
        {
            run.Host.PressPad(PadButton.Start);
        }

        run.Host.Step(3);
        Assert.False(run.Game.Level_Paused_Panel!.ActiveInHierarchy, $"{press} paused a finished level");
        Assert.Equal(scale, run.Host.World.Time.TimeScale);
        Assert.Same(panel, run.Host.Get<ModalPanels>("Modal_Panels").Top);
        Assert.NotEmpty(Drawn(run, panel));
        Assert.Contains(panel.GetComponentsInChildren<Button>(), b => run.Host.World.Ui.CanReach(b));
    }

    [Fact]
    public void A_completion_that_arrives_after_the_time_ran_out_pays_and_its_panel_lies_over_the_failure()
    {
        using var run = new GamePlayRun(6, h =>
        {
            h.World.Store.SetInt("Level_Cleared_Count", 6);
            h.World.Store.SetInt("Cash", 100);
        });
        run.StartWalking();
        // Leaves 0.05 seconds on the clock, so the level fails by its own countdown within a few
        // frames and not through a direct call.
        run.Game.timeRemaining = 0.05f;
        Assert.True(run.Host.RunUntil(() => run.Game.Level_Failed_Panel!.ActiveInHierarchy, 1f));
        Assert.Contains("Oh no!", Drawn(run, run.Game.Level_Failed_Panel!));

        // The canteen's last scene ends after the countdown reached zero, and completes the level.
        run.Game.Level_Complete();
        run.Host.RunSeconds(2.2f);

        var modal = run.Host.Get<ModalPanels>("Modal_Panels");
        Assert.Same(run.Game.Level_Complete_Panel, modal.Top);
        Assert.Contains("Well done!", Drawn(run, run.Game.Level_Complete_Panel!));
        // The failure panel need not be inactive; what counts is that none of its words are drawn
        // beneath the completion panel.
        Assert.Empty(Drawn(run, run.Game.Level_Failed_Panel!));
        Assert.True(run.Host.World.Ui.CanReach(run.Host.Button("Level_Complete_Panel_Next")));
        Assert.False(run.Host.World.Ui.CanReach(run.Host.Button("Level_Failed_Panel_Restart")));
        Assert.Equal(7, run.Host.World.Store.GetInt("Level_Cleared_Count"));
        // The earlier failure must not cost the reward: level 6 pays 400, so the 100 stored at the
        // start becomes 500.
        Assert.Equal(100 + run.Level.Cash_Value, run.Host.World.Store.GetInt("Cash"));
    }

    /// <summary>The words of a panel (its buttons' captions too) that are drawn at all this frame.</summary>
    private static List<string> Drawn(GamePlayRun run, GameObject panel)
    {
        // Inactive labels are included because the draw list decides what is visible. A label
        // counts only if it is in that list and its alpha, with its parents' fading, is above
        // zero.
        var words = panel.GetComponentsInChildren<Label>(includeInactive: true);
        return run.Host.World.Ui.DrawList().OfType<Label>().Where(l => words.Contains(l) && l.EffectiveAlpha > 0f).Select(l => l.Text).ToList();
    }
}
