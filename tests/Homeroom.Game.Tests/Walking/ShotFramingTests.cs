using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Walking;

/// <summary>
/// The fixed shots of talks and cut scenes: where a shot means to show her (her own lines of a talk,
/// the cut scene's shots of her), her middle is inside the view and under no panel.
/// </summary>
[Collection("Scenes")]
public sealed class ShotFramingTests
{
    /// <summary>The talk camera glides to a line's shot in 0.7 s; a player reads it after that.</summary>
    private const float SettleSeconds = 0.9f;

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(10)]
    [InlineData(11)]
    public void On_each_of_her_own_lines_the_talk_shot_shows_her(int level)
    {
        using var run = new GamePlayRun(level, h => h.World.Store.SetInt("Level_Cleared_Count", level));
        TalkRun.WalkToTheTalk(run);
        var panel = run.Game.Talking_Panel!;

        var faults = new List<string>();
        var herLines = 0;
        for (var line = 0; panel.ActiveInHierarchy && line < 20; line++)
        {
            run.Host.RunSeconds(SettleSeconds);
            var text = panel.Find("Talk_Text")!.GetComponent<Label>()!.Text;
            if (text.StartsWith("You:", StringComparison.Ordinal))
            {
                herLines++;
                var camera = Camera.FindActive(run.Host.World)!.GameObject;
                if (GirlInView.Fault(run.Host.World, run.Game.CurrentLevel.Animated_Girl!.GameObject, camera) is { } fault)
                {
                    faults.Add($"line {line} \"{text}\" through {camera.Name}: {fault}");
                }
            }

            run.Host.Click("Talk_Next");
        }

        Assert.True(herLines > 0, "The talk has no line of hers.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_canteen_scene_opens_and_ends_on_her()
    {
        using var run = new GamePlayRun(6, h => h.World.Store.SetInt("Level_Cleared_Count", 6));
        run.StartWalking();
        var bot = new LevelBot(run);
        var cinematic = run.Host.Find("Canteen_Cinematic");
        Assert.True(bot.PlayUntil(() => cinematic.ActiveInHierarchy, 150f), "The canteen scene did not start.");

        // Its first and last shots look at her; the middle one looks over the canteen.
        run.Host.Step(2);
        var girl = run.Game.CurrentLevel.Animated_Girl!.GameObject;
        Assert.True(GirlInView.Fault(run.Host.World, girl, cinematic) is not { } first, $"At its start: {GirlInView.Fault(run.Host.World, girl, cinematic)}.");
        run.Host.RunSeconds(4.8f);
        Assert.True(cinematic.ActiveInHierarchy, "The canteen scene ended early.");
        Assert.True(GirlInView.Fault(run.Host.World, girl, cinematic) is not { } last, $"At its end: {GirlInView.Fault(run.Host.World, girl, cinematic)}.");
    }
}
