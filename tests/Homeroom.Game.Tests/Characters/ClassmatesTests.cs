/*
 * Plays the classroom headless and checks the seated class from three sides: who is there on which
 * level, how the heads move over time, and how near the girl, the teacher and the camera come to a
 * child. A child is split over two places: head and torso hang under its own object, while arms
 * and legs hang under the StillName group next to the children. Children therefore leaves that
 * group out, and limb checks look inside it by the child's name. Distances between people go
 * through Flat, so height does not count.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Minigames.Cheat;
using Homeroom.Game.Tests.Minigames.Quiz;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Characters;

/// <summary>The class at their desks: on the classroom's free chairs in lessons only, each their own look, alive, and in nobody's way (how they sit: <see cref="ClassSeatingTests"/>).</summary>
[Collection("Scenes")]
public sealed class ClassmatesTests
{
    /// <summary>
    /// The second value says whether the class must be active on that level. The false rows keep
    /// the test from passing if the class were simply shown everywhere.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(7, false)]
    [InlineData(8, true)]
    [InlineData(10, true)]
    public void In_lessons_a_child_sits_on_each_free_classroom_chair_each_dressed_their_own_way(int level, bool lesson)
    {
        using var run = new GamePlayRun(level, h => h.World.Store.SetInt("Level_Cleared_Count", level));
        run.Host.Step(2);
        var children = Children(run);
        // Outside lessons the group still exists but is switched off, so it is found in both cases
        // and only its active state differs.
        Assert.Equal(lesson, run.Host.Find("Classmates/Class").ActiveInHierarchy);
        if (!lesson)
        {
            return;
        }

        // Guards the loop below, which would pass without checking anything if the class were
        // empty.
        Assert.True(children.Count >= 6, $"only {children.Count} classmates");
        var chairs = Classmates.FreeChairs(run.Host.Find("Town"));
        Assert.Equal(chairs.Count, children.Count);
        foreach (var child in children)
        {
            var at = child.Transform.Position;
            // Equal counts alone place nobody, so each child is also tied to its nearest free
            // chair, at most 0.1 m away across the floor.
            var chair = chairs.MinBy(c => Flat(c.Position - at))!;
            Assert.True(Flat(chair.Position - at) < 0.1f, $"{child.Name} at {at} is not on a chair");
            Assert.True(Flat(Places.GirlSeat - at) > 1f, $"{child.Name} sits in the girl's seat");

            foreach (var part in new[] { "Head/Eye_L/Pupil", "Head/Mouth", "Head/Hair" })
            {
                Assert.True(child.Find(part) is not null, $"{child.Name} has no {part}");
            }

            // Their limbs sit in the class's merged group, where they were posed.
            var limbs = run.Host.Find($"Classmates/Class/{Classmates.StillName}/{child.Name}");
            foreach (var part in new[] { "Arm_L/Hand", "Arm_R/Hand", "Leg_L/Knee/Shoe", "Leg_R/Knee/Shoe" })
            {
                Assert.True(limbs.Find(part) is not null, $"{child.Name} has no {part}");
            }
        }

        // Body and limbs are joined because they live in separate groups; two children count as
        // alike only if renderer names, colours and scales all agree in both.
        var looks = children.Select(c => Signature(c) + Signature(run.Host.Find($"Classmates/Class/{Classmates.StillName}/{c.Name}"))).ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }

    [Fact]
    public void The_class_breathes_and_glances_about_each_at_their_own_moment()
    {
        using var run = new GamePlayRun(5);
        run.Host.Step(2);
        var heads = Children(run).Select(c => c.Find("Head")!.Transform).ToList();
        var turned = new HashSet<int>();
        var together = 0;
        // 840 frames, which is 14 seconds at 60 frames a second, the time within which each head
        // has to turn at least once.
        for (var frame = 0; frame < 60 * 14; frame++)
        {
            run.Host.Step();
            var moving = 0;
            for (var i = 0; i < heads.Count; i++)
            {
                // The dot product with the identity is the cosine of half the turn, so 0.995 means
                // a head counts as turned once it is about 11.5 degrees from rest.
                if (Quaternion.Dot(heads[i].LocalRotation, Quaternion.Identity) < 0.995f)
                {
                    turned.Add(i);
                    moving++;
                }
            }

            // Keeps the largest number of heads turned in a single frame; if it reached the full
            // count, the glances would be in step.
            together = Math.Max(together, moving);
        }

        Assert.Equal(heads.Count, turned.Count);
        Assert.True(together < heads.Count, "every head turned at the same moment");
    }

    [Fact]
    public void On_the_way_to_her_desk_and_through_the_test_nobody_walks_through_a_classmate()
    {
        using var test = new SurpriseTestRun(seated: false);
        // Read once before anybody moves, so the distances below rely on the children's root
        // objects staying where they are.
        var children = Children(test.Run).Select(c => c.Transform.Position).ToList();
        var walker = new LevelBot(test.Run);
        var nearestGirl = float.MaxValue;
        // The stop condition is also the probe: whenever the bot asks whether the panel is open,
        // the girl's closest approach so far is updated.
        Assert.True(walker.PlayUntil(
            () =>
            {
                var girl = test.Run.GirlPosition;
                nearestGirl = MathF.Min(nearestGirl, children.Min(c => Flat(c - girl)));
                return test.Data.Surprise_Panel!.ActiveInHierarchy;
            },
            30f));

        var nearestTeacher = float.MaxValue;
        // With the panel open, the teacher is followed for 1200 frames, and only her closest
        // approach to any child is kept.
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            test.Host.Step();
            var teacher = test.Teacher.Transform.Position;
            nearestTeacher = MathF.Min(nearestTeacher, children.Min(c => Flat(c - teacher)));
        }

        Assert.True(nearestGirl > 0.7f, $"the girl came within {nearestGirl:0.00} m of a classmate");
        Assert.True(nearestTeacher > 0.8f, $"the teacher came within {nearestTeacher:0.00} m of a classmate");
    }

    [Fact]
    public void No_classmate_stands_in_front_of_a_shot_of_the_quiz_or_fills_the_camera()
    {
        using var run = new GamePlayRun(5);
        var children = Children(run);
        var faults = new List<string>();
        var looked = 0;
        void Check(string when)
        {
            // A moment without an active camera is not counted in looked, so the total at the end
            // shows how much was really examined.
            if (Camera.FindActive(run.Host.World) is not { } camera)
            {
                return;
            }

            looked++;
            var from = camera.Transform.Position;
            var girl = Places.GirlSeat + new Vector3(0f, 0.8f, 0f);
            var (x, y, ahead) = GirlInView.Project(run.Host.World, camera.GameObject, girl);
            // She is in the picture when the point 0.8 m above her seat lies ahead of the camera
            // and within 1 of the centre both ways; only then can a child hide her.
            var girlShown = ahead > 0f && MathF.Abs(x) < 1f && MathF.Abs(y) < 1f;
            foreach (var child in children)
            {
                foreach (var part in new[] { "Head", "Torso" })
                {
                    var p = child.Find(part)!.Transform.Position + new Vector3(0f, 0.15f, 0f);
                    var (px, py, near) = GirlInView.Project(run.Host.World, camera.GameObject, p);
                    // The limits reach a little past the picture's edge and 0.3 m behind the
                    // camera, because a head or torso has width around the single point tested.
                    if (near < 1.6f && near > -0.3f && MathF.Abs(px) < 1.2f && MathF.Abs(py) < 1.2f)
                    {
                        faults.Add($"{when}: {child.Name}'s {part} fills the {camera.GameObject.Name} camera's view ({near:0.00} m ahead)");
                    }

                    // Measures how far the part is from the straight line between camera and girl;
                    // under 0.3 m it counts as blocking the view.
                    if (girlShown && DistanceToSegment(p, from, girl) < 0.3f)
                    {
                        faults.Add($"{when}: {child.Name}'s {part} hides her from the {camera.GameObject.Name} camera");
                    }
                }
            }
        }

        for (var frame = 0; frame < 60 * 5; frame++)
        {
            run.Host.Step();
            Check($"opening frame {frame}");
        }

        // The calls follow the quiz's own order, as the choices can only be picked after the talk
        // and the turn back. Check looks at the current moment without stepping the game.
        var quiz = new QuizPlayer(run);
        quiz.SitThroughTheTalk();
        Check("talk's end");
        quiz.TurnBack();
        Check("choices");

        // The pick cuts to the close shot of her at her desk, from beside the seat in front of hers.
        quiz.Pick(quiz.RightAnswerIsLeft());
        for (var frame = 0; frame < 60 * 3; frame++)
        {
            run.Host.Step();
            Check($"frame {frame} after the pick");
        }

        // At most 482 checks are made: 300 in the opening, 2 between and 180 after the pick. More
        // than 400 therefore needs a camera both before and after the pick.
        Assert.True(looked > 400, $"only {looked} frames had a camera");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(10)));
    }

    private static List<GameObject> Children(GamePlayRun run) =>
        run.Host.Find("Classmates/Class").Transform.Children.Select(t => t.GameObject).Where(o => o.Name != Classmates.StillName).ToList();

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    /// <summary>
    /// Projects p onto the line through a and b and clamps the result to the segment, so points
    /// beyond an end are measured to that end. With a at 0, b at 4 along X and p at (5, 1, 0), t is
    /// 20 / 16, clamped to 1, and the distance is about 1.41. The two ends must differ, since the
    /// squared length divides.
    /// </summary>
    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(p, a + (ab * t));
    }

    /// <summary>
    /// Inactive renderers are included so that hidden pieces count towards the look as well.
    /// </summary>
    private static string Signature(GameObject person) => string.Join(";", person
        .GetComponentsInChildren<MeshRenderer>(includeInactive: true)
        .Select(r => $"{r.GameObject.Name}:{r.Material.Color}:{r.Transform.LocalScale}"));
}
