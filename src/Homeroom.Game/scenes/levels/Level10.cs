/*
 * Sets up the science quiz on the given builder: settings and opening first, then the teacher's
 * talk, then the questions. It is laid out like Level05, with the same seat, teacher position and
 * talk shots, but has its own texts, cash and opening sweep. Nothing is shared between the two
 * classes, so a change to the classroom staging has to be made in both.
 */
using System.Numerics;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>Science quiz: the same classroom, new questions about the world around us.</summary>
public static class Level10
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        // The sweep runs from +X to -X, the reverse of Level05, and 2 units nearer the desk. Three
        // shots over 5 seconds put the middle one at 2.5. The girl sits at yaw 180, facing -Z
        // towards the board.
        level.Limits(timerSeconds: 300f, cash: 600)
            .Flags(quiz: true)
            .Instructions(
                "Science quiz time! Your teacher has a few words first.",
                "Answer five questions about the world around us. Four right answers pass.")
            .SpawnAt(Places.GirlSeat, yawDegrees: 180f)
            .Opening(5f,
                Shot.At(Places.TeacherDesk + new Vector3(12f, 4f, 13f)).Looking(Places.TeacherDesk),
                Shot.At(Places.TeacherDesk + new Vector3(-12f, 4f, 13f)).Looking(Places.TeacherDesk),
                Shot.At(Places.Board + new Vector3(0f, 3f, 11.5f)).Looking(Places.Board))
            .AnimatedGirlAt(Places.GirlSeat, yawDegrees: 180f)
            .QuizTeacherAt(Places.TeacherDesk + new System.Numerics.Vector3(0f, 0f, 1.5f));
        // The first shot gives its target outright, since Looking would raise it from 0.2 to 1.1
        // above the seat point and tilt the view up.
        level.QuizTalk(
            [
                // Over her shoulder from behind her seat, so her own line shows her with the teacher beyond.
                new Shot(Places.GirlSeat + new Vector3(1.5f, 3f, 5.5f), Places.GirlSeat + new Vector3(2f, 0.2f, -3f)),
                Shot.At(Places.TeacherDesk + new Vector3(-3f, 1.9f, 8.5f)).Looking(Places.TeacherDesk),
            ],
            "Teacher: Hello again, scientists! Today's quiz is about the world around us.",
            "Teacher: Think about the sky, the plants, the animals and the weather.",
            "You: I love science. I'm ready!",
            "Teacher: Wonderful. Take your time with each question.",
            "Teacher: Turn around when you're ready, and do your best.");
        // Keep the last string identical to one of the two choices: "Earth" matches the second,
        // "Sunlight" the first. The instructions name five questions, so adding or removing one
        // means rewording them.
        level.Quiz(
            new QuizQuestion("Which planet do we live on?", "Mars", "Earth", "Earth"),
            new QuizQuestion("What do green plants need from the sun to make their food?", "Sunlight", "Moonlight", "Sunlight"),
            new QuizQuestion("At what temperature does water freeze?", "100 degrees Celsius", "0 degrees Celsius", "0 degrees Celsius"),
            new QuizQuestion("Which gas do we breathe in to stay alive?", "Oxygen", "Carbon dioxide", "Oxygen"),
            new QuizQuestion("What is the star closest to the Earth?", "The North Star", "The Sun", "The Sun"));
        return level;
    }
}
