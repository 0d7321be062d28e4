using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Controllers;

/// <summary>
/// Keeps her in sight: whatever stands between the walking camera's lens and her (the wall behind
/// her, a bank of lockers, a sofa's back, the car she walks to, a classmate at a table) is drawn
/// see-through while it does.
/// It looks along lines from the lens to her head, chest, hips and knees, and round the lens itself (a
/// lens that has come in against a wall stands in it). A shape comes back over
/// <see cref="ReturnSeconds"/> once it is out of the way, so one the view brushes does not flicker.
/// Runs after the follow camera on the same object has placed the lens.
/// </summary>
public sealed class SeeThroughView : Behaviour
{
    /// <summary>
    /// Heights on her that the lens must see (metres above her feet: head, chest, hips, knees). Her
    /// legs count too: a table top that hides them hides whether her feet stand in a glowing spot.
    /// </summary>
    public static readonly float[] Sightlines = [1.3f, 1f, 0.7f, 0.35f];

    /// <summary>Anything this close round the lens counts as in the way (its near plane would cut it).</summary>
    public const float LensRadius = 0.2f;

    public Transform? Target;
    public int IgnoreLayer = Layers.Player;
    public float ReturnSeconds = 0.3f;

    private readonly List<Faded> faded = new();
    private readonly Dictionary<GameObject, MeshRenderer[]> shapesOf = new();
    private readonly Collider[] aroundLens = new Collider[16];
    private int frame;

    /// <summary>How many shapes are see-through now.</summary>
    public int FadedCount => faded.Count;

    protected override void Start() => Target ??= GetComponent<FollowCamera>()?.Target;

    protected override void OnDisable()
    {
        foreach (var f in faded)
        {
            f.Shape.SeeThrough = 0f;
        }

        faded.Clear();
    }

    protected override void LateUpdate()
    {
        frame++;
        if (Target is { GameObject.ActiveInHierarchy: true })
        {
            MarkInTheWay(Transform.Position, Target.Position);
        }

        // What was not in the way this frame comes back.
        var step = Time.DeltaTime / MathF.Max(ReturnSeconds, 1e-3f);
        for (var i = faded.Count - 1; i >= 0; i--)
        {
            var (shape, seen) = faded[i];
            if (seen == frame)
            {
                continue;
            }

            shape.SeeThrough -= step;
            if (shape.SeeThrough <= 0f || shape.IsDestroyed)
            {
                faded.RemoveAt(i);
            }
        }
    }

    private int Mask => ~(1 << IgnoreLayer);

    private void MarkInTheWay(Vector3 lens, Vector3 feet)
    {
        var physics = World.Physics;
        var around = physics.OverlapSphereNonAlloc(lens, LensRadius, aroundLens, Mask, includeTriggers: false);
        for (var i = 0; i < around; i++)
        {
            Mark(aroundLens[i]);
        }

        MarkPeople(lens, feet);
        foreach (var height in Sightlines)
        {
            var line = feet + new Vector3(0f, height, 0f) - lens;
            var left = line.Length();
            if (left < 1e-3f)
            {
                continue;
            }

            var direction = line / left;
            var from = lens;

            // Every collider along the line, not only the first: a ray that starts inside one passes it.
            for (var guard = 0; guard < 16 && physics.Raycast(from, direction, left, Mask, out var hit, includeTriggers: false); guard++)
            {
                Mark(hit.Collider);
                var past = hit.Distance + 0.001f;
                from += direction * past;
                left -= past;
            }
        }
    }

    /// <summary>People (who have no colliders) standing on a sight line or round the lens.</summary>
    private void MarkPeople(Vector3 lens, Vector3 feet)
    {
        var people = SeeThroughPerson.Shown(World);
        for (var i = 0; i < people.Count; i++)
        {
            var person = people[i];
            var (bottom, top) = person.Axis;
            var inTheWay = Segments.Gap(lens, lens, bottom, top) < person.Radius + LensRadius;
            for (var k = 0; !inTheWay && k < Sightlines.Length; k++)
            {
                inTheWay = person.Crosses(lens, feet + new Vector3(0f, Sightlines[k], 0f));
            }

            if (inTheWay)
            {
                Mark(person.Body);
            }
        }
    }

    /// <summary>Draws the thing the collider belongs to see-through (a car or another body as a whole, else the collider's object and what hangs from it).</summary>
    private void Mark(Collider collider) => Mark(collider.AttachedRigidbody?.GameObject ?? collider.GameObject);

    private void Mark(GameObject owner)
    {
        if (!shapesOf.TryGetValue(owner, out var shapes))
        {
            shapes = [.. owner.GetComponentsInChildren<MeshRenderer>(includeInactive: true), .. LaidOn(owner)];
            shapesOf[owner] = shapes;
        }

        foreach (var shape in shapes)
        {
            // A shape is listed once; the list holds the few that are see-through now.
            var listed = Listed(shape);
            if (listed < 0)
            {
                faded.Add(new Faded(shape, frame));
            }
            else
            {
                faded[listed] = new Faded(shape, frame);
            }

            shape.SeeThrough = 1f;
        }
    }

    /// <summary>
    /// The loose things laid on top of a solid one (the breakfast on the kitchen table) or held flat
    /// against it (the bathroom's tile panels and towels, a poster on a wall): shapes of no solid of their own
    /// that stand over its top, within <see cref="LaidHeight"/>, or lie wholly within
    /// <see cref="AgainstGap"/> of its box. They fade with it, or they would hang in the air over a
    /// see-through table, or stand opaque between the lens and her where the lens went into a wall.
    /// </summary>
    private static IEnumerable<MeshRenderer> LaidOn(GameObject owner)
    {
        if (owner.GetComponentsInChildren<SeeThroughPerson>().Count > 0 || !PropBounds.Of(owner, Matrix4x4.Identity, out var low, out var high))
        {
            yield break;
        }

        foreach (var shape in owner.Root.GetComponentsInChildren<MeshRenderer>())
        {
            if (shape.Transform.IsChildOf(owner.Transform) || OfASolid(shape.GameObject))
            {
                continue;
            }

            var at = shape.Transform.Position;
            var laid = at.X >= low.X && at.X <= high.X && at.Z >= low.Z && at.Z <= high.Z && at.Y >= high.Y - 0.05f && at.Y <= high.Y + LaidHeight;
            if (laid || Against(shape, low, high))
            {
                yield return shape;
            }
        }
    }

    /// <summary>How far over a solid's top a loose thing may stand and still count as laid on it (a cup, a bowl of fruit).</summary>
    private const float LaidHeight = 0.4f;

    /// <summary>How far off a solid's faces a loose thing may stand and still count as held against it (the tile panels stand just off their walls, the towels hang 0.18 m off theirs).</summary>
    private const float AgainstGap = 0.2f;

    /// <summary>Whether the whole shape lies within <see cref="AgainstGap"/> of the solid's box.</summary>
    private static bool Against(MeshRenderer shape, Vector3 low, Vector3 high)
    {
        var gap = new Vector3(AgainstGap);
        var at = shape.Transform.Position;
        if (Vector3.Clamp(at, low - gap, high + gap) != at)
        {
            return false;
        }

        return PropBounds.Of(shape.GameObject, Matrix4x4.Identity, out var shapeLow, out var shapeHigh)
            && Vector3.Min(shapeLow, low - gap) == low - gap && Vector3.Max(shapeHigh, high + gap) == high + gap;
    }

    /// <summary>Whether the shape belongs to something solid of its own (its object or one above it has a collider).</summary>
    private static bool OfASolid(GameObject shape)
    {
        for (var t = shape.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Collider>() is { IsTrigger: false })
            {
                return true;
            }
        }

        return false;
    }

    private int Listed(MeshRenderer shape)
    {
        for (var i = 0; i < faded.Count; i++)
        {
            if (faded[i].Shape == shape)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>A see-through shape and the last frame it stood in the way.</summary>
    private readonly record struct Faded(MeshRenderer Shape, int Frame);
}
