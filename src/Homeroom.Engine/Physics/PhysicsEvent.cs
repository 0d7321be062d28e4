using System.Numerics;

namespace Homeroom.Engine.Physics;

/// <summary>A trigger or contact change found in a step, told to the behaviours once the step is done.</summary>
internal readonly record struct PhysicsEvent(PhysicsEventKind Kind, Collider First, Collider Second, Vector3 Normal, Vector3 RelativeVelocity);
