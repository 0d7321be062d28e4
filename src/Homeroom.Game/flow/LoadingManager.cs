using System.Collections;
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
public sealed class LoadingManager : Behaviour
{
    public const float WaitSeconds = 5f;

    public static LoadingManager? instance;

    public bool loadScene;
    public string SceneName = string.Empty;
    public GameObject? LoadingPanel;
    public ProgressBar? sliderBar;
    public bool loading;

    /// <summary>The running load, once it has started.</summary>
    public SceneLoad? Operation { get; private set; }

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
        StartCoroutine(Wait());
    }

    protected override void Update()
    {
        if (loading && !loadScene)
        {
            loadScene = true;
            sliderBar?.GameObject.SetActive(true);
            StartCoroutine(Load(SceneName));
        }
    }

    protected override void OnDestroy() => AdsManager.instance?._DestroyCustomBannerAd();

    // The wait belongs to the change of screen, not to the level underneath: an ad on the screen
    // holds the level's time but not this wait.
    private IEnumerator Wait()
    {
        yield return new WaitForSecondsThroughHolds(WaitSeconds);
        loading = true;
    }

    private IEnumerator Load(string scene)
    {
        var load = Operation = World.Scenes.LoadSceneAsync(scene);
        while (load is { IsDone: false })
        {
            if (sliderBar is not null)
            {
                sliderBar.Value = Math.Clamp(load.Progress / SceneLoad.LoadedProgress, 0f, 1f);
            }

            yield return null;
        }
    }
}
