namespace Homeroom.Game.Flow;

/// <summary>The ways a level is lost; the failure panel says which under its title.</summary>
public enum LevelFailure
{
    /// <summary>The countdown reached zero.</summary>
    OutOfTime,

    /// <summary>The teacher saw the cheat sheet in the surprise test.</summary>
    CaughtCheating,

    /// <summary>The sixth basketball shot went up without the five baskets.</summary>
    OutOfShots,

    /// <summary>A pop quiz ended with fewer right answers than pass.</summary>
    TooFewRightAnswers,
}
