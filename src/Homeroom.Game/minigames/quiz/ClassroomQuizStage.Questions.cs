using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Navigation;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Minigames.Quiz;

/// <summary>A quiz level's class: its teacher, its questions on a board of their own, its choices and answers, and its win effect.</summary>
public static partial class ClassroomQuizStage
{
    /// <summary>The quiz teacher at the board; the opening's end starts her talk.</summary>
    public static LevelBuilder QuizTeacherAt(this LevelBuilder level, Vector3 ground)
    {
        var teacher = Figures.Person(level.Root, level.Blocks, "Teacher", ground, 0f, Palette.Teal, Palette.HairBrown);
        // Her walk comes first among her behaviours: the end of the instructions stops it for her talk.
        teacher.AddComponent<NavAgent>();
        teacher.AddComponent<Animator>().AddBool(AnimatorKeys.Talk);
        level.Definition.teacher__ = teacher;

        var talk = level.Root.CreateChild("Quiz_TalkScene");
        talk.SetActive(false);
        if (level.CutScene is not null)
        {
            level.CutScene.Lvl_Quiz = true;
            level.CutScene.For_Quiz_talkscript = talk;
        }

        return level;
    }

    /// <summary>
    /// The level's quiz, under its guidance so that it comes up when the teacher's talk ends: one
    /// board per question (the first shown), the sheets' texts for the shared answer display, the
    /// answers, and fireworks over the class for a pass.
    /// </summary>
    public static LevelBuilder Quiz(this LevelBuilder level, params QuizQuestion[] questions)
    {
        if (questions.Length != Level_Manager.QuizLength)
        {
            throw new ArgumentException($"A quiz has {Level_Manager.QuizLength} questions.", nameof(questions));
        }

        var quiz = level.Directions.CreateChild("Quiz");
        // Under the level screen's canvas, so its dim and end panels lie over the board.
        quiz.AddComponent(new Canvas { KeepReferenceInside = true, SortOrder = -1 });
        var stage = quiz.AddComponent<QuizClass>();
        stage.Level = level.Definition;
        for (var i = 0; i < questions.Length; i++)
        {
            var q = questions[i];
            if (q.Answer != q.Left && q.Answer != q.Right)
            {
                throw new ArgumentException($"Question {i + 1}'s answer is on neither sheet.", nameof(questions));
            }

            var board = quiz.CreateChild($"Question_{i + 1}");
            var panel = board.AddComponent<Panel>();
            panel.Place(new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(640f, 96f));
            panel.Color = Palette.Board;

            // A larger text size leaves the screen narrower: the board shrinks beside the score card, not over it.
            panel.FitInside = new UiInsets(ScoreCardRight + 16f, 10f, 10f, 10f);
            UiParts.Text(board, "Question_Text", $"Question {i + 1} of {questions.Length}: {q.Question}", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(610f, 90f), 26f, Color.White);
            board.SetActive(i == 0);
            level.Definition.QuizQuestions.Add(board);
            stage.LeftTexts.Add(q.Left);
            stage.RightTexts.Add(q.Right);
            level.Definition.Answers.Add(q.Answer);
        }

        var fireworks = level.Root.CreateChild("Quiz_Fireworks");
        fireworks.Transform.Position = Places.GirlSeat + new Vector3(0f, 3f, -3f);
        fireworks.AddComponent<ParticleSystem>().Kind = ParticleKind.Fireworks;
        fireworks.SetActive(false);
        level.Definition.effect = fireworks;
        return level;
    }
}
