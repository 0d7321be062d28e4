using System.Globalization;
using Homeroom.Engine.Core;
using Homeroom.Engine.Scenes;
using Homeroom.Engine.Services;
using Homeroom.Engine.UI;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Flow;

/// <summary>
/// The splash scene's controller: resets the rating and sound flags, keeps the screen awake,
/// waits two seconds and loads the main menu, showing a bar and a percentage that read empty
/// and 0% until the load is nearly done, then full and 100%. The menu is built ahead during the wait.
/// </summary>
public sealed class Splash : WaitThenLoad
{
    public const float WaitSeconds = 2f;

    public string LoadingSceneName = MainMenuScene.Name;
    public Label? loadingText;

    protected override void Start()
    {
        var store = World.Store;
        store.SetInt(StoreKeys.RateUsPanel, 0);
        store.SetInt(StoreKeys.ShowRatePanel, 0);
        store.SetInt(StoreKeys.GameSound, 0);
        store.SetInt(StoreKeys.RateUsPanel, 0);
        World.Platform.SleepTimeout = PlatformServices.NeverSleep;

        // The menu is built behind the splash while it waits, so the change to it has little left to do.
        World.Scenes.Prepare(LoadingSceneName);
        WaitThenLoadScene(WaitSeconds);
    }

    protected override string SceneToLoad => LoadingSceneName;

    protected override void ShowProgress(float loaded)
    {
        // Whole steps only: the bar is empty until the load is all but done, then full
        // (the small allowance keeps a float 0.8999999 from reading as not yet there).
        var p = MathF.Truncate(Math.Clamp(loaded + 1e-4f, 0f, 1f));
        if (sliderBar is not null)
        {
            sliderBar.Value = p;
        }

        if (loadingText is not null)
        {
            loadingText.Text = (p * 100f).ToString(CultureInfo.InvariantCulture) + "%";
        }
    }
}
