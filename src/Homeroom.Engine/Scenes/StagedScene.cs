using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Scenes;

/// <summary>
/// A scene being built ahead of its load, one step a frame, while the current scene still runs (a
/// loading screen's wait). Its objects exist but are not alive: none is found, updated, touched by
/// physics or drawn by the UI, and their lifecycle (Awake, OnEnable, Start) waits for the load, which
/// then only has to bring them to life. The steps are the builder's own (a scene built by parts
/// yields between them), taken one a frame so the work falls on the same frames in every run.
/// Once built, the code of its kinds of behaviour is compiled a few kinds a frame: a kind's first
/// Start or Update would otherwise compile it in the frame that shows the scene.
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

    /// <summary>Every kind of behaviour in the scene has had its code compiled.</summary>
    public bool IsWarm { get; private set; }

    private const int KindsWarmedAFrame = 4;
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private List<Type>? kinds;
    private int warmed;

    /// <summary>Compiles the code of the next few kinds of behaviour in the scene (their methods, not yet called); false once all are.</summary>
    internal bool WarmStep()
    {
        if (IsWarm)
        {
            return false;
        }

        kinds ??= KindsOfBehaviour();
        for (var n = 0; n < KindsWarmedAFrame && warmed < kinds.Count; n++, warmed++)
        {
            foreach (var method in kinds[warmed].GetMethods(Declared))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }

        IsWarm = warmed >= kinds.Count;
        return !IsWarm;
    }

    private List<Type> KindsOfBehaviour()
    {
        var seen = new HashSet<Type>();
        var list = new List<Type>();
        foreach (var obj in Objects)
        {
            foreach (var c in obj.Components)
            {
                for (var t = c.GetType(); c is Behaviour && t != typeof(Behaviour) && t is not null; t = t.BaseType)
                {
                    if (!t.ContainsGenericParameters && seen.Add(t))
                    {
                        list.Add(t);
                    }
                }
            }
        }

        return list;
    }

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
