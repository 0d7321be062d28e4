using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Flow;

/// <summary>The full-screen flash: shown at every visible change, it hides itself when its clip ends.</summary>
public sealed class FlashEnd : Behaviour
{
    public Animator? anim;

    protected override void Start() => anim = GetComponent<Animator>();

    /// <summary>The flash clip's last event.</summary>
    public void Deactive() => GameObject.SetActive(false);
}
