/*
 * Presses the main menu's outgoing buttons in a fresh MenuHost and checks what reached the
 * platform object: the addresses recorded in OpenedUrls, or the QuitRequested flag. Buttons are
 * clicked by object path, and the host's world carries the result from the click to the assertion.
 */
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Tests.Menu;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, so the scene tests take
/// turns.
/// </summary>
[Collection("Scenes")]
public sealed class OutsidePagesTests
{
    [Fact]
    public void The_privacy_policy_opens_as_the_page_shipped_beside_the_game()
    {
        using var game = new MenuHost();

        game.Host.Click("Menu_Canvas/Main_Custom/Privacy_Button");

        var opened = Assert.Single(game.Host.World.Platform.OpenedUrls);
        Assert.True(opened.IsFile);
        Assert.EndsWith("privacy-policy.html", opened.LocalPath, StringComparison.Ordinal);
        // Reading the page shows that it really lies on disk; a missing file throws here.
        Assert.Contains("privacy policy", File.ReadAllText(opened.LocalPath), StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData("MoreGames_Button", MainMenuScene.MoreGamesUrl)]
    [InlineData("RateUs_Button", MainMenuScene.RateUsUrl)]
    public void The_store_pages_open_their_set_addresses(string button, string address)
    {
        using var game = new MenuHost();

        game.Host.Click("Menu_Canvas/Main_Custom/" + button);

        Assert.Equal(new Uri(address), Assert.Single(game.Host.World.Platform.OpenedUrls));
    }

    [Fact]
    public void Quit_asks_the_application_to_quit()
    {
        using var game = new MenuHost();
        // Checked before the click, so that the later true can only come from the button.
        Assert.False(game.Host.World.Platform.QuitRequested);

        game.Host.Click("Menu_Canvas/Main_Custom/Quit_Button");

        Assert.True(game.Host.World.Platform.QuitRequested);
    }
}
