using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Driving;

/// <summary>
/// The unseen wall over a kerb holds the car on the road, but only from the road's side: a car that
/// has got onto the grass (off the road's end, out of the car park) climbs back up over the kerb. The
/// wall opens while the player's car stands on its grass side and closes again once the whole car is
/// on the road.
/// </summary>
public sealed class KerbWall : Behaviour
{
    /// <summary>The flat direction from the kerb into the road.</summary>
    public Vector3 Inward = Vector3.UnitX;

    /// <summary>Half the kerb's length, metres.</summary>
    public float HalfLength;

    /// <summary>Half the kerb's width: the whole car is on the road once all its corners are past this.</summary>
    public float HalfWidth = 0.15f;

    /// <summary>Stands only while she drives (across a gate she walks through).</summary>
    public bool OnlyWhileDriving;

    /// <summary>Beyond its ends by more than this, the car is not near the kerb (metres).</summary>
    private const float EndReach = 3f;

    private BoxCollider? wall;

    protected override void Awake() => wall = GetComponent<BoxCollider>();

    protected override void Update()
    {
        if (wall is null)
        {
            return;
        }

        if (GameManager.instance?.Spawned_Car is not { ActiveInHierarchy: true } car || car.GetComponent<BoxCollider>() is not { } box)
        {
            wall.Enabled = !OnlyWhileDriving;
            return;
        }

        if (OnlyWhileDriving && car.GetComponent<VehicleController>() is not { Enabled: true })
        {
            wall.Enabled = false;
            return;
        }

        var along = new Vector3(Inward.Z, 0f, -Inward.X);
        var from = car.Transform.Position - Transform.Position;
        if (MathF.Abs(Vector3.Dot(from, along)) > HalfLength + EndReach)
        {
            wall.Enabled = true;
        }
        else if (Vector3.Dot(from, Inward) < 0f)
        {
            wall.Enabled = false;
        }
        else if (!wall.Enabled && NearestCorner(car.Transform, box) > HalfWidth)
        {
            wall.Enabled = true;
        }
    }

    /// <summary>How far into the road the car's corner nearest the kerb stands (from the kerb's middle line).</summary>
    private float NearestCorner(Transform car, BoxCollider box)
    {
        var nearest = float.MaxValue;
        var half = box.Size / 2f;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f)])
        {
            var corner = car.TransformPoint(box.Center + new Vector3(x * half.X, 0f, z * half.Z));
            nearest = MathF.Min(nearest, Vector3.Dot(corner - Transform.Position, Inward));
        }

        return nearest;
    }
}
