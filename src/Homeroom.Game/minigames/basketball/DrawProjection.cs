using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Minigames.Basketball;

/// <summary>
/// The aiming line: where a ball launched now would fly, sampled along its arc every frame, and
/// cut short at the first sample that comes within 2 units of anything on <see cref="CollidableLayers"/>.
/// Given the ball's size, it also ends where the ball would first knock against something solid
/// (the ring, the board), so a line that comes down through the ring is a ball that drops in, and
/// one that stops on the ring or the board is a ball that bounces off it.
/// </summary>
public sealed class DrawProjection : Behaviour
{
    public const float StopRadius = 2f;

    public BasketBall_Script? cannonController;
    public LineRenderer? lineRenderer;
    public int numPoints = 50;
    public float timeBetweenPoints = 0.1f;
    public int CollidableLayers;

    /// <summary>The ball's radius; 0 draws the bare arc, through whatever lies in its way.</summary>
    public float BallRadius;

    /// <summary>The layers of what the ball knocks against (other balls in the air do not stop the line).</summary>
    public int SolidLayers = Engine.Physics.PhysicsWorld.AllLayers;

    /// <summary>Checks along each stretch of the line: close enough that the ball cannot slip past a thin ring.</summary>
    private const int ChecksPerStretch = 4;

    private Vector3[] points = [];
    private readonly Engine.Physics.Collider[] touching = new Engine.Physics.Collider[16];

    protected override void Start()
    {
        cannonController = GetComponent<BasketBall_Script>();
        lineRenderer = GetComponent<LineRenderer>();
    }

    protected override void Update()
    {
        if (cannonController?.ShotPoint is not { } shotPoint || lineRenderer is null)
        {
            return;
        }

        var count = Math.Max(0, numPoints);
        if (points.Length < count)
        {
            points = new Vector3[count];
        }

        lineRenderer.PositionCount = count;
        var start = shotPoint.Position;
        var velocity = cannonController.LaunchVelocity;
        var gravity = World.Physics.Gravity.Y;
        var gathered = 0;
        for (var k = 0; k < count; k++)
        {
            var t = k * timeBetweenPoints;
            var point = new Vector3(start.X + (velocity.X * t), start.Y + (velocity.Y * t) + (0.5f * gravity * t * t), start.Z + (velocity.Z * t));
            if (gathered > 0 && Knocks(points[gathered - 1], point, out var knock))
            {
                points[gathered++] = knock;
                break;
            }

            points[gathered++] = point;
            if (World.Physics.CheckSphere(point, StopRadius, CollidableLayers))
            {
                break;
            }
        }

        lineRenderer.PositionCount = gathered;
        lineRenderer.SetPositions(points.AsSpan(0, gathered));
    }

    /// <summary>Where, between two points of the arc, the ball would first touch something solid.</summary>
    private bool Knocks(Vector3 from, Vector3 to, out Vector3 at)
    {
        at = to;
        if (BallRadius <= 0f || !Touches(Vector3.Lerp(from, to, 0.5f), (Vector3.Distance(from, to) / 2f) + BallRadius))
        {
            return false;
        }

        for (var i = 1; i <= ChecksPerStretch; i++)
        {
            at = Vector3.Lerp(from, to, (float)i / ChecksPerStretch);
            if (Touches(at, BallRadius))
            {
                return true;
            }
        }

        return false;
    }

    private bool Touches(Vector3 centre, float radius)
    {
        var n = World.Physics.OverlapSphereNonAlloc(centre, radius, touching, SolidLayers, includeTriggers: false);
        for (var i = 0; i < n; i++)
        {
            if (touching[i].AttachedRigidbody is null)
            {
                return true;
            }
        }

        return false;
    }
}
