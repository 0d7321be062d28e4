using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Controllers;

namespace Homeroom.Game.Driving;

/// <summary>
/// The car's camera: behind the car at a fixed distance and height, swinging round after the car's
/// heading with a little lag, so it stays behind it when the car reverses. Nothing the car meets
/// (kerbs, posts, fences, parked cars) moves it in or up: only a wall wider than a post and taller
/// than a fence, a building's, standing across its way to the car or just under the lens, brings it
/// closer, along its line to the car's roof, so the view is never taken through or over a house wall.
/// </summary>
public sealed class ChaseCamera : Behaviour
{
    /// <summary>The camera follows the first object with this tag (the car).</summary>
    public string FollowTag = CarTemplate.Tag;

    public float Distance = 8f;
    public float Height = 3.6f;
    public float LookHeight = 1.2f;

    /// <summary>
    /// How fast it swings round behind the car's heading (per second): in a full turn it trails the
    /// heading by the turn rate over this (20 degrees), so a bend shows the road ahead, not the car's side.
    /// </summary>
    public float SwingSharpness = 5f;

    /// <summary>Walls are looked for from this high above the car: over kerbs, fences and parked cars.</summary>
    public float RoofHeight = 2.2f;

    /// <summary>How far apart (at the lens) the side rays look: a post between them does not count as a wall.</summary>
    private const float WallWidth = 1.6f;

    /// <summary>How far the camera keeps from a wall it is brought in by.</summary>
    private const float WallGap = 1f;

    /// <summary>How far under the lens a wall would fill the bottom of its view.</summary>
    private const float UnderLens = 1f;

    /// <summary>The nearest a wall brings it to the car's roof.</summary>
    private const float MinDistance = 3f;

    private Transform? target;
    private float yaw;

    /// <summary>The flat direction the camera looks along.</summary>
    public Vector3 ViewForward => new(MathF.Sin(yaw * MathUtil.Deg2Rad), 0f, MathF.Cos(yaw * MathUtil.Deg2Rad));

    protected override void OnEnable() => Snap();

    /// <summary>Puts the camera straight behind the car, as when it is first switched on or the car is put back on the road.</summary>
    public void Snap()
    {
        if (FindTarget() is not { } car)
        {
            return;
        }

        yaw = car.EulerAngles.Y;
        Place(car);
    }

    protected override void LateUpdate()
    {
        if (FindTarget() is not { } car)
        {
            return;
        }

        var turn = ((car.EulerAngles.Y - yaw + 540f) % 360f) - 180f;
        yaw += turn * (1f - MathF.Exp(-SwingSharpness * Time.DeltaTime));
        Place(car);
    }

    private Transform? FindTarget() => target ??= World.FindWithTag(FollowTag)?.Transform;

    private void Place(Transform car)
    {
        var roof = car.Position + new Vector3(0f, RoofHeight, 0f);
        var wanted = car.Position + new Vector3(0f, Height, 0f) - (ViewForward * Distance);
        var line = wanted - roof;
        var length = line.Length();

        // A wall across the lens's way to the car, or just under the lens where the bottom of its
        // view would be filled by it (the house's front wall behind the parked car), brings it in.
        var clear = MathF.Min(WallAlong(roof, wanted, length), WallAlong(roof, wanted - new Vector3(0f, UnderLens, 0f), length));
        var at = clear < length ? roof + (line / length * MathF.Max(MinDistance, clear - WallGap)) : wanted;
        Transform.Position = at;
        Transform.Rotation = MathUtil.LookRotation(car.Position + new Vector3(0f, LookHeight, 0f) - at, Vector3.UnitY);
    }

    /// <summary>
    /// How far along the way from the roof to the lens (of length) a wall stands that all three rays
    /// towards the point meet, its middle one and one on each side: a post between them is no wall.
    /// </summary>
    private float WallAlong(Vector3 roof, Vector3 point, float length)
    {
        var side = new Vector3(ViewForward.Z, 0f, -ViewForward.X) * (WallWidth / 2f);
        var mask = ~(1 << Layers.Car);
        var nearest = 0f;
        foreach (var offset in (ReadOnlySpan<Vector3>)[Vector3.Zero, side, -side])
        {
            var ray = point + offset - roof;
            var reach = ray.Length();
            if (!World.Physics.Raycast(roof, ray / reach, reach, mask, out var hit, includeTriggers: false))
            {
                return length;
            }

            nearest = MathF.Max(nearest, hit.Distance / reach * length);
        }

        return nearest;
    }
}
