using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Walking;

/// <summary>
/// The end of a walk or a drive. Reached on foot it completes the level, or with
/// <see cref="Car_On"/> puts the girl into the parked car; reached by the car it completes the
/// level and parks the car where it stands. The two outfit objects are read by the outfit trigger.
/// </summary>
public sealed class FinishPoint : Behaviour
{
    public bool Car_On;
    public GameObject? CarFinsh_Point;
    public GameObject? Cloth0;
    public GameObject? Cloth2;
    public GameObject? Set_Parent_if;

    protected override void OnTriggerEnter(Collider other)
    {
        var game = GameManager.instance;
        if (game is null)
        {
            return;
        }

        if (other.GameObject.CompareTag("Player"))
        {
            ReachedOnFoot(game);
        }
        else if (other.GameObject.CompareTag("Car") && !Car_On)
        {
            // A point where she gets into the car is not the drive's end: the parked car
            // beside it, driving off through it, must not finish the level.
            game.PlayOnce(game.Checkpoint_Sound);
            game.FlashScreen?.SetActive(true);
            game.Level_Complete();
            if (other.AttachedRigidbody is { } car)
            {
                car.IsKinematic = true;
            }
        }
    }

    /// <summary>Driving on: the walking controls, camera and girl off; the driving camera and controls on.</summary>
    public void Func()
    {
        var game = GameManager.instance;
        if (game is null)
        {
            return;
        }

        game.ThirdpersonCanvas?.SetActive(false);
        game.ThirdPerson_Camera?.SetActive(false);
        game.Player_Girl?.SetActive(false);
        game.Vehicle_Camera?.SetActive(true);
        game.Vehicle_Canvas?.SetActive(true);
    }

    private void ReachedOnFoot(GameManager game)
    {
        game.PlayOnce(game.Checkpoint_Sound);
        game.FlashScreen?.SetActive(true);
        if (Car_On)
        {
            Func();
            CarFinsh_Point?.SetActive(true);
            if (game.Spawned_Car?.GetComponent<VehicleController>() is { } car)
            {
                car.Enabled = true;
            }

            Set_Parent_if?.SetActive(false);
            return;
        }

        game.Level_Complete();
        game.PlayOnce(game.Checkpoint_Sound);
        GameObject.SetActive(false);
    }
}
