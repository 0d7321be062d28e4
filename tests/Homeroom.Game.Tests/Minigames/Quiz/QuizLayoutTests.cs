/*
 * Checks that the first question's board, the answer display and the choices are shown, keep clear
 * of an ad banner, and that board and display do not overlap. QuizPlayer must sit through the talk
 * and turn back first, since the choices are only up after that.
 */
using Homeroom.Engine.UI;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Tests.Minigames.Quiz;

[Collection("Scenes")]
public sealed class QuizLayoutTests
{
    [Theory]
    [InlineData(5, AdPosition.Bottom)]
    [InlineData(10, AdPosition.Top)]
    public void The_question_board_and_the_choices_stay_clear_of_the_banner_and_of_each_other(int level, AdPosition position)
    {
        using var run = new GamePlayRun(level);
        var player = new QuizPlayer(run);
        player.SitThroughTheTalk();
        player.TurnBack();
        var banner = UiRects.Ad(run.Host.World, AdSize.Banner, position);

        var board = run.Level.QuizQuestions[0].GetComponent<Panel>()!;
        var display = player.Display.GameObject.GetComponent<Panel>()!;
        var shown = run.Level.Directions!.Find("Quiz")!.GetComponentsInChildren<UiElement>()
            .Concat(player.Display.GameObject.GetComponentsInChildren<UiElement>())
            .ToList();
        // Shows that the gathered list reaches the choice buttons, so the check on all its
        // elements is not passed without them.
        Assert.Contains(shown, e => e.GameObject.Name == "Left_Choice");
        Assert.All(shown, e => Assert.True(e.IsShown && UiRects.Apart(e.ScreenRect, banner), $"{e.GameObject.Name} at {e.ScreenRect} is hidden or under the banner"));
        Assert.True(UiRects.Apart(board.ScreenRect, display.ScreenRect));
    }
}
