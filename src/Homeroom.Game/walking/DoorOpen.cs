using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Walking;

/// <summary>A door that opens while the girl is near (under 4 units) and closes when she has gone.</summary>
public sealed class DoorOpen : Behaviour
{
    public const float OpenDistance = 4f;

    public GameObject? Player;
    public Animator? anim;
    public float distance;

    protected override void Start() => anim = GetComponent<Animator>();

    protected override void Update()
    {
        var game = GameManager.instance;
        if (game is null || anim is null)
        {
            return;
        }

        if (game.CurrentLevel.LvlQuiz)
        {
            // The quiz class sits still behind closed doors.
            anim.Enabled = false;
            return;
        }

        if (Player is null)
        {
            return;
        }

        distance = Vector3.Distance(Transform.Position, Player.Transform.Position);
        anim.SetBool(AnimatorKeys.Open, distance < OpenDistance);
    }
}
