using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Characters;

namespace Homeroom.Game.Tests.Characters;

/// <summary>
/// Watches the girl's joints frame by frame while a scene plays: the largest turn of any joint and
/// the largest move of her hips from one drawn frame to the next, where they happened, and the
/// poses she went through. Frames in which her model is not shown are skipped (a copy that comes
/// on starts a fresh watch).
/// </summary>
internal sealed class PoseWatch(GirlMotion motion)
{
    private readonly Dictionary<string, Quaternion> last = new();
    private Vector3 lastHips;
    private bool hasLast;
    private int frame;

    public float LargestTurn { get; private set; }

    public float LargestHipsMove { get; private set; }

    public string Where { get; private set; } = "nowhere";

    public string HipsWhere { get; private set; } = "nowhere";

    public List<GirlPose> Poses { get; } = new();

    private IEnumerable<(string Name, Transform? Joint)> Joints =>
    [
        ("hips", motion.Hips), ("torso", motion.Torso), ("head", motion.Head), ("left arm", motion.LeftArm),
        ("right arm", motion.RightArm), ("left leg", motion.LeftLeg), ("right leg", motion.RightLeg),
    ];

    /// <summary>Looks at her after a frame has run.</summary>
    public void See()
    {
        frame++;
        if (!motion.GameObject.ActiveInHierarchy)
        {
            hasLast = false;
            return;
        }

        if (Poses.Count == 0 || Poses[^1] != motion.Pose)
        {
            Poses.Add(motion.Pose);
        }

        foreach (var (name, joint) in Joints)
        {
            var now = joint!.LocalRotation;
            if (hasLast)
            {
                var turn = GirlStance.Angle(last[name], now);
                if (turn > LargestTurn)
                {
                    LargestTurn = turn;
                    Where = $"{name} at frame {frame} ({motion.Pose})";
                }
            }

            last[name] = now;
        }

        var hips = motion.Hips!.LocalPosition;
        if (hasLast)
        {
            var move = Vector3.Distance(hips, lastHips);
            if (move > LargestHipsMove)
            {
                LargestHipsMove = move;
                HipsWhere = $"frame {frame} ({motion.Pose}) from {lastHips} to {hips}";
            }
        }

        lastHips = hips;
        hasLast = true;
    }
}
