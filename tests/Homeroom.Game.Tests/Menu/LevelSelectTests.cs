/*
 * Sets up progress in the store, opens the level list through the mode panel and reads its slots
 * by path. One test follows a chosen level into the GamePlay scene and has a bot finish it; the
 * other pages through the list and returns with Escape. Selected_Level carries the choice from the
 * menu to the game, while Level_Cleared_Count decides which levels are listed.
 */
using Homeroom.Engine.Input;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Menu;

/// <summary>The mode panel's level select and Continue's line, played from the menu.</summary>
[Collection("Scenes")]
public sealed class LevelSelectTests
{
    private const string Mode = "Menu_Canvas/Mode_Panel/Card/";
    private const string Select = "Menu_Canvas/Level_Select/Card/";

    [Fact]
    public void A_cleared_level_chosen_from_the_list_plays_and_pays_nothing_and_an_uncleared_one_is_not_listed()
    {
        var menu = new MenuHost(store =>
        {
            store.SetInt(StoreKeys.Default, 0);
            // A count of 3 means levels 0, 1 and 2 are cleared; level 3 is the one Continue offers
            // and must not be in the list.
            store.SetInt(StoreKeys.LevelClearedCount, 3);
            store.SetInt(StoreKeys.SelectedLevel, 3);
            store.SetInt(StoreKeys.Cash, 1000);
        });
        var host = menu.Host;
        OpenModePanel(menu);
        Assert.Equal("Continue: level 3, don't forget your bag", host.LabelText(Mode + "Continue_Note"));

        host.Click(Mode + "ChooseLevel_Button");
        Assert.True(menu.IsShown("Level_Select"));
        Assert.False(menu.IsShown("Mode_Panel"));
        var shown = Enumerable.Range(0, 5).Where(slot => menu.IsShown(Select + $"Level_Slot_{slot}")).ToList();
        Assert.Equal([0, 1, 2], shown);
        Assert.Equal("2  The school run\nthe road to school", host.LabelText(Select + "Level_Slot_2/Text"));
        // Three levels fit on one page of five slots, so there is no later page to go to.
        Assert.False(menu.IsShown(Select + "Later_Button"));

        host.Click(Select + "Level_Slot_2");
        Assert.Equal(2, menu.Store.GetInt(StoreKeys.SelectedLevel));
        Assert.True(host.RunUntil(() => host.ActiveScene.Name == GamePlayScene.Name, 15f), "The game did not load.");
        host.Step();

        // The run takes over the same host, so the game is played on the store that the menu has
        // just written.
        using var run = GamePlayRun.Adopt(host);
        Assert.Equal(2, run.Game.selectedLevel);
        run.StartWalking();
        Assert.True(new LevelBot(run).PlayUntilComplete(run.Level.Timer), "The chosen level was not completed.");
        host.RunSeconds(2.5f);
        Assert.True(run.Game.Level_Complete_Panel!.ActiveInHierarchy);
        // Level 2 was cleared before, so finishing it again must leave both the cash and the count
        // as they were seeded.
        Assert.Equal(1000, host.World.Store.GetInt(StoreKeys.Cash));
        Assert.Equal(3, host.World.Store.GetInt(StoreKeys.LevelClearedCount));
    }

    /// <summary>
    /// Pages follow from the count: 7 levels fill 5 + 2 slots on two pages, and 13 fill 5 + 5 + 3
    /// on three. With 13 cleared and 12 stored, Continue names a level that is already cleared.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "Continue: level 0, good morning")]
    [InlineData(7, 7, 2, "Continue: level 7, shoot some hoops")]
    [InlineData(13, 12, 3, "Continue: level 12, home time")]
    public void The_list_holds_the_cleared_levels_a_page_of_five_at_a_time_and_Continue_names_its_level(int cleared, int stored, int pages, string line)
    {
        using var menu = new MenuHost(store =>
        {
            store.SetInt(StoreKeys.Default, 0);
            store.SetInt(StoreKeys.LevelClearedCount, cleared);
            store.SetInt(StoreKeys.SelectedLevel, stored);
        });
        var host = menu.Host;
        OpenModePanel(menu);
        Assert.Equal(line, host.LabelText(Mode + "Continue_Note"));
        host.Click(Mode + "ChooseLevel_Button");
        Assert.Equal(cleared == 0, menu.IsShown(Select + "Empty_Text"));

        var listed = new List<string>();
        // With nothing cleared the expected page count is 0, yet the first page is still read once
        // to show that its slots are hidden. Later is clicked only between pages.
        for (var page = 0; page < Math.Max(1, pages); page++)
        {
            if (page > 0)
            {
                host.Click(Select + "Later_Button");
            }

            listed.AddRange(Enumerable.Range(0, 5).Where(s => menu.IsShown(Select + $"Level_Slot_{s}")).Select(s => host.LabelText(Select + $"Level_Slot_{s}/Text")));
        }

        // On the last page the button must be gone, which also proves that the expected page count
        // is not too low.
        Assert.False(menu.IsShown(Select + "Later_Button"));
        // A slot's text has the number and name on its first line, so the rest is cut off.
        // Comparing the full sequence catches gaps, repeats and wrong order across pages.
        Assert.Equal(Enumerable.Range(0, cleared).Select(l => $"{l}  {LevelTable.Day[l].Name}"), listed.Select(t => t.Split('\n')[0]));

        // Esc goes back to the mode panel, whose Continue is as it was.
        menu.Tap(Key.Escape);
        Assert.True(menu.IsShown("Mode_Panel"));
        Assert.False(menu.IsShown("Level_Select"));
        // Browsing alone must not write the choice; only clicking a slot does.
        Assert.Equal(stored, menu.Store.GetInt(StoreKeys.SelectedLevel));
    }

    private static void OpenModePanel(MenuHost menu)
    {
        menu.Host.Click("Menu_Canvas/Main_Custom/Play_Button");
        menu.Host.Click("Menu_Canvas/Customisation_/Card/Done_Button");
        Assert.True(menu.IsShown("Mode_Panel"));
    }
}
