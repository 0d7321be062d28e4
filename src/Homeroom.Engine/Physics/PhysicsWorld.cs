using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Physics;

/// <summary>The world's physics: gravity, bodies, contacts and trigger entries.</summary>
public sealed class PhysicsWorld
{
    private readonly World world;

    internal PhysicsWorld(World world)
    {
        this.world = world;
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    internal void Step(float deltaSeconds)
    {
        _ = world;
        _ = deltaSeconds;
    }
}
