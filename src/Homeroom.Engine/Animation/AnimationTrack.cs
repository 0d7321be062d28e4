using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Animation;

/// <summary>
/// Keys for one property of one target object. The target is the object at <see cref="Path"/>
/// below the animator's object ("" is that object itself), or <see cref="Target"/> when given.
/// With <see cref="FromCurrent"/> the first key is replaced by the value the target has when the
/// state starts, so the motion continues from wherever an earlier state left it.
/// </summary>
public sealed class AnimationTrack
{
    private readonly Keyframe[] keys;

    public AnimationTrack(TrackKind kind, string path, IReadOnlyList<Keyframe> keys, KeyInterpolation interpolation = KeyInterpolation.Linear)
    {
        if (keys.Count == 0)
        {
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        }

        Kind = kind;
        Path = path;
        Interpolation = interpolation;
        var sorted = new Keyframe[keys.Count];
        for (var i = 0; i < sorted.Length; i++)
        {
            sorted[i] = keys[i];
        }

        Array.Sort(sorted, static (a, b) => a.Time.CompareTo(b.Time));
        this.keys = sorted;
    }

    public TrackKind Kind { get; }

    public string Path { get; }

    public GameObject? Target { get; init; }

    public KeyInterpolation Interpolation { get; }

    public bool FromCurrent { get; init; }

    public IReadOnlyList<Keyframe> Keys => keys;

    public float EndTime => keys[^1].Time;

    /// <summary>The value at a clip time; first stands for the first key's value.</summary>
    internal Vector3 Evaluate(float time, Vector3 first)
    {
        if (keys.Length == 1)
        {
            return keys[0].Value;
        }

        if (time <= keys[0].Time)
        {
            return first;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var from = i == 1 ? first : keys[i - 1].Value;
                var span = keys[i].Time - keys[i - 1].Time;
                var u = span > 0f ? (time - keys[i - 1].Time) / span : 1f;
                if (Interpolation == KeyInterpolation.Smooth)
                {
                    u = u * u * (3f - (2f * u));
                }

                return Vector3.Lerp(from, keys[i].Value, u);
            }
        }

        return keys[^1].Value;
    }
}
