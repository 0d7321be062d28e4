using Homeroom.Engine.Core;

namespace Homeroom.Engine.Animation;

/// <summary>
/// Tracks and events over time. Its length is the time of its last key or event unless set.
/// A looping clip starts over at its end (its events fire again on each pass); a clip that does
/// not loop holds its last pose. Built in code, for example:
/// <code>
/// new AnimationClip("Open").Turn("Door", KeyInterpolation.Smooth, new(0f, Vector3.Zero), new(1f, new Vector3(0, 90, 0))).Event(1f, "Opened")
/// </code>
/// </summary>
public sealed class AnimationClip(string name, bool loop = false)
{
    private readonly List<AnimationTrack> tracks = new();
    private readonly List<AnimationEvent> events = new();
    private float? length;
    private float computedLength = -1f;

    public string Name { get; } = name;

    public bool Loop { get; set; } = loop;

    public float Length
    {
        get => length ?? (computedLength >= 0f ? computedLength : computedLength = ComputedLength());
        set => length = Math.Max(0f, value);
    }

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Events sorted by time (those at the same time keep the order they were added in).</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip Add(AnimationTrack track)
    {
        tracks.Add(track);
        computedLength = -1f;
        return this;
    }

    public AnimationClip Move(string path, KeyInterpolation interpolation, params Keyframe[] keys) =>
        Add(new AnimationTrack(TrackKind.Move, path, keys, interpolation));

    public AnimationClip Turn(string path, KeyInterpolation interpolation, params Keyframe[] keys) =>
        Add(new AnimationTrack(TrackKind.Turn, path, keys, interpolation));

    public AnimationClip Scale(string path, KeyInterpolation interpolation, params Keyframe[] keys) =>
        Add(new AnimationTrack(TrackKind.Scale, path, keys, interpolation));

    public AnimationClip Fade(string path, KeyInterpolation interpolation, params Keyframe[] keys) =>
        Add(new AnimationTrack(TrackKind.Fade, path, keys, interpolation));

    /// <summary>A track on an object given directly rather than by path.</summary>
    public AnimationClip Add(TrackKind kind, GameObject target, KeyInterpolation interpolation, params Keyframe[] keys) =>
        Add(new AnimationTrack(kind, string.Empty, keys, interpolation) { Target = target });

    public AnimationClip Event(float time, string methodName)
    {
        var e = new AnimationEvent(Math.Max(0f, time), methodName);
        var at = events.Count;
        while (at > 0 && events[at - 1].Time > e.Time)
        {
            at--;
        }

        events.Insert(at, e);
        computedLength = -1f;
        return this;
    }

    /// <summary>A clip that only waits, then calls the named operation: a cut scene's end, a flash's end.</summary>
    public static AnimationClip Wait(string name, float seconds, string methodName) =>
        new AnimationClip(name) { Length = seconds }.Event(seconds, methodName);

    private float ComputedLength()
    {
        var end = 0f;
        foreach (var t in tracks)
        {
            end = MathF.Max(end, t.EndTime);
        }

        foreach (var e in events)
        {
            end = MathF.Max(end, e.Time);
        }

        return end;
    }
}
