using System.Numerics;
using System.Runtime.CompilerServices;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Controllers;

/// <summary>
/// Marks one of the town's people (a classmate at a desk or at lunch, a teacher, the girls of a
/// talk) as a body the walking camera draws see-through when it stands between the lens and her,
/// as it does walls and furniture. People have no colliders (she is not meant to bump into a seated
/// child's arm), so each is taken as an upright capsule round its object's origin that holds all
/// its shapes (measured once, the first time it is asked, with a little room for its moving limbs).
/// It sits on a child of the person at the person's feet, so the person's own behaviours stay first on it.
/// </summary>
public sealed class SeeThroughPerson : Behaviour
{
    private static readonly ConditionalWeakTable<World, List<SeeThroughPerson>> PerWorld = new();

    /// <summary>Room round the measured shapes for limbs that swing or turn.</summary>
    private const float LimbRoom = 0.1f;

    /// <summary>The person: what is measured and drawn see-through (the parent it sits on).</summary>
    public GameObject Body => Transform.Parent?.GameObject ?? GameObject;

    private bool measured;
    private float radius;
    private float bottom;
    private float top;

    /// <summary>Marks the person as one the walking camera sees through.</summary>
    public static SeeThroughPerson AddTo(GameObject person) => person.CreateChild("See_Through").AddComponent<SeeThroughPerson>();

    /// <summary>The people shown now in the world, those the camera may have to see through.</summary>
    public static IReadOnlyList<SeeThroughPerson> Shown(World world) => PerWorld.GetOrCreateValue(world);

    /// <summary>How far round its upright middle line the person's shapes reach.</summary>
    public float Radius
    {
        get
        {
            Measure();
            return radius;
        }
    }

    /// <summary>The foot and the top of the person's upright middle line.</summary>
    public (Vector3 Bottom, Vector3 Top) Axis
    {
        get
        {
            Measure();
            return (Transform.TransformPoint(new Vector3(0f, bottom, 0f)), Transform.TransformPoint(new Vector3(0f, top, 0f)));
        }
    }

    /// <summary>Whether the line from a to b passes through the person's capsule.</summary>
    public bool Crosses(Vector3 a, Vector3 b)
    {
        var (low, high) = Axis;
        return Segments.Gap(a, b, low, high) < radius;
    }

    protected override void OnEnable() => PerWorld.GetOrCreateValue(World).Add(this);

    protected override void OnDisable() => PerWorld.GetOrCreateValue(World).Remove(this);

    private void Measure()
    {
        if (measured)
        {
            return;
        }

        measured = true;
        var toLocal = Transform.WorldToLocalMatrix;
        var scale = Transform.LossyScale.Y;
        bottom = float.PositiveInfinity;
        top = float.NegativeInfinity;
        foreach (var shape in Body.GetComponentsInChildren<MeshRenderer>())
        {
            // The unit shapes: a cube and a sphere 1 across, a cylinder, capsule and cone 1 across and 2 high.
            var half = new Vector3(0.5f, shape.Primitive is PrimitiveKind.Cube or PrimitiveKind.Sphere ? 0.5f : 1f, 0.5f);
            var toPerson = shape.Transform.LocalToWorldMatrix * toLocal;
            for (var corner = 0; corner < 8; corner++)
            {
                var local = half * new Vector3((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f);
                var at = Vector3.Transform(local, toPerson);
                radius = MathF.Max(radius, new Vector2(at.X, at.Z).Length());
                bottom = MathF.Min(bottom, at.Y);
                top = MathF.Max(top, at.Y);
            }
        }

        if (bottom > top)
        {
            (bottom, top) = (0f, 0f);
        }

        radius = (radius * scale) + LimbRoom;
    }
}
