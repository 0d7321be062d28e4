using Homeroom.Engine.Core;

namespace Homeroom.Engine.Animation;

/// <summary>
/// Plays the state that its parameters pick. Each frame, after Update: the first state whose
/// condition holds (in the order added) plays, else the default state, else the current one goes
/// on; a newly picked state starts its clip from time 0. Clips move, turn, scale and fade objects
/// below the animator, and their events call operations on the animator's own object, each once per
/// pass however long the frame. The state starts over whenever the animator is enabled or its
/// object shown again; parameters keep their values. Game time by default, or real time
/// (<see cref="UseUnscaledTime"/>) for what must run while the game is paused.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly AnimatorParameters parameters;
    private readonly List<AnimatorState> states = new();
    private readonly ClipPlayback playback;

    public Animator()
    {
        parameters = new AnimatorParameters(this);
        playback = new ClipPlayback(this);
    }

    public float Speed { get; set; } = 1f;

    public bool UseUnscaledTime { get; set; }

    /// <summary>Plays when no conditional state holds; the first state added without a condition unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    public IReadOnlyList<AnimatorState> States => states;

    public AnimatorState? CurrentState => playback.State;

    public string? CurrentStateName => playback.State?.Name;

    /// <summary>Seconds into the current state's clip (within the current pass for a looping clip).</summary>
    public float StateTime => playback.Time;

    /// <summary>Whether the current state's clip has reached its end at least once.</summary>
    public bool StateFinished => playback.PlayedThrough;

    public void AddInteger(string name, int initial = 0) => parameters.Add(name, AnimatorParameterType.Int, initial);

    public void AddBool(string name, bool initial = false) => parameters.Add(name, AnimatorParameterType.Bool, initial ? 1 : 0);

    public void AddTrigger(string name) => parameters.Add(name, AnimatorParameterType.Trigger, 0);

    public bool HasParameter(string name) => parameters.Has(name);

    public void SetInteger(string name, int value) => parameters.Set(name, AnimatorParameterType.Int, value);

    public int GetInteger(string name) => parameters.Get(name, AnimatorParameterType.Int);

    public void SetBool(string name, bool value) => parameters.Set(name, AnimatorParameterType.Bool, value ? 1 : 0);

    public bool GetBool(string name) => parameters.Get(name, AnimatorParameterType.Bool) != 0;

    public void SetTrigger(string name) => parameters.Set(name, AnimatorParameterType.Trigger, 1);

    /// <summary>
    /// Adds a state. Parameters its condition names are declared if missing (bool for true/false
    /// values, integer for numbers).
    /// </summary>
    public AnimatorState AddState(string name, AnimationClip clip, string? condition = null)
    {
        var parsed = condition is null ? null : AnimatorCondition.Parse(condition);
        var state = new AnimatorState(name, clip, parsed);
        if (parsed is not null)
        {
            foreach (var term in parsed.Terms)
            {
                if (!parameters.Has(term.Parameter))
                {
                    parameters.Add(term.Parameter, term.IsBool ? AnimatorParameterType.Bool : AnimatorParameterType.Int, 0);
                }

                state.PlayToEnd |= parameters.TypeOf(term.Parameter) == AnimatorParameterType.Trigger;
            }
        }
        else
        {
            DefaultState ??= state;
        }

        states.Add(state);
        return state;
    }

    /// <summary>Runs the animator by a time step now (the world does this every frame).</summary>
    public void Advance(float deltaSeconds)
    {
        var chosen = Choose();
        if (chosen is not null && chosen != playback.State)
        {
            parameters.ClearTriggers(chosen.Condition);
            playback.Enter(chosen);
        }

        playback.Advance(deltaSeconds * Speed);
    }

    internal bool Holds(AnimatorCondition condition) => parameters.Holds(condition);

    protected override void OnEnable() => playback.Stop();

    protected override void LateUpdate() => Advance(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    private AnimatorState? Choose()
    {
        var current = playback.State;
        if (current is { PlayToEnd: true } && !playback.PlayedThrough)
        {
            return current;
        }

        foreach (var s in states)
        {
            if (s.Condition is not null && parameters.Holds(s.Condition))
            {
                return s;
            }
        }

        return DefaultState ?? current;
    }
}
