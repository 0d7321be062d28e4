using Homeroom.Engine.Core;

namespace Homeroom.Engine.Physics;

/// <summary>
/// Ties each collider to the body it moves with: a character body is its own body; any other
/// collider belongs to the nearest rigid body or character body on its object or a parent.
/// Worked out again whenever colliders or bodies join or leave the simulation.
/// </summary>
internal static class BodyAttachment
{
    public static void Refresh(List<Collider> colliders, List<Rigidbody> bodies)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            bodies[i].Colliders.Clear();
        }

        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            c.AttachedBody = FindBody(c);
            if (c.AttachedBody is Rigidbody rb)
            {
                rb.Colliders.Add(c);
            }
        }
    }

    private static Component? FindBody(Collider c)
    {
        if (c is CharacterBody)
        {
            return c;
        }

        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Rigidbody { Registered: true } rb:
                        return rb;
                    case CharacterBody { Participates: true } cb:
                        return cb;
                }
            }
        }

        return null;
    }
}
