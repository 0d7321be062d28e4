/*
 * Places her at chosen distances from a door and checks whether it opens. On each step the door
 * measures how far away she is and sets its animator's Open flag; the animation then slides the
 * leaf. The flag can therefore be read after one step, while the leaf needs time to travel.
 */
using System.Numerics;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Tests.Walking;

[Collection("Scenes")]
public sealed class DoorTests
{
    /// <summary>
    /// The limit itself counts as away: 3.9 opens the door, 4.0 does not.
    /// </summary>
    [Theory]
    [InlineData(3.9f, true)]
    [InlineData(4.0f, false)]
    [InlineData(10f, false)]
    public void A_door_is_open_while_she_is_nearer_than_4_units(float away, bool open)
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        var door = run.Host.Get<DoorOpen>("Door_Office");
        run.Game.Player_Girl!.Transform.Position = door.Transform.Position + new Vector3(0f, 0f, away);
        run.Host.Step();

        Assert.Equal(away, door.distance, 0.001f);
        Assert.Equal(open, door.anim!.GetBool("Open"));
    }

    [Fact]
    public void The_corridor_door_slides_open_before_her_and_closes_behind_her()
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        var door = run.Host.Find("Door_Office");
        var leaf = door.Find("Leaf")!.Transform;
        var shut = leaf.LocalPosition;
        run.Game.Player_Girl!.Transform.Position = door.Transform.Position + new Vector3(0f, 0f, 2f);
        run.Host.RunSeconds(1f);
        // The leaf slides along its own X axis, by more than 2 units from where it stood shut.
        Assert.True(leaf.LocalPosition.X > shut.X + 2f);

        run.Game.Player_Girl.Transform.Position = door.Transform.Position + new Vector3(0f, 0f, 8f);
        run.Host.RunSeconds(1f);
        Assert.Equal(shut.X, leaf.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void In_a_quiz_level_the_doors_never_move()
    {
        using var run = new GamePlayRun(5);
        var door = run.Host.Get<DoorOpen>("Door_Classroom");
        var leaf = door.GameObject.Find("Leaf")!.Transform;
        var shut = leaf.LocalPosition;
        // She is switched on by hand and put right at the door, at distance 0, so nearness cannot
        // be what keeps it shut; its animator is disabled.
        run.Game.Player_Girl!.SetActive(true);
        run.Game.Player_Girl.Transform.Position = door.Transform.Position;
        run.Host.RunSeconds(1f);

        Assert.False(door.anim!.Enabled);
        Assert.False(door.anim.GetBool("Open"));
        Assert.Equal(shut, leaf.LocalPosition);
    }
}
