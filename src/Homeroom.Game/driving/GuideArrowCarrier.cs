using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Driving;

/// <summary>
/// Carries the guide arrow over the car's roof while she drives. On foot the arrow's shape is put
/// away (it would point through walls at the far drop point and stand in the close camera's view):
/// the checkpoint marker at her feet guides her then.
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
        Shape?.SetActive(driving);
        if (driving)
        {
            Place(car!, OverCar, CarScale);
        }
        else if (walking)
        {
            // Hidden, but kept with her, so it comes out over the car from where she got in.
            Place(Girl!, OverGirl, 1f);
        }
    }

    private void Place(GameObject under, float height, float scale)
    {
        Transform.Position = under.Transform.Position + new Vector3(0f, height, 0f);
        Transform.LocalScale = new Vector3(scale);
    }
}
