/*
 * Fills the builder it is handed with a quiz level: limits and instruction pages first, then the
 * teacher's talk, then the questions. It keeps no state and adds no checkpoint itself; the same
 * builder goes back to the caller.
 */
using Homeroom.Game.Minigames.Quiz;
using Homeroom.Game.Talks;

namespace Homeroom.Game.Levels;

/// <summary>Science quiz: the same classroom, new questions about the world around us.</summary>
public static class Level10
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        // Flags writes all three flags, so passing only quiz also sets principal and quarrel to
        // false.
        level.Limits(timerSeconds: 300f, cash: 600)
            .Flags(quiz: true)
            .Instructions(
                "Science quiz time! Your teacher has a few words first.",
                "Answer five questions about the world around us. Four right answers pass.")
            .QuizLesson(depth: 13f, fromLeft: false);
        level.QuizTalk(
            ClassroomQuizStage.TalkShots,
            "Teacher: Hello again, scientists! Today's quiz is about the world around us.",
            "Teacher: Think about the sky, the plants, the animals and the weather.",
            "You: I love science. I'm ready!",
            "Teacher: Wonderful. Take your time with each question.",
            "Teacher: Turn around when you're ready, and do your best.");
        // The last text of each question repeats one of its two options word for word, so reword
        // both together. The count here has to match the "five questions" on the instruction page.
        level.Quiz(
            new QuizQuestion("Which planet do we live on?", "Mars", "Earth", "Earth"),
            new QuizQuestion("What do green plants need from the sun to make their food?", "Sunlight", "Moonlight", "Sunlight"),
            new QuizQuestion("At what temperature does water freeze?", "100 degrees Celsius", "0 degrees Celsius", "0 degrees Celsius"),
            new QuizQuestion("Which gas do we breathe in to stay alive?", "Oxygen", "Carbon dioxide", "Oxygen"),
            new QuizQuestion("What is the star closest to the Earth?", "The North Star", "The Sun", "The Sun"));
        return level;
    }
}
