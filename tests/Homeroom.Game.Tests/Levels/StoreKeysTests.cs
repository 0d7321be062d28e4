/*
 * Guards the names under which progress is saved. One test plays from the splash through the menu
 * and a completed level to the next, then compares the keys in the store's file with the constants
 * of StoreKeys; the other checks that those constants don't repeat a key.
 */
using System.Reflection;
using System.Text.Json;
using Homeroom.Engine.Hosting;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Tests.Levels;

[Collection("Scenes")]
public sealed class StoreKeysTests
{
    /// <summary>
    /// Reflection picks up a new key by itself, but GetRawConstantValue works only on constants: a
    /// public static readonly field in StoreKeys would make this throw.
    /// </summary>
    private static readonly string[] Known = typeof(StoreKeys)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (string)f.GetRawConstantValue()!)
        .ToArray();

    [Fact]
    public void A_day_from_a_fresh_install_to_the_second_level_writes_only_the_keys_the_game_knows()
    {
        using var host = new HeadlessHost(GameScenes.Register).Start(SplashScene.Name);
        Assert.True(host.RunUntil(() => host.ActiveScene.Name == MainMenuScene.Name, 20f));
        host.Step();
        host.Get<MainMenu>(MainMenuScene.ControllerName).Start_Game();
        // The scene's name alone is not enough, since the calls below need the level controller to
        // exist as well.
        Assert.True(host.RunUntil(() => host.ActiveScene.Name == GamePlayScene.Name && GameManager.instance is not null, 20f));
        host.Step();
        GameManager.instance!.Level_Complete();
        host.RunSeconds(2.1f);
        GameManager.instance.Next_Btn();

        var written = StoredKeys(host);
        Assert.Contains(StoreKeys.LevelClearedCount, written);
        Assert.Equal(1, host.World.Store.GetInt(StoreKeys.SelectedLevel));
        // The check runs one way: an unknown key in the file fails, while a known key that this
        // short day never writes is fine.
        Assert.Empty(written.Except(Known));
    }

    [Fact]
    public void Every_key_is_named_once()
    {
        Assert.Equal(Known.Length, Known.Distinct(StringComparer.Ordinal).Count());
        Assert.Contains("Selected_Level", Known);
    }

    /// <summary>The keys in the store's own file, as the next run of the game would read them.</summary>
    private static string[] StoredKeys(HeadlessHost host)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(host.World.Store.FilePath));
        return json.RootElement.GetProperty("values").EnumerateObject().Select(p => p.Name).ToArray();
    }
}
