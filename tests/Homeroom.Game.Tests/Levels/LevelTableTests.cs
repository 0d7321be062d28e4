/*
 * Pins the designed values of the levels by loading each one in a real scene and reading its
 * definition from the running level controller, so a slip in the table or in building the scene
 * from it shows up here.
 */
namespace Homeroom.Game.Tests.Levels;

[Collection("Scenes")]
public sealed class LevelTableTests
{
    /// <summary>
    /// The last column names the one flag a level may have. Each flag is compared with it, so
    /// "LvlQuiz" on level 5 also demands that Principal and Quarrel are off. Cash grows by 50 a
    /// level, from 100 to 700.
    /// </summary>
    [Theory]
    [InlineData(0, 180f, 100, "")]
    [InlineData(1, 240f, 150, "")]
    [InlineData(2, 200f, 200, "")]
    [InlineData(3, 220f, 250, "")]
    [InlineData(4, 180f, 300, "Principal")]
    [InlineData(5, 300f, 350, "LvlQuiz")]
    [InlineData(6, 200f, 400, "Quarrel")]
    [InlineData(7, 240f, 450, "")]
    [InlineData(8, 240f, 500, "")]
    [InlineData(9, 240f, 550, "")]
    [InlineData(10, 300f, 600, "LvlQuiz")]
    [InlineData(11, 200f, 650, "")]
    [InlineData(12, 240f, 700, "")]
    public void Each_level_has_its_time_cash_flags_and_a_few_short_pages(int level, float timer, int cash, string flag)
    {
        using var run = new GamePlayRun(level);
        var definition = run.Game.level_Manager[level];

        Assert.Equal(timer, definition.Timer);
        Assert.Equal(cash, definition.Cash_Value);
        Assert.Equal(flag == "LvlQuiz", definition.LvlQuiz);
        Assert.Equal(flag == "Principal", definition.Principal);
        Assert.Equal(flag == "Quarrel", definition.Quarrel);
        Assert.False(definition.Surprise_Quiz);
        Assert.InRange(definition.StartingLevel_Instruction.Count, 1, 4);
        Assert.All(definition.StartingLevel_Instruction, page => Assert.InRange(page.Length, 10, 120));
        Assert.NotNull(definition.SpawnPoint);
        Assert.NotNull(definition.StartingCutscene);
    }
}
