using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Physics;

/// <summary>
/// Tells the behaviours what a step found. Both sides of a pair are told, on the collider's object
/// and, when the body sits on a parent, on the body's object too. Every woken behaviour there is
/// told, enabled or not; an object hidden or destroyed by an earlier callback of the same step is skipped.
/// </summary>
internal sealed class EventDispatch(World world)
{
    private Collision? shared;

    public void Send(List<PhysicsEvent> events)
    {
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Kind == PhysicsEventKind.CollisionEnter)
            {
                Tell(e.First, e, Shared(e.Second, e.Normal, e.RelativeVelocity));
                Tell(e.Second, e, Shared(e.First, -e.Normal, -e.RelativeVelocity));
            }
            else
            {
                Tell(e.First, e, null);
                Tell(e.Second, e, null);
            }
        }
    }

    private Collision Shared(Collider other, Vector3 normal, Vector3 relativeVelocity) =>
        shared is null ? shared = new Collision(other, normal, relativeVelocity) : shared.Reset(other, normal, relativeVelocity);

    private void Tell(Collider self, in PhysicsEvent e, Collision? collision)
    {
        var other = self == e.First ? e.Second : e.First;
        TellObject(self.GameObject, e.Kind, other, collision);
        if (self.AttachedBody is { } body && body.GameObject != self.GameObject)
        {
            TellObject(body.GameObject, e.Kind, other, collision);
        }
    }

    private void TellObject(GameObject obj, PhysicsEventKind kind, Collider other, Collision? collision)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy)
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsAwake: true, IsDestroyed: false } b)
            {
                continue;
            }

            try
            {
                switch (kind)
                {
                    case PhysicsEventKind.TriggerEnter:
                        b.OnTriggerEnter(other);
                        break;
                    case PhysicsEventKind.TriggerExit:
                        b.OnTriggerExit(other);
                        break;
                    default:
                        b.OnCollisionEnter(collision!);
                        break;
                }
            }
            catch (Exception ex)
            {
                world.ReportException(ex);
            }
        }
    }
}
