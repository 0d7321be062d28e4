using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Settings;

namespace Homeroom.Game.Fx;

/// <summary>
/// Keeps a full-screen flash gentle for a player who asked for reduced motion: the white veil
/// comes up at <see cref="ReducedStrength"/> of its strength instead of whole. Set as the flash shows.
/// </summary>
public sealed class SoftFlash : Behaviour
{
    public const float ReducedStrength = 0.3f;

    protected override void OnEnable()
    {
        if (GetComponent<UiImage>() is { } image)
        {
            image.Color = image.Color with { A = AccessOptions.ReducedMotion(World) ? ReducedStrength : 1f };
        }
    }
}
