using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Game.Flow;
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
        if (run.Game.Talking_Panel!.ActiveInHierarchy)
        {
            Assert.False(run.Host.World.Ui.CanReach(run.Host.Button("Talk_Next")), "The talk's Next is reachable under the pages.");
        }

        // Enter pages the instructions only; once they are done the talk is the one panel, over a clear scene.
        var text = run.InstructionText;
        run.Host.PressKey(Key.Enter);
        run.Host.Step(2);
        Assert.True(!run.InstructionsShown || run.InstructionText != text);
        for (var guard = 0; run.InstructionsShown && guard < 20; guard++)
        {
            run.NextPage();
            run.Host.Step();
        }

        run.Host.Step();
        Assert.Same(run.Game.Talking_Panel, modal.Top);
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
        run.Host.RunSeconds(2.2f);

        var canvas = run.Game.Level_Complete_Panel!.Transform.Parent!;
        var order = canvas.Children.Select(c => c.GameObject.Name).ToList();
        var question = player.Data.Right_Answers_Display!.Transform;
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
        Assert.True(modal.Order.Count >= 6);
        foreach (var panel in modal.Order)
        {
            // A panel that dims the whole screen shows its words on the card inside it.
            var image = panel.GetComponent<UiImage>()!;
            var background = image.AnchorMin == System.Numerics.Vector2.Zero && image.AnchorMax == System.Numerics.Vector2.One
                ? panel.Transform.Find("Card")!.GameObject.GetComponent<UiImage>()!
                : image;
            Assert.True(background.Color.A >= 0.9f, $"{panel.Name} is {background.Color.A:0.00} opaque.");
        }
    }
}
