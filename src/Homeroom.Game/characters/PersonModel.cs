using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Controllers;
using static Homeroom.Game.Characters.GirlShapes;

namespace Homeroom.Game.Characters;

/// <summary>
/// Builds one of the town's people from primitive shapes, the way the girl is built: legs and
/// arms on joints, a torso, a head with eyes, brows, nose, mouth and hair, and their own clothes.
/// Feet at the object's origin, facing its +Z. The joints hang straight off the object
/// ("Leg_L", "Torso", "Arm_R", "Head", "Head/Mouth") so clips and <see cref="PersonMotion"/> can turn them.
/// </summary>
public static class PersonModel
{
    /// <summary>How strongly the light rims people's edges, so they stand out from any wall.</summary>
    public const float Rim = 0.45f;

    /// <param name="shared">
    /// Materials to share with others built from the same set (a class of children whose still parts
    /// are merged into one mesh per colour); by default the person's materials are their own.
    /// </param>
    public static PersonMotion Build(GameObject person, PersonLook look, string? speaker = null, PersonMaterials? shared = null)
    {
        var paint = new Paint(look, shared ?? new PersonMaterials());
        var s = look.Height / (look.Child ? 1.5f : 1.7f);
        var hip = (look.Child ? 0.72f : 0.86f) * s;
        var shoulder = hip + ((look.Child ? 0.48f : 0.56f) * s);
        var headScale = look.Child ? 1.08f : 1f;

        // On a child of its own: the person's own behaviours (a walk, a watch) stay first on them.
        var motion = person.CreateChild("Motion").AddComponent<PersonMotion>();
        motion.Speaker = speaker;
        motion.LeftLeg = Leg(person, "Leg_L", -0.095f * s, hip, look, paint).Transform;
        motion.RightLeg = Leg(person, "Leg_R", 0.095f * s, hip, look, paint).Transform;

        var torso = Pivot(person, "Torso", new Vector3(0f, hip, 0f));
        motion.Torso = torso.Transform;
        var chest = shoulder - hip;
        Capsule(torso, "Body", new Vector3(0f, chest * 0.52f, 0f), new Vector3(0.36f * s, chest * 1.12f, 0.23f * s), paint.Top);
        Lower(torso, look, paint, s);
        if (look.Tie is not null)
        {
            Box(torso, "Tie", new Vector3(0f, chest * 0.68f, 0.115f * s), new Vector3(0.05f * s, chest * 0.5f, 0.02f), paint.Tie!);
            Box(torso, "Collar", new Vector3(0f, chest * 0.98f, 0.06f * s), new Vector3(0.16f * s, 0.04f * s, 0.1f * s), paint.Collar);
        }

        Piece(torso, "Neck", PrimitiveKind.Cylinder, new Vector3(0f, chest + (0.04f * s), 0f), new Vector3(0.09f * s, 0.1f * s, 0.09f * s), paint.Skin);
        motion.LeftArm = Arm(person, "Arm_L", -1f, shoulder, s, look, paint).Transform;
        motion.RightArm = Arm(person, "Arm_R", 1f, shoulder, s, look, paint).Transform;

        var head = Pivot(person, "Head", new Vector3(0f, shoulder + (0.1f * s), 0f));
        head.Transform.LocalScale = new Vector3(s * headScale);
        motion.Head = head.Transform;
        motion.Mouth = Face(head, look, paint).Transform;
        PersonHair.Build(head, look.Style, paint.Hair);

        // Standing or sitting between the walking camera and her, they are drawn see-through.
        SeeThroughPerson.AddTo(person);
        return motion;
    }

    private static GameObject Leg(GameObject person, string name, float x, float hip, PersonLook look, Paint paint)
    {
        var leg = Pivot(person, name, new Vector3(x, hip, 0f));
        var bare = look.Wear != Bottoms.Trousers;
        Capsule(leg, "Limb", new Vector3(0f, -hip * 0.5f, 0f), new Vector3(0.13f, hip * 0.98f, 0.13f), bare ? paint.Skin : paint.Bottom);
        Box(leg, "Shoe", new Vector3(0f, -hip + 0.04f, 0.04f), new Vector3(0.12f, 0.08f, 0.25f), paint.Shoes);
        return leg;
    }

    /// <summary>The skirt or the dress (a cone hanging from the waist); trousers are the legs' colour.</summary>
    private static void Lower(GameObject torso, PersonLook look, Paint paint, float s)
    {
        if (look.Wear == Bottoms.Trousers)
        {
            Capsule(torso, "Seat", new Vector3(0f, 0.02f, 0f), new Vector3(0.35f * s, 0.22f * s, 0.22f * s), paint.Bottom);
            return;
        }

        var length = (look.Wear == Bottoms.Dress ? 0.62f : 0.42f) * s;
        Piece(torso, "Skirt", PrimitiveKind.Cone, new Vector3(0f, 0.16f * s - (length / 2f), 0f), new Vector3(0.5f * s, length + (0.3f * s), 0.38f * s), paint.Bottom);
    }

    private static GameObject Arm(GameObject person, string name, float side, float shoulder, float s, PersonLook look, Paint paint)
    {
        var arm = Pivot(person, name, new Vector3(side * 0.225f * s, shoulder - (0.03f * s), 0f));
        arm.Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, 0f, side * 7f);
        var upper = 0.3f * s;
        var lower = 0.28f * s;
        Capsule(arm, "Sleeve", new Vector3(0f, -upper / 2f, 0f), new Vector3(0.11f * s, upper + (0.06f * s), 0.11f * s), look.Sleeves is null ? paint.Top : paint.Sleeves!);
        Capsule(arm, "Forearm", new Vector3(0f, -upper - (lower / 2f), 0f), new Vector3(0.085f * s, lower + (0.05f * s), 0.085f * s), look.Sleeves is null ? paint.Skin : paint.Sleeves!);
        Sphere(arm, "Hand", new Vector3(0f, -upper - lower - (0.04f * s), 0f), 0.095f * s, paint.Skin);
        return arm;
    }

    /// <summary>Skull, ears, eyes, brows, nose and mouth; gives the mouth (the talking motion opens it).</summary>
    private static GameObject Face(GameObject head, PersonLook look, Paint paint)
    {
        Sphere(head, "Skull", new Vector3(0f, 0.13f, 0f), new Vector3(0.25f, 0.28f, 0.26f), paint.Skin);
        Sphere(head, "Ear_L", new Vector3(-0.125f, 0.12f, 0f), new Vector3(0.04f, 0.06f, 0.03f), paint.Skin);
        Sphere(head, "Ear_R", new Vector3(0.125f, 0.12f, 0f), new Vector3(0.04f, 0.06f, 0.03f), paint.Skin);
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = Pivot(head, side < 0f ? "Eye_L" : "Eye_R", new Vector3(side * 0.05f, 0.14f, 0.112f));
            Sphere(eye, "White", Vector3.Zero, new Vector3(0.048f, 0.052f, 0.024f), paint.White);
            Sphere(eye, "Pupil", new Vector3(0f, -0.003f, 0.011f), new Vector3(0.026f, 0.03f, 0.01f), paint.Pupil);
            var tilt = look.Frown ? side * -16f : side * 5f;
            Box(head, side < 0f ? "Brow_L" : "Brow_R", new Vector3(side * 0.052f, 0.185f, 0.117f), new Vector3(0.055f, 0.012f, 0.012f), paint.Hair, new Vector3(0f, 0f, tilt));
        }

        Sphere(head, "Nose", new Vector3(0f, 0.105f, 0.128f), new Vector3(0.032f, 0.036f, 0.03f), paint.Skin);
        var mouth = Sphere(head, "Mouth", new Vector3(0f, 0.063f, 0.114f), new Vector3(0.06f, 0.016f, 0.022f), paint.Mouth);
        if (look.Moustache)
        {
            Capsule(head, "Moustache", new Vector3(0f, 0.083f, 0.122f), new Vector3(0.018f, 0.08f, 0.018f), paint.Hair, new Vector3(0f, 0f, 90f));
        }

        if (look.Glasses)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // A dark disc with a pale glass just in front of it reads as a ring frame.
                Piece(head, "Frame", PrimitiveKind.Cylinder, new Vector3(side * 0.05f, 0.14f, 0.128f), new Vector3(0.07f, 0.004f, 0.07f), paint.Frame, new Vector3(90f, 0f, 0f));
                Piece(head, "Lens", PrimitiveKind.Cylinder, new Vector3(side * 0.05f, 0.14f, 0.1312f), new Vector3(0.056f, 0.002f, 0.056f), paint.Glass, new Vector3(90f, 0f, 0f));
            }

            Box(head, "Bridge", new Vector3(0f, 0.145f, 0.132f), new Vector3(0.04f, 0.008f, 0.008f), paint.Frame);
        }

        return mouth;
    }

    /// <summary>The person's materials, from their set: by default their own, so nobody else's hair or shirt changes with theirs.</summary>
    private sealed class Paint(PersonLook look, PersonMaterials set)
    {
        public Material Skin { get; } = set.For("Skin", look.Skin);
        public Material Hair { get; } = set.For("Hair", look.Hair);
        public Material Top { get; } = set.For("Top", look.Top, SurfaceKind.Fabric);
        public Material Bottom { get; } = set.For("Bottom", look.Bottom, SurfaceKind.Fabric);
        public Material? Sleeves { get; } = look.Sleeves is { } c ? set.For("Sleeves", c, SurfaceKind.Fabric) : null;
        public Material? Tie { get; } = look.Tie is { } c ? set.For("Tie", c) : null;
        public Material Collar { get; } = set.For("Collar", Color.FromRgb(248, 248, 250));
        public Material Shoes { get; } = set.For("Shoes", look.Shoes);
        public Material White { get; } = set.For("Eye_White", Color.FromRgb(250, 250, 250));
        public Material Pupil { get; } = set.For("Pupil", Color.FromRgb(30, 26, 34));
        public Material Mouth { get; } = set.For("Mouth", Color.FromRgb(170, 62, 74));
        public Material Frame { get; } = set.For("Glasses", Color.FromRgb(40, 40, 52));
        public Material Glass { get; } = set.For("Glass", Color.FromRgb(214, 232, 244));
    }
}
