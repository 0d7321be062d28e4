/*
 * Plays whole driving levels from the first step to the win, with LevelBot walking and
 * NoviceDriver at the wheel. The loop looks at the state of the game before each action and hands
 * control to the driver, the brushing panel or the walker. It ends when the level is won or its
 * clock stops, and the time left is then compared with the level's timer. The seed given to the
 * driver sets one run apart from another on the same level.
 */
using Homeroom.Engine.Input;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Driving;

/// <summary>Every drive can be driven by a new player on the keys, with time to spare.</summary>
[Collection("Scenes")]
public sealed class NewDriverTests
{
    /// <summary>
    /// Level, driver's seed, frames per second.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 60)]
    [InlineData(1, 2, 60)]
    [InlineData(1, 3, 60)]
    [InlineData(2, 1, 60)]
    [InlineData(2, 2, 60)]
    [InlineData(2, 3, 60)]
    [InlineData(3, 1, 60)]
    [InlineData(3, 2, 60)]
    [InlineData(3, 3, 60)]
    [InlineData(12, 1, 60)]
    [InlineData(12, 2, 60)]
    [InlineData(12, 3, 60)]
    // A slow machine: long frames, the drive still the same (these kerbs once held the car).
    [InlineData(1, 3, 15)]
    [InlineData(2, 3, 15)]
    [InlineData(3, 3, 15)]
    [InlineData(12, 1, 12)]
    public void A_new_player_on_the_keys_finishes_the_drive_with_a_third_of_the_clock_left(int level, int seed, int framesPerSecond)
    {
        // The cleared count is handed over in the constructor's callback, so that it is in the
        // store as the run is set up and not written afterwards.
        using var run = new GamePlayRun(level, h => h.World.Store.SetInt("Level_Cleared_Count", level));
        run.StartWalking();
        // Longer frames mean a longer step each time: at 15 a second the game moves on by 0.067 s
        // at once, and a fast car covers far more ground between two steps.
        run.Host.FrameSeconds = 1f / framesPerSecond;
        var walker = new LevelBot(run);
        var driver = new NoviceDriver(run, seed);
        var game = run.Game;
        var driving = false;
        var brushing = false;
        // There is no frame limit of its own here; the clock ends a failed run. Whichever branch
        // is taken must therefore advance the game, or the loop would not end.
        while (!game.IsWon && game.timerIsRunning)
        {
            // Both are needed: the car's camera may be showing while the controller is switched
            // off, and then the keys would drive nothing.
            if (game.Vehicle_Camera!.ActiveInHierarchy && InTheCar.Car(run) is { Enabled: true } car)
            {
                // Runs once, at the change to driving; an axis left over from walking would
                // otherwise stay set during the drive.
                if (!driving)
                {
                    // Her hands leave the walking controls for the keys.
                    run.Host.SetAxis(InputState.Horizontal, 0f);
                    run.Host.SetAxis(InputState.Vertical, 0f);
                    driving = true;
                }

                driver.Act(car);
            }
            else if (run.Host.TryFind("Brushing_Panel") is { ActiveInHierarchy: true })
            {
                // Level 1's brushing first: she holds the button down until the bar is full and the panel goes.
                if (!brushing && run.Host.Button("Brush_Btn").IsShown)
                {
                    // Pressed a single time and then left held while frames pass. The flag is
                    // cleared once the panel has gone, so a panel that came back would be pressed
                    // again.
                    run.Host.Press("Brush_Btn");
                    brushing = true;
                }

                run.Host.Step();
            }
            else
            {
                brushing = false;
                walker.Act();
            }
        }

        var what = $"Level {level} at {framesPerSecond} frames a second, a driver {driver.Describe}";
        Assert.True(game.IsWon, $"{what}: the drive was not finished; the car is at {game.Spawned_Car!.Transform.Position}, the girl at {run.GirlPosition} (shown: {game.Player_Girl!.ActiveSelf}), {game.timeRemaining:0} s left, spots: {string.Join(", ", walker.ShownSpots().Select(s => s.Name))}.");
        Console.WriteLine($"{what}: {game.timeRemaining:0} s of {run.Level.Timer:0} s left.");
        // With a 90 s timer at least 30 s must remain, so a bare win at the last moment does not
        // count.
        Assert.True(game.timeRemaining >= run.Level.Timer / 3f, $"{what}: finished with {game.timeRemaining:0} s of {run.Level.Timer:0} s left.");
        // A win helped by the car being put back on the road does not count either; the log is
        // searched for the start of that message, which has to match the game's wording.
        Assert.DoesNotContain(run.Host.LogLines, l => l.Text.StartsWith("The car was put back on the road", StringComparison.Ordinal));
    }
}
