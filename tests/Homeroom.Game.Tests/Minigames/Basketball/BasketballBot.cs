using System.Numerics;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Levels;
using Homeroom.Game.Minigames.Basketball;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Minigames.Basketball;

/// <summary>
/// A player on the court: nudges the aim as the line shows (left or right of the ring, short or
/// long) with a light touch on the stick, and shoots once the line drops through the ring.
/// </summary>
public sealed class BasketballBot(GamePlayRun run)
{
    private const float Touch = 0.25f;
    private float tiltDirection = 1f;
    private float lastDepthError = float.MaxValue;

    public LevelBot Walker { get; } = new(run);

    public int Shots { get; private set; }

    /// <summary>Game seconds played: the walk and the time on the court.</summary>
    public float Seconds => Walker.Seconds + (courtFrames * run.Host.FrameSeconds);

    private int courtFrames;

    private InputState Input => run.Host.World.Input;

    /// <summary>Walks to the court, watches the cut scene, then aims and shoots until the level completes.</summary>
    public bool PlayUntilComplete(float maxSeconds)
    {
        var game = run.Host.Get<BasketBall_Script>("Level07/Animated_Girl/Shooting_Girl/Aim");
        if (!Walker.PlayUntil(() => game.GameObject.ActiveInHierarchy, maxSeconds))
        {
            return false;
        }

        while (Seconds < maxSeconds)
        {
            if (run.Game.Level_Complete_Panel!.ActiveSelf)
            {
                return true;
            }

            Step(game);
            courtFrames++;
        }

        return run.Game.Level_Complete_Panel!.ActiveSelf;
    }

    /// <summary>One frame on the court.</summary>
    private void Step(BasketBall_Script game)
    {
        Input.SetAxis(InputState.Horizontal, 0f);
        Input.SetAxis(InputState.Vertical, 0f);
        if (!game.GameObject.ActiveInHierarchy || game.disactive)
        {
            // The ball is on its way (or the game is won): watch.
            run.Host.Step();
            return;
        }

        var crossing = RimCrossing(game.GetComponent<LineRenderer>()!);
        var side = crossing.X - BasketballCourtStage.Rim.X;
        var depth = crossing.Z - BasketballCourtStage.Rim.Z;
        if (MathF.Abs(side) < 0.08f && MathF.Abs(depth) < 0.12f)
        {
            Shots++;
            run.Host.PressKey(Key.Space);
            return;
        }

        // The ring is straight down the court (-Z): more turn to the right moves the line towards -X.
        if (MathF.Abs(side) >= 0.08f)
        {
            Input.SetAxis(InputState.Horizontal, side > 0f ? Touch : -Touch);
        }
        else
        {
            // Short or long: tilt one way, and the other if the line moves away from the ring.
            if (MathF.Abs(depth) > lastDepthError + 1e-3f)
            {
                tiltDirection = -tiltDirection;
            }

            lastDepthError = MathF.Abs(depth);
            Input.SetAxis(InputState.Vertical, tiltDirection * Touch);
        }

        run.Host.Step();
    }

    /// <summary>Where the line comes down through the ring's height (its last point if it never does).</summary>
    private static Vector3 RimCrossing(LineRenderer line)
    {
        var points = line.Positions;
        for (var i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            if (a.Y >= BasketballCourtStage.Rim.Y && b.Y < BasketballCourtStage.Rim.Y && b.Y < a.Y)
            {
                return Vector3.Lerp(a, b, (a.Y - BasketballCourtStage.Rim.Y) / (a.Y - b.Y));
            }
        }

        return points.Count > 0 ? points[^1] : Vector3.Zero;
    }
}
