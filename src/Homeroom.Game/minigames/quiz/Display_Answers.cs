using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Minigames.Quiz;

/// <summary>
/// The two answer choices of the classroom quiz. Each time it is shown it waits three seconds
/// before its first child (the two choice buttons) comes up, and it always writes the choices of
/// the level's current question.
/// </summary>
public sealed class Display_Answers : Behaviour
{
    public Label? left;
    public Label? Right;
    public List<string> leftTexts = new();
    public List<string> RightTexts = new();
    public Level_Manager? level;

    /// <summary>How long the girl looks at the sheets before she may pick one.</summary>
    public const float ChoiceDelaySeconds = 3f;

    protected override void Start() => StartUp();

    /// <summary>Runs on the first show, and again each time the turn-back shows the display.</summary>
    public void StartUp() => Invoke(nameof(sec), ChoiceDelaySeconds);

    /// <summary>The choice buttons come up.</summary>
    public void sec()
    {
        if (Transform.ChildCount > 0)
        {
            Transform.GetChild(0).GameObject.SetActive(true);
        }
    }

    protected override void Update()
    {
        if (level is null)
        {
            return;
        }

        var k = level.QuestionCounter;
        if (left is not null && k < leftTexts.Count)
        {
            left.Text = leftTexts[k];
        }

        if (Right is not null && k < RightTexts.Count)
        {
            Right.Text = RightTexts[k];
        }
    }

    /// <summary>The choice buttons, then the display itself, go away once a choice is made.</summary>
    public void HideChoices()
    {
        if (Transform.ChildCount > 0)
        {
            Transform.GetChild(0).GameObject.SetActive(false);
        }

        GameObject.SetActive(false);
    }
}
