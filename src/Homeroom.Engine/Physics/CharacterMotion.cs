using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Physics;

/// <summary>
/// The slide of a character body: the move is cut into pieces no longer than half the radius;
/// after each piece the capsule is pushed out of what it entered, and the rest of the move loses
/// its part into that surface, so the body glides along walls and stands on floors.
/// </summary>
internal static class CharacterMotion
{
    private const int MaxPieces = 32;
    private const int Passes = 3;

    public static Vector3 Move(PhysicsWorld physics, CharacterBody body, Vector3 delta, out CollisionFlags flags, out Vector3 wallNormal)
    {
        flags = CollisionFlags.None;
        wallNormal = Vector3.Zero;
        var shape = body.ComputeShape();
        var candidates = physics.ScratchCandidates;
        physics.Query(shape.Bounds().Union(shape.Bounds().Moved(delta)).Inflated(0.05f), candidates);
        var groundCos = MathF.Cos(Math.Clamp(body.SlopeLimit, 0f, 89f) * MathUtil.Deg2Rad);
        var pieces = Math.Clamp((int)MathF.Ceiling(delta.Length() / MathF.Max(0.5f * shape.Radius, 0.01f)), 1, MaxPieces);
        var step = delta / pieces;
        var total = Vector3.Zero;
        for (var p = 0; p < pieces; p++)
        {
            shape.Translate(step);
            total += step;
            for (var pass = 0; pass < Passes; pass++)
            {
                var pushed = false;
                for (var k = 0; k < candidates.Count; k++)
                {
                    var o = candidates[k];
                    if (o == body || o.IsTrigger || !o.Participates || o.AttachedBody == body ||
                        !Contact.Penetration(shape, o.Shape, out var normal, out var depth))
                    {
                        continue;
                    }

                    shape.Translate(normal * depth);
                    total += normal * depth;
                    pushed = true;
                    var side = normal.Y < groundCos && normal.Y > -groundCos;
                    flags |= normal.Y >= groundCos ? CollisionFlags.Below : side ? CollisionFlags.Sides : CollisionFlags.Above;
                    if (side)
                    {
                        wallNormal += normal with { Y = 0f };
                    }

                    var into = Vector3.Dot(step, normal);
                    if (into < 0f)
                    {
                        step -= normal * into;
                    }
                }

                if (!pushed)
                {
                    break;
                }
            }
        }

        candidates.Clear();
        wallNormal = wallNormal.LengthSquared() > 1e-8f ? Vector3.Normalize(wallNormal) : Vector3.Zero;
        return total;
    }
}
