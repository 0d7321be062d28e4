using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Controllers;
using Homeroom.Game.Game.Flow;

namespace Homeroom.Game.Fx;

/// <summary>
/// Carries the guide arrow over the girl's head while she walks and over the car's roof while she
/// drives; the arrow's shape is hidden while neither is out (a talk or a cut scene).
/// </summary>
public sealed class GuideArrowCarrier : Behaviour
{
    public const float OverGirl = 2.05f;
    public const float OverCar = 2.8f;
    public const float CarScale = 1.6f;

    public GameObject? Girl;
    public GameObject? Shape;

    // After the girl and the car have moved this frame.
    protected override void LateUpdate()
    {
        var car = GameManager.instance?.Spawned_Car;
        var driving = car is { ActiveInHierarchy: true } && car.GetComponent<VehicleController>() is { Enabled: true };
        var walking = Girl is { ActiveInHierarchy: true };
        Shape?.SetActive(driving || walking);
        if (driving)
        {
            Place(car!, OverCar, CarScale);
        }
        else if (walking)
        {
            Place(Girl!, OverGirl, 1f);
        }
    }

    private void Place(GameObject under, float height, float scale)
    {
        Transform.Position = under.Transform.Position + new Vector3(0f, height, 0f);
        Transform.LocalScale = new Vector3(scale);
    }
}
