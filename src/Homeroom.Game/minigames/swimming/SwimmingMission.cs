using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Minigames.Swimming;

/// <summary>
/// The swimming girl at the pool. The jump button takes her off the edge and brings out the swim
/// button; holding it plays her swim and fills the bar, letting go leaves her resting in the
/// water. The bar only shows how long she has swum: the far end's finish point ends the level.
/// </summary>
public sealed class SwimmingMission : Behaviour
{
    /// <summary>Grown on every held frame, whatever the frame's length.</summary>
    public const float BarPerFrame = 0.5f;

    /// <summary>The press itself moves her this far per second of the frame; the swim carries her on.</summary>
    public const float PressStep = 1f;

    public Animator? anim;
    public ProgressBar? slider;
    public bool isSwim;
    public GameObject? SwinBtn;

    protected override void Start() => anim = GetComponent<Animator>();

    protected override void Update()
    {
        if (isSwim && slider is not null && GameManager.PlayInputLiveIn(World))
        {
            slider.Value += BarPerFrame;
        }
    }

    /// <summary>The jump button: she leaves her standing pose and the swim button comes out.</summary>
    public void Jump()
    {
        anim?.SetBool(AnimatorKeys.Idle, false);
        SwinBtn?.SetActive(true);
    }

    /// <summary>The swim button pressed: swimming, one frame's step along her own forward.</summary>
    public void Swim_Down()
    {
        anim?.SetInteger(AnimatorKeys.Value, 2);
        Transform.Position += Transform.Forward * (PressStep * Time.DeltaTime);
        isSwim = true;
    }

    /// <summary>The swim button let go: resting in the water.</summary>
    public void Swin_Up()
    {
        isSwim = false;
        anim?.SetInteger(AnimatorKeys.Value, 1);
    }
}
