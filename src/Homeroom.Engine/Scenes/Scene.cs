/*
 * Pairs a scene's root list with each root's RootScene back-reference; SceneManager moves a root
 * by calling RemoveRoot, then AddRoot.
 */
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Scenes;

/// <summary>A loaded scene: its name and its root objects, in creation order.</summary>
public sealed class Scene(string name)
{
    private readonly List<GameObject> roots = new();

    public string Name { get; } = name;

    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>
    /// Doesn't check for duplicates or detach the object from an earlier scene, so callers remove
    /// it there first.
    /// </summary>
    internal void AddRoot(GameObject obj)
    {
        obj.RootScene = this;
        roots.Add(obj);
    }

    internal void RemoveRoot(GameObject obj)
    {
        roots.Remove(obj);
        // An object that already points at another scene keeps that reference.
        if (obj.RootScene == this)
        {
            obj.RootScene = null;
        }
    }

    public override string ToString() => Name;
}
