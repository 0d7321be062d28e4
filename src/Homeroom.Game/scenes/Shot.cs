using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Scenes;

/// <summary>
/// One camera shot: where the camera stands and what it looks at. The shot owns its rotation and
/// the two ways a camera takes it: at once (<see cref="Apply"/>) or gliding from wherever the camera
/// is (<see cref="GlideClip"/>, <see cref="Through"/>). Cut scenes, talks, the court and the menu
/// all frame their cameras through it.
/// </summary>
public readonly record struct Shot(Vector3 Position, Vector3 Target)
{
    public static Shot At(float x, float y, float z) => new(new Vector3(x, y, z), Vector3.Zero);

    /// <summary>A camera standing at <paramref name="position"/>; <see cref="Looking"/> says what it looks at.</summary>
    public static Shot At(Vector3 position) => new(position, Vector3.Zero);

    /// <summary>Looks at a point on the ground, at the height of a child's eyes.</summary>
    public Shot Looking(Vector3 ground) => this with { Target = ground + new Vector3(0f, 0.9f, 0f) };

    /// <summary>The rotation that turns the camera's +Z from the position onto the target, +Y up.</summary>
    public Quaternion Rotation => MathUtil.LookRotation(Target - Position, Vector3.UnitY);

    /// <summary>
    /// The rotation as the animator's turn keys: pitch in -180..180 (a glide never tips over the top),
    /// yaw in 0..360, no roll.
    /// </summary>
    public Vector3 Angles
    {
        get
        {
            var euler = MathUtil.ToEulerDegrees(Rotation);
            return new Vector3(euler.X > 180f ? euler.X - 360f : euler.X, euler.Y, 0f);
        }
    }

    /// <summary>Puts the camera at the shot at once.</summary>
    public void Apply(GameObject camera)
    {
        camera.Transform.Position = Position;
        camera.Transform.Rotation = Rotation;
    }

    /// <summary>
    /// A clip that glides the camera from wherever it is to the shot over <paramref name="seconds"/>,
    /// turning the short way. The tracks move <paramref name="camera"/>, or the animator's own object
    /// when none is given.
    /// </summary>
    public AnimationClip GlideClip(string name, float seconds, GameObject? camera = null)
    {
        var angles = Angles;
        return new AnimationClip(name)
            .Add(new AnimationTrack(TrackKind.Move, string.Empty, [new Keyframe(0f, Position), new Keyframe(seconds, Position)], KeyInterpolation.Smooth) { Target = camera, FromCurrent = true })
            .Add(new AnimationTrack(TrackKind.Turn, string.Empty, [new Keyframe(0f, angles), new Keyframe(seconds, angles)], KeyInterpolation.Smooth) { Target = camera, FromCurrent = true });
    }

    /// <summary>
    /// A clip that glides <paramref name="camera"/> smoothly through the shots, evenly spaced over
    /// <paramref name="seconds"/>, turning the short way round from each shot to the next.
    /// </summary>
    public static AnimationClip Through(string name, GameObject camera, IReadOnlyList<Shot> shots, float seconds)
    {
        var moves = new Keyframe[shots.Count];
        var turns = new Keyframe[shots.Count];
        var lastYaw = 0f;
        for (var i = 0; i < shots.Count; i++)
        {
            var t = shots.Count == 1 ? seconds : seconds * i / (shots.Count - 1);
            var angles = shots[i].Angles;
            var yaw = i == 0 ? angles.Y : lastYaw + ((((angles.Y - lastYaw) % 360f) + 540f) % 360f) - 180f;
            lastYaw = yaw;
            moves[i] = new Keyframe(t, shots[i].Position);
            turns[i] = new Keyframe(t, angles with { Y = yaw });
        }

        return new AnimationClip(name)
            .Add(TrackKind.Move, camera, KeyInterpolation.Smooth, moves)
            .Add(TrackKind.Turn, camera, KeyInterpolation.Smooth, turns);
    }
}
