using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Minigames.Cheat;
using Homeroom.Game.Scenes;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Minigames.Cheat;

/// <summary>Level 8 with the girl sat at her desk: the teacher, her watch, the cheat button and its bar.</summary>
public sealed class SurpriseTestRun : IDisposable
{
    public SurpriseTestRun(bool seated = true, Action<Engine.Hosting.HeadlessHost>? beforeStart = null)
        : this(new GamePlayRun(8, h =>
        {
            h.World.Store.SetInt("Level_Cleared_Count", 8);
            beforeStart?.Invoke(h);
        }), seated)
    {
    }

    /// <summary>The surprise test of a run already standing at level 8's first frame.</summary>
    public SurpriseTestRun(GamePlayRun run, bool seated = true)
    {
        Run = run;
        Run.StartWalking();
        if (seated)
        {
            Run.Enter(Run.Chain("Checkpoints")[^1].GameObject);
        }
    }

    public GamePlayRun Run { get; }

    public Engine.Hosting.HeadlessHost Host => Run.Host;

    public Data_Container Data => Data_Container.instance!;

    public TeacherAI Teacher => Host.Get<TeacherAI>("Patrol_Teacher");

    public ProgressBar Bar => Host.Get<ProgressBar>("Cheat_Progress");

    public GameObject Watch => Teacher.danger_Anim!.GameObject;

    public bool Watching => Watch.ActiveSelf;

    public bool Caught => Host.LogContains("Cheat Caught");

    public string Hint => Host.LabelText("Watch_Hint_Text");

    public int CameraShot => Data.SurpriseQuizCamera!.GetInteger("Value");

    public int GirlPose => Teacher.girl!.GetComponent<Animator>()!.GetInteger("Value");

    public bool Completed => Run.Game.Level_Complete_Panel!.ActiveSelf;

    public bool Failed => Run.Game.Level_Failed_Panel!.ActiveSelf;

    public void HoldKey() => Host.HoldKey(SurpriseTestStage.CheatKey);

    public void LetGoKey() => Host.ReleaseKey(SurpriseTestStage.CheatKey);

    /// <summary>Steps until she has turned round to watch; false if she did not within the time.</summary>
    public bool WaitForWatch(float maxSeconds = 20f) => Host.RunUntil(() => Watching, maxSeconds);

    public void Dispose() => Run.Dispose();
}
