namespace Homeroom.Engine.Scenes;

/// <summary>
/// An asynchronous scene load. Progress climbs over a few frames to 0.9 while the
/// scene "loads"; when activation is allowed the scene replaces the current one
/// at the end of a frame and the load is done (progress 1). A load stays at 0.9 for
/// a whole drawn frame first, so a bar or a percentage that follows it is seen full.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>Where progress waits once the scene has loaded, until it is activated; loading bars fill against it.</summary>
    public const float LoadedProgress = 0.9f;

    internal const float StepPerFrame = 0.3f;

    /// <summary>
    /// Frame ends a load spends at 0.9 before it may replace the scene: in the first frame after
    /// it gets there the game reads 0.9 and that frame is drawn; the scene changes at the end of the next.
    /// </summary>
    internal const int FramesShownLoaded = 2;

    internal SceneLoad(string sceneName)
    {
        SceneName = sceneName;
    }

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>Frame ends spent at 0.9 so far.</summary>
    internal int FramesLoaded { get; set; }

    internal bool IsReady => AllowSceneActivation && FramesLoaded >= FramesShownLoaded;

    /// <summary>While false the load waits at 0.9.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public event Action<SceneLoad>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
