/*
 * Decides when a scene object's components hear about activation, and answers lookups over them
 * and the subtree. Two flags gate the hooks: IsLive, false for objects made while the world is
 * building, and ActiveInHierarchy, a cached AND of the object's own flag and its parent's cached
 * value. SetActive and a change of parent both end in RefreshActiveInHierarchy, which updates that
 * cache down the tree and notifies components of live objects. A subtree made during a build gets
 * its first notification from GoLive instead. Lookups skip components marked destroyed, since
 * those can still be in the list.
 */
using System.Numerics;

namespace Homeroom.Engine.Core;

/// <summary>
/// A scene object: a name, a tag, a layer, a transform with ordered children, its
/// components and an active flag. It is active in the hierarchy when it and every
/// parent are active; only then do its behaviours run.
/// </summary>
public sealed class GameObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = new();
    private bool activeSelf = true;

    public GameObject(World world, string name, GameObject? parent = null)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        IsLive = !world.IsBuilding;
        if (parent is not null)
        {
            // SetParent calls back into OnParentChanged, which fills ActiveInHierarchy from the
            // parent. With false the local position stays zero, so a child of a parent at (5, 0,
            // 0) starts at (5, 0, 0) and not at the world origin.
            Transform.SetParent(parent.Transform, worldPositionStays: false);
        }
        else
        {
            world.Scenes.AddRoot(this);
            // A root has no parent to ask and no components to notify yet, so the flag is set
            // directly.
            ActiveInHierarchy = activeSelf;
        }

        world.OnObjectCreated(this);
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>Physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>The scene the object's root belongs to.</summary>
    public Scenes.Scene? Scene => Root.RootScene;

    public GameObject Root => Transform.Parent is null ? this : Transform.Parent.GameObject.Root;

    public IReadOnlyList<Component> Components => components;

    /// <summary>False while a scene or template is being built; lifecycle calls wait until it is done.</summary>
    internal bool IsLive { get; set; }

    /// <summary>
    /// Cleared once the object gains a parent, which is why Scene climbs to the root to read it.
    /// </summary>
    internal Scenes.Scene? RootScene { get; set; }

    public GameObject CreateChild(string name) => new(World, name, this);

    public GameObject CreateChild(string name, Vector3 localPosition)
    {
        var child = new GameObject(World, name, this);
        // Set after the constructor has returned, so World.OnObjectCreated still sees the child at
        // local zero.
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        // Must come first: the component's GameObject, and the World and Transform read through
        // it, throw until it is attached.
        component.Attach(this);
        components.Add(component);
        World.OnComponentAdded(component);
        // On a live, active object a behaviour's Awake and OnEnable run inside this call, so
        // values the caller sets on the returned component come too late for them. During a build
        // the hooks wait for GoLive.
        if (IsLive && ActiveInHierarchy)
        {
            component.OnBecameActive();
        }

        return component;
    }

    /// <summary>
    /// Returns the first match in the order added, or null. T may be an interface or base class, as
    /// the test is a type pattern.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }

        return list;
    }

    /// <summary>This object's component or the first in its children, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object rules out its whole subtree, because no child can be active in the
        // hierarchy below it.
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>Finds a descendant by name or slash-separated path.</summary>
    public GameObject? Find(string path) => Transform.Find(path)?.GameObject;

    /// <summary>
    /// Ordinal and case-sensitive: "Door" does not match "door".
    /// </summary>
    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }

        activeSelf = value;
        // A root counts as having an active parent. Showing an object under a hidden parent gives
        // true && false, equal to the cached false, so no hook fires until the parent is shown.
        RefreshActiveInHierarchy(Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
    }

    /// <summary>Calls the named parameterless operation on every component of this object that has it.</summary>
    public int SendMessage(string methodName)
    {
        var called = 0;
        // Indexed because a called method may add components, which would make a foreach throw;
        // one added this way is reached in the same pass.
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed)
            {
                continue;
            }

            var m = MethodCache.Find(c.GetType(), methodName);
            if (m is null)
            {
                continue;
            }

            World.InvokeSafely(c, m);
            called++;
        }

        return called;
    }

    public override string ToString() => Name;

    /// <summary>
    /// Runs after Transform has updated both child lists. A move from one parent to another touches
    /// no scene root list, but can still change the active state.
    /// </summary>
    internal void OnParentChanged(Transform? oldParent)
    {
        if (oldParent is null && Transform.Parent is not null)
        {
            RootScene?.RemoveRoot(this);
            RootScene = null;
        }
        else if (oldParent is not null && Transform.Parent is null)
        {
            World.Scenes.AddRoot(this);
        }

        RefreshActiveInHierarchy(Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    /// <summary>Brings a subtree built while the world was building to life, firing its lifecycle.</summary>
    internal void GoLive()
    {
        // Set before the hooks, so that a SetActive or AddComponent made inside an Awake notifies
        // components itself. An inactive object also turns live here, and its components wake when
        // it is first shown.
        IsLive = true;
        if (ActiveInHierarchy)
        {
            for (var i = 0; i < components.Count; i++)
            {
                components[i].OnBecameActive();
            }
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            // A child created by an Awake above is already live if the world has stopped building;
            // without this test its components would be notified twice.
            if (!child.IsLive)
            {
                child.GoLive();
            }
        }
    }

    private void RefreshActiveInHierarchy(bool parentActive)
    {
        var now = activeSelf && parentActive;
        // Children depend on this object only through the cached value, so if it is unchanged the
        // subtree needs no visit.
        if (now == ActiveInHierarchy)
        {
            return;
        }

        // Stored before the hooks because behaviours read it while they run. It is kept up to date
        // even when not live, as GoLive relies on it.
        ActiveInHierarchy = now;
        if (IsLive)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (now)
                {
                    components[i].OnBecameActive();
                }
                else
                {
                    components[i].OnBecameInactive();
                }
            }
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            // Passes the property rather than the local value: if a hook above called
            // SetActive(false), the children get false and stay asleep.
            Transform.GetChild(i).GameObject.RefreshActiveInHierarchy(ActiveInHierarchy);
        }
    }

    /// <summary>
    /// Fills one shared list down the recursion, an object's own components ahead of those of its
    /// children.
    /// </summary>
    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            child.GameObject.CollectInChildren(list, includeInactive);
        }
    }
}
