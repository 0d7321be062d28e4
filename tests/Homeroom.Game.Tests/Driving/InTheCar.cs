using Homeroom.Game.Controllers;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Driving;

/// <summary>A driving level with the girl in the car, as the finish point beside the car leaves it.</summary>
public static class InTheCar
{
    public static GamePlayRun Start(int level)
    {
        var run = new GamePlayRun(level);
        run.StartWalking();
        run.Game.ThirdpersonCanvas!.SetActive(false);
        run.Game.ThirdPerson_Camera!.SetActive(false);
        run.Game.Player_Girl!.SetActive(false);
        run.Game.Vehicle_Camera!.SetActive(true);
        run.Game.Vehicle_Canvas!.SetActive(true);
        Car(run).Enabled = true;
        run.Host.Step();
        return run;
    }

    public static VehicleController Car(GamePlayRun run) => run.Game.Spawned_Car!.GetComponent<VehicleController>()!;
}
