using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>The box a prop's drawn parts fill, in the prop's own frame or in the town's.</summary>
public static class PropBounds
{
    /// <summary>The box round every drawn part of <paramref name="prop"/>, in the prop's own frame (scaled as it is); false when nothing is drawn.</summary>
    public static bool Of(GameObject prop, out Vector3 low, out Vector3 high) => Of(prop, prop.Transform.WorldToLocalMatrix, out low, out high);

    /// <summary>The box round every drawn part of <paramref name="prop"/>, in the frame that <paramref name="worldToFrame"/> takes the town into.</summary>
    public static bool Of(GameObject prop, Matrix4x4 worldToFrame, out Vector3 low, out Vector3 high)
    {
        low = new Vector3(float.MaxValue);
        high = new Vector3(float.MinValue);
        var into = worldToFrame;
        foreach (var part in prop.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            var reach = Reach(part.Primitive);
            var toFrame = part.Transform.LocalToWorldMatrix * into;
            for (var corner = 0; corner < 8; corner++)
            {
                var p = new Vector3((corner & 1) == 0 ? -reach.X : reach.X, (corner & 2) == 0 ? -reach.Y : reach.Y, (corner & 4) == 0 ? -reach.Z : reach.Z);
                var at = Vector3.Transform(p, toFrame);
                low = Vector3.Min(low, at);
                high = Vector3.Max(high, at);
            }
        }

        return low.X <= high.X;
    }

    /// <summary>How far a unit primitive reaches from its middle along its own axes.</summary>
    private static Vector3 Reach(PrimitiveKind kind) => kind switch
    {
        PrimitiveKind.Cylinder or PrimitiveKind.Capsule or PrimitiveKind.Cone => new Vector3(0.5f, 1f, 0.5f),
        PrimitiveKind.Plane => new Vector3(5f, 0f, 5f),
        _ => new Vector3(0.5f),
    };
}
