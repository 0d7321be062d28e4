/*
 * Checks the arrow that guides the player to the drop point: which point it aims at, when it is
 * shown and what it floats over. One test adds a bare Look_At to a new object to see it find and
 * follow its target alone. The others use the level's own Guide_Arrow, whose parent object carries
 * position and direction while its child Arrow_Shape is shown or hidden separately. Walking and
 * driving are told apart by switching the girl and the car's VehicleController by hand.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Controllers;
using Homeroom.Game.Driving;
using Homeroom.Game.Fx;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Driving;

[Collection("Scenes")]
public sealed class GuideArrowTests
{
    /// <summary>
    /// One case per row of the day's table, so a level added there is covered without a change
    /// here.
    /// </summary>
    public static TheoryData<int> AllLevels => new(Enumerable.Range(0, LevelTable.Day.Count));

    [Theory]
    [InlineData(0, "CarDropSchool_Point")]
    [InlineData(2, "CarDropSchool_Point")]
    [InlineData(7, "CarDropSchool_Point")]
    [InlineData(12, "Car_Drop_House")]
    public void An_arrow_shows_the_drop_point_of_its_level_and_keeps_facing_it_when_it_moves(int level, string dropPoint)
    {
        using var run = new GamePlayRun(level);
        var point = run.Host.Find(dropPoint);
        var arrow = new GameObject(run.Host.World, "Arrow");
        arrow.Transform.Position = new Vector3(40f, 3f, 10f);
        // No target is given: the component has to have found the level's drop point by itself
        // once a frame has run.
        var look = arrow.AddComponent<Look_At>();
        run.Host.Step();

        Assert.Same(point.Transform, look.target);
        Assert.True(point.ActiveSelf, $"{dropPoint} is not shown.");
        AssertFaces(arrow, point);

        // Moves the point after the target was found, so an arrow that aimed only once would now
        // be off.
        point.Transform.Position += new Vector3(-25f, 0f, 60f);
        run.Host.Step();
        AssertFaces(arrow, point);
        // An Up of 0.9 or more along the vertical allows a tilt of about 25°, enough for the arrow
        // to dip towards its point but not to roll over.
        Assert.True(Vector3.Dot(arrow.Transform.Up, Vector3.UnitY) > 0.9f, "The arrow is not kept upright.");
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void The_guide_arrow_comes_out_with_the_walk_exactly_in_the_levels_with_a_parked_car(int level)
    {
        using var run = new GamePlayRun(level);
        var arrow = run.Host.TryFind($"Levels/Level{level:00}/Directions/Guide_Arrow");
        // Holds in both directions: a level with a car must have the arrow, and a level without
        // one must not. The path uses two digits, so level 2 is Level02.
        Assert.Equal(run.Game.Spawned_Car is not null, arrow is not null);
        if (arrow is null)
        {
            return;
        }

        // Before the walk starts the arrow exists but is hidden by itself or by a parent, hence
        // the check on the whole hierarchy.
        Assert.False(arrow.ActiveInHierarchy);
        run.StartWalking();
        run.Host.Step();
        Assert.True(arrow.ActiveInHierarchy);
        // Level 12 drives home, so its point is the house; the other levels with a car lead to the
        // school.
        var point = level == 12 ? run.Game.Data_Container_!.Car_Drop_House! : run.Game.Data_Container_!.CarDropSchool_Point!;
        Assert.True(point.ActiveSelf);
        AssertNear(run.GirlPosition + new Vector3(0f, GuideArrowCarrier.OverGirl, 0f), arrow.Transform.Position);
        AssertFaces(arrow, point);

        // On foot the far drop point is no guide: the arrow's shape waits for the drive.
        Assert.False(arrow.Find("Arrow_Shape")!.ActiveInHierarchy, "The drop point's arrow is shown over the walking girl.");
    }

    [Fact]
    public void While_she_drives_the_arrow_rides_over_the_car_and_still_points_at_the_school()
    {
        using var run = new GamePlayRun(2);
        run.StartWalking();
        var arrow = run.Host.Find("Levels/Level02/Directions/Guide_Arrow");
        var car = run.Game.Spawned_Car!;
        run.Game.Player_Girl!.SetActive(false);
        car.GetComponent<VehicleController>()!.Enabled = true;
        // Throttle and steering together make the car both move and turn, so the arrow has to
        // follow its place without taking over its heading.
        run.Host.HoldKey(Engine.Input.Key.W);
        run.Host.HoldKey(Engine.Input.Key.D);
        run.Host.RunSeconds(1.5f);

        Assert.True(arrow.Find("Arrow_Shape")!.ActiveInHierarchy);
        AssertNear(car.Transform.Position + new Vector3(0f, GuideArrowCarrier.OverCar, 0f), arrow.Transform.Position);
        AssertFaces(arrow, run.Game.Data_Container_!.CarDropSchool_Point!, degrees: 1f);

        // Neither walking nor driving (a talk): only the arrow's shape is put away.
        car.GetComponent<VehicleController>()!.Enabled = false;
        run.Host.Step();
        Assert.False(arrow.Find("Arrow_Shape")!.ActiveInHierarchy);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Compares full directions in space, height included, so an arrow above its point must also
    /// tip down towards it. If the two positions coincide, the direction is NaN and the check
    /// fails, because NaN is not less than the limit.
    /// </summary>
    private static void AssertFaces(GameObject arrow, GameObject point, float degrees = 0.1f)
    {
        var towards = Vector3.Normalize(point.Transform.Position - arrow.Transform.Position);
        var off = MathF.Acos(Math.Clamp(Vector3.Dot(arrow.Transform.Forward, towards), -1f, 1f)) * MathUtil.Rad2Deg;
        Assert.True(off < degrees, $"The arrow points {off:0.0} degrees away from {point.Name}.");
    }
}
