/*
 * Runs levels in a headless game and measures the guide's chevrons and the drop point's light
 * column against the level's route, held as a RouteLine. All cases but one start in the car
 * through InTheCar.Start, place it with PutCar and then read the active chevrons through Shown or
 * the column through Guide. PutCar has to come before any measuring, because the frames it steps
 * let the guide and the camera follow the car to its new place. The remaining case starts on foot
 * with a LevelBot and checks when guide and light appear and go.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Controllers;
using Homeroom.Game.Driving;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Driving;

/// <summary>The road guide: the way to the drop point drawn on the road ahead of the car, and a drop point seen from the road.</summary>
[Collection("Scenes")]
public sealed class RoadGuideTests
{
    /// <summary>Heights up the drop point's light column that a player may see over what stands on the way.</summary>
    private static readonly float[] Heights = [2f, 6f, 10f, 16f, 22f];

    /// <summary>How far ahead of the car the guide shows the way at the least (metres along the road).</summary>
    private const float SeenAhead = 120f;

    [Theory]
    [InlineData(2, 0f)]
    [InlineData(2, 60f)]
    [InlineData(2, 100f)]
    [InlineData(2, 262f)]
    [InlineData(2, 400f)]
    [InlineData(12, 0f)]
    [InlineData(12, 150f)]
    [InlineData(12, 330f)]
    public void While_she_drives_chevrons_lie_down_the_road_ahead_pointing_the_way_past_the_next_bend(int level, float along)
    {
        using var run = InTheCar.Start(level);
        var line = new RouteLine(DriveRoute.For(LevelTable.Playing(run.Host.World).Drive));
        PutCar(run, line, along);

        var chevrons = Shown(run);
        var what = $"Level {level}, {along} m along";
        Assert.NotEmpty(chevrons);
        // Projects each chevron onto the route, which gives how far along it lies, how far to the
        // side, and which way the road runs there.
        var progress = chevrons.Select(c => line.Nearest(c.Position)).ToList();
        Assert.All(progress.Zip(chevrons), pair =>
        {
            var (near, chevron) = pair;
            Assert.True(near.Off < 3f, $"{what}: a chevron lies at {chevron.Position}, {near.Off:0.0} m off the road's middle.");
            Assert.InRange(chevron.Position.Y, 0.04f, 0.2f);
            // A dot product of 0.6 allows about 53 degrees between chevron and road, which leaves
            // room for chevrons that cut across a bend. The height is flattened out first so that
            // only the heading counts.
            Assert.True(Vector3.Dot(Vector3.Normalize(chevron.Forward with { Y = 0f }), near.Along) > 0.6f, $"{what}: the chevron at {chevron.Position} points {chevron.Forward}, the road runs {near.Along}.");
        });

        // In order from just ahead of the car, at least 120 m on (or to the drop point), past the next bend.
        Assert.Equal(progress.Select(p => p.Progress).Order(), progress.Select(p => p.Progress));
        // The list is known to be sorted by now, so its first and last entries are the nearest and
        // farthest chevrons.
        Assert.InRange(progress[0].Progress, along, along + 12f);
        var farthest = progress[^1].Progress;
        var end = line.Length;
        // The last 8 m before the drop point may stay bare. On a 300 m route, a car at 60 m needs
        // chevrons up to 180 m, while one at 262 m needs them only up to 292 m.
        Assert.True(farthest >= MathF.Min(along + SeenAhead, end - 8f), $"{what}: the guide ends {farthest:0} m along ({end:0} m to the drop point).");
        // FirstOrDefault gives 0 when no bend lies ahead, and the test for more than 0 then skips
        // the check. A bend counts only if it lies more than 5 m and less than 100 m ahead: for a
        // car at 60 m, one at 150 m is checked and the guide must pass 165 m.
        if (line.Bends().FirstOrDefault(b => b > along + 5f) is var bend and > 0f && bend < along + SeenAhead - 20f)
        {
            Assert.True(farthest > bend + 15f, $"{what}: the guide stops {farthest:0} m along, short of the way on past the bend at {bend:0} m.");
        }
    }

    [Theory]
    [InlineData(2, 60f)]
    [InlineData(12, 200f)]
    public void Driving_the_wrong_way_she_sees_the_chevrons_in_front_of_her_pointing_back(int level, float along)
    {
        using var run = InTheCar.Start(level);
        var line = new RouteLine(DriveRoute.For(LevelTable.Playing(run.Host.World).Drive));
        PutCar(run, line, along, backwards: true);

        var car = run.Game.Spawned_Car!.Transform;
        // The car's forward vector has length one, so the dot product is the distance in metres
        // ahead of the car, and chevrons beside or behind it drop out.
        var inFront = Shown(run).Where(c => Vector3.Dot(c.Position - car.Position, car.Forward) > 3f).ToList();
        Assert.True(inFront.Count >= 3, $"Level {level}: driving the wrong way {along} m along, {inFront.Count} chevrons lie in front of the car.");
        // Below -0.9 means within about 26 degrees of straight against the car's heading.
        Assert.All(inFront, c => Assert.True(Vector3.Dot(c.Forward, car.Forward) < -0.9f, $"The chevron at {c.Position} points {c.Forward}, not back at the car."));
    }

    /// <summary>Driving against the route for a moment brings a line that says so; a short turn in a junction, slow reversing or the right way do not.</summary>
    [Theory]
    [InlineData(2, 60f, true, Key.W, 3f, true)]
    [InlineData(12, 200f, true, Key.W, 3f, true)]
    [InlineData(2, 60f, true, Key.W, 0.8f, false)]
    [InlineData(2, 60f, false, Key.W, 3f, false)]
    [InlineData(2, 60f, false, Key.S, 3f, false)]
    public void Driving_the_wrong_way_for_a_moment_she_is_told_to_turn_round(int level, float along, bool backwards, Key pedal, float seconds, bool told)
    {
        using var run = InTheCar.Start(level);
        var line = new RouteLine(DriveRoute.For(LevelTable.Playing(run.Host.World).Drive));
        PutCar(run, line, along, backwards);

        run.Host.HoldKey(pedal);
        run.Host.RunSeconds(seconds);
        // The count must be exactly one when she is told, so a message repeated on later frames
        // fails too. The cases put the limit between 0.8 and 3 seconds of wrong-way driving, and
        // backing up with S while facing the right way must stay silent.
        var said = run.Host.LogLines.Count(l => l.Text == "Message: " + RoadGuide.WrongWayMessage);
        Assert.Equal(told ? 1 : 0, said);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void The_road_guide_and_the_drop_points_light_show_only_while_she_drives(int level)
    {
        using var run = new GamePlayRun(level, h => h.World.Store.SetInt("Level_Cleared_Count", level));
        run.StartWalking();
        var guide = Guide(run);
        var bot = new LevelBot(run);
        // Two seconds on foot give the guide time to show itself wrongly before it is checked to
        // be hidden.
        Assert.True(bot.PlayUntil(() => bot.Seconds > 2f, 10f));
        Assert.Empty(Shown(run));
        Assert.False(guide.Column!.ActiveInHierarchy);

        // The vehicle camera becoming active is the sign that she has got in; the bot has 120
        // seconds to manage it.
        Assert.True(bot.PlayUntil(() => run.Game.Vehicle_Camera!.ActiveInHierarchy, 120f), "She never got into the car.");
        run.Host.Step(2);
        Assert.NotEmpty(Shown(run));
        Assert.True(guide.Column!.ActiveInHierarchy, "The drop point's light is not up while she drives.");
        // The expected place comes from the town's own constants and not from the guide, so a
        // column standing at the wrong end of the drive is caught.
        var drop = LevelTable.Playing(run.Host.World).Drive == LevelDrive.Home ? Places.CarDropHouse : Places.CarDropSchool;
        Assert.True(Vector3.Distance(guide.Column.Transform.Position with { Y = 0f }, drop) < 0.5f, $"The light stands at {guide.Column.Transform.Position}, not over the drop point at {drop}.");

        // At the drop point the car stops and the guide goes.
        var car = run.Game.Spawned_Car!;
        // Moves the car straight to the drop point instead of driving there. The body turning
        // kinematic is then taken as proof of arrival, before the guide is checked to be gone.
        car.Transform.Position = drop + new Vector3(0f, 0.05f, 0f);
        run.Host.Step(3);
        Assert.True(car.GetComponent<Rigidbody>()!.IsKinematic, "The car did not arrive.");
        Assert.Empty(Shown(run));
        Assert.False(guide.Column.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(2, 100f)]
    [InlineData(2, 60f)]
    [InlineData(2, 30f)]
    [InlineData(12, 75f)]
    [InlineData(12, 50f)]
    [InlineData(12, 25f)]
    public void The_drop_point_can_be_seen_from_the_road_before_the_car_reaches_it(int level, float before)
    {
        using var run = InTheCar.Start(level);
        var line = new RouteLine(DriveRoute.For(LevelTable.Playing(run.Host.World).Drive));
        PutCar(run, line, line.Length - before);

        var lens = run.Game.Vehicle_Camera!.Transform;
        var view = run.Game.Vehicle_Camera.GetComponent<Camera>()!;
        var column = Guide(run).Column!.Transform.Position;
        // A height counts as seen when it falls inside the camera's picture and a ray from the
        // lens reaches it unhindered. The mask leaves out the car's layer, so her own car cannot
        // block the view, and triggers are ignored. One visible height is enough.
        var seen = Heights.Where(height => InView(lens, view, column + new Vector3(0f, height, 0f))
            && !run.Host.World.Physics.Raycast(lens.Position, Vector3.Normalize(column + new Vector3(0f, height, 0f) - lens.Position), Vector3.Distance(lens.Position, column + new Vector3(0f, height, 0f)), ~(1 << Layers.Car), out _, includeTriggers: false));
        Assert.True(seen.Any(), $"Level {level}: {before} m before the drop point its light at {column} is out of the car camera's view or behind something.");
    }

    /// <summary>Puts the car on the route's line at a distance along it, facing on along it (or back), and lets the guide lay itself.</summary>
    private static void PutCar(GamePlayRun run, RouteLine line, float along, bool backwards = false)
    {
        var (point, direction) = line.At(along);
        direction = backwards ? -direction : direction;
        var car = run.Game.Spawned_Car!.Transform;
        car.Position = point + new Vector3(0f, 0.05f, 0f);
        car.Rotation = MathUtil.LookRotation(direction, Vector3.UnitY);
        // The first step runs a frame with the car in its new pose, so the camera snaps to the
        // moved car. The second gives the guide and the view a frame with both in place, and
        // callers measure after that.
        run.Host.Step();
        run.Game.Vehicle_Camera!.GetComponent<ChaseCamera>()!.Snap();
        run.Host.Step();
    }

    /// <summary>The road guide of the level played.</summary>
    private static RoadGuide Guide(GamePlayRun run) => run.Game.Levels[run.Game.selectedLevel].GetComponentsInChildren<RoadGuide>().Single();

    /// <summary>
    /// Chevrons also holds inactive ones, hence the filter. The guide's own order is kept, and the
    /// test that compares progress with its sorted copy relies on that.
    /// </summary>
    private static List<Transform> Shown(GamePlayRun run) => Guide(run).Chevrons.Where(c => c.ActiveInHierarchy).Select(c => c.Transform).ToList();

    /// <summary>
    /// Dividing by the forward part turns the sideways and upward parts into tangents, to be
    /// compared with the tangent of half the field of view. The picture is taken as 16:9: at 60
    /// degrees the limits are 0.577 upwards and 1.026 sideways. Points behind the lens are rejected
    /// before any division.
    /// </summary>
    private static bool InView(Transform lens, Camera view, Vector3 point)
    {
        var to = Vector3.Normalize(point - lens.Position);
        var up = Vector3.Dot(to, lens.Up);
        var right = Vector3.Dot(to, lens.Right);
        var ahead = Vector3.Dot(to, lens.Forward);
        var tanUp = MathF.Tan(view.FieldOfViewDegrees / 2f * MathF.PI / 180f);
        return ahead > 0f && MathF.Abs(up / ahead) < tanUp && MathF.Abs(right / ahead) < tanUp * 16f / 9f;
    }
}
