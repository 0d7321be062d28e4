using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using Homeroom.Game.Game.Flow;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Scenes.Town;

/// <summary>The people of the town, from a few round shapes: a body, a head and hair.</summary>
public static class Figures
{
    /// <summary>A grown-up or a classmate standing at <paramref name="ground"/>, facing <paramref name="yawDegrees"/>.</summary>
    public static GameObject Person(GameObject parent, Blocks blocks, string name, Vector3 ground, float yawDegrees, Color clothes, Color hair, float height = 1.7f)
    {
        var person = parent.CreateChild(name);
        person.Transform.Position = ground;
        person.Transform.Rotation = MathUtil.FromEulerDegrees(0f, yawDegrees, 0f);
        var s = height / 1.7f;
        blocks.Shape(person, "Body", PrimitiveKind.Capsule, ground + new Vector3(0f, 0.7f * s, 0f), new Vector3(0.55f, 0.7f, 0.45f) * s, clothes);
        blocks.Shape(person, "Head", PrimitiveKind.Sphere, ground + new Vector3(0f, 1.5f * s, 0f), new Vector3(0.4f, 0.42f, 0.4f) * s, Palette.Skin);
        blocks.Shape(person, "Hair", PrimitiveKind.Sphere, ground + new Vector3(0f, 1.6f * s, -0.04f * s), new Vector3(0.44f, 0.3f, 0.44f) * s, hair);
        return person;
    }

    /// <summary>
    /// A copy of the schoolgirl for cut scenes, talks and mini-games, in the outfit of the level
    /// (0 her home clothes, 1 her uniform) and with the hair and face the player picked.
    /// </summary>
    public static GameObject Girl(GameObject parent, string name, Vector3 ground, float yawDegrees, int outfit)
    {
        var girl = parent.CreateChild(name);
        girl.Transform.Position = ground;
        girl.Transform.Rotation = MathUtil.FromEulerDegrees(0f, yawDegrees, 0f);
        var parts = GirlModel.Build(girl, outfit);
        var world = parent.World;
        parts.Hairs[StoredOption.Read(world, StoreKeys.Hair, parts.Hairs.Count)].SetActive(true);
        parts.Faces[StoredOption.Read(world, StoreKeys.Face, parts.Faces.Count)].SetActive(true);
        return girl;
    }
}
