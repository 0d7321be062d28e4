using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;

namespace Homeroom.Game.Controllers;

/// <summary>
/// A camera that follows behind its target and swings round as the target turns. A ray from the
/// target's head to the camera keeps it in front of walls, so it never looks through one.
/// </summary>
public sealed class FollowCamera : Behaviour
{
    public Transform? Target;

    /// <summary>When no target is set, the camera follows the first object with this tag (the car).</summary>
    public string? FollowTag;
    public float Distance = 4.5f;
    public float Height = 2.2f;
    public float LookHeight = 1.3f;

    /// <summary>How fast the camera swings behind the target (per second).</summary>
    public float SwingSharpness = 2f;

    /// <summary>How fast it catches up with the target's position (per second).</summary>
    public float FollowSharpness = 12f;

    /// <summary>Layers the view ray ignores: the followed body itself, triggers are always ignored.</summary>
    public int IgnoreLayer = Layers.Player;

    private ThirdPersonController? walker;
    private float yaw;
    private Vector3 pivot;

    /// <summary>The flat direction the camera looks along (its swing, without the lag of its position).</summary>
    public Vector3 ViewForward => Vector3.Transform(Vector3.UnitZ, MathUtil.FromEulerDegrees(0f, yaw, 0f));

    /// <summary>Whether the last frame's view ray met a wall and pulled the camera in.</summary>
    public bool Blocked { get; private set; }

    protected override void OnEnable() => Snap();

    /// <summary>Puts the camera straight behind its target, as when it is first switched on.</summary>
    public void Snap()
    {
        if (FindTarget() is null)
        {
            return;
        }

        yaw = Target!.EulerAngles.Y;
        pivot = Target.Position;
        Place();
    }

    protected override void LateUpdate()
    {
        if (FindTarget() is null)
        {
            return;
        }

        // A walker pulls the view round only as much as she is asked to go forward: walking back
        // or sideways keeps the view still, so she cannot chase her own back. A car always does.
        var dt = Time.DeltaTime;
        walker ??= Target!.GameObject.GetComponent<ThirdPersonController>();
        var pull = walker?.Forwardness ?? 1f;
        var swing = (1f - MathF.Exp(-SwingSharpness * dt)) * pull;
        var delta = ((Target!.EulerAngles.Y - yaw + 540f) % 360f) - 180f;
        yaw += delta * swing;
        pivot = Vector3.Lerp(pivot, Target.Position, 1f - MathF.Exp(-FollowSharpness * dt));
        Place();
    }

    private Transform? FindTarget()
    {
        if (Target is null && FollowTag is not null)
        {
            Target = World.FindWithTag(FollowTag)?.Transform;
        }

        return Target;
    }

    private void Place()
    {
        var head = pivot + new Vector3(0f, LookHeight, 0f);
        var back = MathUtil.FromEulerDegrees(0f, yaw, 0f);
        var wanted = pivot + new Vector3(0f, Height, 0f) - (Vector3.Transform(Vector3.UnitZ, back) * Distance);
        var toCamera = wanted - head;
        var length = toCamera.Length();
        var dir = toCamera / length;
        Blocked = World.Physics.Raycast(head, dir, length, ~(1 << IgnoreLayer), out var hit, includeTriggers: false);
        var position = Blocked ? head + (dir * MathF.Max(0.2f, hit.Distance - 0.3f)) : wanted;
        Transform.Position = position;
        Transform.Rotation = MathUtil.LookRotation(head - position, Vector3.UnitY);
    }
}
