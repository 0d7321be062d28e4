using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Minigames.Cheat;

/// <summary>
/// The teacher's watch: a volume round the girl's desk, shown while the teacher looks at her. The
/// cheat sheet showing inside it means she is caught, and the test is lost five seconds later;
/// the end of its warning animation sends the teacher on her way again.
/// </summary>
public sealed class Anim_Complete : Behaviour
{
    /// <summary>Seconds from the catch to the failure.</summary>
    public const float FailAfterSeconds = 5f;

    public TeacherAI? script;
    public Level_Manager? level;
    public GameObject? vfx;

    /// <summary>The last event of the warning animation: the watch is over.</summary>
    public void _Anim_Complete()
    {
        if (script is not null)
        {
            script.isstop = false;
            script.Movement();
        }

        GameObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // One catch decides the test: a second look does not fail it again.
        if (!other.GameObject.CompareTag("Cheat") || script is { IsCaught: true })
        {
            return;
        }

        Log.Info("Cheat Caught");
        if (script?.GetComponent<AudioSource>() is { } voice)
        {
            voice.Enabled = true;
        }

        level?.Surprise_Camera();
        vfx?.SetActive(true);
        if (script is not null)
        {
            script.isstop = false;
            script.IsCaught = true;
        }

        Invoke(nameof(sec), FailAfterSeconds);
        GameObject.SetActive(false);
    }

    public void sec() => GameManager.instance?.Failed_Level(LevelFailure.CaughtCheating);
}
