/*
 * Checks the messages and effects a player gets during a level: the earnings line on the win
 * panel, the toast and sparkles at a checkpoint, and the waiting line on the empty quiz display.
 * The tests drive a GamePlayRun directly, with a LevelBot where she must really walk, or with a
 * QuizPlayer for the quiz. Toast, sparkles and choices all depend on time, so each check is tied
 * to the frames run just before it.
 */
using Homeroom.Engine.Rendering;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;
using Homeroom.Game.Minigames.Quiz;
using Homeroom.Game.Tests.Minigames.Quiz;
using Homeroom.Game.Tests.Walking;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Tests.Levels;

/// <summary>The level screen says what she did: earnings, pick-ups, checkpoints, and why the quiz is still empty.</summary>
[Collection("Scenes")]
public sealed class FeedbackTests
{
    /// <summary>
    /// All rows start with 100 cash. Level 3 with a count of 3 pays 250 and gives 350; with a count
    /// of 5 it was cleared before, so the total stays at 100.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "You earned +250 cash!\nCash now: 350")]
    [InlineData(3, 5, "Cleared before, so no cash this time.\nCash now: 100")]
    [InlineData(0, 0, "You earned +100 cash!\nCash now: 200")]
    public void The_win_panel_says_what_she_earned_and_the_new_total(int level, int clearedBefore, string line)
    {
        using var run = new GamePlayRun(level, h =>
        {
            h.World.Store.SetInt("Cash", 100);
            h.World.Store.SetInt("Level_Cleared_Count", clearedBefore);
        });
        run.Game.Level_Complete();
        run.Host.RunSeconds(2.1f);

        Assert.True(run.Game.Level_Complete_Panel!.ActiveSelf);
        // The level 0 row is written for a pay of 100, and the replacements put in what the level
        // really pays: a pay of 150 would give "+150" and "250". The other rows contain neither
        // "+100" nor "200" and pass through unchanged.
        var expected = line.Replace("+100", $"+{run.Level.Cash_Value}", StringComparison.Ordinal).Replace("200", $"{100 + run.Level.Cash_Value}", StringComparison.Ordinal);
        Assert.Equal(expected, run.Host.LabelText("Level_Complete_Panel/Line"));
    }

    [Theory]
    [InlineData(false, CheckPointScript.KeyMessage)]
    [InlineData(true, CheckPointScript.BagMessage)]
    public void Picking_up_the_key_or_the_bag_says_so_and_a_checkpoint_sparkles_where_she_walked_in(bool bagOnly, string message)
    {
        using var run = new GamePlayRun(3);
        run.StartWalking();
        run.Host.Step();
        var chain = run.Chain("Checkpoints");
        // The last checkpoint serves both rows. As it stands it gives the key message; for the bag
        // row its flags are switched over and the player's bag is hidden before she enters.
        var last = chain[^1];
        if (bagOnly)
        {
            PlayerHandler.instance!.Bag!.SetActive(false);
            (last.Bag, last.keys) = (true, false);
        }

        var burst = run.Host.Get<CheckpointBurst>("Checkpoint_Burst");
        run.Enter(last.GameObject);

        Assert.Equal(message, LevelToast.Instance!.LastMessage);
        Assert.True(LevelToast.Instance.IsShown);
        Assert.True(burst.Sparkles!.IsPlaying, "No sparkles at the checkpoint.");
        // Sideways the burst must be within a centimetre of the checkpoint, and it must start more
        // than 1.5 above it.
        var over = burst.Transform.Position - last.Transform.Position;
        Assert.True(new System.Numerics.Vector2(over.X, over.Z).Length() < 0.01f && over.Y > 1.5f, $"The sparkles start at {over} from the spot, not over it above her head.");
        Assert.True(run.Host.World.Audio.WasPlayed("Checkpoint"));

        // The message goes away by itself.
        run.Host.RunSeconds(LevelToast.ShowSeconds + 0.1f);
        Assert.False(LevelToast.Instance.IsShown);
    }

    /// <summary>Walking on through a checkpoint, as a player does: the spot's sparkles are never drawn on her body.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    public void A_checkpoints_sparkles_rise_over_her_head_never_on_her_as_she_walks_through(int level, int checkpoint)
    {
        using var run = new GamePlayRun(level);
        run.StartWalking();
        var chain = run.Chain("Checkpoints");
        var bot = new LevelBot(run);
        Assert.True(bot.PlayUntil(() => chain[checkpoint].GameObject.ActiveSelf, 60f), "The bot never got to the checkpoint.");
        var sparkles = run.Host.Get<CheckpointBurst>("Checkpoint_Burst").Sparkles!;
        var girl = run.Game.Player_Girl!.Transform;
        var seen = 0;
        // Goes on until the checkpoint is used up and its last sparkle has died, with 240 frames
        // as the limit so that a bot that gets stuck cannot loop for ever.
        for (var frame = 0; frame < 240 && (chain[checkpoint].GameObject.ActiveSelf || sparkles.IsAlive); frame++)
        {
            bot.Act();
            foreach (ref readonly var sparkle in sparkles.Particles)
            {
                seen++;
                // Measures from her feet to the lower edge of the sparkle, not its centre: a
                // centre 2.0 up with a size of 0.4 gives 1.8, which passes.
                var lowest = sparkle.Position.Y - (sparkle.Size / 2f) - girl.Position.Y;
                Assert.True(lowest > 1.5f, $"A sparkle is {lowest:0.00} m above her feet, on her body ({sparkle.Position}, she at {girl.Position}).");
            }
        }

        Assert.False(chain[checkpoint].GameObject.ActiveSelf, "She never walked into the checkpoint.");
        // Without this count the height check would also pass if no sparkle ever appeared.
        Assert.True(seen > 0, "No sparkles were seen.");
    }

    [Fact]
    public void While_the_first_choices_are_not_up_a_line_says_the_teacher_is_writing()
    {
        using var run = new GamePlayRun(5, h => h.World.Store.SetInt("Level_Cleared_Count", 5));
        var player = new QuizPlayer(run);
        player.SitThroughTheTalk();
        var line = run.Host.Find("Display_Answers/Writing_Line");
        run.Host.Click("TurnBackBtn");

        // She turns round to the sheets; then the display comes up, its choices three seconds later.
        Assert.True(run.Host.RunUntil(() => player.Display.GameObject.ActiveInHierarchy, maxSeconds: 1.5f));
        run.Host.Step();

        Assert.False(player.ChoicesShown);
        Assert.True(line.ActiveInHierarchy, "The empty display says nothing.");
        Assert.Equal(QuizWaitingLine.Text, line.GetComponent<Engine.UI.Label>()!.Text);

        // The quiz keeps its own three seconds; the line goes when the choices come.
        run.Host.RunSeconds(Display_Answers.ChoiceDelaySeconds - 0.2f);
        Assert.False(player.ChoicesShown);
        Assert.True(run.Host.RunUntil(() => player.ChoicesShown, maxSeconds: 1f));
        // One more frame lets the waiting line react to the choices before it is checked.
        run.Host.Step();
        Assert.False(line.ActiveInHierarchy);
    }
}
