using System.Collections;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Scenes;

/// <summary>
/// Scenes registered by name as builders. Loading one replaces the current scene
/// (destroying its objects) with a freshly built copy; objects kept with
/// <see cref="World.DontDestroyOnLoad"/> live in a separate scene that is never unloaded.
/// A scene can be built ahead of its load (<see cref="Prepare"/>), a step a frame, so that the
/// frame that switches to it only has to bring its objects to life.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, Func<World, IEnumerable>> builders = new(StringComparer.Ordinal);
    private readonly List<SceneLoad> loads = new();
    private readonly Scene kept = new("DontDestroyOnLoad");
    private Scene active = new("Untitled");
    private StagedScene? staged;

    internal SceneManager(World world)
    {
        this.world = world;
    }

    public Scene ActiveScene => active;

    public Scene KeptScene => kept;

    public IReadOnlyCollection<string> Registered => builders.Keys;

    /// <summary>The scene being built ahead of its load, if any (its objects are not alive yet).</summary>
    public StagedScene? Staged => staged;

    /// <summary>The scene whose build step is running now (null outside those steps): new roots go to it.</summary>
    public StagedScene? BuildingAhead { get; private set; }

    /// <summary>A change of scene is under way: one is being built ahead or a load is pending.</summary>
    public bool IsChanging => staged is not null || loads.Count > 0;

    /// <summary>Raised after a scene has been built and made active.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised before a scene's objects are destroyed.</summary>
    public event Action<Scene>? SceneUnloading;

    public void Register(string name, Action<World> build) => builders[name] = world => AllAtOnce(build, world);

    /// <summary>
    /// Registers a scene built in steps: the builder yields between them. Built ahead of its load,
    /// the scene takes one step a frame; loaded at once, it takes them all.
    /// </summary>
    public void RegisterInSteps(string name, Func<World, IEnumerable> steps) => builders[name] = steps;

    /// <summary>
    /// Starts building the named scene ahead of its load, a step a frame at the end of each frame
    /// (the load that comes for it then finds it built). Another scene already being built ahead is
    /// dropped; the same one goes on. Unknown names log an error.
    /// </summary>
    public void Prepare(string name)
    {
        if (staged?.Name == name)
        {
            return;
        }

        if (!builders.TryGetValue(name, out var build))
        {
            world.Log.Error($"Scene '{name}' couldn't be prepared because it has not been added to the build settings.");
            return;
        }

        DropStaged();
        staged = new StagedScene(name, build(world));
    }

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Starts loading a scene; unknown names log an error and return null.</summary>
    public SceneLoad? LoadSceneAsync(string name)
    {
        if (!builders.ContainsKey(name))
        {
            world.Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the build settings.");
            return null;
        }

        var load = new SceneLoad(name);
        loads.Add(load);
        Prepare(name);
        return load;
    }

    /// <summary>Loads a scene at the end of the current frame.</summary>
    public void LoadScene(string name)
    {
        var load = LoadSceneAsync(name);
        if (load is not null)
        {
            load.Progress = SceneLoad.LoadedProgress;
            load.FramesLoaded = SceneLoad.FramesShownLoaded;
        }
    }

    /// <summary>Replaces the current scene at once. Hosts use it for the first scene.</summary>
    public void LoadSceneNow(string name)
    {
        if (!builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene is registered as '{name}'.", nameof(name));
        }

        Replace(name);
    }

    internal void AddRoot(GameObject obj) => (BuildingAhead?.Scene ?? active).AddRoot(obj);

    internal void Keep(GameObject root)
    {
        if (root.RootScene == kept)
        {
            return;
        }

        root.RootScene?.RemoveRoot(root);
        kept.AddRoot(root);
    }

    internal GameObject? FindActive(Func<GameObject, bool> match) =>
        FindIn(active, match) ?? FindIn(kept, match);

    internal List<GameObject> FindAllActive(Func<GameObject, bool> match)
    {
        var list = new List<GameObject>();
        CollectIn(active, match, list);
        CollectIn(kept, match, list);
        return list;
    }

    /// <summary>Moves pending loads on by one frame; the first ready one replaces the scene (then true).</summary>
    internal bool AdvanceLoads()
    {
        if (staged is { IsBuilt: false })
        {
            BuildStep(staged);
        }
        else if (staged is { IsWarm: false })
        {
            staged.WarmStep();
        }

        if (loads.Count == 0)
        {
            return false;
        }

        SceneLoad? ready = null;
        foreach (var load in loads)
        {
            if (load.Progress < SceneLoad.LoadedProgress - 1e-6f)
            {
                load.Progress = MathF.Min(SceneLoad.LoadedProgress, load.Progress + SceneLoad.StepPerFrame);
            }
            else if (load.FramesLoaded < SceneLoad.FramesShownLoaded)
            {
                load.FramesLoaded++;
            }

            if (ready is null && load.IsReady)
            {
                ready = load;
            }
        }

        if (ready is null)
        {
            return false;
        }

        // A newer load supersedes older ones still waiting, as a scene switch does.
        loads.Clear();
        Replace(ready.SceneName);
        ready.Complete();
        return true;
    }

    private void Replace(string name)
    {
        if (staged?.Name != name)
        {
            Prepare(name);
        }

        // What was not built ahead is built now, the old scene still standing, as the steps before it were.
        var scene = staged!;
        while (BuildStep(scene))
        {
        }

        var old = active;
        SceneUnloading?.Invoke(old);
        staged = null;
        foreach (var root in old.Roots.ToArray())
        {
            world.DestroyNow(root);
        }

        world.CompactDestroyed();
        world.Audio.ForgetDestroyedSources();
        active = scene.Scene;
        world.BringToLife(scene.Objects, scene.Components);
        SceneLoaded?.Invoke(active);
    }

    /// <summary>Runs a staged scene's next step with its new roots going to it; false once it is built.</summary>
    private bool BuildStep(StagedScene scene)
    {
        BuildingAhead = scene;
        try
        {
            return world.BuildHeld(scene.RunStep, scene.Objects, scene.Components);
        }
        finally
        {
            BuildingAhead = null;
        }
    }

    /// <summary>Drops a scene built ahead that will not be loaded: its objects never came to life.</summary>
    private void DropStaged()
    {
        if (staged is null)
        {
            return;
        }

        foreach (var root in staged.Scene.Roots.ToArray())
        {
            world.DestroyNow(root);
        }

        staged = null;
    }

    private static IEnumerable AllAtOnce(Action<World> build, World world)
    {
        build(world);
        yield break;
    }

    private static GameObject? FindIn(Scene scene, Func<GameObject, bool> match)
    {
        foreach (var root in scene.Roots)
        {
            var found = FindTree(root, match);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? FindTree(GameObject obj, Func<GameObject, bool> match)
    {
        if (!obj.ActiveInHierarchy)
        {
            return null;
        }

        if (match(obj))
        {
            return obj;
        }

        foreach (var child in obj.Transform.Children)
        {
            var found = FindTree(child.GameObject, match);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static void CollectIn(Scene scene, Func<GameObject, bool> match, List<GameObject> list)
    {
        foreach (var root in scene.Roots)
        {
            CollectTree(root, match, list);
        }
    }

    private static void CollectTree(GameObject obj, Func<GameObject, bool> match, List<GameObject> list)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        if (match(obj))
        {
            list.Add(obj);
        }

        foreach (var child in obj.Transform.Children)
        {
            CollectTree(child.GameObject, match, list);
        }
    }
}
