using Homeroom.Engine.Core;
using Homeroom.Game.Flow;
using Homeroom.Game.Settings;

namespace Homeroom.Game.Ads;

/// <summary>
/// Keeps the banner test panel, a tester's tool, out of the player's way: its canvas lies over the
/// menu's, so while the settings panel or the loading screen is up the test panel closes and its
/// toggle goes away, and with it F9, which would otherwise open it over them and take their clicks.
/// The scene's settings panels are looked up once, when it starts, so a frame costs no search.
/// </summary>
public sealed class BannerTestPanelGuard : Behaviour
{
    public GameObject? Panel;
    public GameObject? Toggle;

    private List<SettingsPanel> settings = new();

    protected override void Start()
    {
        settings = new List<SettingsPanel>();
        var roots = GameObject.Scene?.Roots ?? [];
        for (var i = 0; i < roots.Count; i++)
        {
            settings.AddRange(roots[i].GetComponentsInChildren<SettingsPanel>(includeInactive: true));
        }
    }

    protected override void Update()
    {
        var covered = AnySettingsOpen() || LoadingManager.instance is { IsShowing: true };
        if (covered)
        {
            Panel?.SetActive(false);
        }

        Toggle?.SetActive(!covered);
    }

    private bool AnySettingsOpen()
    {
        for (var i = 0; i < settings.Count; i++)
        {
            if (settings[i] is { IsDestroyed: false, IsOpen: true })
            {
                return true;
            }
        }

        return false;
    }
}
