using System.Collections;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Scenes;

/// <summary>
/// A scene being built ahead of its load, one step a frame, while the current scene still runs (a
/// loading screen's wait). Its objects exist but are not alive: none is found, updated, touched by
/// physics or drawn by the UI, and their lifecycle (Awake, OnEnable, Start) waits for the load, which
/// then only has to bring them to life. The steps are the builder's own (a scene built by parts
/// yields between them), taken one a frame so the work falls on the same frames in every run.
/// </summary>
public sealed class StagedScene
{
    private readonly IEnumerator steps;

    internal StagedScene(string name, IEnumerable steps)
    {
        Scene = new Scene(name);
        this.steps = steps.GetEnumerator();
    }

    public string Name => Scene.Name;

    /// <summary>The scene the objects are built into; its roots are what the load will make active.</summary>
    public Scene Scene { get; }

    /// <summary>Every step has run: the scene is whole, waiting for its load.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>Steps run so far.</summary>
    public int StepsRun { get; private set; }

    /// <summary>Objects made by the steps, in creation order, and components added to live objects (they wake at the load).</summary>
    internal List<GameObject> Objects { get; } = new();

    internal List<Component> Components { get; } = new();

    /// <summary>Runs the builder's next step; false once there is none left.</summary>
    internal bool RunStep()
    {
        if (IsBuilt)
        {
            return false;
        }

        if (steps.MoveNext())
        {
            StepsRun++;
            return true;
        }

        IsBuilt = true;
        (steps as IDisposable)?.Dispose();
        return false;
    }
}
