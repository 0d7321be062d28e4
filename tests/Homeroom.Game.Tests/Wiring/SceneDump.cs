using System.Globalization;
using System.Text;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Tests.Wiring;

/// <summary>
/// A text picture of a running scene: every object in order, indented under its parent, with its
/// active flag, its world position, its components by type name and, for a piece of the UI, its
/// rectangle on its canvas. Two dumps of the same scene
/// are the same text exactly when the builders made the same objects in the same places, so a
/// change that moves code without meaning to change the game is checked by comparing them.
/// </summary>
public static class SceneDump
{
    /// <summary>The scenes and stored levels worth comparing: the openers and a spread of the day's levels.</summary>
    public static readonly (string Scene, int Level)[] Samples =
    [
        (SplashScene.Name, 0), (MainMenuScene.Name, 0),
        (GamePlayScene.Name, 0), (GamePlayScene.Name, 1), (GamePlayScene.Name, 3), (GamePlayScene.Name, 5), (GamePlayScene.Name, 7),
        (GamePlayScene.Name, 8), (GamePlayScene.Name, 9), (GamePlayScene.Name, 12),
    ];

    /// <summary>Builds the scene at the stored level in a fresh host, runs it for the frames, and dumps it.</summary>
    public static string Of(string scene, int storedLevel, int frames = 30)
    {
        using var host = new HeadlessHost(GameScenes.Register);
        host.World.Store.SetInt(StoreKeys.SelectedLevel, storedLevel);
        host.Start(scene);
        host.Step(frames);
        return Of(host);
    }

    public static string Of(HeadlessHost host)
    {
        var text = new StringBuilder();
        foreach (var root in host.ActiveScene.Roots.Concat(host.World.Scenes.KeptScene.Roots))
        {
            Write(root, 0, text);
        }

        return text.ToString();
    }

    private static void Write(GameObject obj, int depth, StringBuilder text)
    {
        var at = obj.Transform.Position;
        text.Append(' ', depth * 2)
            .Append(obj.Name)
            .Append(obj.ActiveSelf ? " +" : " -")
            .Append(" (").Append(Number(at.X)).Append(", ").Append(Number(at.Y)).Append(", ").Append(Number(at.Z)).Append(')')
            .Append(" [").AppendJoin(", ", obj.Components.Select(c => c.GetType().Name)).Append(']');
        if (obj.GetComponent<UiElement>() is { } element)
        {
            var rect = element.CanvasRect;
            text.Append(" rect (").Append(Number(rect.X)).Append(", ").Append(Number(rect.Y)).Append(", ")
                .Append(Number(rect.Width)).Append(", ").Append(Number(rect.Height)).Append(')');
        }

        text.Append('\n');
        for (var i = 0; i < obj.Transform.ChildCount; i++)
        {
            Write(obj.Transform.GetChild(i).GameObject, depth + 1, text);
        }
    }

    /// <summary>Three decimals, with a rounded-away minus sign dropped so -0.0001 and 0 read alike.</summary>
    private static string Number(float value)
    {
        var text = value.ToString("0.000", CultureInfo.InvariantCulture);
        return text == "-0.000" ? "0.000" : text;
    }

    /// <summary>Writes the dump of every sample into the folder, one file each, and gives their names.</summary>
    public static IReadOnlyList<string> WriteSamples(string folder)
    {
        Directory.CreateDirectory(folder);
        var files = new List<string>();
        foreach (var (scene, level) in Samples)
        {
            var file = Path.Combine(folder, $"{scene}-{level:00}.txt");
            File.WriteAllText(file, Of(scene, level));
            files.Add(file);
        }

        return files;
    }
}
