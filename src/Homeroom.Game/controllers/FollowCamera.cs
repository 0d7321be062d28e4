using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Settings;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Controllers;

/// <summary>
/// A camera that orbits behind its target. The walking camera takes the player's turns (mouse with
/// the right button, Q / E, a right stick) and otherwise swings slowly behind her as she walks
/// forward. Rays from the target's head to the camera and to a ring round it (the lens's size) keep it
/// in front of walls, so a doorway the middle ray passes through does not leave the lens beside the wall;
/// and where the lens would look through a doorway from behind its wall, it comes in until no wall
/// stands near the edges of its view.
/// A wall behind her first brings the camera closer at its usual height; only within
/// <see cref="MinDistance"/> does it rise a little (to <see cref="WallPitch"/>) and move over her
/// shoulder (<see cref="ShoulderOffset"/>), coming closer still, to <see cref="NearestDistance"/> and no
/// closer: what then stands between the lens and her is drawn see-through (<see cref="SeeThroughView"/>).
/// It never looks down more steeply than <see cref="SteepestLook"/>. Turning, rising and backing out
/// ease; walls pull it in at once.
/// </summary>
public sealed class FollowCamera : Behaviour
{
    public Transform? Target;

    /// <summary>When no target is set, the camera follows the first object with this tag (the car).</summary>
    public string? FollowTag;
    public float Distance = 4.5f;
    public float Height = 2.2f;
    public float LookHeight = 1.3f;

    /// <summary>The closest the camera comes to the target's head before it rises over her.</summary>
    public float MinDistance = 1.5f;

    /// <summary>The closest it ever comes to the target's head; a wall nearer than that is drawn see-through instead.</summary>
    public float NearestDistance = 0.85f;

    /// <summary>The steepest the camera ever looks down on the target (degrees from level).</summary>
    public float SteepestLook = 60f;

    /// <summary>How far it rises over the target when a wall behind leaves less than <see cref="MinDistance"/> (degrees from level).</summary>
    public float WallPitch = 60f;

    /// <summary>How far to the side of her head it moves as a wall brings it in from <see cref="Distance"/> to <see cref="NearestDistance"/> (over her shoulder; 0: straight behind).</summary>
    public float ShoulderOffset;

    /// <summary>
    /// The closest it comes to her head while she faces the lens (she walks towards it), or while the
    /// way back only grazes a wall she stands against (the view turned along the corridor wall or the
    /// lockers at her side, where coming in would never clear the wall): such a wall does not bring it
    /// nearer, nor up over her, nor over a shoulder; the lens goes into the wall, which is drawn
    /// see-through. 0: it comes in to <see cref="NearestDistance"/> as with her back to a wall.
    /// </summary>
    public float FacingDistance;

    /// <summary>Whether the player turns this camera (the walking one does; the car's and the pool's do not).</summary>
    public bool PlayerTurns;

    /// <summary>How far the player may lower or raise the camera from its usual height (metres).</summary>
    public float LowestRise = -1.2f;
    public float HighestRise = 2.5f;

    /// <summary>How fast the camera swings behind the target (per second).</summary>
    public float SwingSharpness = 2f;

    /// <summary>How fast the view catches up with the player's turns and with a clear way back (per second).</summary>
    public float TurnSharpness = 14f;
    public float BackOutSharpness = 4f;

    /// <summary>How fast it catches up with the target's position (per second).</summary>
    public float FollowSharpness = 12f;

    /// <summary>After the player turns the view, it holds still this long before it swings behind her again.</summary>
    public float HoldAfterTurnSeconds = 1.5f;

    /// <summary>Layers the view ray ignores: the followed body itself, triggers are always ignored.</summary>
    public int IgnoreLayer = Layers.Player;

    /// <summary>How far the camera keeps from a wall in front of it, so its near plane does not cut into it.</summary>
    private const float WallGap = 0.3f;

    /// <summary>A wall whose face is this close to her head is one she stands against (her body is 0.3 m round).</summary>
    private const float AgainstWall = 0.6f;

    /// <summary>How far the view's line keeps from a wall beside her head (the lens's ring, and a little more).</summary>
    private const float SideClearance = CameraWallProbe.LensRadius + 0.1f;

    private readonly CameraTurnInput turns = new();
    private ThirdPersonController? walker;
    private float yaw;
    private float wantedYaw;
    private float rise;
    private float wantedRise;
    private float swingUp;
    private float shownDistance;
    private float holdSeconds;
    private float shoulder;
    private float through;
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

        yaw = wantedYaw = Target!.EulerAngles.Y;
        rise = wantedRise = 0f;
        holdSeconds = 0f;
        shoulder = 0f;
        through = GoesThrough();
        pivot = Target.Position;
        swingUp = ChooseSwingUp();
        shownDistance = float.PositiveInfinity;
        Place(1f);
    }

    protected override void LateUpdate()
    {
        if (FindTarget() is null)
        {
            return;
        }

        var dt = Time.DeltaTime;
        if (PlayerTurns)
        {
            var turn = turns.Step(Input, KeyBindings.Of(World), dt);
            if (turn != Vector2.Zero)
            {
                wantedYaw += turn.X;
                wantedRise = Math.Clamp(wantedRise + turn.Y, LowestRise, HighestRise);
                holdSeconds = HoldAfterTurnSeconds;
            }
        }

        // A walker pulls the view round only as much as she is asked to go forward: walking back
        // or sideways keeps the view still, so she cannot chase her own back. A car always does.
        holdSeconds = MathF.Max(0f, holdSeconds - dt);
        walker ??= Target!.GameObject.GetComponent<ThirdPersonController>();
        var pull = holdSeconds > 0f ? 0f : walker?.Forwardness ?? 1f;
        wantedYaw += AngleTo(wantedYaw, Target!.EulerAngles.Y) * (1f - MathF.Exp(-SwingSharpness * dt)) * pull;
        var ease = 1f - MathF.Exp(-TurnSharpness * dt);
        yaw += AngleTo(yaw, wantedYaw) * ease;
        rise += (wantedRise - rise) * ease;
        pivot = Vector3.Lerp(pivot, Target.Position, 1f - MathF.Exp(-FollowSharpness * dt));
        // Turning to face the lens (or along a wall at her side) takes it off her at once; turning away brings it back in slowly.
        var goes = GoesThrough();
        through += (goes - through) * (1f - MathF.Exp(-(goes > through ? TurnSharpness : BackOutSharpness) * dt));
        shoulder += (ChooseShoulder() - shoulder) * ease;
        // Rising clear of a wall follows the wall at once (it grows smoothly as she nears it); coming down eases.
        var wantedSwingUp = ChooseSwingUp();
        swingUp = wantedSwingUp >= swingUp ? wantedSwingUp : swingUp + ((wantedSwingUp - swingUp) * (1f - MathF.Exp(-BackOutSharpness * dt)));
        Place(1f - MathF.Exp(-BackOutSharpness * dt));
    }

    private static float AngleTo(float from, float to) => ((to - from + 540f) % 360f) - 180f;

    private Transform? FindTarget()
    {
        if (Target is null && FollowTag is not null)
        {
            Target = World.FindWithTag(FollowTag)?.Transform;
        }

        return Target;
    }

    private Vector3 Head => pivot + new Vector3(0f, LookHeight, 0f);

    /// <summary>The flat direction to the view's right.</summary>
    private Vector3 Right => Vector3.Transform(Vector3.UnitX, MathUtil.FromEulerDegrees(0f, yaw, 0f));

    /// <summary>What the camera looks at and comes in towards: her head, moved over her shoulder when it is close.</summary>
    private Vector3 Eye => Head + (Right * shoulder);

    private CameraWallProbe Walls => new(World.Physics, IgnoreLayer);

    /// <summary>The closest it comes to her head now: further while it goes through a wall rather than come in.</summary>
    private float Nearest => NearestDistance + (MathF.Max(0f, FacingDistance - NearestDistance) * through);

    /// <summary>How much the lens goes through a wall behind it rather than come in to her: she faces it, or the way back only grazes a wall she stands against.</summary>
    private float GoesThrough() => MathF.Max(FacesLens(), GrazesWall());

    /// <summary>How much she faces the lens: 0 with her back to it (turned 100° or more from it), 1 within 60° of it.</summary>
    private float FacesLens()
    {
        if (FacingDistance <= 0f || walker is null)
        {
            return 0f;
        }

        var toLens = -ViewForward;
        var ahead = ThirdPersonController.Flat(Target!.Forward);
        return Math.Clamp((Vector3.Dot(ahead, toLens) + 0.2f) / 0.7f, 0f, 1f);
    }

    /// <summary>
    /// How much the way back only grazes a wall she stands against: 1 when it meets the wall's face at
    /// 45° or less, none from 65°. Coming in along such a line would bring the lens up to her head and
    /// still leave it in the wall; met more squarely (her back to the wall) it comes in over her shoulder.
    /// </summary>
    private float GrazesWall()
    {
        if (FacingDistance <= 0f || walker is null)
        {
            return 0f;
        }

        var wanted = Wanted(0f);
        if (!Walls.NearestWall(Eye, wanted, out var along, out var normal))
        {
            return 0f;
        }

        var square = MathF.Abs(Vector3.Dot(Vector3.Normalize(wanted - Eye), normal));
        return along * square > AgainstWall ? 0f : Math.Clamp((0.9f - square) / 0.2f, 0f, 1f);
    }

    private float StepClear(Vector3 direction, float distance) => MathF.Max(Nearest, Walls.StepClear(Eye, direction, distance, WallGap * 0.7f));

    /// <summary>Where the camera wants to stand: behind her at its distance, swung up over her by extraDegrees.</summary>
    private Vector3 Wanted(float extraDegrees)
    {
        var back = Vector3.Transform(Vector3.UnitZ, MathUtil.FromEulerDegrees(0f, yaw, 0f));
        var up = Height + rise - LookHeight;
        var reach = MathF.Sqrt((Distance * Distance) + (up * up));
        var pitch = MathF.Min(MathF.Atan2(up, Distance) + (extraDegrees * MathUtil.Deg2Rad), SteepestLook * MathUtil.Deg2Rad);
        return Eye + (new Vector3(0f, MathF.Sin(pitch), 0f) * reach) - (back * (MathF.Cos(pitch) * reach));
    }

    /// <summary>
    /// How far the camera swings up over her (degrees) so that it stays on her side of a wall behind
    /// her. Coming closer is preferred to looking down: while the wall leaves room for <see cref="MinDistance"/>
    /// at the usual pitch the walls' rays only pull the camera in; nearer, it rises to at most
    /// <see cref="WallPitch"/> and is pulled in along that line down to <see cref="NearestDistance"/>.
    /// The way back is looked for at head height, so a low fence or a kerb does not lift the view.
    /// </summary>
    private float ChooseSwingUp()
    {
        var back = -Vector3.Transform(Vector3.UnitZ, MathUtil.FromEulerDegrees(0f, yaw, 0f));
        var basePitch = MathF.Atan2(Height + rise - LookHeight, Distance);
        if (!Walls.NearestWall(Head, Head + (back * (Distance + WallGap)), out var along, out var normal, sidesOnly: true))
        {
            return 0f;
        }

        // She may be a little nearer the wall than the camera's trailing pivot.
        var lag = Vector3.Distance(pivot, Target!.Position);
        var room = along - (WallGap / MathF.Max(MathF.Abs(Vector3.Dot(back, normal)), 0.25f)) - lag;
        if (room >= MinDistance * MathF.Cos(basePitch))
        {
            return 0f;
        }

        var pitch = MathF.Min(MathF.Acos(Math.Clamp(room / MinDistance, -1f, 1f)), MathF.Min(WallPitch, SteepestLook) * MathUtil.Deg2Rad);

        // Facing the lens (or turned along a wall at her side) she is not looked down on: it keeps its height and goes into the wall instead.
        return MathF.Max(0f, (pitch - basePitch) * MathUtil.Rad2Deg) * (1f - through);
    }

    /// <summary>
    /// How far to her right (negative: left) the camera looks past her head: none at its usual
    /// <see cref="Distance"/>, growing as a wall brings it in to the whole <see cref="ShoulderOffset"/> at
    /// <see cref="NearestDistance"/>, so her head never hides the way ahead; over the left shoulder when a
    /// wall stands close on her right and not on her left; none while it goes through a wall.
    /// </summary>
    private float ChooseShoulder()
    {
        if (ShoulderOffset <= 0f || float.IsInfinity(shownDistance))
        {
            return 0f;
        }

        var closeness = Math.Clamp((Distance - shownDistance) / MathF.Max(Distance - NearestDistance, 0.01f), 0f, 1f) * (1f - through);
        var reach = MathF.Max(ShoulderOffset, SideClearance) + WallGap;
        var mask = ~(1 << IgnoreLayer);
        var right = World.Physics.Raycast(Head, Right, reach, mask, out var rightHit, includeTriggers: false) ? rightHit.Distance : float.PositiveInfinity;
        var left = World.Physics.Raycast(Head, -Right, reach, mask, out var leftHit, includeTriggers: false) ? leftHit.Distance : float.PositiveInfinity;
        var side = right < left ? -1f : 1f;

        // A wall she stands against, beside the view's line, would brush the lens all the way back and
        // pull it in to her head: the line moves off it, whether the camera is near or not.
        var nearWall = MathF.Min(right, left);
        var offWall = nearWall < SideClearance ? SideClearance - nearWall : 0f;
        var want = MathF.Max(ShoulderOffset * closeness, offWall);
        var room = MathF.Min(MathF.Max(right, left), reach) - WallGap;
        return side * MathF.Max(0f, MathF.Min(want, room));
    }

    private float ClearDistance(Vector3 wanted, out Vector3 direction, out bool blocked)
    {
        var toCamera = wanted - Eye;
        var length = toCamera.Length();
        direction = toCamera / length;
        blocked = Walls.NearestWall(Eye, wanted, out var along, out var normal);
        // Stop 0.3 m short of the wall itself, not of the ray's hit: a ray grazing a wall needs more of a step back.
        var margin = WallGap / MathF.Max(MathF.Abs(Vector3.Dot(direction, normal)), 0.25f);
        var clear = blocked ? MathF.Max(Nearest, along - margin) : length;

        // A ray that just clears a wall's edge may still leave the camera brushing it: step in until it stands free.
        var stepped = StepClear(direction, clear);
        blocked |= stepped < clear;
        return stepped;
    }

    /// <summary>Walls pull the camera in at once; a clearing way back lets it ease out by backOut.</summary>
    private void Place(float backOut)
    {
        var clear = ClearDistance(Wanted(swingUp), out var direction, out var blocked);
        var next = clear <= shownDistance ? clear : MathF.Max(MathF.Min(clear, MinDistance), shownDistance + ((clear - shownDistance) * backOut));

        // Looking through a doorway from behind its wall, the wall fills the view: come in until it does
        // not, and hold still rather than back out into such a view.
        var lens = GameObject.GetComponent<Camera>();
        var view = new LensView(lens?.FieldOfViewDegrees ?? 60f, 16f / 9f);
        if (next > shownDistance && Walls.SeesWall(Eye, direction, next, view))
        {
            next = shownDistance;
        }

        shownDistance = StepClear(direction, Walls.ClearView(Eye, direction, next, MathF.Min(next, MinDistance), view));
        Blocked = blocked;
        var position = Eye + (direction * shownDistance);

        // The head the camera trails may lag her own a little: never closer to hers than the nearest distance either.
        var head = Target!.Position + new Vector3(0f, LookHeight, 0f);
        var fromHead = position - head;
        if (fromHead.Length() < Nearest)
        {
            position = head + (Vector3.Normalize(fromHead.LengthSquared() > 1e-6f ? fromHead : direction) * Nearest);
        }

        Transform.Position = position;
        Transform.Rotation = MathUtil.LookRotation(NoSteeperThan(Eye - position, SteepestLook), Vector3.UnitY);
    }

    /// <summary>The direction raised, where it looks down more steeply than the given degrees, to look down exactly that much.</summary>
    private static Vector3 NoSteeperThan(Vector3 look, float degrees)
    {
        var flat = new Vector3(look.X, 0f, look.Z);
        var steepest = degrees * MathUtil.Deg2Rad;
        if (flat.LengthSquared() < 1e-8f)
        {
            flat = Vector3.UnitZ;
        }
        else if (MathF.Atan2(-look.Y, flat.Length()) <= steepest)
        {
            return look;
        }

        return (Vector3.Normalize(flat) * MathF.Cos(steepest)) - new Vector3(0f, MathF.Sin(steepest), 0f);
    }
}
