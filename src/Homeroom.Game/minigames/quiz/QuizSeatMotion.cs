using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Game.Characters;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Minigames.Quiz;

/// <summary>
/// The seated girl in the quiz: while her animator has her turned round to the sheets ("Value" 1),
/// her body takes the looking-back pose, and it blends back to sitting when she turns to the board.
/// </summary>
public sealed class QuizSeatMotion : Behaviour
{
    public const int TurnedBack = 1;

    public Animator? Anim;
    public GirlMotion? Motion;

    protected override void Update()
    {
        if (Anim is not null && Motion is not null)
        {
            Motion.LookingBack = Anim.GetInteger(AnimatorKeys.Value) == TurnedBack;
        }
    }
}
