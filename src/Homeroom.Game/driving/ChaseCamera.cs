using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Controllers;

namespace Homeroom.Game.Driving;

/// <summary>
/// The car's camera: behind the car at a fixed distance and height, swinging round after the car's
/// heading with a little lag, so it stays behind it when the car reverses. Nothing the car meets
/// (kerbs, posts, fences, parked cars) moves it in or up: only a wall wider than the lens's way to the
/// car, a building's, brings it closer, along its line to the car's roof, so the view is never taken
/// from inside a house.
/// </summary>
public sealed class ChaseCamera : Behaviour
{
    /// <summary>The camera follows the first object with this tag (the car).</summary>
    public string FollowTag = CarTemplate.Tag;

    public float Distance = 8f;
    public float Height = 3.6f;
    public float LookHeight = 1.2f;

    /// <summary>How fast it swings round behind the car's heading (per second).</summary>
    public float SwingSharpness = 3f;

    /// <summary>Walls are looked for from this high above the car: over kerbs, fences and parked cars.</summary>
    public float RoofHeight = 2.2f;

    /// <summary>How far apart (at the lens) the side rays look: a post between them does not count as a wall.</summary>
    private const float WallWidth = 1.6f;

    /// <summary>How far the camera keeps from a wall it is brought in by.</summary>
    private const float WallGap = 0.3f;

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
        var side = new Vector3(ViewForward.Z, 0f, -ViewForward.X) * (WallWidth / 2f);
        var mask = ~(1 << Layers.Car);

        // Only a wall that all three rays meet brings the camera in: the nearest of their meetings.
        var clear = length;
        foreach (var offset in (ReadOnlySpan<Vector3>)[Vector3.Zero, side, -side])
        {
            var ray = wanted + offset - roof;
            var reach = ray.Length();
            if (!World.Physics.Raycast(roof, ray / reach, reach, mask, out var hit, includeTriggers: false))
            {
                clear = length;
                break;
            }

            clear = offset == Vector3.Zero ? MathF.Min(clear, hit.Distance) : MathF.Min(clear, hit.Distance * length / reach);
        }

        var at = clear < length ? roof + (line / length * MathF.Max(0.5f, clear - WallGap)) : wanted;
        Transform.Position = at;
        Transform.Rotation = MathUtil.LookRotation(car.Position + new Vector3(0f, LookHeight, 0f) - at, Vector3.UnitY);
    }
}
