/*
 * Checks how the menu turns the store into what the player sees at start. MenuHost runs the given
 * action on the store before the scene starts, so each test can stand for a fresh install, a
 * returning player or an edited save. The menu seeds its defaults only when "Default" is missing,
 * then shows the cash and the stored picks on the girl.
 */
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;

namespace Homeroom.Game.Tests.Menu;

[Collection("Scenes")]
public sealed class MenuSeedingTests
{
    private const string CashLabel = "Menu_Canvas/Cash_Box/Cash_Text";

    [Fact]
    public void A_fresh_install_is_seeded_and_shows_300_cash_and_option_0_of_everything()
    {
        using var game = new MenuHost();

        var expected = new Dictionary<string, int>
        {
            ["Default"] = 0, ["Hair"] = 0, ["Eyes"] = 0, ["Glasses"] = 0, ["Face"] = 0, ["Cash"] = 300,
            ["Selected_Level"] = 0, ["F0"] = 1, ["H0"] = 1, ["G0"] = 1, ["E0"] = 1,
        };
        foreach (var (key, value) in expected)
        {
            // Most expected values are 0, which a missing key gives as well, so the key itself
            // must be checked first.
            Assert.True(game.Store.HasKey(key), key);
            Assert.Equal(value, game.Store.GetInt(key));
        }

        // These two must stay unset: seeding does not invent progress or a reward claim.
        Assert.False(game.Store.HasKey("Level_Cleared_Count"));
        Assert.False(game.Store.HasKey("Reward_Claim_Datetime"));
        Assert.Equal("300", game.Host.LabelText(CashLabel));
        // Comparing the whole list also fixes the number of options: five hairs here, three faces
        // and three glasses below.
        Assert.Equal([true, false, false, false, false], game.Menu.Hairs.ConvertAll(h => h.ActiveSelf));
        Assert.Equal([true, false, false], game.Menu.Faces.ConvertAll(f => f.ActiveSelf));
        Assert.Equal([true, false, false], game.Menu.Glasses.ConvertAll(g => g.ActiveSelf));
        Assert.Equal(GirlEyes.Colors[0], game.Menu.Eye!.GetColor(Material.ColorProperty));
    }

    /// <summary>
    /// The 42 shows that the presence of "Default" decides, not its value.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(42)]
    public void A_store_with_Default_but_no_Cash_is_not_seeded_again_and_shows_0_cash(int defaultValue)
    {
        using var game = new MenuHost(store => store.SetInt("Default", defaultValue));

        Assert.False(game.Store.HasKey("Cash"));
        Assert.False(game.Store.HasKey("Hair"));
        Assert.False(game.Store.HasKey("F0"));
        Assert.Equal(defaultValue, game.Store.GetInt("Default"));
        Assert.Equal("0", game.Host.LabelText(CashLabel));
        Assert.True(game.Menu.Hairs[0].ActiveSelf);
    }

    [Fact]
    public void After_a_restart_the_menu_girl_wears_the_stored_picks_and_eye_colour()
    {
        // Each pick has a different non-zero number, so a mix-up between categories or a fall back
        // to option 0 would show.
        using var game = new MenuHost(store =>
        {
            store.SetInt("Default", 0);
            store.SetInt("Cash", 1234);
            store.SetInt("Hair", 3);
            store.SetInt("Face", 2);
            store.SetInt("Glasses", 1);
            store.SetInt("Eyes", 4);
        });

        Assert.Equal("1234", game.Host.LabelText(CashLabel));
        Assert.True(game.Menu.Hairs[3].ActiveSelf);
        Assert.True(game.Menu.Faces[2].ActiveSelf);
        Assert.True(game.Menu.Glasses[1].ActiveSelf);
        Assert.False(game.Menu.Hairs[0].ActiveSelf);
        Assert.Equal(GirlEyes.Colors[4], game.Menu.Eye!.GetColor(Material.ColorProperty));
    }

    /// <summary>
    /// The cases lie on both sides of the valid range. Face 3 and Eyes 6 are the first values past
    /// the end, since faces run from 0 to 2 and eyes from 0 to 5; Hair -1 is just below the start.
    /// </summary>
    [Theory]
    [InlineData("Hair", 9)]
    [InlineData("Hair", -1)]
    [InlineData("Face", 3)]
    [InlineData("Glasses", 77)]
    [InlineData("Eyes", 6)]
    public void A_hand_edited_appearance_index_outside_the_options_shows_option_0_with_one_log_line(string key, int value)
    {
        using var game = new MenuHost(store =>
        {
            store.SetInt("Default", 0);
            store.SetInt(key, value);
        });

        // The key is matched with its quotes, and a single line is allowed, so a warning repeated
        // for the same key would fail.
        var lines = game.Host.LogLines.Where(l => l.Text.Contains($"\"{key}\"", StringComparison.Ordinal)).ToList();
        Assert.Single(lines);
        Assert.Contains(value.ToString(System.Globalization.CultureInfo.InvariantCulture), lines[0].Text, StringComparison.Ordinal);
        // The fall back affects only what is shown; the stored number stays as it was.
        Assert.Equal(value, game.Store.GetInt(key));
        // Every other pick reads 0 too, so the whole girl shows option 0.
        Assert.True(game.Menu.Hairs[0].ActiveSelf);
        Assert.True(game.Menu.Faces[0].ActiveSelf);
        Assert.True(game.Menu.Glasses[0].ActiveSelf);
        Assert.Equal(GirlEyes.Colors[0], game.Menu.Eye!.GetColor(Material.ColorProperty));
    }
}
