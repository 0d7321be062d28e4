using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Driving;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;

namespace Homeroom.Game.Controllers;

/// <summary>
/// Puts the car back on the road, or the girl back on her way, when the town has got the better of
/// them: fallen below the ground; the girl pushed for three seconds without moving 0.2 m (wedged on
/// furniture); the car with the throttle held for three seconds and no real headway (see
/// <see cref="HeadwayWatch"/>: wedged, bouncing off a kerb, creeping along one with its nose in), or
/// for five seconds without getting 2.5 m from where it was (rocking in a corner of the town's edge
/// or on a bench). The car goes back to the last point of its drive's
/// route it passed, on the road's centre line, facing on along the route, with its camera put
/// straight behind it; the girl to the last spot she stood on freely, a metre or more from where she
/// was stuck. A short message says so. Once the level is won or lost nothing is put back.
/// </summary>
public sealed class BackOnTrack : Behaviour
{
    public const float FallenBelow = -2f;
    public const string CarMessage = "Back on the road!";
    public const string GirlMessage = "Back on your way!";

    /// <summary>How far apart the road's remembered points lie, metres.</summary>
    public const float RouteStep = 5f;

    private const float PassedWithin = 7f;
    private const float SpotEvery = 0.5f;
    private const int SpotsKept = 16;

    public GameObject? Girl;

    /// <summary>
    /// Rocking on the spot (in a corner of the town's edge, on a bench), the car is stuck too: the
    /// throttle held for this long without getting this far from where it was.
    /// </summary>
    public const float RockingSeconds = 5f;
    public const float RockingMetres = 2.5f;

    private readonly HeadwayWatch carWatch = new();
    private readonly StuckWatch carRocking = new(RockingMetres, RockingSeconds);
    private readonly StuckWatch girlWatch = new();
    private readonly List<Vector3> route = new();
    private readonly List<float> routeMetres = new();
    private readonly List<Vector3> spots = new();
    private int lastPassed = -1;
    private float spotClock;

    /// <summary>The point of the drive's route the car passed last (-1 before it has passed one).</summary>
    public int LastPassed => lastPassed;

    /// <summary>The drive's route, from the parked car to its drop point, in steps of <see cref="RouteStep"/>.</summary>
    public IReadOnlyList<Vector3> Route => route;

    private void LayRoute(Vector3[] road)
    {
        route.Clear();
        routeMetres.Clear();
        for (var i = 0; i + 1 < road.Length; i++)
        {
            var length = Vector3.Distance(road[i], road[i + 1]);
            for (var s = 0f; s < length; s += RouteStep)
            {
                route.Add(Vector3.Lerp(road[i], road[i + 1], s / length) with { Y = 0f });
            }
        }

        if (road.Length > 0)
        {
            route.Add(road[^1] with { Y = 0f });
        }

        for (var i = 0; i < route.Count; i++)
        {
            routeMetres.Add(i == 0 ? 0f : routeMetres[i - 1] + Vector3.Distance(route[i - 1], route[i]));
        }
    }

    // After the car and the girl have moved this frame.
    protected override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        var game = GameManager.instance;
        if (game is null || game.IsWon || game.Level_Failed_Panel is { ActiveSelf: true })
        {
            carWatch.Reset();
            carRocking.Reset();
            girlWatch.Reset();
            return;
        }

        if (game.Spawned_Car is { ActiveInHierarchy: true } car && car.GetComponent<VehicleController>() is { Enabled: true } driver &&
            car.GetComponent<Rigidbody>() is { IsKinematic: false } body)
        {
            WatchCar(game, car, driver, body, dt);
        }
        else
        {
            carWatch.Reset();
            carRocking.Reset();
        }

        if (Girl is { ActiveInHierarchy: true } && Girl.GetComponent<ThirdPersonController>() is { Enabled: true } walker &&
            game.ThirdPerson_Camera is { ActiveInHierarchy: true })
        {
            WatchGirl(walker, dt);
        }
        else
        {
            girlWatch.Reset();
        }
    }

    private void WatchCar(GameManager game, GameObject car, VehicleController driver, Rigidbody body, float dt)
    {
        if (route.Count == 0)
        {
            LayRoute(DriveRoute.For(LevelTable.Playing(World).Drive));
        }

        var at = car.Transform.Position;
        var nearest = NearestRoutePoint(at);
        if (nearest >= 0 && Vector3.Distance(route[nearest], at with { Y = 0f }) < PassedWithin)
        {
            lastPassed = nearest;
        }

        var fallen = at.Y < FallenBelow;
        var pushed = MathF.Abs(driver.Throttle) > 0.3f;
        var stuck = carWatch.Step(at, MetresAlong(at), pushed ? MathF.Sign(driver.Throttle) : 0, driver.Sliding, dt);
        stuck |= carRocking.Step(at, pushed, dt);
        if (!stuck && !fallen)
        {
            return;
        }

        var point = lastPassed >= 0 ? lastPassed : nearest;
        if (point < 0)
        {
            return;
        }

        // Facing on along the route, towards its next point (the last point faces the way it came in).
        var along = point + 1 < route.Count ? route[point + 1] - route[point] : route[point] - route[point - 1];
        car.Transform.Position = route[point] + new Vector3(0f, 0.3f, 0f);
        car.Transform.Rotation = MathUtil.LookRotation(Vector3.Normalize(along), Vector3.UnitY);
        body.Velocity = Vector3.Zero;
        driver.Halt();
        carWatch.Reset();
        carRocking.Reset();
        game.Vehicle_Camera?.GetComponent<ChaseCamera>()?.Snap();
        Log.Info($"The car was put back on the road at {route[point]}.");
        LevelToast.Say(CarMessage);
    }

    private void WatchGirl(ThirdPersonController walker, float dt)
    {
        var at = Girl!.Transform.Position;
        spotClock += dt;
        if (spotClock >= SpotEvery && Girl.GetComponent<CharacterBody>() is { IsGrounded: true } && at.Y > FallenBelow)
        {
            spotClock = 0f;
            if (spots.Count == SpotsKept)
            {
                spots.RemoveAt(0);
            }

            spots.Add(at);
        }

        if (!girlWatch.Step(at, walker.IsMoving, dt) && at.Y >= FallenBelow)
        {
            return;
        }

        var back = LastSpotAwayFrom(at) ?? GameManager.instance?.CurrentLevel.SpawnPoint?.Transform.Position ?? at;
        Girl.Transform.Position = back;
        girlWatch.Reset();
        Log.Info($"The girl was put back on her way at {back}.");
        LevelToast.Say(GirlMessage);
    }

    /// <summary>
    /// The latest kept spot at least a metre from where she is. A loop, not a lambda: one capturing
    /// her position would be made on every frame this method's caller runs, putting her back or not.
    /// </summary>
    private Vector3? LastSpotAwayFrom(Vector3 at)
    {
        for (var i = spots.Count - 1; i >= 0; i--)
        {
            if (Vector3.Distance(spots[i], at) >= 1f)
            {
                return spots[i];
            }
        }

        return null;
    }

    /// <summary>How far along the route the car is: its place on the route's nearest piece, in metres from the start.</summary>
    private float MetresAlong(Vector3 at)
    {
        var flat = at with { Y = 0f };
        var (best, bestDistance) = (0f, float.MaxValue);
        for (var i = 0; i + 1 < route.Count; i++)
        {
            var piece = route[i + 1] - route[i];
            var length = piece.Length();
            var along = length > 1e-4f ? Math.Clamp(Vector3.Dot(flat - route[i], piece) / length, 0f, length) : 0f;
            var d = Vector3.DistanceSquared(route[i] + (piece * (along / MathF.Max(length, 1e-4f))), flat);
            if (d < bestDistance)
            {
                (best, bestDistance) = (routeMetres[i] + along, d);
            }
        }

        return best;
    }

    private int NearestRoutePoint(Vector3 at)
    {
        var flat = at with { Y = 0f };
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < route.Count; i++)
        {
            var d = Vector3.DistanceSquared(route[i], flat);
            if (d < bestDistance)
            {
                (best, bestDistance) = (i, d);
            }
        }

        return best;
    }
}
