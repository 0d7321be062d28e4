using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Minigames.Quiz;

/// <summary>
/// The verdict on a quiz pick, shown large where the two choices stood the moment a sheet is picked,
/// until the next question comes: right, or wrong with the right answer beside the pick. The score
/// card's own "Right" / "Wrong" still follows two seconds later, as the quiz judges it.
/// </summary>
public sealed class QuizVerdict : Behaviour
{
    public const string RightTitle = "Right!";

    public const string WrongTitle = "Wrong";

    /// <summary>Darker than the score card's pure green and red, so they read on the cream card.</summary>
    public static readonly Color RightInk = Color.FromRgb(40, 150, 70);

    public static readonly Color WrongInk = Color.FromRgb(205, 50, 65);

    public Label? Title;

    public Label? Line;

    public void Show(bool right, string picked, string answer)
    {
        if (Title is not null)
        {
            Title.Text = right ? RightTitle : WrongTitle;
            Title.Color = right ? RightInk : WrongInk;
        }

        if (Line is not null)
        {
            Line.Text = right ? $"You picked {picked}." : $"You picked {picked}. The right answer is {answer}.";
        }

        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);
}
