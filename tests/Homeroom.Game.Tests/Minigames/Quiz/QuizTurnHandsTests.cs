using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Minigames.Quiz;

/// <summary>
/// Turning round to the sheets on the desk behind her, her hands stay out of every desk, and the
/// class camera sees them over the desk, not through it.
/// </summary>
[Collection("Scenes")]
public sealed class QuizTurnHandsTests
{
    private const float HandRadius = 0.085f;

    /// <summary>How clearly the camera must see a hand over the top of a desk.</summary>
    private const float SeenOver = 0.03f;

    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void As_she_turns_back_and_while_she_looks_at_the_sheets_her_hands_stay_out_of_the_desks(int level)
    {
        using var run = new GamePlayRun(level, h => h.World.Store.SetInt("Level_Cleared_Count", level));
        var player = new QuizPlayer(run);
        player.SitThroughTheTalk();
        var body = player.Data.Girl_Anim!.GetComponentInChildren<GirlMotion>()!;
        var desks = Desks(run);
        Assert.NotEmpty(desks);

        run.Host.Click("TurnBackBtn");
        var worst = float.MaxValue;
        var where = string.Empty;
        var hidden = new List<string>();
        for (var frame = 0; frame < 360 && !player.ChoicesShown; frame++)
        {
            run.Host.Step();
            var camera = Camera.FindActive(run.Host.World)!.Transform.Position;
            foreach (var arm in new[] { body.LeftArm!, body.RightArm! })
            {
                var hand = arm.Find("Hand")!.Position;
                foreach (var (min, max) in desks)
                {
                    // How far the hand's ball keeps from the desk's box (negative: inside it).
                    var gap = Vector3.Distance(hand, Vector3.Clamp(hand, min, max)) - HandRadius;
                    if (gap < worst)
                    {
                        worst = gap;
                        where = $"frame {frame}: {arm.GameObject.Name}'s hand at {hand}, desk {min}..{max}";
                    }

                    // The whole hand in sight over the desk: the line to its lowest point clears the desk's top.
                    if (Crosses(camera, hand - new Vector3(0f, HandRadius, 0f), min, max + new Vector3(0f, SeenOver, 0f)))
                    {
                        hidden.Add($"frame {frame}: {arm.GameObject.Name}'s hand at {hand} behind the desk {min}..{max}");
                    }
                }
            }
        }

        Assert.True(player.ChoicesShown, "The choices did not come up after turning back.");
        Assert.True(worst > 0f, $"Her hand is {-worst:0.00} m inside a desk ({where}).");
        Assert.True(hidden.Count == 0, "The class camera sees her hand through a desk:\n" + string.Join('\n', hidden.Take(6)));
    }

    /// <summary>Whether the straight line from the camera to the hand passes through the box.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, Vector3 min, Vector3 max)
    {
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, lo, hi) = (from[axis], to[axis] - from[axis], min[axis], max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < lo || start > hi)
                {
                    return false;
                }

                continue;
            }

            var (a, b) = ((lo - start) / step, (hi - start) / step);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter < leave;
    }

    private static List<(Vector3 Min, Vector3 Max)> Desks(GamePlayRun run)
    {
        var found = new List<(Vector3, Vector3)>();
        foreach (var root in run.Host.World.Scenes.ActiveScene.Roots)
        {
            Collect(root.Transform, found);
        }

        return found;
    }

    private static void Collect(Transform t, List<(Vector3, Vector3)> found)
    {
        if (t.GameObject.Name == "Pupil_Desk" && t.GameObject.GetComponent<MeshRenderer>() is not null)
        {
            found.Add(WorldBox.Of(t));
        }

        foreach (var child in t.Children)
        {
            Collect(child, found);
        }
    }
}
