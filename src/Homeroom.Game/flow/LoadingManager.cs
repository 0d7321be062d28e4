using Homeroom.Engine.Core;
using Homeroom.Engine.Scenes;
using Homeroom.Engine.Timing;
using Homeroom.Engine.UI;
using Homeroom.Game.Ads;

namespace Homeroom.Game.Flow;

/// <summary>
/// The loading screen of the menu and gameplay scenes. Asked for another scene, it unpauses the
/// game, swaps the standard banner for the medium rectangle, shows its panel for five seconds and
/// then loads the scene with a progress bar. The scene is built ahead, a part a frame, during the
/// wait. The medium rectangle goes when this scene unloads.
/// </summary>
public sealed class LoadingManager : WaitThenLoad
{
    public const float WaitSeconds = 5f;

    public static LoadingManager? instance;

    public string SceneName = string.Empty;
    public GameObject? LoadingPanel;

    /// <summary>The loading panel is up: the scene underneath takes no play input.</summary>
    public bool IsShowing => LoadingPanel is { ActiveInHierarchy: true };

    protected override void Start() => instance = this;

    /// <summary>Starts the change to the named scene; returns at once.</summary>
    public void LoadScene(string Scene)
    {
        SceneName = Scene;
        Time.TimeScale = 1f;
        if (AdsManager.instance is { } ads)
        {
            ads._DestroyBannerAd();
            ads._ShowCustomBanner();
        }

        LoadingPanel?.SetActive(true);

        // The scene is built behind the panel during the wait, so the change itself has little left to do.
        World.Scenes.Prepare(Scene);
        WaitThenLoadScene(WaitSeconds);
    }

    protected override void OnDestroy() => AdsManager.instance?._DestroyCustomBannerAd();

    protected override string SceneToLoad => SceneName;

    // The wait belongs to the change of screen, not to the level underneath: an ad on the screen
    // holds the level's time but not this wait.
    protected override object WaitFor(float seconds) => new WaitForSecondsThroughHolds(seconds);

    protected override void ShowProgress(float loaded)
    {
        if (sliderBar is not null)
        {
            sliderBar.Value = Math.Clamp(loaded, 0f, 1f);
        }
    }
}
