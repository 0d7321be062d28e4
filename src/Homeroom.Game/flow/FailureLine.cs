/*
 * Turns a loss reason into fixed player wording, which GameManager.Failed_Level writes to the
 * panel only while that panel is not yet up.
 */
namespace Homeroom.Game.Flow;

/// <summary>The failure panel's second line: why she lost, said kindly.</summary>
public static class FailureLine
{
    /// <summary>
    /// The quiz text spells out AnswersToPass and QuizLength by hand, so change them together; an
    /// unlisted value gives an empty line instead of throwing.
    /// </summary>
    public static string For(LevelFailure why) => why switch
    {
        LevelFailure.OutOfTime => "The time ran out.",
        LevelFailure.CaughtCheating => "The teacher caught you with the cheat sheet!",
        LevelFailure.OutOfShots => "Out of shots: it takes five baskets.",
        LevelFailure.TooFewRightAnswers => "Too few right answers: four of five pass.",
        _ => string.Empty,
    };
}
