using Homeroom.Engine.Input;
using Homeroom.Game.Minigames.Basketball;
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
        Game = Run.Host.Get<BasketBall_Script>("Level07/Animated_Girl/Shooting_Girl/Aim");
        Assert.True(Run.Host.RunUntil(() => Game.GameObject.ActiveInHierarchy && Game.Camera!.GameObject.ActiveInHierarchy, 10f),
            "The basketball cut scene did not hand over to the game.");
        Run.Host.Step();
        Assert.Same(Game, BasketBall_Script.instance);
    }

    public GamePlayRun Run { get; }

    public BasketBall_Script Game { get; }

    public int Baskets => Game.counter_B;

    public int Balls => Run.Host.World.Audio.PlayCount("Ball hit");

    /// <summary>An aim whose line drops through the middle of the ring.</summary>
    public static readonly (float Yaw, float Tilt) OnTarget = (92.5f, 44f);

    /// <summary>An aim far off to one side.</summary>
    public static readonly (float Yaw, float Tilt) Wide = (80f, 30f);

    public void Aim((float Yaw, float Tilt) aim) => Aim(aim.Yaw, aim.Tilt);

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
