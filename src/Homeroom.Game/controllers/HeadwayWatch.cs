using System.Numerics;

namespace Homeroom.Game.Controllers;

/// <summary>
/// Tells when the car, with the throttle held one way, has made no real headway over the last
/// <see cref="Seconds"/>: it ended up within <see cref="NetMetres"/> of where it was that long ago
/// (bouncing off a kerb or shivering nose-on does not count as moving: only where it got to does),
/// or it kept touching a kerb or a wall and got less than <see cref="CreepMetres"/> further along
/// its route (creeping along a kerb at a walking pace with its nose in, or across the road's end).
/// </summary>
public sealed class HeadwayWatch
{
    public const float Seconds = 3f;
    public const float NetMetres = 1f;
    public const float CreepMetres = 5f;

    /// <summary>The share of the spell the car must have touched something for a creep to count.</summary>
    private const float TouchingShare = 0.8f;

    private readonly Queue<Sample> samples = new(256);
    private int push;
    private float clock;
    private int touchingSamples;

    /// <summary>
    /// One frame: where the car is, how far along its route (metres), which way the throttle is held
    /// (+1, -1, 0 for not held) and whether it touches something. True when the last
    /// <see cref="Seconds"/> show no headway (the watch then starts over).
    /// </summary>
    public bool Step(Vector3 position, float routeMetres, int throttle, bool touching, float deltaSeconds)
    {
        if (throttle == 0 || throttle != push)
        {
            Reset();
            push = throttle;
            if (throttle == 0)
            {
                return false;
            }
        }
        else if (deltaSeconds <= 0f)
        {
            // Game time held (an ad over the game): nothing to add, and nothing to keep meanwhile.
            return false;
        }
        else
        {
            clock += deltaSeconds;
        }

        samples.Enqueue(new Sample(clock, position, routeMetres, touching));
        touchingSamples += touching ? 1 : 0;

        // Keep the latest sample from at least a spell ago as the first: it is where the spell began.
        while (samples.Count > 1 && SecondOldest() <= clock - Seconds)
        {
            touchingSamples -= samples.Dequeue().Touching ? 1 : 0;
        }

        var first = samples.Peek();
        if (clock - first.Clock < Seconds - 1e-4f)
        {
            return false;
        }

        var held = Vector3.Distance(position, first.Position) < NetMetres;
        var creeping = touchingSamples >= TouchingShare * samples.Count && routeMetres - first.RouteMetres < CreepMetres;
        if (!held && !creeping)
        {
            return false;
        }

        Reset();
        return true;
    }

    public void Reset()
    {
        samples.Clear();
        (push, clock, touchingSamples) = (0, 0f, 0);
    }

    private float SecondOldest()
    {
        var i = 0;
        foreach (var s in samples)
        {
            if (i++ == 1)
            {
                return s.Clock;
            }
        }

        return float.MaxValue;
    }

    private readonly record struct Sample(float Clock, Vector3 Position, float RouteMetres, bool Touching);
}
