using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Controllers;

/// <summary>
/// Walks the girl: the input is read relative to the camera that follows her (W away from it, S towards
/// it, A and D to its sides), she turns smoothly towards where she goes, and her character body slides
/// her along walls and furniture. She gathers pace over <see cref="StartSeconds"/> and stops as the
/// input lets go, so a short tap of a key moves her a step, not a metre past a checkpoint. The view
/// swings after her only while she walks straight forward, facing where she walks
/// (<see cref="Forwardness"/>): W with A held walks a straight diagonal under a still view.
/// </summary>
public sealed class ThirdPersonController : Behaviour
{
    public float WalkSpeed = 3.4f;
    public float TurnDegreesPerSecond = 540f;

    /// <summary>How long she takes from standing to full pace (easing in, so a tap is a small step).</summary>
    public float StartSeconds = 0.4f;

    /// <summary>The camera whose view the input follows; her own facing when there is none.</summary>
    public FollowCamera? View;

    private const float GroundStick = -1f;

    private CharacterBody? body;
    private Animator? anim;
    private float fallSpeed;
    private float started;

    /// <summary>True in the frames she is walking.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>
    /// How much of this frame's input asks her straight forward, 0 to 1, once she faces where she walks
    /// (the camera swings by it): 0 while a side key is held or a stick leans to the side.
    /// </summary>
    public float Forwardness { get; private set; }

    /// <summary>A stick leaning this far to the side (of 1) or more walks her sideways as well: the view holds still.</summary>
    private const float SideLean = 0.15f;

    /// <summary>A wall met with less than this share of the move along it is walked into square on: she faces it.</summary>
    private const float SquareOn = 0.3f;

    /// <summary>She faces where she walks within this many degrees; turning further off, the view holds still.</summary>
    private const float FacingDegrees = 15f;

    protected override void Start()
    {
        body = GetComponent<CharacterBody>();
        anim = GetComponentInChildren<Animator>();
        if (anim is not null && !anim.HasParameter(AnimatorKeys.Move))
        {
            anim = null;
        }
    }

    protected override void OnDisable()
    {
        IsMoving = false;
        Forwardness = 0f;
        started = 0f;
        anim?.SetBool(AnimatorKeys.Move, false);
    }

    protected override void Update()
    {
        // Under a pause, end or loading panel (or an ad) what the player holds does not walk her.
        var input = GameManager.PlayInputLiveIn(World) ? MoveInput.Read(World) : Vector2.Zero;
        var forward = View is { IsActiveAndEnabled: true } ? View.ViewForward : Flat(Transform.Forward);
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var move = (forward * input.Y) + (right * input.X);
        if (move.LengthSquared() > 1f)
        {
            move = Vector3.Normalize(move);
        }

        IsMoving = move.LengthSquared() > 0.0025f;
        started = IsMoving ? MathF.Min(1f, started + (Time.DeltaTime / MathF.Max(StartSeconds, 1e-3f))) : 0f;

        // Against a wall met at an angle she goes along it (her body slides her), so she faces along it too.
        var going = AlongWall(move);
        if (IsMoving)
        {
            TurnTowards(going);
        }

        // The view swings after her only while she walks straight forward and faces where she walks:
        // a side key held with W, or turning back to W after a tap to the side, must not drag the
        // view round to where she faces (she would walk in a circle after it). Sliding along a wall,
        // it swings after where she goes, round to follow the corridor, never into the wall.
        var straight = 1f - Math.Clamp(MathF.Abs(input.X) / SideLean, 0f, 1f);
        Forwardness = Math.Clamp(input.Y, 0f, 1f) * straight * Facing(going);
        move *= Pace(started);

        // On the ground a small push down keeps her touching it; off it she falls.
        fallSpeed = body is { IsGrounded: true } ? GroundStick : fallSpeed + (World.Physics.Gravity.Y * Time.DeltaTime);
        var motion = (move * WalkSpeed * Time.DeltaTime) + new Vector3(0f, fallSpeed * Time.DeltaTime, 0f);
        if (body is not null)
        {
            body.Move(motion);
        }
        else
        {
            Transform.Position += motion with { Y = 0f };
        }

        anim?.SetBool(AnimatorKeys.Move, IsMoving);
    }

    /// <summary>
    /// Where she goes when the wall her last step slid along stands in the way of the move: the move's
    /// part along the wall. Walked into nearly square on (the part along it under <see cref="SquareOn"/>
    /// of the move), she faces the wall, so she does not turn left and right on the spot.
    /// </summary>
    private Vector3 AlongWall(Vector3 move)
    {
        var wall = body?.WallNormal ?? Vector3.Zero;
        var into = Vector3.Dot(move, wall);
        if (into >= 0f)
        {
            return move;
        }

        var along = move - (wall * into);
        return along.LengthSquared() < SquareOn * SquareOn * move.LengthSquared() ? move : along;
    }

    /// <summary>Her speed from standing, 0 to 1: a smooth start over the first <see cref="StartSeconds"/>.</summary>
    internal static float Pace(float started) => started * started * (3f - (2f * started));

    /// <summary>1 when she faces along her walk, falling to 0 as she is turned <see cref="FacingDegrees"/> or more away from it.</summary>
    private float Facing(Vector3 move)
    {
        if (move.LengthSquared() < 1e-6f)
        {
            return 0f;
        }

        var along = Vector3.Dot(Flat(Transform.Forward), Vector3.Normalize(move));
        var edge = MathF.Cos(FacingDegrees * MathUtil.Deg2Rad);
        return Math.Clamp((along - edge) / (1f - edge), 0f, 1f);
    }

    private void TurnTowards(Vector3 direction)
    {
        var want = MathF.Atan2(direction.X, direction.Z) * MathUtil.Rad2Deg;
        var have = Transform.EulerAngles.Y;
        var delta = ((want - have + 540f) % 360f) - 180f;
        var step = Math.Clamp(delta, -TurnDegreesPerSecond * Time.DeltaTime, TurnDegreesPerSecond * Time.DeltaTime);
        Transform.Rotation = MathUtil.FromEulerDegrees(0f, have + step, 0f);
    }

    internal static Vector3 Flat(Vector3 v)
    {
        var flat = v with { Y = 0f };
        return flat.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(flat);
    }
}
