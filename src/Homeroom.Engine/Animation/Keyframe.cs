using System.Numerics;

namespace Homeroom.Engine.Animation;

/// <summary>A track's value at a time of its clip, in seconds.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value)
{
    public Keyframe(float time, float value)
        : this(time, new Vector3(value, 0f, 0f))
    {
    }
}
