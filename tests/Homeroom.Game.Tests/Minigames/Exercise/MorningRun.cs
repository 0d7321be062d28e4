using Homeroom.Engine.Animation;
using Homeroom.Engine.UI;
using Homeroom.Game.Minigames.Exercise;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Minigames.Exercise;

/// <summary>
/// Level 0 or 1 played by a scripted player up to its hold-a-button game, with the player's
/// hold on the shown button (pointer) counted in frames.
/// </summary>
public sealed class MorningRun : IDisposable
{
    /// <summary>Held frames that fill the bar from empty (0.35 a frame to 100).</summary>
    public const int FramesToFill = 286;

    public MorningRun(int level, float frameSeconds = 1f / 60f, Action<Engine.Hosting.HeadlessHost>? beforeStart = null)
        : this(new GamePlayRun(level, h =>
        {
            h.FrameSeconds = frameSeconds;
            h.World.Store.SetInt("Level_Cleared_Count", level);
            beforeStart?.Invoke(h);
        }))
    {
    }

    /// <summary>The morning of a run already standing at the level's first frame.</summary>
    public MorningRun(GamePlayRun run)
    {
        Run = run;
        Run.StartWalking();
        Bot = new LevelBot(Run);
    }

    public GamePlayRun Run { get; }

    public LevelBot Bot { get; }

    public string PanelName => Run.Game.selectedLevel == 0 ? "Excercise_Panel" : "Brushing_Panel";

    public ExcerciseScript Game => Run.Host.Get<ExcerciseScript>(PanelName);

    public ProgressBar Bar => Game.slider!;

    public Animator Girl => Run.Level.Animated_Girl!;

    public int Value => Girl.GetInteger("Value");

    public int CheckpointSounds => Run.Host.World.Audio.PlayCount(Run.Game.Checkpoint_Sound!.Name);

    /// <summary>Walks to the last checkpoint, as a player does: the panel opens.</summary>
    public MorningRun ReachGame()
    {
        Assert.True(Bot.PlayUntil(() => Run.Host.Find(PanelName).ActiveInHierarchy, 60f), $"The panel did not open; the girl is at {Run.GirlPosition}.");
        Run.Host.Step();
        return this;
    }

    /// <summary>Presses the button with the pointer and keeps it down for <paramref name="frames"/> frames in all.</summary>
    public void Hold(string button, int frames)
    {
        Run.Host.Press(button);
        Run.Host.Step(frames - 1);
    }

    public void Release(string button) => Run.Host.Release(button);

    /// <summary>Holds the button until its bar is full and lets go.</summary>
    public void Finish(string button)
    {
        Hold(button, FramesToFill);
        Release(button);
    }

    public void Dispose() => Run.Dispose();
}
