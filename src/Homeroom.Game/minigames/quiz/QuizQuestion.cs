namespace Homeroom.Game.Minigames.Quiz;

/// <summary>One quiz question: its text on the board, the texts of the left and right sheets, and the right answer (one of them).</summary>
public sealed record QuizQuestion(string Question, string Left, string Right, string Answer);
