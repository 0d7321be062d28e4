using System.Numerics;
using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Physics;

/// <summary>
/// Moves one dynamic rigid body through a step: gravity and forces into the velocity, then the
/// move in sub-steps short enough that a fast ball cannot pass through a thin board, each
/// sub-step pushing the body out of the solid colliders it entered and bouncing its velocity, and
/// noting the trigger volumes it passes through on the way. The move is the step's mean velocity
/// times the step, so a thrown ball follows the same arc whatever the frame rate.
/// </summary>
internal sealed class BodyMotion(PhysicsWorld physics)
{
    private const float Skin = 0.01f;
    private const int MaxSubSteps = 16;

    /// <summary>Below this speed into a surface a body stops against it instead of bouncing.</summary>
    private const float RestingSpeed = 0.5f;

    public void Integrate(Rigidbody body, float dt, List<Collider> candidates, PairTracker contacts, PairTracker triggers, List<PhysicsEvent> events)
    {
        var acceleration = body.PendingAcceleration + (body.UseGravity ? physics.Gravity : Vector3.Zero);
        var v = body.Velocity + (acceleration * dt);

        // Moving by the step's final velocity alone would drop a ball by half a g·dt² too much each
        // frame, more at a low frame rate; taking that back keeps the flight on its arc.
        var lag = -0.5f * dt * dt * acceleration;

        body.PendingAcceleration = Vector3.Zero;
        if (body.Drag > 0f)
        {
            v *= 1f / (1f + (body.Drag * dt));
        }

        var own = body.Colliders;
        var thickness = float.MaxValue;
        var reach = default(Aabb);
        var any = false;
        for (var i = 0; i < own.Count; i++)
        {
            var c = own[i];
            if (!c.Participates)
            {
                continue;
            }

            reach = any ? reach.Union(c.Bounds) : c.Bounds;
            any = true;
            thickness = MathF.Min(thickness, MathF.Max(c.Shape.Thickness, 0.01f));
        }

        var displacement = (v * dt) + lag;
        if (!any)
        {
            body.Transform.Position += displacement;
            body.Velocity = v;
            return;
        }

        // One query for the whole sweep serves the contacts and the triggers of this body.
        candidates.Clear();
        physics.Query(reach.Union(reach.Moved(displacement)).Inflated(Skin), candidates);
        var subSteps = Math.Clamp((int)MathF.Ceiling(displacement.Length() / (0.5f * thickness)), 1, MaxSubSteps);
        Shift(own, lag);
        var total = lag;
        var subDt = dt / subSteps;
        for (var s = 0; s < subSteps; s++)
        {
            var step = v * subDt;
            Shift(own, step);
            total += step;
            for (var i = 0; i < own.Count; i++)
            {
                var c = own[i];
                if (c.Participates)
                {
                    total += Meet(body, c, candidates, ref v, contacts, triggers, events);
                }
            }
        }

        body.Transform.Position += total;
        body.Velocity = v;
        body.TriggersFound = true;
        candidates.Clear();
    }

    /// <summary>
    /// One collider of the body against the candidates at this sub-step: notes the triggers it is in
    /// (looked at on every sub-step, so a fast ball cannot jump over a thin hoop volume) and, for a solid
    /// collider, pushes the body out of solid ones. Returns the push.
    /// </summary>
    private static Vector3 Meet(Rigidbody body, Collider c, List<Collider> candidates, ref Vector3 v, PairTracker contacts, PairTracker triggers, List<PhysicsEvent> events)
    {
        var pushed = Vector3.Zero;
        for (var k = 0; k < candidates.Count; k++)
        {
            var o = candidates[k];
            if (o.AttachedBody == body || !o.Participates)
            {
                continue;
            }

            if (c.IsTrigger || o.IsTrigger)
            {
                if (Contact.Overlaps(c.Shape, o.Shape))
                {
                    triggers.Touch(c, o, Vector3.Zero, Vector3.Zero, events);
                }

                continue;
            }

            if (!Contact.Penetration(c.Shape, o.Shape, out var normal, out var depth))
            {
                continue;
            }

            var push = normal * depth;
            Shift(body.Colliders, push);
            pushed += push;
            var relative = v - ((o.AttachedBody as Rigidbody)?.Velocity ?? Vector3.Zero);
            v = Bounce(body, v, normal);
            contacts.Touch(c, o, normal, relative, events);
        }

        return pushed;
    }

    private static Vector3 Bounce(Rigidbody body, Vector3 v, Vector3 normal)
    {
        var into = Vector3.Dot(v, normal);
        if (into >= 0f)
        {
            return v;
        }

        var sliding = (v - (normal * into)) * (1f - Math.Clamp(body.Friction, 0f, 1f));
        var back = -into > RestingSpeed ? -into * Math.Clamp(body.Bounciness, 0f, 1f) : 0f;
        return sliding + (normal * back);
    }

    private static void Shift(List<Collider> own, Vector3 delta)
    {
        for (var i = 0; i < own.Count; i++)
        {
            own[i].MoveShape(delta);
        }
    }
}
