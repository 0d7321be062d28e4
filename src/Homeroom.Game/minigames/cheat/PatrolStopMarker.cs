using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Minigames.Cheat;

/// <summary>
/// The teacher's stop marker lays itself on her way as it comes out: a short walk ahead of her,
/// round the turn if she is about to reach a patrol point. So she always takes a moment to reach
/// it, and the player, seeing it, has that moment to stop cheating before she turns round.
/// </summary>
public sealed class PatrolStopMarker : Behaviour
{
    /// <summary>How far she walks from where she is to the marker.</summary>
    public float WalkAhead = 3f;

    public TeacherAI? Teacher;

    protected override void OnEnable()
    {
        if (Teacher?.targett is not { } target || Teacher.W1 is null || Teacher.W2 is null)
        {
            return;
        }

        var at = Flat(Teacher.Transform.Position);
        var to = Flat(target.Position);
        var other = target == Teacher.W1.Transform ? Flat(Teacher.W2.Transform.Position) : Flat(Teacher.W1.Transform.Position);

        // She turns round a little before the point itself.
        var leg = Vector3.Distance(at, to) - TeacherAI.ArriveDistance;
        var point = leg >= WalkAhead
            ? at + (Direction(at, to) * WalkAhead)
            : to + (Direction(to, other) * (WalkAhead - Math.Max(leg, 0f)));
        Transform.Position = point with { Y = Transform.Position.Y };
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };

    private static Vector3 Direction(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return d.LengthSquared() < 1e-6f ? Vector3.Zero : Vector3.Normalize(d);
    }
}
