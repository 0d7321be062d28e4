using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Minigames.Quiz;

/// <summary>
/// The quiz's score card at the top left: the count of right answers heads it, and the picked answer
/// and the verdict stand under it only while they are shown, so the card is as tall as what it says
/// rather than a box whose upper half waits empty for a pick.
/// </summary>
public sealed class QuizScoreCard : Behaviour
{
    private const float Padding = 8f;
    private const float Gap = 4f;

    public UiElement? Card;

    /// <summary>Its lines, top first: the count, the picked answer, the verdict.</summary>
    public List<UiElement> Lines = new();

    protected override void LateUpdate()
    {
        if (Card is null)
        {
            return;
        }

        var y = Padding;
        foreach (var line in Lines)
        {
            if (!line.GameObject.ActiveSelf || line is Label { Text.Length: 0 })
            {
                continue;
            }

            line.AnchoredPosition = new Vector2(0f, y);
            y += line.Size.Y + Gap;
        }

        Card.Size = Card.Size with { Y = y - Gap + Padding };
    }
}
