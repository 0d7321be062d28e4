using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>Science quiz: the same classroom, new questions about the world around us.</summary>
public static class Level10
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 300f, cash: 600)
            .Flags(quiz: true)
            .Instructions(
                "Science quiz time! Your teacher has a few words first.",
                "Answer five questions about the world around us. Four right answers pass.")
            .SpawnAt(Places.GirlSeat, yawDegrees: 180f)
            .Opening(5f,
                Shot.At(156f, 4f, -24f).Looking(Places.TeacherDesk),
                Shot.At(132f, 4f, -24f).Looking(Places.TeacherDesk),
                Shot.At(144f, 3f, -30f).Looking(Places.Board))
            .AnimatedGirlAt(Places.GirlSeat, yawDegrees: 180f)
            .QuizTeacherAt(Places.TeacherDesk + new System.Numerics.Vector3(0f, 0f, 1.5f));
        return level;
    }
}
