using System.Numerics;
using System.Reflection;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.Input;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Scenes;
using Homeroom.Engine.Services;
using Homeroom.Engine.Storage;
using Homeroom.Engine.Timing;
using Homeroom.Engine.UI;

namespace Homeroom.Engine.Core;

/// <summary>
/// The running game: its objects, clock, input, scenes, physics, store and services.
/// A host (headless or the desktop window) calls <see cref="Step"/> once per frame;
/// the frame order is written on <see cref="Behaviour"/>.
/// </summary>
public sealed class World
{
    private Action<Exception>? exceptionReporter;
    private readonly BehaviourScheduler scheduler;
    private readonly List<GameObject> pendingDestroy = new();
    private readonly List<GameObject> builtObjects = new();
    private readonly List<Component> builtComponents = new();
    private int buildDepth;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Time = new GameTime();
        scheduler = new BehaviourScheduler(this);
        Log = new Log(() => Time.FrameCount);
        Input = new InputState();
        Scenes = new SceneManager(this);
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
        Audio = new AudioSystem(this);
        Platform = new PlatformServices(Log);
        Resources = new ResourceLibrary();
        Store = new SettingsStore(options.DataDirectory ?? SettingsStore.DefaultDirectory(), Log);
        Seed = options.Seed ?? FreshSeed();
        Random = new Random(Seed);
    }

    public GameTime Time { get; }

    /// <summary>
    /// A seed no two runs share, from the system's random source (as a new Guid draws it): the
    /// cryptography library, some megabytes of memory, is not needed for a game's luck.
    /// </summary>
    private static int FreshSeed() => Guid.NewGuid().GetHashCode() & int.MaxValue;

    public Log Log { get; }

    public InputState Input { get; }

    public SceneManager Scenes { get; }

    public PhysicsWorld Physics { get; }

    public UiSystem Ui { get; }

    /// <summary>What played this run, and the events the sound device has still to perform.</summary>
    public AudioSystem Audio { get; }

    public PlatformServices Platform { get; }

    public ResourceLibrary Resources { get; }

    public SettingsStore Store { get; }

    /// <summary>The seed of <see cref="Random"/>: a replay starts its world with the recorded one.</summary>
    public int Seed { get; }

    /// <summary>The one source of chance in the game, so a replay meets the same luck.</summary>
    public Random Random { get; }

    /// <summary>Sees (a recorder) or replaces (a replay) each frame's input just before the frame runs.</summary>
    public IInputTap? InputTap { get; set; }

    /// <summary>True while a scene or a template is being built; lifecycle calls are held until it ends.</summary>
    public bool IsBuilding => buildDepth > 0;

    /// <summary>Behaviours that have woken, in the order they woke (the order they update in).</summary>
    public IReadOnlyList<Behaviour> Behaviours => scheduler.Behaviours;

    /// <summary>Runs one frame of the given real length.</summary>
    public void Step(float unscaledDeltaSeconds)
    {
        if (InputTap is { } tap)
        {
            unscaledDeltaSeconds = tap.BeginFrame(this, unscaledDeltaSeconds);
        }

        Time.Advance(unscaledDeltaSeconds);
        Input.NoteDevice();
        Ui.ProcessInput(Input);
        scheduler.RunStarts();
        StepPhysics();
        scheduler.RunUpdates(late: false);
        scheduler.RunTimers();
        scheduler.RunUpdates(late: true);
        FlushDestroyed();
        if (Scenes.AdvanceLoads())
        {
            // The new scene is drawn at the end of this frame: its Start runs first, so its first
            // picture is a started one (the menu with its cash and her hair, not a blank).
            scheduler.RunStarts();
        }

        Ui.NoteShownPanels();
        Input.EndFrame();
    }

    /// <summary>
    /// The frame's physics in equal steps no longer than <see cref="PhysicsWorld.MaximumStepSeconds"/>.
    /// Between two steps the behaviours that steer a body by what the last step left of its velocity
    /// (the car) answer it; the last step is answered by the frame's Update, as a one-step frame is.
    /// </summary>
    private void StepPhysics()
    {
        var steps = Physics.StepsFor(Time.DeltaTime);
        Time.StepDeltaTime = steps == 1 ? Time.DeltaTime : Time.DeltaTime / steps;
        for (var i = 0; i < steps; i++)
        {
            if (i > 0)
            {
                scheduler.RunBetweenPhysicsSteps();
            }

            Physics.Step(Time.StepDeltaTime);
        }
    }

    /// <summary>Builds objects with their lifecycle held until the builder returns.</summary>
    public void Build(Action build)
    {
        buildDepth++;
        try
        {
            build();
        }
        finally
        {
            buildDepth--;
            if (buildDepth == 0)
            {
                FinishBuild();
            }
        }
    }

    /// <summary>
    /// Runs one part of a build whose objects stay unborn afterwards: what it made is added to the
    /// lists, to be brought to life later by <see cref="BringToLife"/> (a scene built ahead of its load).
    /// </summary>
    internal bool BuildHeld(Func<bool> part, List<GameObject> objects, List<Component> components)
    {
        buildDepth++;
        try
        {
            return part();
        }
        finally
        {
            buildDepth--;
            objects.AddRange(builtObjects);
            components.AddRange(builtComponents);
            builtObjects.Clear();
            builtComponents.Clear();
        }
    }

    /// <summary>Brings objects built by <see cref="BuildHeld"/> to life, as the end of one build would.</summary>
    internal void BringToLife(List<GameObject> objects, List<Component> components) => WakeBuilt(objects.ToArray(), components.ToArray());

    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        GameObject? root = null;
        Build(() =>
        {
            root = new GameObject(this, template.Name, parent?.GameObject);
            root.Transform.Position = position;
            root.Transform.Rotation = rotation;
            template.Build(root);
        });
        return root!;
    }

    public GameObject Instantiate(Template template) => Instantiate(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>Destroys the object and its children at the end of this frame.</summary>
    public void Destroy(GameObject obj)
    {
        if (!obj.IsDestroyed && !pendingDestroy.Contains(obj))
        {
            pendingDestroy.Add(obj);
        }
    }

    /// <summary>The first active object with the tag, in any loaded scene.</summary>
    public GameObject? FindWithTag(string tag) => Scenes.FindActive(o => o.Tag == tag);

    public List<GameObject> FindAllWithTag(string tag) => Scenes.FindAllActive(o => o.Tag == tag);

    /// <summary>The first active object with the name, or the object at a slash-separated path of names.</summary>
    public GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/', StringComparison.Ordinal))
        {
            var slash = nameOrPath.IndexOf('/', StringComparison.Ordinal);
            var root = Scenes.FindActive(o => o.Transform.Parent is null && o.Name == nameOrPath[..slash]);
            var found = root?.Find(nameOrPath[(slash + 1)..]);
            return found is { ActiveInHierarchy: true } ? found : null;
        }

        return Scenes.FindActive(o => o.Name == nameOrPath);
    }

    public void DontDestroyOnLoad(GameObject obj) => Scenes.Keep(obj.Root);

    internal void OnObjectCreated(GameObject obj)
    {
        if (IsBuilding)
        {
            builtObjects.Add(obj);
        }
    }

    internal void OnComponentAdded(Component c)
    {
        if (IsBuilding && c.GameObject.IsLive)
        {
            builtComponents.Add(c);
        }
    }

    internal void RegisterBehaviour(Behaviour b) => scheduler.Register(b);

    internal void QueueStart(Behaviour b) => scheduler.QueueStart(b);

    internal void RegisterTimerOwner(Behaviour b) => scheduler.RegisterTimerOwner(b);

    internal void InvokeSafely(object target, MethodInfo method)
    {
        try
        {
            method.Invoke(target, null);
        }
        catch (TargetInvocationException e)
        {
            ReportException(e.InnerException ?? e);
        }
    }

    /// <summary>An exception in one behaviour is logged and the frame goes on, as the player would want.</summary>
    internal void ReportException(Exception e) => Log.Error($"{e.GetType().Name}: {e.Message}\n{e.StackTrace}");

    /// <summary><see cref="ReportException"/> as one delegate, made once: routines are resumed with it every frame.</summary>
    internal Action<Exception> ExceptionReporter => exceptionReporter ??= ReportException;

    /// <summary>Destroys an object now: used by scene unloads and the end-of-frame flush.</summary>
    internal void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        if (obj.ActiveSelf && obj.ActiveInHierarchy)
        {
            obj.SetActive(false);
        }

        DestroyTree(obj);
        var parent = obj.Transform.Parent;
        if (parent is not null)
        {
            parent.RemoveChildForDestroy(obj.Transform);
        }
        else
        {
            obj.RootScene?.RemoveRoot(obj);
        }
    }

    private void DestroyTree(GameObject obj)
    {
        obj.IsDestroyed = true;
        foreach (var c in obj.Components)
        {
            c.IsDestroyed = true;
            if (c is Behaviour)
            {
                scheduler.NoteDestroyed();
            }

            c.OnDestroyed();
        }

        foreach (var child in obj.Transform.Children)
        {
            DestroyTree(child.GameObject);
        }
    }

    private void FinishBuild()
    {
        // Objects made during the build wake in creation order, each subtree from its top.
        var objects = builtObjects.ToArray();
        var components = builtComponents.ToArray();
        builtObjects.Clear();
        builtComponents.Clear();
        WakeBuilt(objects, components);
    }

    private static void WakeBuilt(GameObject[] objects, Component[] components)
    {
        foreach (var obj in objects)
        {
            if (!obj.IsLive && (obj.Transform.Parent is null || obj.Transform.Parent.GameObject.IsLive))
            {
                obj.GoLive();
            }
        }

        foreach (var c in components)
        {
            if (!c.IsDestroyed && c.GameObject.ActiveInHierarchy)
            {
                c.OnBecameActive();
            }
        }
    }

    private void FlushDestroyed()
    {
        if (pendingDestroy.Count > 0)
        {
            var list = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var obj in list)
            {
                DestroyNow(obj);
            }
        }

        CompactDestroyed();
    }

    internal void CompactDestroyed() => scheduler.CompactDestroyed();
}
