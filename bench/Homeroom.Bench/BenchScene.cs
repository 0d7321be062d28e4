using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;

namespace Homeroom.Bench;

/// <summary>The busy scene: an arena with walls, a grid of trigger volumes, balls and many small updaters.</summary>
internal static class BenchScene
{
    public const float ArenaHalf = 30f;

    public static long TriggerEntries;
    public static long Contacts;

    public static void Build(World world)
    {
        var random = new Random(7);
        Wall(world, "floor", new Vector3(0f, -0.5f, 0f), new Vector3(ArenaHalf * 2f, 1f, ArenaHalf * 2f));
        Wall(world, "north", new Vector3(0f, 1f, ArenaHalf), new Vector3(ArenaHalf * 2f, 2f, 1f));
        Wall(world, "south", new Vector3(0f, 1f, -ArenaHalf), new Vector3(ArenaHalf * 2f, 2f, 1f));
        Wall(world, "east", new Vector3(ArenaHalf, 1f, 0f), new Vector3(1f, 2f, ArenaHalf * 2f));
        Wall(world, "west", new Vector3(-ArenaHalf, 1f, 0f), new Vector3(1f, 2f, ArenaHalf * 2f));

        for (var i = 0; i < 200; i++)
        {
            var zone = new GameObject(world, $"zone{i}");
            zone.Transform.Position = new Vector3(-27f + (i % 20 * 2.8f), 0.5f, -25f + (i / 20 * 5f));
            var box = zone.AddComponent<BoxCollider>();
            box.Size = new Vector3(1.5f);
            box.IsTrigger = true;
            zone.AddComponent<EntryCounter>();
        }

        for (var i = 0; i < 50; i++)
        {
            var ball = new GameObject(world, $"ball{i}") { Tag = "BasketBall" };
            ball.Transform.Position = new Vector3((float)((random.NextDouble() * 50) - 25), 0.5f, (float)((random.NextDouble() * 50) - 25));
            ball.AddComponent<SphereCollider>().Radius = 0.25f;
            var body = ball.AddComponent<Rigidbody>();
            body.UseGravity = false;
            body.Bounciness = 1f;
            body.Friction = 0f;
            var angle = random.NextDouble() * Math.PI * 2;
            var speed = 3f + (float)(random.NextDouble() * 5);
            body.Velocity = new Vector3(MathF.Cos((float)angle) * speed, 0f, MathF.Sin((float)angle) * speed);
            ball.AddComponent<ContactCounter>();
        }

        for (var i = 0; i < 1_000; i++)
        {
            new GameObject(world, $"spinner{i}").AddComponent<Spinner>();
        }
    }

    private static void Wall(World world, string name, Vector3 position, Vector3 size)
    {
        var wall = new GameObject(world, name);
        wall.Transform.Position = position;
        wall.AddComponent<BoxCollider>().Size = size;
    }

    private sealed class Spinner : Behaviour
    {
        protected override void Update() => Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, Time.DeltaTime);
    }

    private sealed class EntryCounter : Behaviour
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.CompareTag("BasketBall"))
            {
                TriggerEntries++;
            }
        }
    }

    private sealed class ContactCounter : Behaviour
    {
        protected override void OnCollisionEnter(Collision collision) => Contacts++;
    }
}
