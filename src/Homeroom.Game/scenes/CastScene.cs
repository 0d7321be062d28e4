using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes;

/// <summary>
/// "Cast": everyone the girl meets in one row on a lawn, under the town's sun, for pictures of the
/// game and for checking a new look by eye (start it with --scene Cast). Not reached from the menu.
/// </summary>
public static class CastScene
{
    public const string Name = "Cast";

    private static readonly (string Name, PersonLook Look)[] People =
    [
        ("Mum", PersonLooks.Mum), ("Principal", PersonLooks.Principal), ("Teacher", PersonLooks.Teacher),
        ("Science", PersonLooks.ScienceTeacher), ("Patrol", PersonLooks.PatrolTeacher),
        ("Mia", PersonLooks.Mia), ("Zoe", PersonLooks.Zoe), ("Lily", PersonLooks.Lily),
    ];

    public static void Build(World world)
    {
        var root = new GameObject(world, "Cast");
        root.AddComponent(new RenderSettings { AmbientColor = new Color(0.6f, 0.62f, 0.68f), DrawSky = true, Clouds = true, FogDensity = 0.004f });
        var sun = root.CreateChild("Sun");
        sun.Transform.Rotation = MathUtil.FromEulerDegrees(50f, 200f, 0f);
        sun.AddComponent<Light>().Intensity = 0.55f;
        var lawn = root.CreateChild("Lawn", new Vector3(0f, -0.05f, 0f));
        lawn.Transform.LocalScale = new Vector3(30f, 0.1f, 20f);
        lawn.AddComponent(new MeshRenderer { Primitive = PrimitiveKind.Cube, Material = new Material("Lawn", Palette.Lawn) { Surface = SurfaceKind.Grass } });

        for (var i = 0; i < People.Length; i++)
        {
            var person = root.CreateChild(People[i].Name, new Vector3((i - ((People.Length - 1) / 2f)) * 0.9f, 0f, 0f));
            person.Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, 180f, 0f);
            PersonModel.Build(person, People[i].Look);
        }

        var eye = root.CreateChild("Camera", new Vector3(0f, 1.5f, -5.2f));
        eye.Transform.LookAt(new Vector3(0f, 1f, 0f));
        eye.AddComponent(new Camera { FieldOfViewDegrees = 45f });
    }
}
