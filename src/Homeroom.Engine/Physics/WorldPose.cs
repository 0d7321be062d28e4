/*
 * Builds a world placement by recursing to the root and combining each parent with its child on
 * the way back down; the result is a snapshot that does not follow later moves.
 */
using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Physics;

/// <summary>A transform's world position, rotation and lossy scale, walked up the parents without matrices.</summary>
internal readonly struct WorldPose
{
    public readonly Vector3 Position;
    public readonly Quaternion Rotation;
    public readonly Vector3 Scale;

    private WorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        Scale = scale;
    }

    public static WorldPose Of(Transform t)
    {
        if (t.Parent is null)
        {
            return new WorldPose(t.LocalPosition, t.LocalRotation, t.LocalScale);
        }

        var parent = Of(t.Parent);
        // A parent at (10,0,0) with scale 2 and no rotation puts a child at local (1,0,0) at
        // (12,0,0).
        var position = parent.Position + Vector3.Transform(parent.Scale * t.LocalPosition, parent.Rotation);
        return new WorldPose(position, parent.Rotation * t.LocalRotation, parent.Scale * t.LocalScale);
    }

    public Vector3 TransformPoint(Vector3 local) => Position + Vector3.Transform(Scale * local, Rotation);

    public Vector3 AbsScale => Vector3.Abs(Scale);

    /// <summary>
    /// The comparison is exact, so the slightest change counts as a different pose.
    /// </summary>
    public bool SameAs(in WorldPose other) => Position == other.Position && Rotation == other.Rotation && Scale == other.Scale;
}
