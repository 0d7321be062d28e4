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

    private const float SeatTop = 0.475f;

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
    /// A child on the chair, facing the way the chair does, hips on its seat and feet on the floor;
    /// their limbs go to the class's still group, under their name.
    /// </summary>
    private static void Seat(GameObject lesson, GameObject still, string name, Transform chair, PersonLook look, PersonMaterials colours)
    {
        var child = lesson.CreateChild(name);
        var s = look.Height / 1.5f;
        var hip = 0.72f * s;
        var hipsAt = SeatTop + (0.09f * s);
        child.Transform.Position = chair.Position + new Vector3(0f, hipsAt - hip, 0f) + (chair.Forward * 0.03f);
        child.Transform.Rotation = chair.Rotation;
        var motion = PersonModel.Build(child, look, shared: colours);
        motion.LooksAround = true;

        // Straight legs reach from the seat down to the floor a little in front of the chair.
        var legDown = MathF.Acos(Math.Clamp((hipsAt - 0.06f) / hip, 0f, 1f)) * MathUtil.Rad2Deg;
        foreach (var (leg, side) in new[] { ("Leg_L", -1f), ("Leg_R", 1f) })
        {
            child.Find(leg)!.Transform.LocalRotation = MathUtil.FromEulerDegrees(-legDown, 0f, side * 3f);
        }

        // Hands in the lap.
        foreach (var (arm, side) in new[] { ("Arm_L", -1f), ("Arm_R", 1f) })
        {
            child.Find(arm)!.Transform.LocalRotation = MathUtil.FromEulerDegrees(-38f, 0f, side * 10f);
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
