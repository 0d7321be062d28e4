using Homeroom.Engine.Hosting;
using Homeroom.Engine.Replays;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Rewards;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Minigames.Basketball;
using Homeroom.Game.Tests.Minigames.Cheat;
using Homeroom.Game.Tests.Minigames.Exercise;
using Homeroom.Game.Tests.Minigames.Quiz;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Replays;

/// <summary>
/// Any level played from its start to its completion panel by the scripted players (walking,
/// holding, answering, shooting, cheating), cleared the first time in order, and recorded.
/// </summary>
public static class BotPlaythrough
{
    public static readonly int Levels = LevelTable.Day.Count;

    /// <summary>Plays the level with its recorder on; the replay and what the game looked like at its end.</summary>
    /// <param name="store">What the player had stored before the level (it is in the replay too).</param>
    public static (Replay Replay, string FinalState) Record(int level, Action<HeadlessHost>? store = null)
    {
        var file = new StringWriter();
        ReplayRecorder? recorder = null;
        void StartRecording(HeadlessHost host)
        {
            store?.Invoke(host);
            recorder = CalendarReplay.Record(host.World, Homeroom.Game.Scenes.GamePlayScene.Name, file);
        }

        var run = Play(level, StartRecording);
        try
        {
            Assert.True(run.Game.Level_Complete_Panel!.ActiveSelf, $"Level {level} did not reach its completion panel.");
            var finalState = ReplayReport.Describe(run.Host.World);
            recorder!.Dispose();
            return (Replay.Read(new StringReader(file.ToString())), finalState);
        }
        finally
        {
            run.Dispose();
            ForgetSingletons();
        }
    }

    /// <summary>
    /// Clears the scene-wide singletons the run left behind (the last one registered wins, and a later
    /// world in this process must not meet this run's), so the recording can sit among window tests.
    /// </summary>
    public static void ForgetSingletons()
    {
        var fields = typeof(GameManager).Assembly.GetTypes()
            .SelectMany(t => t.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
            .Where(f => f.Name == "instance" && !f.IsInitOnly && !f.FieldType.IsValueType);
        foreach (var field in fields)
        {
            field.SetValue(null, null);
        }

        Homeroom.Game.Fx.Screenshake.ShakeAmount = 0f;
    }

    /// <summary>Plays the level with the bot that knows it; returns the run standing at the completion panel.</summary>
    private static GamePlayRun Play(int level, Action<HeadlessHost> beforeStart)
    {
        var run = Start(level, beforeStart);
        PlayToCompletion(run);
        return run;
    }

    /// <summary>Plays the level the run stands in, from its first frame, with the bot that knows it, to its completion panel.</summary>
    public static void PlayToCompletion(GamePlayRun run)
    {
        switch (run.Game.selectedLevel)
        {
            case 0 or 1:
                {
                    var morning = new MorningRun(run).ReachGame();
                    for (var guard = 0; morning.Game.GameObject.ActiveSelf && guard < 10; guard++)
                    {
                        morning.Finish(morning.Game.GameObject.GetComponentsInChildren<Button>().Single(b => b.IsShown).GameObject.Name);
                    }

                    Assert.True(morning.Bot.PlayUntilComplete(morning.Run.Level.Timer));
                    return;
                }

            case 5 or 10:
                {
                    var player = new QuizPlayer(run);
                    player.SitThroughTheTalk();
                    for (var i = 0; i < Level_Manager.QuizLength; i++)
                    {
                        player.Answer(right: true, byKey: i % 2 == 1);
                    }

                    Assert.True(run.Host.RunUntil(() => run.Game.Level_Complete_Panel!.ActiveSelf, maxSeconds: 4f));
                    return;
                }

            case 7:
                {
                    run.StartWalking();
                    Assert.True(new BasketballBot(run).PlayUntilComplete(run.Level.Timer));
                    return;
                }

            case 8:
                {
                    var test = new SurpriseTestRun(run, seated: false);
                    var walker = new LevelBot(test.Run);
                    Assert.True(walker.PlayUntil(() => test.Data.Surprise_Panel!.ActiveInHierarchy, 30f));
                    Assert.True(test.WaitForWatch(12f));
                    Assert.True(new CautiousCheater(test).PlayUntil(() => test.Completed, test.Run.Level.Timer));
                    return;
                }

            default:
                {
                    run.StartWalking();
                    Assert.True(new LevelBot(run).PlayUntilComplete(run.Level.Timer));
                    return;
                }
        }
    }

    private static GamePlayRun Start(int level, Action<HeadlessHost> beforeStart) =>
        new(level, h =>
        {
            h.World.Store.SetInt("Level_Cleared_Count", level);
            beforeStart(h);
        });
}
