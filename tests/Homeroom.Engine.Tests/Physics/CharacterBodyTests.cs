/*
 * Pushes a CharacterBody diagonally into a wall for 120 frames, then checks that it slid along the
 * wall, stayed grounded and reported the wall's normal. Move is called once before each Step.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Physics;

namespace Homeroom.Engine.Tests.Physics;

public sealed class CharacterBodyTests
{
    [Fact]
    public void Walking_into_a_wall_at_an_angle_slides_along_it_and_stays_on_the_floor()
    {
        using var host = new HeadlessHost();
        PhysicsScene.Box(host, "floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        PhysicsScene.Box(host, "wall", new Vector3(0f, 1f, 2f), new Vector3(40f, 2f, 0.2f));
        var girl = new GameObject(host.World, "girl");
        var body = girl.AddComponent<CharacterBody>();

        for (var i = 0; i < 120; i++)
        {
            // The downward part keeps the body pressed on the floor. Unblocked, X would reach 120
            // × 0.05 = 6, and Z as well, but the wall's near face is at 1.9.
            body.Move(new Vector3(1f, -0.5f, 1f) * 0.05f);
            host.Step();
        }

        var p = girl.Transform.Position;
        Assert.InRange(p.Z, 1.55f, 1.65f);
        Assert.True(p.X > 5f, $"slid along the wall to x={p.X}");
        Assert.InRange(p.Y, -0.01f, 0.02f);
        Assert.True(body.IsGrounded);
        Assert.True((body.Flags & CollisionFlags.Sides) != 0);

        // The wall it slides along faces back at it, flat; the floor under it is no wall.
        Assert.True(Vector3.Distance(body.WallNormal, -Vector3.UnitZ) < 0.01f, $"The wall's normal reads {body.WallNormal}.");
        body.Move(new Vector3(0f, 0f, -0.3f));
        // A move that meets no wall resets the normal to zero.
        Assert.Equal(Vector3.Zero, body.WallNormal);
    }
}
