using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// The girl's class: a child on each classroom chair she does not use, each dressed their own way,
/// breathing and glancing about. They take their seats from the chairs the classroom was furnished
/// with (so they follow the furniture wherever it stands) and are shown only while a lesson is on
/// (<see cref="ClassInSession"/>). Seats on the patrolling teacher's walk stay empty. Like everyone
/// else they are not solid; they never speak, so nothing on a head moves but the whole head.
/// </summary>
public static class Classmates
{
    /// <summary>The classroom's floor about its middle, wall to wall: chairs elsewhere (the office's) are not theirs.</summary>
    private static readonly (float West, float East, float South, float North) Room = (-15.5f, 17.5f, -11.5f, 11.5f);

    /// <summary>How far their hips' joint stands over the seat, and forward of its middle.</summary>
    private const float HipsOverSeat = 0.075f;

    private const float HipsForward = 0.09f;

    /// <summary>How far the thighs slope down from the seat towards the knees (degrees).</summary>
    private const float ThighSlopeDegrees = 5f;

    /// <summary>How far the shins lean back from the knees, feet a little under the seat's edge (degrees).</summary>
    private const float ShinTuckDegrees = 10f;

    /// <summary>The group under the class holding every child's legs and arms, merged.</summary>
    public const string StillName = "Still_Limbs";

    private static readonly PersonLook[] Looks =
    [
        Child(1.44f, HairStyle.Cropped, Color.FromRgb(60, 40, 30), Color.FromRgb(90, 150, 220), Bottoms.Trousers, Color.FromRgb(70, 70, 90), Color.FromRgb(226, 180, 140)),
        Child(1.42f, HairStyle.Pigtails, Color.FromRgb(236, 204, 120), Color.FromRgb(250, 170, 200), Bottoms.Skirt, Color.FromRgb(90, 60, 120), Color.FromRgb(246, 212, 186)),
        Child(1.5f, HairStyle.Cropped, Color.FromRgb(30, 26, 28), Color.FromRgb(250, 210, 80), Bottoms.Trousers, Color.FromRgb(50, 90, 70), Color.FromRgb(132, 88, 62)) with { Glasses = true },
        Child(1.46f, HairStyle.Bob, Color.FromRgb(190, 84, 50), Color.FromRgb(120, 200, 160), Bottoms.Dress, Color.FromRgb(120, 200, 160), Color.FromRgb(246, 212, 186)),
        Child(1.48f, HairStyle.Ponytail, Color.FromRgb(40, 36, 40), Color.FromRgb(240, 120, 90), Bottoms.Trousers, Color.FromRgb(60, 72, 120), Color.FromRgb(196, 142, 100)),
        Child(1.4f, HairStyle.Flowing, Color.FromRgb(110, 70, 40), Color.FromRgb(170, 140, 220), Bottoms.Skirt, Color.FromRgb(60, 60, 70), Color.FromRgb(226, 180, 140)) with { Sleeves = Color.FromRgb(120, 90, 170) },
        Child(1.52f, HairStyle.Cropped, Color.FromRgb(200, 160, 110), Color.FromRgb(230, 80, 80), Bottoms.Trousers, Color.FromRgb(120, 110, 100), Color.FromRgb(246, 212, 186)) with { Tie = Color.FromRgb(40, 60, 120) },
        Child(1.45f, HairStyle.Bun, Color.FromRgb(60, 40, 30), Color.FromRgb(110, 190, 230), Bottoms.Skirt, Color.FromRgb(40, 56, 110), Color.FromRgb(132, 88, 62)) with { Glasses = true },
        Child(1.47f, HairStyle.Cropped, Color.FromRgb(120, 80, 50), Color.FromRgb(140, 210, 120), Bottoms.Trousers, Color.FromRgb(90, 80, 70), Color.FromRgb(196, 142, 100)),
        Child(1.43f, HairStyle.Ponytail, Color.FromRgb(236, 204, 120), Color.FromRgb(250, 200, 120), Bottoms.Dress, Color.FromRgb(250, 200, 120), Color.FromRgb(246, 212, 186)) with { Sleeves = Color.FromRgb(240, 160, 90) },
    ];

    /// <summary>Seats the class on the classroom's free chairs, under one object that shows them in lessons only.</summary>
    public static GameObject Build(GameObject town)
    {
        var root = town.CreateChild("Classmates");
        var lesson = root.CreateChild("Class");
        root.AddComponent<ClassInSession>().Class = lesson;

        // Seated, their legs and arms never move: all of them are merged, one mesh per colour.
        var still = lesson.CreateChild(StillName);
        still.AddComponent<StaticBatch>();
        var colours = new PersonMaterials();
        var i = 0;
        foreach (var chair in FreeChairs(town))
        {
            Seat(lesson, still, $"Classmate_{i}", chair, Looks[i % Looks.Length], colours);
            i++;
        }

        lesson.SetActive(false);
        return root;
    }

    /// <summary>The classroom's chairs a child may take, west to east, front row first.</summary>
    public static List<Transform> FreeChairs(GameObject town)
    {
        var chairs = new List<Transform>();
        Collect(town.Transform, chairs);
        chairs.RemoveAll(c => !InRoom(c.Position) || IsKept(c.Position));
        chairs.Sort((a, b) => a.Position.Z != b.Position.Z ? b.Position.Z.CompareTo(a.Position.Z) : a.Position.X.CompareTo(b.Position.X));
        return chairs;
    }

    private static void Collect(Transform t, List<Transform> chairs)
    {
        if (t.GameObject.Name == "Chair")
        {
            chairs.Add(t);
            return;
        }

        foreach (var child in t.Children)
        {
            Collect(child, chairs);
        }
    }

    private static bool InRoom(Vector3 p)
    {
        var at = p - Places.Classroom;
        return at.X > Room.West && at.X < Room.East && at.Z > Room.South && at.Z < Room.North;
    }

    /// <summary>
    /// Chairs that stay empty: the teacher's own behind her desk and those on the line the teacher
    /// walks in the surprise test (she would walk through a child).
    /// </summary>
    private static bool IsKept(Vector3 p)
    {
        var teacher = Places.TeacherDesk;
        if (Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(teacher.X, teacher.Z)) < 2.5f)
        {
            return true;
        }

        return MathF.Abs(p.Z - Places.PatrolWest.Z) < 1.2f && p.X > Places.PatrolWest.X - 1f && p.X < Places.PatrolEast.X + 1f;
    }

    /// <summary>
    /// A child on the chair, at the desk the chair is drawn up to: hips on the seat, thighs over it
    /// sloping gently down, knees bent past its front edge and short of the desk, shins down to the
    /// floor with the feet a little tucked back, and arms on the desk top, hands a little in from the shoulders. Their
    /// limbs go to the class's still group, under their name.
    /// </summary>
    private static void Seat(GameObject lesson, GameObject still, string name, Transform chair, PersonLook look, PersonMaterials colours)
    {
        var child = lesson.CreateChild(name);
        var s = look.Height / 1.5f;
        var leg = 0.72f * s;
        var seat = chair.GameObject.Find("Seat")!.Transform;
        var hipsAt = seat.Position.Y + (seat.LocalScale.Y / 2f) + HipsOverSeat;
        child.Transform.Position = chair.Position + new Vector3(0f, hipsAt - leg, 0f) + (chair.Forward * HipsForward);
        child.Transform.Rotation = chair.Rotation;
        var motion = PersonModel.Build(child, look, shared: colours);
        motion.LooksAround = true;

        // The thigh sloping down and the shin leaning back take the leg's whole length from the hip to the floor.
        var slope = ThighSlopeDegrees * MathUtil.Deg2Rad;
        var tuck = MathF.Cos(ShinTuckDegrees * MathUtil.Deg2Rad);
        var thigh = ((leg * tuck) - hipsAt) / (tuck - MathF.Sin(slope));
        foreach (var (side, sign) in new[] { ("Leg_L", -1f), ("Leg_R", 1f) })
        {
            BendKnee(child.Find(side)!, thigh, leg - thigh, sign);
        }

        // Forearms on the desk: from the shoulder down to the desk top and forward onto it.
        var deskTop = School.PupilDeskSize.Y;
        foreach (var (side, sign) in new[] { ("Arm_L", -1f), ("Arm_R", 1f) })
        {
            var arm = child.Find(side)!.Transform;
            var reach = (0.3f + 0.28f + 0.04f) * s;
            var drop = arm.Position.Y - (deskTop + (0.05f * s));
            var inward = -sign * 0.06f * s;
            var forward = MathF.Sqrt(MathF.Max((reach * reach) - (drop * drop) - (inward * inward), 0f));
            arm.LocalRotation = FromDown(Vector3.Normalize(new Vector3(inward, -drop, forward)));
        }

        var limbs = still.CreateChild(name);
        foreach (var limb in new[] { "Leg_L", "Leg_R", "Arm_L", "Arm_R" })
        {
            child.Find(limb)!.Transform.SetParent(limbs.Transform);
        }

        // The head glances and the body breathes, each as one piece: each drawn as a mesh or two.
        foreach (var part in new[] { "Head", "Torso" })
        {
            child.Find(part)!.AddComponent(new StaticBatch { MovesAsOne = true });
        }
    }

    /// <summary>
    /// Gives a person's straight leg a knee: the leg's own piece becomes the thigh, turned forward to
    /// slope down by <see cref="ThighSlopeDegrees"/>; a "Knee" joint at its end carries the shin, leaning
    /// back by <see cref="ShinTuckDegrees"/>, and the shoe flat on the floor.
    /// </summary>
    private static void BendKnee(GameObject leg, float thigh, float shin, float sign)
    {
        var limb = leg.Find("Limb")!.Transform;
        var width = limb.LocalScale.X;
        limb.LocalPosition = new Vector3(0f, -thigh / 2f, 0f);
        limb.LocalScale = new Vector3(width, (thigh + (width / 2f)) / 2f, limb.LocalScale.Z);
        var knee = leg.CreateChild("Knee", new Vector3(0f, -thigh, 0f));
        var calf = knee.CreateChild("Shin", new Vector3(0f, -shin / 2f, 0f));
        calf.Transform.LocalScale = new Vector3(width * 0.92f, (shin + (width / 2f)) / 2f, width * 0.92f);
        var renderer = calf.AddComponent<MeshRenderer>();
        renderer.Primitive = PrimitiveKind.Capsule;
        renderer.Material = limb.GameObject.GetComponent<MeshRenderer>()!.Material;
        var shoe = leg.Find("Shoe")!.Transform;
        shoe.SetParent(knee.Transform, worldPositionStays: false);
        shoe.LocalPosition = new Vector3(0f, -shin + 0.04f, 0.04f);
        shoe.LocalRotation = MathUtil.FromEulerDegrees(-ShinTuckDegrees, 0f, 0f);
        var forward = 90f - ThighSlopeDegrees;
        leg.Transform.LocalRotation = MathUtil.FromEulerDegrees(-forward, 0f, sign * 3f);
        knee.Transform.LocalRotation = MathUtil.FromEulerDegrees(forward + ShinTuckDegrees, 0f, 0f);
    }

    /// <summary>The turn that points a limb hanging down (its -Y) along <paramref name="direction"/>.</summary>
    private static Quaternion FromDown(Vector3 direction)
    {
        var down = -Vector3.UnitY;
        var axis = Vector3.Cross(down, direction);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(down, direction), -1f, 1f));
        return axis.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }

    private static PersonLook Child(float height, HairStyle style, Color hair, Color top, Bottoms wear, Color bottom, Color skin) => new()
    {
        Height = height,
        Child = true,
        Style = style,
        Hair = hair,
        Top = top,
        Bottom = bottom,
        Wear = wear,
        Skin = skin,
    };
}
