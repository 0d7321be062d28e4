/*
 * Plays the opening of a level, from the stored level number to the moment the girl can walk, and
 * checks what the player finds there. A test builds a GamePlayRun, which stores the level, loads
 * the scene and steps its first frame, then moves on with WatchOpening, NextPage or StartWalking.
 * The order matters: the pages come up once the cut scene has ended, and the girl and the
 * countdown follow the last page. Quiz levels branch off there, to the teacher's talk.
 */
using System.Numerics;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Tests.Levels;

/// <summary>
/// Sharing one collection keeps xUnit from running these classes side by side. GameManager.instance
/// and Data_Container.instance are static, so a second game running at the same time would show
/// through them.
/// </summary>
[Collection("Scenes")]
public sealed class LevelStartTests
{
    /// <summary>
    /// Counted from the level table itself, so a level added there is played by the theory that
    /// uses this without a change here.
    /// </summary>
    public static TheoryData<int> AllLevels => new(Enumerable.Range(0, Homeroom.Game.Levels.LevelTable.Day.Count));

    /// <summary>
    /// A null spawn name stands for a level without a car. Otherwise exactly one object carries the
    /// tag, and it must be the same object that Spawned_Car holds.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "CarSpawn_House")]
    [InlineData(2, "CarSpawn_House")]
    [InlineData(3, "CarSpawn_House")]
    [InlineData(4, null)]
    [InlineData(7, null)]
    [InlineData(11, null)]
    [InlineData(12, "CarSpawn_School")]
    public void The_driving_levels_park_the_car_at_their_spawn_point(int level, string? spawnName)
    {
        using var run = new GamePlayRun(level);
        var cars = run.Host.World.FindAllWithTag("Car");
        if (spawnName is null)
        {
            Assert.Empty(cars);
            Assert.Null(run.Game.Spawned_Car);
            return;
        }

        var car = Assert.Single(cars);
        Assert.Same(car, run.Game.Spawned_Car);
        var spawn = run.Host.Find(spawnName).Transform.Position;
        Assert.Equal(spawn.X, car.Transform.Position.X, 0.001f);
        Assert.Equal(spawn.Z, car.Transform.Position.Z, 0.001f);
        // Height gets a looser tolerance than X and Z, 0.2 against 0.001, so the car may rest a
        // little above or below its marker.
        Assert.Equal(spawn.Y, car.Transform.Position.Y, 0.2f);
        Assert.Equal(Quaternion.Identity, car.Transform.Rotation);
        Assert.False(car.GetComponent<VehicleController>()!.Enabled);
    }

    /// <summary>
    /// The last level is 12, so 13 is the first number past the end, 40 lies well past it and -1
    /// lies below the range.
    /// </summary>
    [Theory]
    [InlineData(13)]
    [InlineData(40)]
    [InlineData(-1)]
    public void A_stored_level_that_is_no_level_plays_level_0_with_one_log_line(int stored)
    {
        using var run = new GamePlayRun(stored);

        Assert.Equal(0, run.Game.selectedLevel);
        Assert.True(run.Game.Levels[0].ActiveSelf);
        // The fallback is written back to the store, so the next start reads 0 and not the bad
        // number.
        Assert.Equal(0, run.Host.World.Store.GetInt("Selected_Level"));
        Assert.Single(run.Host.LogLines, l => l.Text.Contains("Selected_Level", StringComparison.Ordinal));
        run.StartWalking();
        Assert.True(run.Game.timerIsRunning);
    }

    /// <summary>
    /// The columns are the level, the stored hair, the index of the outfit expected on her and
    /// whether her bag shows.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, false)]
    [InlineData(1, 0, 0, false)]
    [InlineData(2, 0, 1, false)]
    [InlineData(3, 0, 1, true)]
    [InlineData(4, 1, 1, false)]
    [InlineData(4, 99, 1, false)]
    [InlineData(12, 0, 1, true)]
    public void Walking_start_shows_her_stored_hair_the_outfit_of_the_level_and_her_bag(int level, int hair, int outfit, bool bag)
    {
        using var run = new GamePlayRun(level, h =>
        {
            h.World.Store.SetInt("Hair", hair);
            // The level decides the outfit, not this stored 5: the key is expected back at 0
            // below, even on levels where she wears outfit 1.
            h.World.Store.SetInt("Cloths", 5);
        });
        run.StartWalking();
        // One more frame lets the girl's own start-up run, since she only becomes active when
        // walking starts.
        run.Host.Step();
        var girl = run.Game.Player_Girl!.GetComponent<Homeroom.Game.Menu.PlayerHandler>()!;

        // A hair number past the end of the list falls back to the first, so a stored 99 must show
        // Hairs[0].
        var shown = hair < girl.Hairs.Count ? hair : 0;
        Assert.True(girl.Hairs[shown].ActiveSelf);
        Assert.Equal(0, run.Host.World.Store.GetInt("Cloths"));

        // Her own start-up runs after walking start has shown her, so its outfit is the one left on.
        Assert.Equal(outfit == 0, girl.Cloths[0].ActiveSelf);
        Assert.Equal(outfit == 1, girl.Cloths[1].ActiveSelf);
        Assert.Equal(bag, girl.Bag!.ActiveSelf);
        Assert.False(girl.Car_Key!.ActiveSelf);
    }

    [Fact]
    public void The_flash_shows_at_the_start_and_at_the_end_of_the_opening_and_hides_itself()
    {
        using var run = new GamePlayRun(1);
        var flash = run.Game.FlashScreen!;
        Assert.True(flash.ActiveSelf);
        run.Host.RunSeconds(0.5f);
        Assert.False(flash.ActiveSelf);

        run.WatchOpening();
        Assert.True(flash.ActiveSelf);
        run.Host.RunSeconds(0.5f);
        Assert.False(flash.ActiveSelf);
    }

    [Fact]
    public void Three_pages_show_in_order_and_the_call_after_the_last_starts_walking()
    {
        using var run = new GamePlayRun(2);
        // The pages are swapped before the opening ends, because the panel shows the first one at
        // that moment. Two presses then reach "three", and the third press closes the panel.
        run.Level.StartingLevel_Instruction = ["one", "two", "three"];
        run.WatchOpening();
        Assert.Equal("one", run.InstructionText);
        Assert.False(run.Game.popup);
        run.NextPage();
        Assert.Equal("two", run.InstructionText);
        run.NextPage();
        Assert.Equal("three", run.InstructionText);
        Assert.False(run.Game.Player_Girl!.ActiveSelf);

        run.NextPage();
        Assert.False(run.InstructionsShown);
        // The page counter must be back at 0 once the pages are done, not left at 3.
        Assert.Equal(0, run.Level.counter);
        Assert.True(run.Game.Player_Girl.ActiveSelf);
        Assert.True(run.Game.timerIsRunning);
        Assert.False(run.Level.SceneObjects!.ActiveSelf);
        Assert.True(run.Level.Directions!.ActiveSelf);
    }

    [Fact]
    public void A_level_without_pages_starts_walking_when_its_opening_ends()
    {
        using var run = new GamePlayRun(4);
        run.Level.StartingLevel_Instruction = [];
        // WatchOpening can't be used here: it waits for the instruction panel, which stays closed
        // without pages. The running countdown marks the start of walking instead.
        Assert.True(run.Host.RunUntil(() => run.Game.timerIsRunning, maxSeconds: 15f));
        Assert.False(run.InstructionsShown);
        Assert.True(run.Game.Player_Girl!.ActiveSelf);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void A_quiz_level_hands_over_to_its_teacher_and_never_starts_the_countdown(int level)
    {
        using var run = new GamePlayRun(level);
        run.StartWalking();
        // Three seconds give a countdown ample time to show itself; on a walking level it is
        // running within 1.5 seconds.
        run.Host.RunSeconds(3f);

        Assert.False(run.Game.timerIsRunning);
        Assert.False(run.Game.Timer_Panel!.ActiveSelf);
        Assert.False(run.Game.Player_Girl!.ActiveSelf);
        // The full time is still there, so the countdown has not run even briefly.
        Assert.Equal(run.Level.Timer, run.Game.timeRemaining);
        Assert.True(Data_Container.instance!.TalkingCamera!.ActiveSelf);
        var teacher = run.Level.teacher__!;
        Assert.False(teacher.GetComponent<Engine.Navigation.NavAgent>()!.Enabled);
        var pose = teacher.GetComponent<Engine.Animation.Animator>()!;
        Assert.True(pose.Enabled);
        Assert.True(pose.GetBool("Talk"));
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Every_level_opens_pages_its_instructions_places_the_girl_and_runs_its_countdown(int level)
    {
        using var run = new GamePlayRun(level);
        Assert.Equal(level, run.Game.selectedLevel);
        for (var i = 0; i < run.Game.Levels.Count; i++)
        {
            Assert.Equal(i == level, run.Game.Levels[i].ActiveSelf);
        }

        run.WatchOpening();
        Assert.False(run.Level.StartingCutscene!.ActiveSelf);
        Assert.Equal(run.Level.StartingLevel_Instruction[0], run.InstructionText);
        // The sound belongs to the panel opening, so it has played once before any page is turned.
        Assert.Equal(1, run.Host.World.Audio.PlayCount(run.Game.Instruction_Popup!.Name));

        // Only the first morning shows its way at once; a quiz level's opening starts the teacher's talk.
        Assert.Equal(level == 0, run.Level.Directions!.ActiveSelf);
        var cutScene = run.Level.StartingCutscene.GetComponent<StartingCutScene>()!;
        Assert.Equal(run.Level.LvlQuiz, cutScene.For_Quiz_talkscript is { ActiveSelf: true });
        // The first page was checked when the panel opened, so each press here must bring the next
        // one in order.
        foreach (var page in run.Level.StartingLevel_Instruction.Skip(1))
        {
            run.NextPage();
            Assert.Equal(page, run.InstructionText);
        }

        run.NextPage();
        Assert.False(run.InstructionsShown);
        // A quiz level has no walk after its pages, so the spawn point, camera and countdown
        // checks below don't apply to it.
        if (run.Level.LvlQuiz)
        {
            Assert.False(run.Game.timerIsRunning);
            return;
        }

        var spawn = run.Level.SpawnPoint!.Transform;
        Assert.True(Vector3.Distance(spawn.Position, run.GirlPosition) < 0.1f);
        Assert.True(run.Game.ThirdPerson_Camera!.ActiveInHierarchy);
        Assert.True(run.Game.ThirdpersonCanvas!.ActiveInHierarchy);
        run.Host.RunSeconds(1.5f);
        Assert.True(run.Game.timerIsRunning);
        // The countdown starts with the walk, so 1.5 seconds later level 0 must have between 178.4
        // and 178.6 of its 180 seconds left.
        Assert.InRange(run.Game.timeRemaining, run.Level.Timer - 1.6f, run.Level.Timer - 1.4f);
        Assert.Equal(Homeroom.Game.Flow.CountdownText.Format(run.Game.timeRemaining), run.Game.timeText!.Text);
    }
}
