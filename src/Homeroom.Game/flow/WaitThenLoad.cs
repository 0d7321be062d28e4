using System.Collections;
using Homeroom.Engine.Core;
using Homeroom.Engine.Scenes;
using Homeroom.Engine.Timing;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Flow;

/// <summary>
/// What the splash and the loading screen both do once asked for a scene: wait, then on the next
/// frame show the bar and load the scene, showing each frame how far the load has come until the
/// scene changes. <see cref="loading"/> is set when the wait is over, <see cref="loadScene"/> when
/// the load has started.
/// </summary>
public abstract class WaitThenLoad : Behaviour
{
    public bool loadScene;
    public ProgressBar? sliderBar;
    public bool loading;

    /// <summary>The running load, once it has started.</summary>
    public SceneLoad? Operation { get; private set; }

    /// <summary>The scene to load when the wait is over.</summary>
    protected abstract string SceneToLoad { get; }

    /// <summary>Shows how far the load has come: the load's progress over its loading part (1 when loaded).</summary>
    protected abstract void ShowProgress(float loaded);

    /// <summary>What the wait yields: game seconds unless a screen says otherwise.</summary>
    protected virtual object WaitFor(float seconds) => new WaitForSeconds(seconds);

    /// <summary>Starts the wait; the load follows it.</summary>
    protected void WaitThenLoadScene(float waitSeconds) => StartCoroutine(Wait(waitSeconds));

    protected override void Update()
    {
        if (loading && !loadScene)
        {
            loadScene = true;
            sliderBar?.GameObject.SetActive(true);
            StartCoroutine(Load(SceneToLoad));
        }
    }

    private IEnumerator Wait(float seconds)
    {
        yield return WaitFor(seconds);
        loading = true;
    }

    private IEnumerator Load(string scene)
    {
        var load = Operation = World.Scenes.LoadSceneAsync(scene);
        while (load is { IsDone: false })
        {
            ShowProgress(load.Progress / SceneLoad.LoadedProgress);
            yield return null;
        }
    }
}
