/*
 * Sets up a classroom quiz on the given builder in three steps: the level's settings and opening,
 * the teacher's talk, and the questions. The girl's seat, the teacher's desk and the board are the
 * anchors for figures and cameras alike, so a moved anchor takes its shots with it.
 */
using System.Numerics;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>Pop quiz: the class from the teacher's desk; her talk, then five questions.</summary>
public static class Level05
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        // CutSceneClip.Glide spaces shots evenly, so these three over 5 seconds fall at 0, 2.5 and
        // 5: across the teacher's desk from -X to +X, then in to the board.
        level.Limits(timerSeconds: 300f, cash: 350)
            .Flags(quiz: true)
            .Instructions(
                "Pop quiz! Listen to your teacher first.",
                "Then answer five questions. Get four right to pass. You can do it!")
            .SpawnAt(Places.GirlSeat, yawDegrees: 180f)
            .Opening(5f,
                Shot.At(Places.TeacherDesk + new Vector3(-12f, 4f, 15f)).Looking(Places.TeacherDesk),
                Shot.At(Places.TeacherDesk + new Vector3(12f, 4f, 15f)).Looking(Places.TeacherDesk),
                Shot.At(Places.Board + new Vector3(0f, 3f, 11.5f)).Looking(Places.Board))
            .AnimatedGirlAt(Places.GirlSeat, yawDegrees: 180f)
            .QuizTeacherAt(Places.TeacherDesk + new System.Numerics.Vector3(0f, 0f, 1.5f));
        // The first shot is built directly because Looking would lift its target by 0.9, and this
        // one aims low, 0.2 above the seat point.
        level.QuizTalk(
            [
                // Over her shoulder from behind her seat, so her own line shows her with the teacher beyond.
                new Shot(Places.GirlSeat + new Vector3(1.5f, 3f, 5.5f), Places.GirlSeat + new Vector3(2f, 0.2f, -3f)),
                Shot.At(Places.TeacherDesk + new Vector3(-3f, 1.9f, 8.5f)).Looking(Places.TeacherDesk),
            ],
            "Teacher: Good morning, class! Please settle down.",
            "Teacher: I have a little surprise for you today: a pop quiz!",
            "You: Oh no... I hope I remember everything.",
            "Teacher: Don't worry. It's only five questions, and you know these.",
            "Teacher: Read each question carefully and pick the answer you think is right.",
            "Teacher: Turn around when you're ready. Good luck, everyone!");
        // The last string repeats one of the two choices word for word, as "Seven" does, so edit
        // both together. The instructions and the talk both promise five questions, so a change in
        // number must reach them too.
        level.Quiz(
            new QuizQuestion("How many days are there in a week?", "Seven", "Five", "Seven"),
            new QuizQuestion("What colour do you get when you mix blue and yellow?", "Purple", "Green", "Green"),
            new QuizQuestion("How many legs does a spider have?", "Eight", "Six", "Eight"),
            new QuizQuestion("Which is the biggest ocean on Earth?", "The Atlantic Ocean", "The Pacific Ocean", "The Pacific Ocean"),
            new QuizQuestion("What is 9 + 6?", "14", "15", "15"));
        return level;
    }
}
