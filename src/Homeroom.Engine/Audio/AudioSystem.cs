using Homeroom.Engine.Core;

namespace Homeroom.Engine.Audio;

/// <summary>
/// The world's sound model. Every play is recorded (so tests can ask what played) and
/// queued as an event for the sound device, which drains the queue once per frame.
/// Both lists are bounded: a headless run that never drains them stays small; the plays of a scene's
/// sources are forgotten when the scene is unloaded.
/// </summary>
public sealed class AudioSystem
{
    private const int MaxRecordedPlays = 2048;
    private const int MaxPendingEvents = 512;
    private readonly World world;
    private readonly List<AudioPlay> plays = new();
    private readonly List<AudioEvent> pending = new();

    internal AudioSystem(World world)
    {
        this.world = world;
    }

    /// <summary>Plays in the order they happened (the oldest are dropped past a bound).</summary>
    public IReadOnlyList<AudioPlay> Plays => plays;

    public IReadOnlyList<AudioEvent> PendingEvents => pending;

    public int PlayCount(string clipName) => plays.Count(p => p.Clip.Name == clipName);

    public bool WasPlayed(string clipName) => plays.Exists(p => p.Clip.Name == clipName);

    public AudioPlay? LastPlay => plays.Count > 0 ? plays[^1] : null;

    /// <summary>
    /// The mixer group that sources without an output group play into (the game's effects), so
    /// its volume and the master's reach every sound; null leaves them outside any mix.
    /// </summary>
    public AudioMixerGroup? UnroutedGroup { get; set; }

    /// <summary>The plays of clips whose source sits in this group or below it.</summary>
    public IEnumerable<AudioPlay> PlaysIn(AudioMixerGroup group) =>
        plays.Where(p => IsIn(p.Source.MixGroup, group));

    public void ClearRecord() => plays.Clear();

    /// <summary>
    /// Drops the records of plays whose source was destroyed (its scene was unloaded): a record holds
    /// its source, and through it the scene it stood in, which could then never be collected.
    /// </summary>
    internal void ForgetDestroyedSources() => plays.RemoveAll(static p => p.Source.IsDestroyed);

    /// <summary>Moves the queued events into the list (the backend's per-frame call).</summary>
    public void DrainEvents(List<AudioEvent> into)
    {
        into.AddRange(pending);
        pending.Clear();
    }

    private static bool IsIn(AudioMixerGroup? inner, AudioMixerGroup group)
    {
        for (var g = inner; g is not null; g = g.Parent)
        {
            if (g == group)
            {
                return true;
            }
        }

        return false;
    }

    internal void Record(AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        var frame = world.Time.FrameCount;
        if (plays.Count == MaxRecordedPlays)
        {
            plays.RemoveRange(0, MaxRecordedPlays / 4);
        }

        plays.Add(new AudioPlay(clip, source, frame, oneShot, source.IsMutedInMix));
        Enqueue(new AudioEvent(oneShot ? AudioEventKind.PlayOneShot : AudioEventKind.Play, source, clip, volumeScale, frame));
    }

    internal void Enqueue(AudioEvent e)
    {
        if (pending.Count == MaxPendingEvents)
        {
            pending.RemoveAt(0);
        }

        pending.Add(e);
    }
}
