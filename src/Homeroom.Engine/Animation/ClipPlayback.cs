/*
 * Plays one state's clip at a time and writes its track values to the bound objects. Enter chooses
 * the state, rewinds it and captures start values; until then, and after Stop, Advance does
 * nothing. Each Advance moves the clock, poses the objects and only then sends the due events, so
 * receivers see the new pose. A receiver may stop or switch the animator while Advance is still
 * running, which is why event firing rechecks the state after each message. The bound array runs
 * parallel to the clip's track list, and both are read with one index.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.Animation;

/// <summary>
/// The playing state of one animator: its clip time, the next event due, and the clip's tracks
/// bound to this animator's objects (bound once per state and kept).
/// </summary>
internal sealed class ClipPlayback(Animator owner)
{
    /// <summary>How many whole passes of a looping clip one long frame may fire the events of.</summary>
    private const int MaxPassesPerFrame = 8;

    /// <summary>
    /// Lookups and their error logs happen on a state's first entry only; a track that found no
    /// object then stays unbound on later entries.
    /// </summary>
    private readonly Dictionary<AnimatorState, BoundTrack[]> bindings = new();
    private BoundTrack[] bound = [];
    /// <summary>
    /// Index of the first event not yet fired in the current pass. Firing stops at the first event
    /// that is not due, so events must be in time order.
    /// </summary>
    private int nextEvent;

    public AnimatorState? State { get; private set; }

    public float Time { get; private set; }

    /// <summary>
    /// Stays true on a looping clip after its first pass, until the next Enter.
    /// </summary>
    public bool PlayedThrough { get; private set; }

    /// <summary>
    /// Leaves the objects in their last pose; a running Fire sees the changed State and gives up.
    /// </summary>
    public void Stop() => State = null;

    public void Enter(AnimatorState state)
    {
        State = state;
        Time = 0f;
        nextEvent = 0;
        PlayedThrough = false;
        if (!bindings.TryGetValue(state, out var tracks))
        {
            tracks = Bind(state.Clip);
            bindings[state] = tracks;
        }

        bound = tracks;
        var clipTracks = state.Clip.Tracks;
        for (var i = 0; i < bound.Length; i++)
        {
            // Taken again on each entry, because the cached bindings outlive the pose the objects
            // had last time.
            bound[i].First = StartValue(clipTracks[i], bound[i]);
        }
    }

    public void Advance(float deltaSeconds)
    {
        var state = State;
        if (state is null)
        {
            return;
        }

        var clip = state.Clip;
        var length = clip.Length;
        // A negative step counts as zero, so time never runs backwards.
        var time = Time + MathF.Max(0f, deltaSeconds * state.Speed);
        var passes = 0;
        if (time >= length)
        {
            PlayedThrough = true;
            if (clip.Loop && length > 0f)
            {
                // With length 2 and time 5.5, passes is 2 and time becomes 1.5; landing exactly on
                // 2 gives one pass and time 0.
                passes = (int)(time / length);
                time -= passes * length;
            }
            else
            {
                // Holding at the end still lets an event keyed exactly there fire, once, since
                // nextEvent then stays past it.
                time = length;
            }
        }

        Time = time;
        Apply(clip, time);
        FireEvents(state, passes, time);
    }

    private void FireEvents(AnimatorState state, int passes, float time)
    {
        var events = state.Clip.Events;
        if (passes > 0)
        {
            // The rest of this pass, any whole passes the frame skipped over, then the new pass up to now.
            if (!Fire(state, events, float.MaxValue))
            {
                return;
            }

            // Starts at 1 because the call above finished the first pass. With passes at 3, this
            // fires two whole passes, and the last call covers the new one up to time.
            for (var p = 1; p < Math.Min(passes, MaxPassesPerFrame); p++)
            {
                nextEvent = 0;
                if (!Fire(state, events, float.MaxValue))
                {
                    return;
                }
            }

            nextEvent = 0;
        }

        Fire(state, events, time);
    }

    /// <summary>Fires the due events in order; false when one of them stopped this animator or changed its state.</summary>
    private bool Fire(AnimatorState state, IReadOnlyList<AnimationEvent> events, float upTo)
    {
        while (nextEvent < events.Count && events[nextEvent].Time <= upTo)
        {
            // Moves on before sending: if the receiver calls Enter, its reset of nextEvent to 0
            // must survive.
            var e = events[nextEvent++];
            if (owner.GameObject.SendMessage(e.MethodName) == 0)
            {
                owner.World.Log.Error($"AnimationEvent '{e.MethodName}' on animation '{state.Clip.Name}' has no receiver.");
            }

            // After a switch nextEvent belongs to the new state, so the old event list must not be
            // walked any further.
            if (!owner.IsActiveAndEnabled || State != state)
            {
                return false;
            }
        }

        return true;
    }

    private void Apply(AnimationClip clip, float time)
    {
        var tracks = clip.Tracks;
        for (var i = 0; i < bound.Length; i++)
        {
            var target = bound[i].Target;
            if (target is null)
            {
                continue;
            }

            var track = tracks[i];
            var value = track.Evaluate(time, bound[i].First);
            switch (track.Kind)
            {
                case TrackKind.Move:
                    target.LocalPosition = value;
                    break;
                case TrackKind.Turn:
                    target.LocalRotation = Rotation(value);
                    break;
                case TrackKind.Scale:
                    target.LocalScale = value;
                    break;
                default:
                    if (bound[i].Fade is { } fade)
                    {
                        fade.Alpha = value.X;
                    }

                    break;
            }
        }
    }

    private BoundTrack[] Bind(AnimationClip clip)
    {
        var tracks = clip.Tracks;
        var result = new BoundTrack[tracks.Count];
        for (var i = 0; i < result.Length; i++)
        {
            var track = tracks[i];
            // An explicit target wins over the path; an empty path means the animator's own
            // object.
            var target = track.Target?.Transform ?? (track.Path.Length == 0 ? owner.Transform : owner.Transform.Find(track.Path));
            if (target is null)
            {
                owner.World.Log.Error($"Animator on '{owner.GameObject.Name}': clip '{clip.Name}' has no object at '{track.Path}'.");
                // The entry stays empty rather than being removed, which keeps the indexes
                // aligned; Apply skips it.
                continue;
            }

            result[i].Target = target;
            if (track.Kind == TrackKind.Fade)
            {
                result[i].Fade = target.GameObject.GetComponent<IFadeable>();
                if (result[i].Fade is null)
                {
                    owner.World.Log.Error($"Animator on '{owner.GameObject.Name}': clip '{clip.Name}' fades '{target.GameObject.Name}', which has nothing to fade.");
                }
            }
        }

        return result;
    }

    /// <summary>
    /// Needs at least one key in the track, even when the start comes from the object's current
    /// value.
    /// </summary>
    private static Vector3 StartValue(AnimationTrack track, in BoundTrack b)
    {
        var first = track.Keys[0].Value;
        if (!track.FromCurrent || b.Target is null)
        {
            return first;
        }

        switch (track.Kind)
        {
            case TrackKind.Move:
                return b.Target.LocalPosition;
            case TrackKind.Scale:
                return b.Target.LocalScale;
            case TrackKind.Fade:
                return new Vector3(b.Fade?.Alpha ?? first.X, 0f, 0f);
            default:
                // Take the current angles nearest the first key, so the turn goes the short way.
                var now = b.Target.LocalEulerAngles;
                // With a first key of 10 and a current angle of 350, the difference 340 becomes
                // -20, so the turn starts at -10 and covers 20 degrees.
                return first + new Vector3(Nearest(now.X - first.X), Nearest(now.Y - first.Y), Nearest(now.Z - first.Z));
        }
    }

    /// <summary>Euler degrees to a rotation; a turn about one axis (doors, spins, sways) takes the short road.</summary>
    private static Quaternion Rotation(Vector3 degrees)
    {
        // All angles zero also ends here and gives no rotation.
        if (degrees.X == 0f && degrees.Z == 0f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * MathUtil.Deg2Rad);
        }

        if (degrees.Y == 0f && degrees.Z == 0f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * MathUtil.Deg2Rad);
        }

        return degrees.X == 0f && degrees.Y == 0f
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * MathUtil.Deg2Rad)
            : MathUtil.FromEulerDegrees(degrees);
    }

    private static float Nearest(float degrees)
    {
        var d = MathUtil.Wrap(degrees);
        return d > 180f ? d - 360f : d;
    }
}
