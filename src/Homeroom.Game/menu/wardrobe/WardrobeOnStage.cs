using Homeroom.Engine.Core;

namespace Homeroom.Game.Menu.Wardrobe;

/// <summary>
/// Puts the stored wardrobe look on the menu's girl as the menu starts, from an object that is
/// shown from the first frame; the wardrobe screen itself starts hidden.
/// </summary>
public sealed class WardrobeOnStage : Behaviour
{
    public Wardrobe? Shop;

    protected override void Start() => Shop?.Load();
}
