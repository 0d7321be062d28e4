using Homeroom.Engine.Core;

namespace Homeroom.Engine.Rendering;

/// <summary>Walks the loaded scenes in hierarchy order, active objects only.</summary>
public static class SceneQuery
{
    /// <summary>Adds every component of type T on an active object, in hierarchy order (kept scene last).</summary>
    public static void CollectActive<T>(World world, List<T> into) where T : class
    {
        foreach (var root in world.Scenes.ActiveScene.Roots)
        {
            Collect(root, into);
        }

        foreach (var root in world.Scenes.KeptScene.Roots)
        {
            Collect(root, into);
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
