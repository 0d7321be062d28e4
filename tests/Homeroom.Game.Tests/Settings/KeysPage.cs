using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Menu;

namespace Homeroom.Game.Tests.Settings;

/// <summary>The settings panel's keys page, opened from the menu as a player opens it (O, then its tab).</summary>
internal static class KeysPage
{
    public const string Path = "Settings_Panel/Card/Keys_Page/";

    public static void Open(MenuHost menu)
    {
        menu.Tap(SettingsPanelBuilder.OpenKey);
        menu.Host.Click("Settings_Panel/Card/Keys_Tab");
        Assert.True(menu.IsShown(Path.TrimEnd('/')));
    }
}
