using Homeroom.Engine.Input;
using Homeroom.Game.Minigames;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Minigames.Basketball;

/// <summary>Level 7 from its start to the court: the walk's last spot, the cut scene, the game's first frame.</summary>
public sealed class Court : IDisposable
{
    public Court()
    {
        Run = new GamePlayRun(7, h => h.World.Store.SetInt("Level_Cleared_Count", 7));
        Run.StartWalking();
        Run.Enter(Run.Chain("Checkpoints")[^1].GameObject);
        Assert.True(Run.Host.RunUntil(() => BasketBall_Script.instance is { } s && s.GameObject.ActiveInHierarchy && s.Camera!.GameObject.ActiveInHierarchy, 10f),
            "The basketball cut scene did not hand over to the game.");
        Run.Host.Step();
    }

    public GamePlayRun Run { get; }

    public BasketBall_Script Game => BasketBall_Script.instance!;

    public int Baskets => Game.counter_B;

    public int Balls => Run.Host.World.Audio.PlayCount("Ball hit");

    /// <summary>Sets the aim as the joystick would have left it.</summary>
    public void Aim(float yaw, float tilt)
    {
        Game.y = yaw;
        Game.z = tilt;
        Run.Host.Step();
    }

    /// <summary>Presses Space and lets the ball fly until the camera has come back (3.5 s).</summary>
    public void Shoot(float seconds = 3.6f)
    {
        Run.Host.PressKey(Key.Space);
        Run.Host.RunSeconds(seconds);
    }

    public void Dispose() => Run.Dispose();
}
