using System.Numerics;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Minigames.Basketball;

namespace Homeroom.Game.Tests.Minigames.Basketball;

/// <summary>
/// The aiming line tells the truth: a line that comes down through the ring is a basket, one that
/// stops on the ring or passes beside it is not, at a smooth frame rate and at a slow one.
/// </summary>
[Collection("Scenes")]
public sealed class AimingLineTests
{
    public enum Reading
    {
        /// <summary>Down through the ring and on below it.</summary>
        Through,

        /// <summary>Stops where the ball meets the ring or the board.</summary>
        Knocks,

        /// <summary>Comes down beside the ring.</summary>
        Beside,
    }

    private const float RingRadius = 0.45f;

    [Theory]
    [InlineData(92.5f, 44f, 60, Reading.Through)]
    [InlineData(92.5f, 44f, 15, Reading.Through)]
    [InlineData(92.5f, 31f, 60, Reading.Through)]
    [InlineData(92.5f, 31f, 15, Reading.Through)]
    [InlineData(95f, 31f, 20, Reading.Through)]
    [InlineData(92.5f, 48f, 60, Reading.Knocks)]
    [InlineData(92.5f, 48f, 15, Reading.Knocks)]
    [InlineData(88f, 38f, 60, Reading.Knocks)]
    [InlineData(88f, 38f, 15, Reading.Knocks)]
    [InlineData(80f, 30f, 60, Reading.Beside)]
    public void A_line_through_the_ring_is_a_basket_and_one_that_knocks_or_passes_beside_is_not(float yaw, float tilt, int framesPerSecond, Reading expected)
    {
        using var court = new Court();
        court.Run.Host.FrameSeconds = 1f / framesPerSecond;
        court.Aim(yaw, tilt);
        court.Run.Host.Step();
        var line = court.Game.GetComponent<LineRenderer>()!.Positions;
        Assert.Equal(expected, Read(line));

        court.Shoot();
        Assert.Equal(expected == Reading.Through ? 1 : 0, court.Baskets);
    }

    /// <summary>What a player reads off the line at the ring.</summary>
    private static Reading Read(IReadOnlyList<Vector3> line)
    {
        var rim = BasketballCourtStage.Rim;
        var end = line[^1];
        for (var i = 1; i < line.Count; i++)
        {
            var (a, b) = (line[i - 1], line[i]);
            if (a.Y >= rim.Y && b.Y < rim.Y)
            {
                var crossing = Vector3.Lerp(a, b, (a.Y - rim.Y) / (a.Y - b.Y));
                if (Flat(crossing - rim).Length() >= RingRadius + 0.12f)
                {
                    return Reading.Beside;
                }

                // Lower than a ball touching the ring can be: it went in (and then met the board or the pole).
                return end.Y < rim.Y - 0.2f ? Reading.Through : Reading.Knocks;
            }
        }

        // It never comes down through the ring's height: it stops on the ring or on the board.
        Assert.True(Vector3.Distance(end, rim) < 1f, $"The line stops at {end - rim} from the ring, away from anything there.");
        return Reading.Knocks;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
