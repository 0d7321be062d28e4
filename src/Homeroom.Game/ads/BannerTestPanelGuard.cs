using Homeroom.Engine.Core;
using Homeroom.Game.Flow;
using Homeroom.Game.Settings;

namespace Homeroom.Game.Ads;

/// <summary>
/// Keeps the banner test panel, a tester's tool, out of the player's way: its canvas lies over the
/// menu's, so while the settings panel or the loading screen is up the test panel closes and its
/// toggle goes away, and with it F9, which would otherwise open it over them and take their clicks.
/// </summary>
public sealed class BannerTestPanelGuard : Behaviour
{
    public GameObject? Panel;
    public GameObject? Toggle;

    protected override void Update()
    {
        var covered = World.Find(SettingsPanelBuilder.PanelName) is not null
            || LoadingManager.instance is { IsShowing: true };
        if (covered)
        {
            Panel?.SetActive(false);
        }

        Toggle?.SetActive(!covered);
    }
}
