using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Minigames.Swimming;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Minigames.Swimming;
using Homeroom.Game.Tests.Talks;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Input;

/// <summary>
/// A key or pad button the player was already holding when a panel came up (Space to swim through
/// the finish, Enter, the pad's A) does nothing to that panel: only a press that goes down while the
/// panel is up presses its buttons. Let go and pressed again, it presses as ever.
/// </summary>
[Collection("Scenes")]
public sealed class HeldThroughAPanelTests
{
    private static readonly string[] EndPanels = ["completion", "failure", "pause", "end of day"];

    /// <summary>Each panel with each control that presses one of its buttons: the focused one, or the button named.</summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var panel in EndPanels.Concat(["talk", "instructions"]))
        {
            foreach (var control in new[] { "Space", "Enter", "pad A" })
            {
                cases.Add(panel, control);
            }
        }

        foreach (var panel in EndPanels)
        {
            cases.Add(panel, "R");
            cases.Add(panel, "pad X");
        }

        cases.Add("pause", "pad B");

        // The action key that swam her through the finish.
        cases.Add("completion after the swim", "Space");
        cases.Add("completion after the swim", "pad A");
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_control_held_as_the_panel_comes_up_presses_nothing_until_it_is_pressed_again(string panel, string control)
    {
        using var run = new GamePlayRun(LevelFor(panel), h => h.World.Store.SetInt("Level_Cleared_Count", 12));
        if (panel != "instructions")
        {
            run.StartWalking();
        }

        var card = Card(run, panel);
        var buttons = card.GetComponentsInChildren<Button>(includeInactive: true);
        var presses = 0;
        var clicks = 0;
        foreach (var b in buttons)
        {
            b.Pressed += () => presses++;
            b.Click += () => clicks++;
        }

        // The control goes down in play, a few frames before the panel.
        Prepare(run, panel);
        Hold(run, control, true);
        run.Host.Step(3);
        Raise(run, panel);

        run.Host.Step(30);
        Assert.True(card.ActiveInHierarchy);
        Assert.Equal((0, 0), (presses, clicks));
        Assert.Empty(buttons.Where(b => b.IsPressed).Select(b => b.Name));

        Hold(run, control, false);
        run.Host.Step(5);
        Assert.True(card.ActiveInHierarchy, $"letting go of {control} closed the {panel} panel");
        Assert.Equal((0, 0), (presses, clicks));

        // A fresh press is the panel's, as it always was.
        var target = Target(run, panel, control);
        var targetClicks = 0;
        target.Click += () => targetClicks++;
        Hold(run, control, true);
        run.Host.Step();
        Assert.True(target.IsPressed, $"a fresh {control} did not press {target.Name}");
        Hold(run, control, false);
        run.Host.Step();
        Assert.Equal(1, targetClicks);
    }

    private static int LevelFor(string panel) => panel switch
    {
        "talk" => 11,
        "completion after the swim" => PoolRun.Level,
        "end of day" => 12,
        _ => 4,
    };

    private static Engine.Core.GameObject Card(GamePlayRun run, string panel) => panel switch
    {
        "completion" or "completion after the swim" => run.Game.Level_Complete_Panel!,
        "failure" => run.Game.Level_Failed_Panel!,
        "pause" => run.Game.Level_Paused_Panel!,
        "end of day" => run.Game.End_Of_Day_Panel!,
        "talk" => run.Game.Talking_Panel!,
        _ => run.Game.StartingInstrutionPanel!,
    };

    /// <summary>Level 9: she walks to the pool's edge and jumps in (a click), so the held action key swims.</summary>
    private static void Prepare(GamePlayRun run, string panel)
    {
        if (panel == "completion after the swim")
        {
            run.Enter(run.Chain("Checkpoints")[^1].GameObject);
            run.Host.Click("Jump_Button");
            run.Host.RunSeconds(run.Host.Get<GirlSwimMotion>("Swimming_Girl").DiveSeconds + 0.1f);
        }
    }

    /// <summary>Brings the panel up by the game's own way (a pointer click where a player would click), the control still held.</summary>
    private static void Raise(GamePlayRun run, string panel)
    {
        var game = run.Game;
        switch (panel)
        {
            case "completion":
                game.Level_Complete();
                Assert.True(run.Host.RunUntil(() => game.Level_Complete_Panel!.ActiveInHierarchy, 3f));
                return;
            case "completion after the swim":
                // The held action key swims her to the far end, and the panel comes up two seconds later.
                Assert.True(run.Host.RunUntil(() => game.Level_Complete_Panel!.ActiveInHierarchy, 40f), "she did not swim to the end");
                return;
            case "failure":
                game.Failed_Level(LevelFailure.OutOfTime);
                run.Host.Step();
                return;
            case "pause":
                run.Host.Click("Pause_Button");
                return;
            case "end of day":
                game.Level_Complete();
                Assert.True(run.Host.RunUntil(() => game.Level_Complete_Panel!.ActiveInHierarchy, 3f));
                run.Host.Click("Level_Complete_Panel_Next");
                return;
            case "talk":
                TalkSceneTests.StartTalk(run);
                return;
            case "instructions":
                run.WatchOpening();
                return;
            default:
                throw new ArgumentException(panel);
        }
    }

    /// <summary>The button the control presses on that panel: Restart for R and X, Resume for B, else the focused one.</summary>
    private static Button Target(GamePlayRun run, string panel, string control) => control switch
    {
        "R" or "pad X" => run.Host.Button(Card(run, panel).Name + "_Restart"),
        "pad B" => run.Host.Button("Level_Paused_Panel_Resume"),
        _ => Assert.IsType<Button>(run.Host.World.Ui.Focused),
    };

    private static void Hold(GamePlayRun run, string control, bool held)
    {
        switch (control)
        {
            case "Space":
                run.Host.World.Input.SetKey(Key.Space, held);
                break;
            case "Enter":
                run.Host.World.Input.SetKey(Key.Enter, held);
                break;
            case "R":
                run.Host.World.Input.SetKey(Key.R, held);
                break;
            case "pad A":
                PadHold(run, PadButton.A, held);
                break;
            case "pad B":
                PadHold(run, PadButton.B, held);
                break;
            case "pad X":
                PadHold(run, PadButton.X, held);
                break;
        }
    }

    private static void PadHold(GamePlayRun run, PadButton button, bool held)
    {
        if (held)
        {
            run.Host.HoldPad(button);
        }
        else
        {
            run.Host.ReleasePad(button);
        }
    }
}
