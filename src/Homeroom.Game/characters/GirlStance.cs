using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Characters;

/// <summary>
/// One moment of the girl's body: how high her hips are (and how far back over her feet), and the
/// turn of each joint. Her motions are made of these, and a change from one motion to the next is a
/// blend of two of them, so nothing she does ever jumps from one frame to the next.
/// </summary>
public readonly record struct GirlStance
{
    public float HipsHeight { get; init; }

    /// <summary>How far her hips move forward (+Z; back when less than 0) from over her feet, metres.</summary>
    public float HipsForward { get; init; }

    /// <summary>How far her hips move to her left (-X) or right, metres: her weight on one foot.</summary>
    public float HipsSide { get; init; }

    public Quaternion Hips { get; init; }

    public Quaternion Torso { get; init; }

    public Quaternion Head { get; init; }

    public Quaternion LeftArm { get; init; }

    public Quaternion RightArm { get; init; }

    public Quaternion LeftLeg { get; init; }

    public Quaternion RightLeg { get; init; }

    /// <summary>Standing straight with every joint at rest, hips at the given height.</summary>
    public static GirlStance Upright(float hipsHeight) => new()
    {
        HipsHeight = hipsHeight,
        Hips = Quaternion.Identity,
        Torso = Quaternion.Identity,
        Head = Quaternion.Identity,
        LeftArm = Quaternion.Identity,
        RightArm = Quaternion.Identity,
        LeftLeg = Quaternion.Identity,
        RightLeg = Quaternion.Identity,
    };

    /// <summary>Eases 0..1 in and out (clamped), the shape of every fade and ramp of her motion.</summary>
    public static float Ease(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - (2f * t));
    }

    /// <summary>A joint's turn from Euler degrees (the engine's order).</summary>
    public static Quaternion Turn(float x, float y, float z) => MathUtil.FromEulerDegrees(x, y, z);

    public static Quaternion Turn(Vector3 degrees) => MathUtil.FromEulerDegrees(degrees.X, degrees.Y, degrees.Z);

    /// <summary>
    /// The way from <paramref name="a"/> (0) to <paramref name="b"/> (1): positions straight, turns
    /// along the arc between the two as they are given. Unlike a shortest-arc blend this never
    /// flips sides when <paramref name="b"/> keeps turning (an arm going round in the crawl), so a
    /// fade into a moving motion stays smooth; <see cref="Facing"/> picks the short way at its start.
    /// </summary>
    public static GirlStance Blend(in GirlStance a, in GirlStance b, float t)
    {
        if (t <= 0f)
        {
            return a;
        }

        if (t >= 1f)
        {
            return b;
        }

        return new GirlStance
        {
            HipsHeight = MathUtil.Lerp(a.HipsHeight, b.HipsHeight, t),
            HipsForward = MathUtil.Lerp(a.HipsForward, b.HipsForward, t),
            HipsSide = MathUtil.Lerp(a.HipsSide, b.HipsSide, t),
            Hips = Arc(a.Hips, b.Hips, t),
            Torso = Arc(a.Torso, b.Torso, t),
            Head = Arc(a.Head, b.Head, t),
            LeftArm = Arc(a.LeftArm, b.LeftArm, t),
            RightArm = Arc(a.RightArm, b.RightArm, t),
            LeftLeg = Arc(a.LeftLeg, b.LeftLeg, t),
            RightLeg = Arc(a.RightLeg, b.RightLeg, t),
        };
    }

    /// <summary>For each joint, 1 where <paramref name="to"/>'s turn lies the short way from <paramref name="from"/>'s as given, -1 where it must be flipped.</summary>
    public static Signs Facing(in GirlStance from, in GirlStance to) => new(
        Side(from.Hips, to.Hips), Side(from.Torso, to.Torso), Side(from.Head, to.Head), Side(from.LeftArm, to.LeftArm),
        Side(from.RightArm, to.RightArm), Side(from.LeftLeg, to.LeftLeg), Side(from.RightLeg, to.RightLeg));

    /// <summary>This stance with each joint's turn flipped where <paramref name="signs"/> says (the same turn, the other way round the arc).</summary>
    public GirlStance Flipped(in Signs signs) => this with
    {
        Hips = Hips * signs.Hips,
        Torso = Torso * signs.Torso,
        Head = Head * signs.Head,
        LeftArm = LeftArm * signs.LeftArm,
        RightArm = RightArm * signs.RightArm,
        LeftLeg = LeftLeg * signs.LeftLeg,
        RightLeg = RightLeg * signs.RightLeg,
    };

    private static float Side(Quaternion a, Quaternion b) => Quaternion.Dot(a, b) < 0f ? -1f : 1f;

    private static Quaternion Arc(Quaternion a, Quaternion b, float t)
    {
        var dot = Math.Clamp(Quaternion.Dot(a, b), -1f, 1f);
        if (MathF.Abs(dot) > 0.9995f)
        {
            return Quaternion.Normalize((a * (1f - t)) + (b * t));
        }

        var angle = MathF.Acos(dot);
        var sin = MathF.Sin(angle);
        return (a * (MathF.Sin((1f - t) * angle) / sin)) + (b * (MathF.Sin(t * angle) / sin));
    }

    /// <summary>A sign for each joint's turn (1 or -1).</summary>
    public readonly record struct Signs(float Hips, float Torso, float Head, float LeftArm, float RightArm, float LeftLeg, float RightLeg);

    /// <summary>The largest turn of any one joint between the two, in degrees.</summary>
    public static float LargestTurn(in GirlStance a, in GirlStance b)
    {
        var most = Angle(a.Hips, b.Hips);
        most = MathF.Max(most, Angle(a.Torso, b.Torso));
        most = MathF.Max(most, Angle(a.Head, b.Head));
        most = MathF.Max(most, Angle(a.LeftArm, b.LeftArm));
        most = MathF.Max(most, Angle(a.RightArm, b.RightArm));
        most = MathF.Max(most, Angle(a.LeftLeg, b.LeftLeg));
        return MathF.Max(most, Angle(a.RightLeg, b.RightLeg));
    }

    /// <summary>How far her hips move between the two, metres.</summary>
    public static float HipsShift(in GirlStance a, in GirlStance b) =>
        new Vector3(a.HipsSide - b.HipsSide, a.HipsHeight - b.HipsHeight, a.HipsForward - b.HipsForward).Length();

    /// <summary>The angle between two turns, degrees (0 to 180).</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(1f, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))));
        return 2f * MathF.Acos(dot) * MathUtil.Rad2Deg;
    }
}
