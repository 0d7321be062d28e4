using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Settings;

namespace Homeroom.Game.Tests.Minigames.Exercise;

/// <summary>
/// Each exercise starts with its own press: the action key (or pad button) still held from the last
/// one fills nothing, and the empty bar says "Press Space for cycling" with the player's own key, or
/// her pad button while she plays on the pad, until the new bar starts to fill.
/// </summary>
[Collection("Scenes")]
public sealed class NextExercisePromptTests
{
    /// <summary>The control that holds the bars and the words the prompt gives for it.</summary>
    public static TheoryData<string, string> Controls => new()
    {
        { "Space", "Space" },
        { "pad A", "A" },
        { "J (the action key she chose)", "J" },
    };

    [Theory]
    [MemberData(nameof(Controls))]
    public void Held_through_a_change_of_exercise_the_new_bar_waits_and_says_to_press_again(string control, string words)
    {
        using var morning = new MorningRun(0).ReachGame();
        var host = morning.Run.Host;
        if (control.StartsWith('J'))
        {
            Assert.Null(KeyBindings.Of(host.World).Bind(GameAction.Action, Key.J));
            host.Step();
        }

        var prompt = host.Get<Label>("Exercise_Prompt");
        Assert.False(prompt.IsShown, "the first exercise has its hint; the prompt is for the next ones");

        Hold(host, control, true);
        host.Step(MorningRun.FramesToFill + 2);
        Assert.Equal(1, morning.Game.GirlAnim_Counter);

        // Still held: the second bar stays empty, and says what to do.
        host.Step(120);
        Assert.Equal(0f, morning.Bar.Value);
        Assert.True(prompt.IsShown, "nothing tells her to press again");
        Assert.Equal($"Press {words} for cycling", prompt.Text);

        Hold(host, control, false);
        host.Step(10);
        Assert.True(prompt.IsShown);
        Assert.Equal(0f, morning.Bar.Value);

        // A fresh press starts cycling, and the prompt goes.
        Hold(host, control, true);
        host.Step(30);
        Assert.True(morning.Bar.Value > 0f);
        Assert.Equal(Homeroom.Game.Minigames.Exercise.ExcerciseScript.Cycling, morning.Value);
        Assert.False(prompt.IsShown);

        // Let go halfway, the bar keeps its fill and the prompt stays away: the hint above says to hold.
        Hold(host, control, false);
        host.Step(10);
        Assert.False(prompt.IsShown);

        Hold(host, control, true);
        host.Step(MorningRun.FramesToFill);
        Assert.Equal(2, morning.Game.GirlAnim_Counter);
        Assert.True(prompt.IsShown);
        Assert.Equal($"Press {words} for sit-ups", prompt.Text);
        Hold(host, control, false);
    }

    private static void Hold(Engine.Hosting.HeadlessHost host, string control, bool held)
    {
        switch (control)
        {
            case "pad A" when held:
                host.HoldPad(PadButton.A);
                break;
            case "pad A":
                host.ReleasePad(PadButton.A);
                break;
            default:
                host.World.Input.SetKey(control == "Space" ? Key.Space : Key.J, held);
                break;
        }
    }
}
