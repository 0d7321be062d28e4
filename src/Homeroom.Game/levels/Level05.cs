/*
 * Builds a level without a walk: it opens in the classroom, plays the teacher's talk and asks the
 * questions. Build only supplies the limits, the spoken lines and the question data; the stage and
 * the camera shots come from the quiz code.
 */
using Homeroom.Game.Minigames.Quiz;
using Homeroom.Game.Talks;

namespace Homeroom.Game.Levels;

/// <summary>Pop quiz: the class from the teacher's desk; her talk, then five questions.</summary>
public static class Level05
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 300f, cash: 350)
            .Flags(quiz: true)
            .Instructions(
                "Pop quiz! Listen to your teacher first.",
                "Then answer five questions. Get four right to pass. You can do it!")
            .QuizLesson(depth: 15f, fromLeft: true);
        level.QuizTalk(
            ClassroomQuizStage.TalkShots,
            "Teacher: Good morning, class! Please settle down.",
            "Teacher: I have a little surprise for you today: a pop quiz!",
            "You: Oh no... I hope I remember everything.",
            "Teacher: Don't worry. It's only five questions, and you know these.",
            "Teacher: Read each question carefully and pick the answer you think is right.",
            "Teacher: Turn around when you're ready. Good luck, everyone!");
        // Each question gives its text, two choices and then the right answer, which repeats one
        // of the choices letter for letter: 9 + 6 offers "14" and "15" and ends with "15". The
        // instructions and the teacher's lines both speak of five questions, so adding or removing
        // one means changing those texts as well.
        level.Quiz(
            new QuizQuestion("How many days are there in a week?", "Seven", "Five", "Seven"),
            new QuizQuestion("What colour do you get when you mix blue and yellow?", "Purple", "Green", "Green"),
            new QuizQuestion("How many legs does a spider have?", "Eight", "Six", "Eight"),
            new QuizQuestion("Which is the biggest ocean on Earth?", "The Atlantic Ocean", "The Pacific Ocean", "The Pacific Ocean"),
            new QuizQuestion("What is 9 + 6?", "14", "15", "15"));
        return level;
    }
}
