/*
 * Resolves a name or slash-separated path in two passes, each taking the active scene before the
 * kept one. The first tries paths anchored at a root, the second walks each root's tree depth
 * first. A root-anchored path in either scene therefore beats the same path starting deeper. No
 * match gives null.
 */
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Hosting;

/// <summary>Finds objects in every loaded scene, hidden ones included (tests need to see closed panels).</summary>
public static class ObjectSearch
{
    public static GameObject? Find(World world, string nameOrPath)
    {
        var parts = nameOrPath.Split('/');
        foreach (var scene in new[] { world.Scenes.ActiveScene, world.Scenes.KeptScene })
        {
            foreach (var root in scene.Roots)
            {
                // A plain name skips this pass; for "A/B/C" the root must be "A", and "B/C" is
                // looked up from it.
                if (parts.Length > 1 && root.Name == parts[0] && root.Find(string.Join('/', parts, 1, parts.Length - 1)) is { } byPath)
                {
                    return byPath;
                }
            }
        }

        foreach (var scene in new[] { world.Scenes.ActiveScene, world.Scenes.KeptScene })
        {
            foreach (var root in scene.Roots)
            {
                var found = parts.Length == 1 ? FindByName(root, nameOrPath) : FindByPathBelow(root, nameOrPath);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Tests the object before its children, so a parent wins over a descendant of the same name,
    /// and an earlier sibling's subtree over a later one.
    /// </summary>
    private static GameObject? FindByName(GameObject obj, string name)
    {
        if (obj.Name == name)
        {
            return obj;
        }

        for (var i = 0; i < obj.Transform.ChildCount; i++)
        {
            var child = obj.Transform.GetChild(i);
            var found = FindByName(child.GameObject, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A path that starts at any object, not only at a root.</summary>
    private static GameObject? FindByPathBelow(GameObject obj, string path)
    {
        // Needs a slash in the path, which the caller's parts count ensures; "A/B" gives "A" here
        // and "B" below.
        var first = path[..path.IndexOf('/', StringComparison.Ordinal)];
        // A name match without the rest of the path does not end the search: a deeper object may
        // match fully.
        if (obj.Name == first && obj.Find(path[(first.Length + 1)..]) is { } hit)
        {
            return hit;
        }

        for (var i = 0; i < obj.Transform.ChildCount; i++)
        {
            var child = obj.Transform.GetChild(i);
            var found = FindByPathBelow(child.GameObject, path);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
