using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Tests.Characters;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Walking;

/// <summary>
/// The spots shown during a talk (level 6 shows its canteen checkpoints on every line) glow away
/// from her: on no line's shot does a glow, a ring or a beam lie over her head or her chest.
/// </summary>
[Collection("Scenes")]
public sealed class TalkGlowTests
{
    /// <summary>Room left round her head and chest, as a share of the half-view.</summary>
    private const float Margin = 0.05f;

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(11)]
    public void No_spot_glows_over_her_in_any_shot_of_the_talk(int level)
    {
        using var run = new GamePlayRun(level, h => h.World.Store.SetInt("Level_Cleared_Count", level));
        TalkRun.WalkToTheTalk(run);
        var panel = run.Game.Talking_Panel!;
        var girl = run.Game.CurrentLevel.Animated_Girl!.GameObject;
        var faults = new List<string>();
        var glows = 0;
        for (var line = 0; panel.ActiveInHierarchy && line < 20; line++)
        {
            // A line's shot settles in under a second; a player reads it after that.
            run.Host.RunSeconds(0.9f);
            var camera = Camera.FindActive(run.Host.World)!.GameObject;
            var pieces = GlowCover.ShownPieces(run.Game);
            glows += pieces.Count;
            foreach (var (part, point) in new[] { ("head", Joints.Of(girl, "Head").TransformPoint(new Vector3(0f, 0.14f, 0f))), ("chest", Joints.Of(girl, "Torso").TransformPoint(new Vector3(0f, 0.3f, 0f))) })
            {
                foreach (var piece in pieces)
                {
                    if (GlowCover.Over(run.Host.World, camera, piece, point, Margin) is { } over)
                    {
                        faults.Add($"line {line} \"{panel.Find("Talk_Text")!.GetComponent<Label>()!.Text}\": over her {part}, {over}");
                    }
                }
            }

            run.Host.Click("Talk_Next");
        }

        if (level == 6)
        {
            Assert.True(glows > 0, "The canteen's checkpoints did not show during the talk.");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
