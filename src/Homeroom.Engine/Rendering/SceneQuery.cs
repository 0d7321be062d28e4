using Homeroom.Engine.Core;

namespace Homeroom.Engine.Rendering;

/// <summary>Walks the loaded scenes in hierarchy order, active objects only.</summary>
public static class SceneQuery
{
    /// <summary>Adds every component of type T on an active object, in hierarchy order (kept scene last).</summary>
    public static void CollectActive<T>(World world, List<T> into) where T : class
    {
        CollectRoots(world.Scenes.ActiveScene.Roots, into);
        CollectRoots(world.Scenes.KeptScene.Roots, into);
    }

    // Indexed, not foreach: an enumerator over the interface would be garbage every frame.
    private static void CollectRoots<T>(IReadOnlyList<GameObject> roots, List<T> into) where T : class
    {
        for (var i = 0; i < roots.Count; i++)
        {
            Collect(roots[i], into);
        }
    }

    private static void Collect<T>(GameObject obj, List<T> into) where T : class
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed)
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && !components[i].IsDestroyed)
            {
                into.Add(t);
            }
        }

        var transform = obj.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            Collect(transform.GetChild(i).GameObject, into);
        }
    }
}
