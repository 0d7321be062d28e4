namespace Homeroom.Engine.Animation;

/// <summary>
/// A clip with the condition under which it plays. With <see cref="PlayToEnd"/> a state, once
/// started, plays its clip to the end before the conditions are looked at again (states chosen by
/// a trigger do this).
/// </summary>
public sealed class AnimatorState(string name, AnimationClip clip, AnimatorCondition? condition)
{
    public string Name { get; } = name;

    public AnimationClip Clip { get; } = clip;

    /// <summary>Null for a state that plays only as the default.</summary>
    public AnimatorCondition? Condition { get; } = condition;

    /// <summary>Playback rate of this state (1 = as keyed).</summary>
    public float Speed { get; set; } = 1f;

    public bool PlayToEnd { get; set; }

    public override string ToString() => Name;
}
