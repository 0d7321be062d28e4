using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Physics;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Talks;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Tests.Walking;

/// <summary>
/// A scripted player: walks toward the glowing spot the level shows, holding the keys a player
/// holds in the view of the girl's camera; presses Next while a talk is on; at the pool jumps in
/// and holds Swim; drives the car along
/// the road to the drop point once she is in it.
/// </summary>
public sealed class LevelBot(GamePlayRun run)
{
    private int roadPoint;

    private GameManager Game => run.Game;

    private InputState Input => run.Host.World.Input;

    public float Seconds { get; private set; }

    /// <summary>What the framing check found while she walked (checked twice a second): the moments she was off the view or under the UI.</summary>
    public List<string> FramingFaults { get; } = new();

    /// <summary>How many times the framing check looked.</summary>
    public int FramingChecks { get; private set; }

    private int walkFrames;

    /// <summary>The walking camera's promises, checked in every frame the bot plays (PlayUntil fails on the first broken one).</summary>
    public CameraWatch Camera { get; } = new();

    /// <summary>The spots a walking player is led to: the shown checkpoint, talk spot, outfit trigger or finish point.</summary>
    public List<GameObject> ShownSpots() =>
        Game.Levels[Game.selectedLevel].GetComponentsInChildren<Behaviour>()
            .Where(b => b is CheckPointScript or TriggerTalkScene or FinishPoint or Cloths)
            .Where(b => b.GetComponent<BoxCollider>() is { IsTrigger: true })
            .Select(b => b.GameObject)
            .Where(o => o.Name != "CarFinsh_Point")
            .ToList();

    /// <summary>Plays until the completion panel shows or the given game seconds are used up; true if it showed.</summary>
    public bool PlayUntilComplete(float maxSeconds) => PlayUntil(() => Game.Level_Complete_Panel!.ActiveSelf, maxSeconds);

    /// <summary>Plays until the condition holds or the bot's clock reaches the given game seconds.</summary>
    public bool PlayUntil(Func<bool> done, float maxSeconds)
    {
        while (Seconds < maxSeconds)
        {
            if (done())
            {
                return true;
            }

            Act();
            Seconds += run.Host.FrameSeconds;
            Assert.True(Camera.Faults.Count == 0, $"Level {Game.selectedLevel}, the walking camera: {string.Join("; ", Camera.Faults)}");
        }

        return done();
    }

    /// <summary>One frame of play.</summary>
    public void Act()
    {
        Input.SetAxis(InputState.Horizontal, 0f);
        Input.SetAxis(InputState.Vertical, 0f);
        if (Game.Talking_Panel!.ActiveInHierarchy && run.Host.Button("Talk_Next").IsShown)
        {
            // A player reads for a moment, then presses Next.
            for (var frame = 0; frame < 20; frame++)
            {
                Step();
                Seconds += run.Host.FrameSeconds;
            }

            run.Host.Click("Talk_Next");
            return;
        }

        if (Swim())
        {
            return;
        }

        if (Game.Vehicle_Camera!.ActiveInHierarchy && Game.Spawned_Car?.GetComponent<VehicleController>() is { Enabled: true } car)
        {
            Drive(car);
        }
        else if (Game.Player_Girl!.ActiveInHierarchy && ShownSpots().FirstOrDefault() is { } spot)
        {
            WalkToward(spot.Transform.Position);
            CheckFraming();
        }

        Step();
    }

    private void Step()
    {
        run.Host.Step();
        Camera.Check(run.Host.World, Game.Player_Girl!, Game.ThirdPerson_Camera!, Seconds);
    }

    private void CheckFraming()
    {
        if (walkFrames++ % 30 != 0 || Game.ThirdPerson_Camera is not { ActiveInHierarchy: true } camera)
        {
            return;
        }

        FramingChecks++;
        if (GirlInView.Fault(run.Host.World, Game.Player_Girl!, camera) is { } fault)
        {
            FramingFaults.Add($"{Seconds:0.0} s at {Game.Player_Girl!.Transform.Position}: {fault}");
        }
    }

    /// <summary>At the pool: Jump, then hold Swim until the far end. False when the swim's controls are not up.</summary>
    private bool Swim()
    {
        if (run.Host.TryFind("Swim_Panel") is not { ActiveInHierarchy: true })
        {
            return false;
        }

        if (run.Host.Button("Jump_Button").IsShown)
        {
            run.Host.Click("Jump_Button");
            Seconds += run.Host.FrameSeconds;
        }
        else if (run.Host.Button("Swim_Button") is { IsShown: true, IsPressed: false })
        {
            run.Host.Press("Swim_Button");
        }
        else
        {
            run.Host.Step();
        }

        return true;
    }

    private void WalkToward(Vector3 point)
    {
        var girl = Game.Player_Girl!.Transform.Position with { Y = 0f };
        var to = (point with { Y = 0f }) - girl;
        if (to.LengthSquared() < 1e-4f)
        {
            return;
        }

        to = Vector3.Normalize(to);
        var ahead = Game.ThirdPerson_Camera!.GetComponent<FollowCamera>()!.ViewForward;
        var right = new Vector3(ahead.Z, 0f, -ahead.X);
        Input.SetAxis(InputState.Horizontal, Vector3.Dot(to, right));
        Input.SetAxis(InputState.Vertical, Vector3.Dot(to, ahead));
    }

    /// <summary>Follows the road's centre line to the drop point, slowing for the corners.</summary>
    private void Drive(VehicleController car)
    {
        var route = Road(toHouse: LevelTable.Of(run.Host.World)[Game.selectedLevel].Drive == LevelDrive.Home);
        var at = car.Transform.Position with { Y = 0f };
        while (roadPoint < route.Count - 1 && Vector3.Distance(route[roadPoint], at) < 6f)
        {
            roadPoint++;
        }

        var to = route[roadPoint] - at;
        var forward = car.Transform.Forward with { Y = 0f };
        var turn = MathF.Atan2(Vector3.Cross(forward, to).Y, Vector3.Dot(forward, to)) * 180f / MathF.PI;
        var slowFor = to.Length() < 25f ? 7f : car.TopSpeed;
        Input.SetAxis(InputState.Horizontal, Math.Clamp(turn / 20f, -1f, 1f));
        Input.SetAxis(InputState.Vertical, car.Speed > slowFor ? -0.6f : 1f);
    }

    private static List<Vector3> Road(bool toHouse)
    {
        var route = new List<Vector3> { Places.CarSpawnHouse + new Vector3(0f, 0f, 12f) };
        route.AddRange(Places.Road);
        route.Add(Places.CarDropSchool);
        if (toHouse)
        {
            route.Reverse();
            route[^1] = Places.CarDropHouse;
        }

        return route;
    }
}
