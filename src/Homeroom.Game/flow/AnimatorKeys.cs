namespace Homeroom.Game.Flow;

/// <summary>
/// The names of the animators' parameters, in one place, as <see cref="StoreKeys"/> holds the
/// store's keys: a builder that adds a parameter and a component that sets it use the same name,
/// so a misspelt one cannot quietly set nothing.
/// </summary>
public static class AnimatorKeys
{
    /// <summary>The integer that picks a camera's shot, a figure's pose or a mini-game's step.</summary>
    public const string Value = "Value";

    /// <summary>The swimming girl still on the pool's edge; the animated girl standing.</summary>
    public const string Idle = "Idle";

    public const string Move = "Move";

    public const string Talk = "Talk";

    public const string Final = "Final";

    public const string Dance = "Dance";

    public const string Open = "Open";

    /// <summary>The animated girl laughing with her friends (lower case, as the scenes name it).</summary>
    public const string Laugh = "laugh";

    /// <summary>The quiz's seated girl writing the answer she picked.</summary>
    public const string Writing = "Writing";
}
