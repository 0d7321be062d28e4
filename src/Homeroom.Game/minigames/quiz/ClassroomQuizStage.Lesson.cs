using System.Numerics;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Minigames.Quiz;

/// <summary>How every quiz lesson is set and shot: she at her desk, the teacher at hers, the same cameras.</summary>
public static partial class ClassroomQuizStage
{
    /// <summary>
    /// The talk before the questions: over her shoulder from behind her seat, so her own lines show
    /// her with the teacher beyond; the teacher's lines from in front of the class.
    /// </summary>
    public static readonly IReadOnlyList<Shot> TalkShots =
    [
        new(Places.GirlSeat + new Vector3(1.5f, 3f, 5.5f), Places.GirlSeat + new Vector3(2f, 0.2f, -3f)),
        Shot.At(Places.TeacherDesk + new Vector3(-3f, 1.9f, 8.5f)).Looking(Places.TeacherDesk),
    ];

    /// <summary>
    /// She sits at her desk; the opening sweeps across the class from one side to the other at
    /// <paramref name="depth"/> metres back from the teacher's desk, then looks at the board; the
    /// teacher waits in front of her desk.
    /// </summary>
    public static LevelBuilder QuizLesson(this LevelBuilder level, float depth, bool fromLeft)
    {
        var side = fromLeft ? -12f : 12f;
        return level.SpawnAt(Places.GirlSeat, yawDegrees: 180f)
            .Opening(5f,
                Shot.At(Places.TeacherDesk + new Vector3(side, 4f, depth)).Looking(Places.TeacherDesk),
                Shot.At(Places.TeacherDesk + new Vector3(-side, 4f, depth)).Looking(Places.TeacherDesk),
                Shot.At(Places.Board + new Vector3(0f, 3f, 11.5f)).Looking(Places.Board))
            .AnimatedGirlAt(Places.GirlSeat, yawDegrees: 180f)
            .QuizTeacherAt(Places.TeacherDesk + new Vector3(0f, 0f, 1.5f));
    }
}
