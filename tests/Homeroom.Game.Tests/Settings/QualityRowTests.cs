/*
 * Drives the quality row in a headless menu as one sequence, from a bad stored number through each
 * choice to a close and reopen, comparing the store with the button colours after each click.
 */
using Homeroom.Engine.UI;
using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Menu;

namespace Homeroom.Game.Tests.Settings;

[Collection("Scenes")]
public sealed class QualityRowTests
{
    [Fact]
    public void The_quality_row_starts_at_Auto_stores_the_choice_clicked_and_lights_it_and_a_bad_stored_value_reads_as_Auto()
    {
        using var menu = new MenuHost(store => store.SetInt(SettingsKeys.Quality, 9));
        var host = menu.Host;
        host.Click(SettingsPanelBuilder.OpenButtonName);
        Button Choice(string name) => host.Button("Quality_Row/Quality_" + name);
        Assert.True(Choice("Auto").IsShown);
        Assert.NotEqual(Choice("High").NormalColor, Choice("Auto").NormalColor);
        Assert.Equal(0, SettingsKeys.QualityLevel.Read(host.World));
        // The panel and the line above both had cause to read the bad 9, so a count of exactly one
        // also shows that repeated reads do not repeat the warning.
        Assert.Equal(1, host.World.Log.Count("Stored \"Quality\" = 9 is outside 0 to 2; using 0."));

        foreach (var (name, stored) in new[] { ("Low", 2), ("High", 1), ("Auto", 0) })
        {
            host.Click("Quality_Row/Quality_" + name);
            Assert.Equal(stored, host.World.Store.GetInt(SettingsKeys.Quality));
            var lit = Choice(name).NormalColor;
            Assert.All(QualityOption.Names.Where(n => n != name), other => Assert.NotEqual(lit, Choice(other).NormalColor));
        }

        // Closed and opened again, it shows what is stored.
        host.Click("Quality_Row/Quality_Low");
        menu.Tap(Homeroom.Engine.Input.Key.Escape);
        host.Click(SettingsPanelBuilder.OpenButtonName);
        Assert.NotEqual(Choice("Auto").NormalColor, Choice("Low").NormalColor);
        // Auto and High sharing a colour means both are unlit, which leaves Low as the lit one.
        Assert.Equal(Choice("Auto").NormalColor, Choice("High").NormalColor);
    }
}
