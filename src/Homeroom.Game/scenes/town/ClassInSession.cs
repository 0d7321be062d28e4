using Homeroom.Engine.Core;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// Shows the class at their desks while a lesson is on: the two quizzes and the surprise test. On
/// the other days the classroom stands empty, and the class is not drawn at all. Outside the
/// gameplay scene (no level controller) there is no lesson.
/// </summary>
public sealed class ClassInSession : Behaviour
{
    /// <summary>The levels played in the classroom with the class in it.</summary>
    public static readonly int[] LessonLevels = [5, 8, 10];

    public GameObject? Class;

    protected override void Update()
    {
        if (Class is null)
        {
            return;
        }

        var on = GameManager.In(World) is { } game && Array.IndexOf(LessonLevels, game.selectedLevel) >= 0;
        if (Class.ActiveSelf != on)
        {
            Class.SetActive(on);
        }
    }
}
