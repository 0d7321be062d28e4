using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Tests.Walking;

/// <summary>
/// The openings show her: through the opening's shots and while the instruction pages are read she
/// is in the view, clear of the instruction card and above the bottom banner; and as the walk starts
/// on the follow camera her feet stand above the banner.
/// </summary>
[Collection("Scenes")]
public sealed class OpeningFramingTests
{
    /// <summary>Her feet, her middle and her head, along her own up (she may lie in bed).</summary>
    private static readonly float[] Heights = [0.15f, 0.8f, 1.35f];

    [Theory]
    [InlineData(0, "Sleeping_Girl")]
    [InlineData(1, "Opening_Girl")]
    public void Through_the_opening_and_its_instruction_pages_she_is_in_view_clear_of_the_card_and_the_banner(int level, string girlName)
    {
        using var run = new GamePlayRun(level);
        var girl = run.Host.Find(girlName);
        var faults = new List<string>();

        // The opening's shots, a few times a second, from its first frames to its end.
        for (var t = 0; !run.InstructionsShown && t < 60; t++)
        {
            faults.AddRange(Faults(run, girl, $"opening at {t * 0.25f:0.00} s"));
            run.Host.RunSeconds(0.25f);
        }

        Assert.True(run.InstructionsShown, "The opening did not end in its instructions.");
        for (var page = 1; run.InstructionsShown && page < 10; page++)
        {
            run.Host.Step(2);
            faults.AddRange(Faults(run, girl, $"instruction page {page}"));
            run.NextPage();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void As_the_surprise_tests_walk_starts_her_feet_stand_above_the_banner()
    {
        using var run = new GamePlayRun(8, h => h.World.Store.SetInt("Level_Cleared_Count", 8));
        run.StartWalking();
        var faults = new List<string>();
        for (var frame = 0; frame < 30; frame += 5)
        {
            faults.AddRange(Faults(run, run.Game.Player_Girl!, $"frame {frame} of the walk"));
            run.Host.Step(5);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>What is wrong with her on the active camera: a point of her off the view, under the instruction card, or under the banner.</summary>
    private static IEnumerable<string> Faults(GamePlayRun run, GameObject girl, string when)
    {
        var world = run.Host.World;
        var camera = Camera.FindActive(world)!.GameObject;
        var screen = world.Ui.ScreenSize;
        var banner = UiRects.Ad(world, AdSize.Banner, AdPosition.Bottom);
        var card = run.Game.StartingInstrutionPanel!;
        var cardRect = card.GetComponent<UiImage>()!.ScreenRect;
        foreach (var height in Heights)
        {
            var (x, y, ahead) = GirlInView.Project(world, camera, girl.Transform.Position + (girl.Transform.Up * height));
            var point = new Vector2((x + 1f) / 2f * screen.X, (1f - y) / 2f * screen.Y);
            if (ahead < 0.3f || MathF.Abs(x) > 0.95f || MathF.Abs(y) > 0.95f)
            {
                yield return $"{when}, {camera.Name}: her {height:0.00} m point is off the view at ({x:0.00}, {y:0.00})";
            }
            else if (point.Y > banner.Y && point.X > banner.X && point.X < banner.X + banner.Width)
            {
                yield return $"{when}, {camera.Name}: her {height:0.00} m point at {point} is under the banner at {banner}";
            }
            else if (card.ActiveInHierarchy && cardRect.Contains(point))
            {
                yield return $"{when}, {camera.Name}: her {height:0.00} m point at {point} is under the instruction card at {cardRect}";
            }
        }
    }
}
