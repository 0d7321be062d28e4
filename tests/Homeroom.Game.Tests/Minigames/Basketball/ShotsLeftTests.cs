using Homeroom.Engine.UI;
using Homeroom.Game.Minigames.Basketball;

namespace Homeroom.Game.Tests.Minigames.Basketball;

/// <summary>
/// The court's count of shots left: five at the start, one fewer per shot, none before the shot that
/// ends the try, and no limit once four baskets are in; the aiming hint says what the keys do to the
/// shot and that the aim stays for the next one.
/// </summary>
[Collection("Scenes")]
public sealed class ShotsLeftTests
{
    /// <summary>Shots in order ('o' on target, 'x' wide), the line after each, and whether the try is lost at the end.</summary>
    public static TheoryData<string, string[], bool> Tries => new()
    {
        { "xxxxxx", ["4", "3", "2", "1", "0", "0"], true },
        { "ooxox", ["4", "3", "2", "1", "0"], false },
        { "oooxxo", ["4", "3", "2", "1", "0", "0"], true },
        { "ooooxxx", ["4", "3", "2", "no limit", "no limit", "no limit", "no limit"], false },
        { "xooooo", ["4", "3", "2", "1", "no limit", "no limit"], false },
    };

    [Theory]
    [MemberData(nameof(Tries))]
    public void The_line_under_the_score_counts_the_shots_left(string shots, string[] after, bool lost)
    {
        using var court = new Court();
        var line = court.Run.Host.Get<Label>("Shots_Left");
        Assert.True(line.IsShown);
        Assert.Equal("Shots left: 5", line.Text);

        for (var i = 0; i < shots.Length; i++)
        {
            court.Aim(shots[i] == 'o' ? Court.OnTarget : Court.Wide);
            court.Shoot();
            if (court.Run.Game.Level_Failed_Panel!.ActiveSelf)
            {
                Assert.True(i == shots.Length - 1 && lost, $"the try ended at shot {i + 1} of \"{shots}\"");
                break;
            }

            court.Run.Host.Step();
            Assert.Equal($"Shots left: {after[i]}", line.Text);
            Assert.Equal(after[i] == "0" ? ShotsLeftLine.WarningColor : ShotsLeftLine.NormalColor, line.Color);
        }

        Assert.Equal(lost, court.Run.Game.Level_Failed_Panel!.ActiveSelf);
        if (!lost && court.Baskets < BasketBall_Script.BasketsToWin)
        {
            Assert.Equal(shots.Count(c => c == 'o'), court.Baskets);
        }
    }

    [Fact]
    public void The_aiming_hint_names_the_turn_and_arc_keys_and_the_aim_stays_for_the_next_shot()
    {
        using var court = new Court();
        var hint = court.Run.Host.Find("Aim_Hint").Transform.Find("Text")!.GameObject.GetComponent<Label>()!;
        Assert.True(hint.IsShown);
        Assert.Contains("Turn: A D", hint.Text, StringComparison.Ordinal);
        Assert.Contains("Arc: W flatter, S higher", hint.Text, StringComparison.Ordinal);
        Assert.Contains("The aim stays for the next shot", hint.Text, StringComparison.Ordinal);

        // What the hint says is so: S raises the arc (a smaller tilt), and a shot leaves the aim where it was.
        court.Aim(92.5f, 40f);
        court.Run.Host.SetAxis(Engine.Input.InputState.Vertical, -1f);
        court.Run.Host.Step(2);
        court.Run.Host.SetAxis(Engine.Input.InputState.Vertical, 0f);
        var aim = (court.Game.y, court.Game.z);
        Assert.True(aim.z < 40f);
        court.Shoot();
        Assert.Equal(aim, (court.Game.y, court.Game.z));
    }
}
