using Homeroom.Engine.Core;

namespace Homeroom.Game.Minigames.Quiz;

/// <summary>
/// While the quiz's choice buttons are not up yet (the girl waits for the question on the board),
/// a line says why the display is empty. The quiz keeps its own timing; this only reads it.
/// </summary>
public sealed class QuizWaitingLine : Behaviour
{
    public const string Text = "The teacher is writing...";

    public GameObject? Choices;
    public GameObject? Line;

    protected override void LateUpdate() => Line?.SetActive(Choices is { ActiveSelf: false });
}
