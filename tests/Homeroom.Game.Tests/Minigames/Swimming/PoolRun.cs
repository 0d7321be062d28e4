using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Characters;
using Homeroom.Game.Minigames.Swimming;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Minigames.Swimming;

/// <summary>Level 9 from its start to the pool edge, with the swim's pieces at hand.</summary>
public sealed class PoolRun : IDisposable
{
    public const int Level = 9;

    public PoolRun(Action<Engine.Hosting.HeadlessHost>? beforeStart = null)
    {
        Run = new GamePlayRun(Level, h =>
        {
            h.World.Store.SetInt("Level_Cleared_Count", Level);
            beforeStart?.Invoke(h);
        });
        Run.StartWalking();
        Girl = Run.Host.Find("Level09/Directions/Swimming/Swimming_Girl");
        Mission = Girl.GetComponent<SwimmingMission>()!;
        Motion = Girl.GetComponent<GirlSwimMotion>()!;
        Anim = Girl.GetComponent<Animator>()!;
    }

    public GamePlayRun Run { get; }

    public GameObject Girl { get; }

    public SwimmingMission Mission { get; }

    public GirlSwimMotion Motion { get; }

    public Animator Anim { get; }

    public ProgressBar Bar => Run.Host.Get<ProgressBar>("Swim_Slider");

    public GameObject Panel => Run.Host.Find("Swim_Panel");

    public bool SwimButtonShown => Run.Host.Button("Swim_Button").IsShown;

    public bool JumpButtonShown => Run.Host.Button("Jump_Button").IsShown;

    /// <summary>The walking girl steps into the checkpoint at the pool's edge.</summary>
    public void WalkToTheEdge() => Run.Enter(Run.Chain("Checkpoints")[^1].GameObject);

    /// <summary>Presses Jump and waits out the dive.</summary>
    public void JumpIn()
    {
        Run.Host.Click("Jump_Button");
        Run.Host.RunSeconds(Motion.DiveSeconds + 0.1f);
    }

    /// <summary>Holds the swim button for the given frames (the press frame counts as the first).</summary>
    public void HoldSwim(int frames)
    {
        Run.Host.Press("Swim_Button");
        Run.Host.Step(frames - 1);
    }

    public void ReleaseSwim() => Run.Host.Release("Swim_Button");

    public void Dispose() => Run.Dispose();
}
