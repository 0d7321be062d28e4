using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Flow;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Minigames.Swimming;

/// <summary>
/// The swim's way in and out, on the swimming girl. She comes out when the walk reaches the pool
/// edge: the walking girl, her camera and controls go, the swim's controls come (the jump button,
/// the swim button still hidden). When she touches the far end's finish point she stops, the
/// controls go and the finish shot takes over the view; the finish point itself completes the level.
/// </summary>
public sealed class PoolSwim : Behaviour
{
    public GameObject? Swim_Panel;
    public GameObject? Jump_Button;
    public GameObject? SwinBtn;

    /// <summary>The still shot of her at the far end, taken when she touches it: she stands clear of the completion panel.</summary>
    public GameObject? Finish_Camera;

    protected override void OnEnable()
    {
        var game = GameManager.instance;
        if (game is not null)
        {
            game.FlashScreen?.SetActive(true);
            game.ThirdpersonCanvas?.SetActive(false);
            game.ThirdPerson_Camera?.SetActive(false);
            game.Player_Girl?.SetActive(false);
        }

        Swim_Panel?.SetActive(true);
        Jump_Button?.SetActive(true);
        SwinBtn?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.GetComponent<FinishPoint>() is null)
        {
            return;
        }

        GetComponent<SwimmingMission>()?.Swin_Up();
        Swim_Panel?.SetActive(false);
        Finish_Camera?.SetActive(true);
    }
}
