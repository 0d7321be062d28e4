using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Menu;
using Homeroom.Game.Menu.Wardrobe;

namespace Homeroom.Game.Scenes.Town;

/// <summary>The people of the town, built like the girl, each dressed as themselves (<see cref="PersonLooks"/>).</summary>
public static class Figures
{
    /// <summary>A grown-up or a classmate standing at <paramref name="ground"/>, facing <paramref name="yawDegrees"/>.</summary>
    public static GameObject Person(GameObject parent, Blocks blocks, string name, Vector3 ground, float yawDegrees, Color clothes, Color hair, float height = 1.7f)
    {
        var person = parent.CreateChild(name);
        person.Transform.Position = ground;
        person.Transform.Rotation = MathUtil.FromEulerDegrees(0f, yawDegrees, 0f);
        var (look, speaker) = PersonLooks.For(name, LevelTable.Of(parent.World).Facts(LevelOf(parent)).Teacher, clothes, hair, height);
        PersonModel.Build(person, look, speaker);
        return person;
    }

    /// <summary>The number of the level tree ("Level05") the object is built in, or -1.</summary>
    private static int LevelOf(GameObject? obj)
    {
        for (; obj is not null; obj = obj.Transform.Parent?.GameObject)
        {
            if (obj.Name.Length == 7 && obj.Name.StartsWith("Level", StringComparison.Ordinal) && int.TryParse(obj.Name.AsSpan(5), out var n))
            {
                return n;
            }
        }

        return -1;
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
        WornInLevels.PutOn(world, parts.Hairs, parts.Glasses);
        SeeThroughPerson.AddTo(girl);
        return girl;
    }
}
