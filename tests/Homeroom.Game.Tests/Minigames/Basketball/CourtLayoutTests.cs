/*
 * Starts level 7 and measures its scene to check that the court's long axis is Z and that a hoop
 * stands at each Z end, facing the other. The layout is read once and nothing is played. Each hoop
 * is a ring and board pair, so its facing comes from their positions, not from a rotation.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Minigames.Basketball;

/// <summary>The court reads as a court: long between its two hoops, which stand at its ends and face each other.</summary>
[Collection("Scenes")]
public sealed class CourtLayoutTests
{
    [Fact]
    public void The_two_hoops_stand_in_the_middle_of_the_two_ends_of_the_court_facing_each_other()
    {
        using var run = new GamePlayRun(7);
        var floor = WorldBox.Of(Shape(run, "Court").Transform);
        var centre = (floor.Min + floor.Max) / 2f;
        var size = floor.Max - floor.Min;
        Assert.True(size.Z > 1.4f * size.X, $"The court is {size.X:0.0} m across and {size.Z:0.0} m from end to end: its ends look like its sides.");

        // The near ring's position comes from the stage's Rim value and its board from the scene,
        // so moving one without the other shows up here.
        var near = (Ring: Homeroom.Game.Minigames.Basketball.BasketballCourtStage.Rim, Board: Shape(run, "Hoop_Board").Transform.Position);
        var far = (Ring: Shape(run, "Far_Hoop/Ring").Transform.Position, Board: Shape(run, "Far_Hoop/Board").Transform.Position);
        foreach (var (name, hoop, end) in new[] { ("near", near, floor.Min.Z), ("far", far, floor.Max.Z) })
        {
            Assert.True(MathF.Abs(hoop.Ring.X - centre.X) < 0.3f, $"The {name} hoop stands {hoop.Ring.X - centre.X:0.0} m off the middle of its end.");
            Assert.True(MathF.Abs(hoop.Ring.Z - end) < 2.5f, $"The {name} hoop stands {MathF.Abs(hoop.Ring.Z - end):0.0} m from its end of the court.");

            // The board is behind its ring, so the ring reaches out towards the other end.
            var facing = Vector3.Normalize((hoop.Ring - hoop.Board) with { Y = 0f });
            // With X and Y zeroed, only the sign of Z survives: +1 for the near hoop, -1 for the
            // far one. A dot product above 0.99 allows about 8 degrees of error.
            var along = Vector3.Normalize((centre - hoop.Ring) with { Y = 0f, X = 0f });
            Assert.True(Vector3.Dot(facing, along) > 0.99f, $"The {name} hoop's board faces {facing}, not down the court ({along}).");
        }
    }

    private static GameObject Shape(GamePlayRun run, string path)
    {
        // Requiring a renderer makes sure the path names something drawn, not an empty parent.
        var found = run.Host.Find(path);
        Assert.NotNull(found.GetComponent<MeshRenderer>());
        return found;
    }
}
