using System.Numerics;
using Homeroom.Engine.Input;
using Homeroom.Game.Controllers;
using Homeroom.Game.Driving;
using Homeroom.Game.Levels;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Driving;

/// <summary>
/// A player new to the game at the wheel, on the keyboard only: holds W all the way, steers with A or
/// D towards the next point of the road (turning for a bend once it is near, or once past it), lets
/// go when the car points near enough at it, and does all of it a quarter of a second (plus a little)
/// after seeing what the car does. The seed picks how near is near enough, when a bend counts as near
/// and the extra delay.
/// </summary>
public sealed class NoviceDriver
{
    private readonly GamePlayRun run;
    private readonly Vector3[] road;
    private readonly Queue<int> decisions = new();
    private readonly int reactionFrames;
    private readonly float aimDegrees;
    private readonly float turnInMetres;
    private int next = 1;
    private int held;

    public NoviceDriver(GamePlayRun run, int seed)
    {
        this.run = run;
        road = DriveRoute.For(LevelTable.Playing(run.Host.World).Drive);
        var random = new Random(seed);
        reactionFrames = (int)MathF.Round((0.25f + (random.Next(0, 4) / 60f)) / run.Host.FrameSeconds);
        aimDegrees = 3f + (random.NextSingle() * 6f);
        turnInMetres = 6f + (random.NextSingle() * 8f);
    }

    public string Describe => $"reacting {reactionFrames * run.Host.FrameSeconds:0.00} s late, aiming within {aimDegrees:0.0}°, turning {turnInMetres:0.0} m before a bend";

    /// <summary>One frame at the wheel: what she sees now she acts on a quarter of a second later.</summary>
    public void Act(VehicleController car)
    {
        decisions.Enqueue(Decide(car));
        if (decisions.Count > reactionFrames)
        {
            Press(decisions.Dequeue());
        }

        run.Host.HoldKey(Key.W);
        run.Host.Step();
    }

    /// <summary>Lets go of every key she holds.</summary>
    public void LetGo()
    {
        decisions.Clear();
        Press(0);
        run.Host.ReleaseKey(Key.W);
    }

    /// <summary>-1 steer left, +1 right, 0 straight.</summary>
    private int Decide(VehicleController car)
    {
        var at = car.Transform.Position with { Y = 0f };
        while (next < road.Length - 1 && (Vector3.Distance(road[next], at) < turnInMetres || Vector3.Dot(at - road[next], road[next + 1] - road[next]) > 0f))
        {
            next++;
        }

        var to = road[next] - at;
        var forward = car.Transform.Forward with { Y = 0f };
        var bearing = MathF.Atan2((forward.Z * to.X) - (forward.X * to.Z), Vector3.Dot(forward, to)) * 180f / MathF.PI;
        return bearing > aimDegrees ? 1 : bearing < -aimDegrees ? -1 : 0;
    }

    private void Press(int steer)
    {
        if (steer == held)
        {
            return;
        }

        run.Host.ReleaseKey(Key.A);
        run.Host.ReleaseKey(Key.D);
        if (steer != 0)
        {
            run.Host.HoldKey(steer > 0 ? Key.D : Key.A);
        }

        held = steer;
    }
}
