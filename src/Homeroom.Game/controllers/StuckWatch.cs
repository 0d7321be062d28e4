using System.Numerics;

namespace Homeroom.Game.Controllers;

/// <summary>
/// Tells when something the player is pushing does not get anywhere: asked to move for
/// <see cref="Seconds"/> in a row and still within <see cref="Distance"/> of where that began
/// (by default 3 s and 0.2 m: held still; a wider watch catches rocking on the spot).
/// </summary>
public sealed class StuckWatch(float distance = StuckWatch.Distance, float seconds = StuckWatch.Seconds)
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
        if (Vector3.Distance(position, from) >= distance)
        {
            (from, held) = (position, 0f);
            return false;
        }

        held += deltaSeconds;
        if (held < seconds)
        {
            return false;
        }

        (from, held) = (position, 0f);
        return true;
    }

    public void Reset() => held = -1f;
}
