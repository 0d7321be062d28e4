using Homeroom.Engine.Core;

namespace Homeroom.Engine.Physics;

/// <summary>Base of the collision shapes. A trigger reports entries but does not block.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    public bool Enabled { get; set; } = true;
}
