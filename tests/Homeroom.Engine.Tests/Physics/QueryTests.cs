/*
 * Checks sphere overlaps and raycasts against a few boxes and a ball, filtered by layer masks in
 * which bit n stands for layer n. No frame is stepped first, so queries must see colliders as soon
 * as they are built.
 */
using System.Numerics;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Physics;

namespace Homeroom.Engine.Tests.Physics;

public sealed class QueryTests
{
    [Fact]
    public void Overlap_sphere_finds_the_touching_colliders_on_the_masked_layers_only()
    {
        using var host = new HeadlessHost();
        // The box spans X from 1 to 2, so a sphere of radius 2 at the origin touches it and one of
        // 0.9 does not.
        var hoop = PhysicsScene.Box(host, "hoop", new Vector3(1.5f, 0f, 0f), Vector3.One);
        hoop.Layer = 8;
        var wall = PhysicsScene.Box(host, "wall", new Vector3(-1.5f, 0f, 0f), Vector3.One);
        wall.Layer = 9;
        PhysicsScene.Box(host, "far", new Vector3(0f, 0f, 9f), Vector3.One).Layer = 8;
        // It sits right at the sphere's centre on the wanted layer, so only being inactive keeps
        // it out.
        var hidden = PhysicsScene.Box(host, "hidden", Vector3.Zero, Vector3.One);
        hidden.Layer = 8;
        hidden.SetActive(false);

        var physics = host.World.Physics;
        Assert.Equal(["hoop"], physics.OverlapSphere(Vector3.Zero, 2f, 1 << 8).Select(c => c.Name));
        Assert.Equal(["hoop", "wall"], physics.OverlapSphere(Vector3.Zero, 2f).Select(c => c.Name).Order());
        Assert.Empty(physics.OverlapSphere(Vector3.Zero, 0.9f));
        Assert.True(physics.CheckSphere(Vector3.Zero, 2f, 1 << 9));
        Assert.False(physics.CheckSphere(Vector3.Zero, 2f, 1 << 10));

        var buffer = new Collider[1];
        // Two colliders match but the buffer has one slot: the result is the number written, not
        // the number found.
        Assert.Equal(1, physics.OverlapSphereNonAlloc(Vector3.Zero, 2f, buffer, (1 << 8) | (1 << 9)));
    }

    [Fact]
    public void Raycast_hits_the_nearest_collider_on_the_mask_and_reports_point_and_normal()
    {
        using var host = new HeadlessHost();
        PhysicsScene.Box(host, "far", new Vector3(0f, 0f, 10f), Vector3.One);
        var near = PhysicsScene.Box(host, "near", new Vector3(0f, 0f, 5f), Vector3.One);
        PhysicsScene.Ball(host, "ball", new Vector3(0f, 0f, 3f), radius: 0.5f).Layer = 2;

        var physics = host.World.Physics;
        // The mask leaves out layer 2, so the ray passes the ball and meets the near box's face at
        // 5 - 0.5 = 4.5. The far box was built first, so creation order cannot decide the hit.
        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, ~(1 << 2), out var hit));
        Assert.Equal(near.GetComponent<Collider>(), hit.Collider);
        Assert.Equal(4.5f, hit.Distance, 3);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);

        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, PhysicsWorld.AllLayers, out hit));
        Assert.Equal("ball", hit.Collider.Name);
        Assert.Equal(2.5f, hit.Distance, 3);

        // The ball's surface starts at 3 - 0.5 = 2.5, beyond a ray of length 2.
        Assert.False(physics.Raycast(Vector3.Zero, Vector3.UnitZ, 2f, PhysicsWorld.AllLayers, out _));
        Assert.False(physics.Raycast(Vector3.Zero, -Vector3.UnitZ, 100f, PhysicsWorld.AllLayers, out _));
    }
}
