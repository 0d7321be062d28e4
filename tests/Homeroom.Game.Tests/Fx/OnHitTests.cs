/*
 * Drops a bouncy sphere onto a box inside a running level, then compares the collisions its nested
 * counter saw with the "Ball hit" plays in the world's audio record, which must match in number,
 * source and one-shot flag.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Fx;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Fx;

[Collection("Scenes")]
public sealed class OnHitTests
{
    [Fact]
    public void A_bouncing_ball_knocks_once_on_the_shared_source_at_every_collision()
    {
        using var run = new GamePlayRun(0);
        var world = run.Host.World;
        var floor = new GameObject(world, "Test_Floor");
        // The box is 1 high and centred at -0.5, so its top lies at y = 0, below the ball's start
        // at 3.
        floor.Transform.Position = new Vector3(400f, -0.5f, 400f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(6f, 1f, 6f);

        var ball = new GameObject(world, "Test_Ball");
        ball.Transform.Position = new Vector3(400f, 3f, 400f);
        ball.AddComponent<Rigidbody>().Bounciness = 0.7f;
        ball.AddComponent<SphereCollider>().Radius = 0.12f;
        ball.AddComponent<On_hit>();
        var contacts = ball.AddComponent<ContactCounter>();
        // Discards sounds recorded before the drop, so the later filter sees only this run.
        world.Audio.ClearRecord();

        run.Host.RunSeconds(4f);
        var knocks = world.Audio.Plays.Where(p => p.Clip.Name == "Ball hit").ToList();
        // Without this, a ball that never landed would pass the next check as 0 equals 0.
        Assert.True(contacts.Count >= 2, "The ball did not bounce.");
        Assert.Equal(contacts.Count, knocks.Count);
        Assert.All(knocks, k => Assert.Same(run.Game.Source, k.Source));
        Assert.All(knocks, k => Assert.True(k.OneShot));
    }

    private sealed class ContactCounter : Behaviour
    {
        public int Count { get; private set; }

        protected override void OnCollisionEnter(Collision collision) => Count++;
    }
}
