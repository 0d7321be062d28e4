/*
 * Plays levels through GamePlayRun and brings bodies into finish-point triggers to check what
 * follows. The tests start the walk first, then put the girl, the swimmer or the car at a point.
 * Results come in two stages: sounds and switched objects are asserted straight away, the
 * completion panel only after two more seconds of game time. Sounds are compared with a count
 * taken just before the trigger, so earlier ones do not matter.
 */
using Homeroom.Engine.Physics;
using Homeroom.Game.Controllers;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Tests.Walking;

[Collection("Scenes")]
public sealed class FinishPointTests
{
    [Fact]
    public void A_finish_point_on_foot_completes_the_level_with_the_sound_twice_and_is_used_once()
    {
        using var run = new GamePlayRun(9, h => h.World.Store.SetInt("Level_Cleared_Count", 9));
        run.StartWalking();
        var edge = run.Chain("Checkpoints")[0];
        run.Enter(edge.GameObject);
        var far = run.Host.Find("Level09/Directions/Swimming/FinishPoint");
        Assert.True(far.ActiveInHierarchy);
        var sounds = run.CheckpointSounds();

        // At the pool the swimming girl is the one who reaches it.
        run.Put(run.Host.Find("Swimming_Girl"), far);

        Assert.Equal(sounds + 2, run.CheckpointSounds());
        Assert.False(far.ActiveSelf);
        Assert.False(run.Game.Level_Complete_Panel!.ActiveSelf);
        run.Host.RunSeconds(2f);
        Assert.True(run.Game.Level_Complete_Panel.ActiveSelf);
        // The store was seeded with 9, so one completion makes it 10. Cash must equal a single
        // reward, which a second payout would break.
        Assert.Equal(10, run.Host.World.Store.GetInt("Level_Cleared_Count"));
        Assert.Equal(run.Level.Cash_Value, run.Host.World.Store.GetInt("Cash"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void Reaching_the_car_switches_to_driving_and_the_car_at_the_drop_point_completes_and_stops(int level)
    {
        using var run = new GamePlayRun(level);
        run.StartWalking();
        var getIn = run.Host.Find($"Level{level:00}/Directions/{(level == 2 ? "Checkpoints" : "To_Car")}/FinishPoint_Car_On").GetComponent<FinishPoint>()!;
        // Switched on by hand instead of playing the steps before it. Set_Parent_if must be on
        // too, or its being off after the trigger would prove nothing.
        getIn.GameObject.SetActive(true);
        getIn.Set_Parent_if!.SetActive(true);
        var car = run.Game.Spawned_Car!;
        var sounds = run.CheckpointSounds();

        run.Enter(getIn.GameObject);

        Assert.Equal(sounds + 1, run.CheckpointSounds());
        Assert.False(run.Game.Player_Girl!.ActiveSelf);
        Assert.False(run.Game.ThirdPerson_Camera!.ActiveSelf);
        Assert.False(run.Game.ThirdpersonCanvas!.ActiveSelf);
        Assert.True(run.Game.Vehicle_Camera!.ActiveSelf);
        Assert.True(run.Game.Vehicle_Canvas!.ActiveSelf);
        Assert.True(car.GetComponent<VehicleController>()!.Enabled);
        Assert.False(getIn.Set_Parent_if.ActiveSelf);
        var drive = getIn.CarFinsh_Point!;
        Assert.True(drive.ActiveSelf);

        run.Put(car, drive);

        Assert.True(car.GetComponent<Rigidbody>()!.IsKinematic);
        // Unlike the finish point on foot, the drop point stays active after use; the kinematic
        // body is what holds the car.
        Assert.True(drive.ActiveSelf);
        run.Host.RunSeconds(2f);
        Assert.True(run.Game.Level_Complete_Panel!.ActiveSelf);
        Assert.False(run.Game.Vehicle_Canvas.ActiveSelf);
    }

    [Fact]
    public void The_car_driving_through_the_point_where_she_gets_in_does_not_finish_the_drive()
    {
        using var run = new GamePlayRun(2);
        run.StartWalking();
        var getIn = run.Host.Find("Level02/Directions/Checkpoints/FinishPoint_Car_On");
        getIn.SetActive(true);
        var car = run.Game.Spawned_Car!;
        var sounds = run.CheckpointSounds();

        run.Put(car, getIn);
        // Longer than the 2 seconds after which the other tests find the completion panel, so a
        // delayed completion would be caught too.
        run.Host.RunSeconds(2.5f);

        Assert.Equal(sounds, run.CheckpointSounds());
        Assert.False(run.Game.Level_Complete_Panel!.ActiveSelf);
        Assert.False(car.GetComponent<Rigidbody>()!.IsKinematic);
    }
}
