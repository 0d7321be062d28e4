/*
 * Samples the ballistic arc of the ball each frame and hands the points to the line renderer.
 * Start takes the thrower and the line from this same object; Update then reads the thrower's
 * ShotPoint and LaunchVelocity afresh, so the line follows the aim. The sphere checks along the
 * arc decide how many points are drawn.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Game.Minigames;

/// <summary>
/// The aiming line: where a ball launched now would fly, sampled along its arc every frame, and
/// cut short at the first sample that comes within 2 units of anything on <see cref="CollidableLayers"/>.
/// </summary>
public sealed class DrawProjection : Behaviour
{
    public const float StopRadius = 2f;

    public BasketBall_Script? cannonController;
    public LineRenderer? lineRenderer;
    public int numPoints = 50;
    public float timeBetweenPoints = 0.1f;
    public int CollidableLayers;

    private Vector3[] points = [];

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
        // The buffer only grows and is reused between frames, so entries past this frame's samples
        // may hold points from an earlier one.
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
            // With the default step of 0.1, sample 10 lies at t = 1 s and the fiftieth, k = 49, at
            // 4.9 s.
            var t = k * timeBetweenPoints;
            var point = new Vector3(start.X + (velocity.X * t), start.Y + (velocity.Y * t) + (0.5f * gravity * t * t), start.Z + (velocity.Z * t));
            // Stored before the check, so the line includes the sample that touches something.
            points[gathered++] = point;
            if (World.Physics.CheckSphere(point, StopRadius, CollidableLayers))
            {
                break;
            }
        }

        // The count is cut to the samples gathered, and the slice keeps older points out of the
        // line.
        lineRenderer.PositionCount = gathered;
        lineRenderer.SetPositions(points.AsSpan(0, gathered));
    }
}
