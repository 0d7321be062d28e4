namespace Homeroom.Game.Controllers;

/// <summary>
/// What short rays from the car's leading face found ahead of it: how many met something, where
/// across the face (metres right of its middle, summed) and whether both outer ones did (a wall).
/// </summary>
internal readonly record struct Feelers(int Hits, float Sum, int Edges)
{
    /// <summary>Rays on each side of the middle one: closer together than a lamp post is wide.</summary>
    public const int EachSide = 6;

    /// <summary>How far ahead of the face they feel (metres).</summary>
    public const float Reach = 2f;

    public Feelers With(float offset, bool edge) => new(Hits + 1, Sum + offset, Edges + (edge ? 1 : 0));

    /// <summary>
    /// Which way round what was met head-on: a post on the side away from it; something as wide as the
    /// car (a wall), or a post dead in the middle, the way the player steers. +1 right, -1 left, 0 either.
    /// </summary>
    public int WayRound(float steering)
    {
        var steered = steering > 0.1f ? 1 : steering < -0.1f ? -1 : 0;
        if (Hits == 0 || Edges == 2 || MathF.Abs(Sum) < 1e-3f)
        {
            return steered;
        }

        return Sum > 0f ? -1 : 1;
    }
}
