using System.Numerics;

namespace Homeroom.Game.Controllers;

/// <summary>
/// Tells when something the player is pushing does not move: asked to move for
/// <see cref="Seconds"/> in a row and still within <see cref="Distance"/> of where that began.
/// </summary>
public sealed class StuckWatch
{
    public const float Seconds = 3f;
    public const float Distance = 0.2f;

    private Vector3 from;
    private float held = -1f;

    /// <summary>One frame: true when this frame completes a stuck spell (the watch then starts over).</summary>
    public bool Step(Vector3 position, bool askedToMove, float deltaSeconds)
    {
        if (!askedToMove)
        {
            Reset();
            return false;
        }

        if (held < 0f)
        {
            (from, held) = (position, 0f);
            return false;
        }

        // Getting that far from where the spell began is moving: the spell starts again from here.
        if (Vector3.Distance(position, from) >= Distance)
        {
            (from, held) = (position, 0f);
            return false;
        }

        held += deltaSeconds;
        if (held < Seconds)
        {
            return false;
        }

        (from, held) = (position, 0f);
        return true;
    }

    public void Reset() => held = -1f;
}
