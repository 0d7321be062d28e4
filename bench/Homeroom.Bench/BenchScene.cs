/*
 * Fills a world with a fixed, repeatable load: static walls, trigger boxes, balls that bounce
 * among them, and objects whose behaviours run as the world steps. Benchmarks hand Build to their
 * world and then step it, and from then on the nested behaviours do the work. Two of them count
 * physics callbacks and one counts animation events, in static totals shared by every world in the
 * process. Nothing here resets those totals, so a caller reads them before and after its run and
 * subtracts.
 */
using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Navigation;
using Homeroom.Engine.Physics;

namespace Homeroom.Bench;

/// <summary>
/// The busy scene: an arena with walls, a grid of trigger volumes, balls, and 1,000 updating objects
/// (900 spinners, 50 swaying animators with an event on each pass, 50 patrolling navigation agents).
/// </summary>
internal static class BenchScene
{
    /// <summary>
    /// Half the arena's side, measured to the middle of the walls: they are 1 thick, so their inner
    /// faces stand at 29.5.
    /// </summary>
    public const float ArenaHalf = 30f;

    public static long TriggerEntries;
    public static long Contacts;
    public static long AnimationEvents;

    public static void Build(World world)
    {
        // The fixed seed gives each build the same balls. Each ball draws x, z, angle and speed in
        // that order, so an added or moved draw changes all the balls after it.
        var random = new Random(7);
        // Centred half a unit down and 1 high, so the floor's top lies at y = 0.
        Wall(world, "floor", new Vector3(0f, -0.5f, 0f), new Vector3(ArenaHalf * 2f, 1f, ArenaHalf * 2f));
        Wall(world, "north", new Vector3(0f, 1f, ArenaHalf), new Vector3(ArenaHalf * 2f, 2f, 1f));
        Wall(world, "south", new Vector3(0f, 1f, -ArenaHalf), new Vector3(ArenaHalf * 2f, 2f, 1f));
        Wall(world, "east", new Vector3(ArenaHalf, 1f, 0f), new Vector3(1f, 2f, ArenaHalf * 2f));
        Wall(world, "west", new Vector3(-ArenaHalf, 1f, 0f), new Vector3(1f, 2f, ArenaHalf * 2f));

        // Twenty zones to a row, ten rows: zone 45 is column 5, row 2, at x = -27 + 14 = -13 and z
        // = -25 + 10 = -15.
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
            // Without gravity or vertical speed a ball stays at the zones' height, clear of the
            // floor; full bounce and no friction keep it moving through a long run.
            body.UseGravity = false;
            body.Bounciness = 1f;
            body.Friction = 0f;
            var angle = random.NextDouble() * Math.PI * 2;
            var speed = 3f + (float)(random.NextDouble() * 5);
            body.Velocity = new Vector3(MathF.Cos((float)angle) * speed, 0f, MathF.Sin((float)angle) * speed);
            ball.AddComponent<ContactCounter>();
        }

        // The 1,000 updating objects: spinners, animated signs and walking patrols.
        var sway = new AnimationClip("Sway", loop: true)
            .Turn(string.Empty, KeyInterpolation.Smooth, new Keyframe(0f, Vector3.Zero), new Keyframe(0.5f, new Vector3(0f, 30f, 0f)), new Keyframe(1f, Vector3.Zero))
            .Event(0.5f, nameof(SwayCounter.Swayed));
        for (var i = 0; i < 1_000; i++)
        {
            var obj = new GameObject(world, $"updater{i}");
            // Forty to a row, so x runs to 39, beyond the east wall; these objects are given no
            // collider here.
            obj.Transform.Position = new Vector3(i % 40, 0f, i / 40);
            // Of every twenty objects one sways, one patrols and eighteen spin, which makes 50, 50
            // and 900.
            switch (i % 20)
            {
                case 0:
                    var animator = obj.AddComponent<Animator>();
                    animator.AddState("Sway", sway);
                    obj.AddComponent<SwayCounter>();
                    break;
                case 1:
                    // Set while building, because Patrol reads this destination in Start as its
                    // far end. Object 21 walks between x = 21 and x = -21 at z = 0.
                    obj.AddComponent<NavAgent>().Destination = new Vector3(-(i % 40), 0f, i / 40);
                    obj.AddComponent<Patrol>();
                    break;
                default:
                    obj.AddComponent<Spinner>();
                    break;
            }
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

    private sealed class SwayCounter : Behaviour
    {
        public void Swayed() => AnimationEvents++;
    }

    /// <summary>Walks back and forth between its start and its first destination.</summary>
    private sealed class Patrol : Behaviour
    {
        private NavAgent? agent;
        private Vector3 home;
        private Vector3 away;

        protected override void Start()
        {
            agent = GetComponent<NavAgent>();
            home = Transform.Position;
            away = agent!.Destination;
        }

        protected override void Update()
        {
            // The pattern also fails while agent is null, so nothing happens before Start has
            // found it.
            if (agent is { HasArrived: true })
            {
                agent.Destination = agent.Destination == away ? home : away;
            }
        }
    }

    private sealed class EntryCounter : Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other)
        {
            if (other.CompareTag("BasketBall"))
            {
                TriggerEntries++;
            }
        }
    }

    private sealed class ContactCounter : Behaviour
    {
        /// <summary>
        /// Has no tag check, so walls and other balls count alike.
        /// </summary>
        protected internal override void OnCollisionEnter(Collision collision) => Contacts++;
    }
}
