/*
 * Builds the girl's jointed figure and hands its joints to the motion component. The legs and the
 * torso hang from the hips, and the arms, neck and head hang from the torso, so turning a joint
 * carries everything below it. GirlModel.Build runs this before the other builders, because the
 * torso, head and right arm it returns are the parents for clothes, bag, hair, face, glasses and
 * car key.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using static Homeroom.Game.Characters.GirlShapes;

namespace Homeroom.Game.Characters;

/// <summary>
/// The girl's body: hips, legs, torso, arms, neck and head, each limb on a joint that
/// <see cref="GirlMotion"/> turns. About 1.5 m tall, with the large head and slim limbs of a
/// schoolchild; she faces +Z with her feet at the model's origin.
/// </summary>
internal static class GirlBody
{
    /// <summary>
    /// Equals GirlMotion.LegLength, so change the two together. The shoe is centred 0.66 below the
    /// hips and is 0.07 high, so its sole lies 0.695 down, almost exactly at the model's origin.
    /// </summary>
    public const float HipHeight = 0.70f;

    public static (GameObject Torso, GameObject Head, GameObject RightArm) Build(GameObject root, GirlMotion motion, GirlPalette paint)
    {
        var hips = Pivot(root, "Hips", new Vector3(0f, HipHeight, 0f));
        motion.Hips = hips.Transform;
        motion.LeftLeg = Leg(hips, "Leg_L", -0.075f, paint).Transform;
        motion.RightLeg = Leg(hips, "Leg_R", 0.075f, paint).Transform;

        // The torso's joint shares the hips' origin and is a sibling of the legs, so bending it
        // leaves the legs in place.
        var torso = Pivot(hips, "Torso", Vector3.Zero);
        motion.Torso = torso.Transform;
        Capsule(torso, "Body", new Vector3(0f, 0.24f, 0f), new Vector3(0.27f, 0.46f, 0.18f), paint.Skin);
        motion.LeftArm = Arm(torso, "Arm_L", -0.19f, paint).Transform;
        var rightArm = Arm(torso, "Arm_R", 0.19f, paint);
        motion.RightArm = rightArm.Transform;
        Piece(torso, "Neck", PrimitiveKind.Cylinder, new Vector3(0f, 0.5f, 0f), new Vector3(0.075f, 0.08f, 0.075f), paint.Skin);

        var head = Pivot(torso, "Head", new Vector3(0f, 0.54f, 0f));
        motion.Head = head.Transform;
        Sphere(head, "Skull", new Vector3(0f, 0.14f, 0f), new Vector3(0.29f, 0.3f, 0.28f), paint.Skin);
        Sphere(head, "Ear_L", new Vector3(-0.145f, 0.13f, 0f), new Vector3(0.04f, 0.06f, 0.03f), paint.Skin);
        Sphere(head, "Ear_R", new Vector3(0.145f, 0.13f, 0f), new Vector3(0.04f, 0.06f, 0.03f), paint.Skin);
        Sphere(head, "Nose", new Vector3(0f, 0.11f, 0.14f), new Vector3(0.03f, 0.03f, 0.03f), paint.Skin);
        return (torso, head, rightArm);
    }

    private static GameObject Leg(GameObject hips, string name, float x, GirlPalette paint)
    {
        var leg = Pivot(hips, name, new Vector3(x, 0f, 0f));
        Capsule(leg, "Thigh", new Vector3(0f, -0.3f, 0f), new Vector3(0.11f, 0.6f, 0.11f), paint.Skin);
        Piece(leg, "Sock", PrimitiveKind.Cylinder, new Vector3(0f, -0.57f, 0f), new Vector3(0.1f, 0.12f, 0.1f), paint.Sock);
        Box(leg, "Shoe", new Vector3(0f, -0.66f, 0.03f), new Vector3(0.11f, 0.07f, 0.2f), paint.Shoe);
        return leg;
    }

    private static GameObject Arm(GameObject torso, string name, float x, GirlPalette paint)
    {
        // The joint is at the shoulder with the limb hanging below it. At rest the hand's centre
        // is at 0.42 - 0.47 = -0.05, just under hip level.
        var arm = Pivot(torso, name, new Vector3(x, 0.42f, 0f));
        Capsule(arm, "Limb", new Vector3(0f, -0.22f, 0f), new Vector3(0.08f, 0.46f, 0.08f), paint.Skin);
        Sphere(arm, "Hand", new Vector3(0f, -0.47f, 0f), 0.085f, paint.Skin);
        return arm;
    }
}
