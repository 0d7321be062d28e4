using Homeroom.Engine.Core;

namespace Homeroom.Game.Tests.Characters;

/// <summary>A person's joint by name ("Head", "Torso", "Leg_L"), however deep in their model it hangs.</summary>
internal static class Joints
{
    public static Transform Of(GameObject person, string name) =>
        Find(person.Transform, name) ?? throw new InvalidOperationException($"{person.Name} has no {name}.");

    private static Transform? Find(Transform t, string name)
    {
        if (t.GameObject.Name == name)
        {
            return t;
        }

        foreach (var child in t.Children)
        {
            if (Find(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
