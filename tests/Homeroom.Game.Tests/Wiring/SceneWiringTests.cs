using System.Collections;
using System.Reflection;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Tests.Wiring;

/// <summary>
/// Every built scene is fully wired: each public field of the game's behaviours that refers to a
/// scene object, a component or a list of them is set when the scene has been built. A reference
/// a builder forgets would otherwise just be skipped, silently, wherever the game asks it to act.
/// </summary>
[Collection("Scenes")]
public sealed class SceneWiringTests
{
    public static TheoryData<string, int> Scenes()
    {
        var scenes = new TheoryData<string, int> { { SplashScene.Name, 0 }, { MainMenuScene.Name, 0 } };
        for (var level = 0; level < LevelTable.Day.Count; level++)
        {
            scenes.Add(GamePlayScene.Name, level);
        }

        return scenes;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_reference_of_every_behaviour_is_set_once_the_scene_is_built(string scene, int storedLevel)
    {
        using var host = new HeadlessHost(GameScenes.Register);
        host.World.Store.SetInt(StoreKeys.SelectedLevel, storedLevel);
        host.Start(scene);

        var unset = BehavioursOf(host)
            .SelectMany(b => UnsetReferences(b).Select(field => $"{Path(b.GameObject)}: {b.GetType().Name}.{field}"))
            .Distinct()
            .ToList();

        Assert.True(unset.Count == 0, $"Unset references in \"{scene}\" (level {storedLevel}):\n" + string.Join("\n", unset));
    }

    private static IEnumerable<Behaviour> BehavioursOf(HeadlessHost host) =>
        host.ActiveScene.Roots.Concat(host.World.Scenes.KeptScene.Roots)
            .SelectMany(root => root.GetComponentsInChildren<Behaviour>(includeInactive: true))
            .Where(b => b.GetType().Assembly == typeof(GamePlayScene).Assembly);

    /// <summary>The behaviour's scene-reference fields that are empty and not meant to be.</summary>
    private static IEnumerable<string> UnsetReferences(Behaviour behaviour)
    {
        foreach (var field in behaviour.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (WiringAllowList.MayBeEmpty(behaviour, field.Name))
            {
                continue;
            }

            var value = field.GetValue(behaviour);
            if (IsSceneReference(field.FieldType) && value is null)
            {
                yield return field.Name;
            }
            else if (IsListOfSceneReferences(field.FieldType) && value is IList list && list.Cast<object?>().Any(item => item is null))
            {
                yield return field.Name + " (an empty slot)";
            }
        }
    }

    private static bool IsSceneReference(Type type) =>
        typeof(GameObject).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type);

    private static bool IsListOfSceneReferences(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && IsSceneReference(type.GetGenericArguments()[0]);

    private static string Path(GameObject obj) =>
        obj.Transform.Parent is { } parent ? Path(parent.GameObject) + "/" + obj.Name : obj.Name;
}
