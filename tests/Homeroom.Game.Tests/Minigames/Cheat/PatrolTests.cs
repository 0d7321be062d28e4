/*
 * Follows the teacher's patrol frame by frame, without any cheating, to check when her red mark
 * appears, where she stops to watch and how she turns. Her animator's "Value" tells the phases
 * apart: 0 while she stands, 1 while she walks. Since a watch and a pause at a patrol point both
 * read 0, the tests also look at the watch object or at her current target.
 */
using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Tests.Minigames.Cheat;

/// <summary>The teacher's walk: her red mark every seven seconds on her way, her turn at the patrol points and after a watch.</summary>
[Collection("Scenes")]
public sealed class PatrolTests
{
    [Fact]
    public void The_red_mark_comes_out_seven_seconds_in_a_walk_ahead_of_her_and_she_turns_round_only_on_reaching_it()
    {
        using var test = new SurpriseTestRun();
        var frames = 0;
        while (!test.Teacher.Stop_Object!.ActiveSelf && frames < 600)
        {
            test.Host.Step();
            frames++;
        }

        // A mark that never appears ends the loop at 600 frames, which is 10 s at 60 frames a
        // second and so fails this range too.
        Assert.InRange(frames * test.Host.FrameSeconds, 6.9f, 7.1f);
        Assert.False(test.Teacher.isstop);
        var mark = test.Teacher.Stop_Object.Transform.Position;
        var teacher = test.Teacher.Transform.Position;
        // Heights are dropped so that only the distance along the floor counts: over 1.5 m when
        // the mark appears, under 1.2 m once she has stopped at it.
        Assert.True(Vector3.Distance(mark with { Y = 0f }, teacher with { Y = 0f }) > 1.5f, $"The mark at {mark} is on her at {teacher}.");
        Assert.InRange(mark.Z, Places.PatrolWest.Z - 0.1f, Places.PatrolWest.Z + 0.1f);
        Assert.InRange(mark.X, Places.PatrolWest.X, Places.PatrolEast.X);

        Assert.True(test.WaitForWatch(8f));
        Assert.False(test.Teacher.Stop_Object.ActiveSelf);
        Assert.True(test.Teacher.navmesh!.IsStopped);
        Assert.Equal(0, test.Data.Teacher!.GetInteger("Value"));
        Assert.True(Vector3.Distance(test.Teacher.Transform.Position with { Y = 0f }, mark with { Y = 0f }) < 1.2f);
        // This direction is taken while she watches and used again after the watch, to show that
        // she has not yet turned away.
        var toGirl = Vector3.Normalize((test.Teacher.girl!.Transform.Position - test.Teacher.Transform.Position) with { Y = 0f });
        Assert.True(Vector3.Dot(test.Teacher.Transform.Forward, toGirl) > 0.99f);

        // When the warning is over she walks on without turning first: one frame later she still faces the girl.
        Assert.True(test.Host.RunUntil(() => !test.Watching, 5f));
        Assert.Equal(1, test.Data.Teacher.GetInteger("Value"));
        Assert.True(Vector3.Dot(test.Teacher.Transform.Forward, toGirl) > 0.95f);
    }

    [Fact]
    public void At_a_patrol_point_she_stands_a_second_then_faces_the_other_point_before_walking()
    {
        using var test = new SurpriseTestRun();
        var teacher = test.Teacher;
        var anim = test.Data.Teacher!;

        // She starts at the west point: the first pause is there, then she walks east.
        Assert.Equal(teacher.W2!.Transform, teacher.targett);
        Assert.Equal(0, anim.GetInteger("Value"));
        Assert.True(test.Host.RunUntil(() => anim.GetInteger("Value") == 1, 1.2f));
        Assert.True(Vector3.Dot(teacher.Transform.Forward, Vector3.UnitX) > 0.99f);

        // Her target switches to W1 as she arrives at the east point, so the switch marks the
        // start of her pause there.
        Assert.True(test.Host.RunUntil(() => teacher.targett == teacher.W1!.Transform, 20f));
        Assert.Equal(0, anim.GetInteger("Value"));
        var stood = 0;
        // The frames are counted from that switch to her first walking frame; the cap of 120 only
        // keeps a teacher who never moves from hanging the test.
        while (anim.GetInteger("Value") == 0 && stood < 120)
        {
            test.Host.Step();
            stood++;
        }

        Assert.InRange(stood * test.Host.FrameSeconds, 0.95f, 1.05f);
        Assert.True(Vector3.Dot(teacher.Transform.Forward, -Vector3.UnitX) > 0.99f, $"She faces {teacher.Transform.Forward}.");
    }
}
