/*
 * Builds named colliders for the physics tests, centred on the given position. Box adds no
 * Rigidbody, so a caller wanting a moving box attaches one; Ball comes with one.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Physics;

namespace Homeroom.Engine.Tests.Physics;

/// <summary>Small builders for the physics tests.</summary>
internal static class PhysicsScene
{
    /// <summary>
    /// Size is the full edge length: a floor at height -0.5 and 1 thick has its top at 0.
    /// </summary>
    public static GameObject Box(HeadlessHost host, string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var obj = new GameObject(host.World, name);
        obj.Transform.Position = position;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return obj;
    }

    public static GameObject Ball(HeadlessHost host, string name, Vector3 position, float radius = 0.25f, bool kinematic = false)
    {
        var obj = new GameObject(host.World, name);
        obj.Transform.Position = position;
        obj.AddComponent<SphereCollider>().Radius = radius;
        obj.AddComponent<Rigidbody>().IsKinematic = kinematic;
        return obj;
    }
}
