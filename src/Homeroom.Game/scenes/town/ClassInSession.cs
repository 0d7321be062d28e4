using Homeroom.Engine.Core;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// Shows the class at their desks while a lesson is on: the two quizzes and the surprise test. On
/// the other days the classroom stands empty, and the class is not drawn at all. Outside the
/// gameplay scene (no level controller) there is no lesson.
/// </summary>
public sealed class ClassInSession : Behaviour
{
    public GameObject? Class;

    protected override void Update()
    {
        if (Class is null)
        {
            return;
        }

        var on = GameManager.In(World) is { } game && LevelTable.Of(World).Facts(game.selectedLevel).ClassInSession;
        if (Class.ActiveSelf != on)
        {
            Class.SetActive(on);
        }
    }
}
