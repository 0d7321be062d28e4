using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Characters;

/// <summary>
/// How the class sits in a lesson: every pupil's chair is drawn up behind a desk, on the side away
/// from the board, and taken; each child's hips rest on the seat, their feet on the floor, their
/// hands on the desk below their shoulders, and no leg passes through a chair or a desk.
/// </summary>
[Collection("Scenes")]
public sealed class ClassSeatingTests
{
    /// <summary>How deep a limb may press into what it rests on (a thigh on a seat).</summary>
    private const float Press = 0.025f;

    [Fact]
    public void Every_pupil_chair_stands_behind_its_desk_on_the_side_away_from_the_board_and_is_taken()
    {
        using var run = new GamePlayRun(5);
        run.Host.Step(2);
        var desks = Desks(run);
        var children = Children(run);
        var chairs = ClassroomChairs(run).Where(c => desks.Min(d => Flat(d.Position - c.Position)) < 2f).ToList();
        Assert.True(chairs.Count >= 8, $"only {chairs.Count} pupil chairs");
        foreach (var chair in chairs)
        {
            var desk = desks.MinBy(d => Flat(d.Position - chair.Position))!;
            var fromBoard = Flat3(desk.Position - Places.Board);
            var behind = Vector3.Dot(Flat3(chair.Position - desk.Position), Vector3.Normalize(fromBoard));
            Assert.True(behind > desk.LocalScale.Z / 2f, $"The chair at {chair.Position} stands on the board's side of the desk at {desk.Position} ({behind:0.00} m behind it).");
            Assert.True(Flat(chair.Position - desk.Position) < 1.2f, $"The chair at {chair.Position} is not drawn up to the desk at {desk.Position}.");
            // The board hangs on the classroom's end wall: a chair faces that wall square on.
            Assert.True(Vector3.Dot(chair.Forward, new Vector3(0f, 0f, MathF.Sign(Places.Board.Z - chair.Position.Z))) > 0.95f, $"The chair at {chair.Position} does not face the board's wall.");
            Assert.True(children.Any(c => Flat(c.Transform.Position - chair.Position) < 0.15f), $"The chair at {chair.Position} stands empty in the lesson.");
        }
    }

    [Fact]
    public void Each_child_sits_on_the_seat_at_the_desk_feet_on_the_floor_hands_on_the_desk_and_no_leg_through_a_chair_or_a_desk()
    {
        using var run = new GamePlayRun(5);
        run.Host.Step(2);
        var desks = Desks(run);
        var chairs = ClassroomChairs(run);
        var solids = chairs.SelectMany(c => c.Children).Where(p => p.GameObject.GetComponent<MeshRenderer>() is not null).Concat(desks).ToList();
        var children = Children(run);
        Assert.True(children.Count >= 6, $"only {children.Count} classmates");
        var faults = new List<string>();
        foreach (var child in children)
        {
            var chair = chairs.MinBy(c => Flat(c.Position - child.Transform.Position))!;
            var seat = chair.GameObject.Find("Seat")!.Transform;
            var seatTop = seat.Position.Y + (seat.LocalScale.Y / 2f);
            var limbs = run.Host.Find($"Classmates/Class/{Classmates.StillName}/{child.Name}");

            // Hips on the seat: over it, and their joint a little above its top.
            var hips = child.Find("Torso")!.Transform.Position;
            var onSeat = seat.InverseTransformPoint(hips);
            if (MathF.Abs(onSeat.X) > 0.5f || MathF.Abs(onSeat.Z) > 0.5f || hips.Y - seatTop is < 0.03f or > 0.12f)
            {
                faults.Add($"{child.Name}'s hips at {hips} are not on the seat (its top {seatTop:0.000} m up)");
            }

            foreach (var side in new[] { "L", "R" })
            {
                var leg = limbs.Find($"Leg_{side}")!;
                var shoe = Joints.Of(leg, "Shoe").Position;
                if (shoe.Y is < 0.01f or > 0.08f)
                {
                    faults.Add($"{child.Name}'s {side} shoe is {shoe.Y:0.000} m up, not on the floor");
                }

                // The hand rests on the desk before them, below the shoulder.
                var shoulder = limbs.Find($"Arm_{side}")!.Transform.Position;
                var hand = limbs.Find($"Arm_{side}/Hand")!.Transform;
                var desk = desks.MinBy(d => Flat(d.Position - hand.Position))!;
                var onDesk = desk.InverseTransformPoint(hand.Position);
                var handBottom = hand.Position.Y - (hand.LossyScale.Y / 2f);
                var deskTop = desk.Position.Y + (desk.LocalScale.Y / 2f);
                if (hand.Position.Y >= shoulder.Y - 0.05f)
                {
                    faults.Add($"{child.Name}'s {side} hand at {hand.Position.Y:0.00} m is not below the shoulder ({shoulder.Y:0.00} m)");
                }

                if (MathF.Abs(onDesk.X) > 0.5f || MathF.Abs(onDesk.Z) > 0.5f || handBottom - deskTop is < -0.02f or > 0.06f)
                {
                    faults.Add($"{child.Name}'s {side} hand at {hand.Position} does not rest on the desk at {desk.Position}");
                }

                foreach (var piece in leg.GetComponentsInChildren<MeshRenderer>())
                {
                    if (Through(piece.Transform, solids) is { } solid)
                    {
                        faults.Add($"{child.Name}'s {leg.Name}/{piece.GameObject.Name} passes through {solid.GameObject.Transform.Parent!.GameObject.Name}/{solid.GameObject.Name} at {solid.Position}");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)));
    }

    /// <summary>
    /// The first solid box that the limb's middle line (a capsule's axis, a box's long axis) passes
    /// through, deeper than a limb pressing on what it rests on.
    /// </summary>
    private static Transform? Through(Transform limb, List<Transform> solids)
    {
        var renderer = limb.GameObject.GetComponent<MeshRenderer>()!;
        var round = renderer.Primitive is PrimitiveKind.Capsule or PrimitiveKind.Cylinder;
        var scale = limb.LossyScale;
        var radius = MathF.Min(scale.X, scale.Z) / 2f;
        var reach = round ? 1f - (radius / MathF.Max(scale.Y, 1e-3f)) : 0.5f;
        for (var i = 0; i <= 20; i++)
        {
            var along = -reach + (2f * reach * i / 20f);
            var point = limb.TransformPoint(round ? new Vector3(0f, along, 0f) : new Vector3(0f, 0f, along));
            foreach (var solid in solids)
            {
                if (Inside(solid, point, radius - Press))
                {
                    return solid;
                }
            }
        }

        return null;
    }

    /// <summary>Whether the point lies within the margin of the shape's unit box.</summary>
    private static bool Inside(Transform box, Vector3 point, float margin)
    {
        var local = box.InverseTransformPoint(point);
        var scale = box.LossyScale;
        return MathF.Abs(local.X) < 0.5f + (margin / scale.X) && MathF.Abs(local.Y) < 0.5f + (margin / scale.Y) && MathF.Abs(local.Z) < 0.5f + (margin / scale.Z);
    }

    private static List<Transform> Desks(GamePlayRun run) =>
        All(run.Host.Find("Town").Transform).Where(t => t.GameObject.Name == "Pupil_Desk" && t.GameObject.GetComponent<MeshRenderer>() is not null).ToList();

    private static List<Transform> ClassroomChairs(GamePlayRun run) =>
        All(run.Host.Find("Town").Transform).Where(t => t.GameObject.Name == "Chair" && Flat(t.Position - Places.Classroom) < 16f && MathF.Abs(t.Position.Z - Places.Classroom.Z) < 11.5f)
            .Where(t => Flat(t.Position - Places.TeacherDesk) > 2.5f)
            .ToList();

    private static List<GameObject> Children(GamePlayRun run) =>
        run.Host.Find("Classmates/Class").Transform.Children.Select(t => t.GameObject).Where(o => o.Name != Classmates.StillName).ToList();

    private static IEnumerable<Transform> All(Transform t) => new[] { t }.Concat(t.Children.SelectMany(All));

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    private static Vector3 Flat3(Vector3 v) => v with { Y = 0f };
}
