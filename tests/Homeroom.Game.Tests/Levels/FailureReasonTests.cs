/*
 * Loses a level in each of four ways and checks the reason shown on the failure panel. Lose plays
 * the way named by the row and returns a Played, which gives the test the GamePlayRun to read and
 * disposes whatever object owns it. The test then lets time pass and reports a second failure,
 * because the first reason has to stay.
 */
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Tests.Minigames.Basketball;
using Homeroom.Game.Tests.Minigames.Cheat;
using Homeroom.Game.Tests.Minigames.Quiz;

namespace Homeroom.Game.Tests.Levels;

/// <summary>Each way of losing a level, played to its end: the failure panel says which under its title.</summary>
[Collection("Scenes")]
public sealed class FailureReasonTests
{
    /// <summary>
    /// The first string is both the key that Lose switches on and the text in the assertion
    /// message, so the two places must match word for word. The quiz row has no case of its own: it
    /// falls to the default, as would any new row without a case.
    /// </summary>
    public static TheoryData<string, string> Ways => new()
    {
        { "the countdown runs out in level 0", "The time ran out." },
        { "the teacher sees the notes in level 8", "The teacher caught you with the cheat sheet!" },
        { "six shots miss in level 7", "Out of shots: it takes five baskets." },
        { "three right answers in level 5", "Too few right answers: four of five pass." },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_failure_panel_names_why_she_lost_and_keeps_it_when_something_else_fails_later(string way, string why)
    {
        using var played = Lose(way);
        var run = played.Run;
        var panel = run.Game.Level_Failed_Panel!;
        Assert.True(panel.ActiveInHierarchy, $"{way}: no failure panel");
        run.Host.Step();

        // Takes only labels that are really drawn, not faded out, and placed directly under the
        // panel, so button captions further down do not count. The comparison also fixes their
        // order: title, line, reason.
        var shown = run.Host.World.Ui.DrawList().OfType<Label>().Where(l => l.EffectiveAlpha > 0f && l.Transform.Parent == panel.Transform)
            .Select(l => l.Text).ToList();
        Assert.Equal(["Oh no!", "Not this time. Let's try again!", why], shown);

        // The countdown stops with the loss, and a late failure does not change what she was told.
        var left = run.Game.timeText!.Text;
        run.Host.RunSeconds(1.5f);
        Assert.Equal(left, run.Game.timeText.Text);
        Assert.False(run.Game.timerIsRunning);
        run.Game.Failed_Level(LevelFailure.OutOfTime);
        run.Host.Step();
        Assert.Equal(why, run.Host.LabelText("Level_Failed_Panel/Why"));
        Assert.True(run.Host.World.Ui.CanReach(run.Host.Button("Level_Failed_Panel_Restart")));
    }

    private static Played Lose(string way)
    {
        switch (way)
        {
            case "the countdown runs out in level 0":
            {
                var run = new GamePlayRun(0);
                run.StartWalking();
                run.Game.timeRemaining = 0.5f;
                run.Host.RunSeconds(1f);
                return new Played(run, run);
            }

            case "the teacher sees the notes in level 8":
            {
                var test = new SurpriseTestRun();
                Assert.True(test.WaitForWatch());
                test.Host.Press("Cheat_Button");
                Assert.True(test.Caught);
                // Being caught does not end the run here; the game gets 5.2 seconds to reach the
                // failure panel the test expects.
                test.Host.RunSeconds(5.2f);
                return new Played(test.Run, test);
            }

            case "six shots miss in level 7":
            {
                var court = new Court();
                court.Aim(Court.Wide);
                for (var i = 0; i < 5; i++)
                {
                    court.Shoot();
                }

                // The sixth shot is a bare key press and one frame instead of Shoot, so the run is
                // handed back right after the last throw.
                court.Run.Host.PressKey(Key.Space);
                court.Run.Host.Step();
                return new Played(court.Run, court);
            }

            default:
            {
                var run = new GamePlayRun(5, h => h.World.Store.SetInt("Level_Cleared_Count", 5));
                var player = new QuizPlayer(run);
                player.SitThroughTheTalk();
                for (var i = 0; i < Level_Manager.QuizLength; i++)
                {
                    // The first two answers are wrong and the rest right, which with five
                    // questions gives three, one short of the four that pass.
                    player.Answer(right: i >= 2);
                }

                run.Host.RunSeconds(3f);
                return new Played(run, run);
            }
        }
    }

    /// <summary>
    /// Owner is the run itself for the countdown and the quiz, but the SurpriseTestRun or the Court
    /// where one of those built the run. Only Owner is disposed, so the run is not disposed here a
    /// second time.
    /// </summary>
    private sealed record Played(GamePlayRun Run, IDisposable Owner) : IDisposable
    {
        public void Dispose() => Owner.Dispose();
    }
}
