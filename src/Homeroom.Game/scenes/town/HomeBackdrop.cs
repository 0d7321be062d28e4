using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// A little drawn street for the splash and the loading screens to stand on: a house like the
/// girl's with its garden, trees, a fence and the road, under a sky with clouds, seen by a camera
/// that drifts slowly past. Everything hangs under one object, so it shows and hides with it.
/// </summary>
public static class HomeBackdrop
{
    /// <summary>Where the backdrop stands: far below the town, so the two never meet.</summary>
    public static readonly Vector3 Origin = new(0f, -400f, 0f);

    public static GameObject Build(GameObject parent, Blocks blocks, float cameraDepth)
    {
        var root = parent.CreateChild("Home_Backdrop");
        root.Transform.Position = Origin;
        root.AddComponent(new RenderSettings
        {
            Priority = 50,
            AmbientColor = new Color(0.62f, 0.62f, 0.7f),
            DrawSky = true,
            Clouds = true,
            FogDensity = 0.006f,
            SunColor = Color.FromRgb(255, 240, 214),
        });

        var scenery = root.CreateChild("Scenery");
        blocks.Part(scenery, "Lawn", new Vector3(0f, -0.05f, 0f), new Vector3(120f, 0.1f, 80f), Palette.Grass);
        blocks.Part(scenery, "Road", new Vector3(0f, 0.01f, 9f), new Vector3(120f, 0.04f, 8f), Palette.Asphalt);
        blocks.Part(scenery, "Road_Line", new Vector3(0f, 0.035f, 9f), new Vector3(120f, 0.01f, 0.2f), Palette.RoadLine);
        blocks.Part(scenery, "Pavement", new Vector3(0f, 0.06f, 4f), new Vector3(120f, 0.12f, 2f), Palette.Paving);
        StreetProps.House(scenery, blocks, Origin + new Vector3(-2f, 0f, -5f), 0f, 0);
        StreetProps.House(scenery, blocks, Origin + new Vector3(-14f, 0f, -6f), 0f, 1);
        StreetProps.House(scenery, blocks, Origin + new Vector3(11f, 0f, -6f), 0f, 2);
        Trees.Plant(scenery, blocks, Origin + new Vector3(-8f, 0f, 1f), Origin + new Vector3(5f, 0f, 1.5f), Origin + new Vector3(17f, 0f, 0.5f), Origin + new Vector3(-20f, 0f, 0f), Origin + new Vector3(-4f, 0f, -16f));
        Trees.Lamp(scenery, blocks, Origin + new Vector3(2.5f, 0f, 4.5f));
        CarBody.Parked(scenery, blocks, Origin + new Vector3(7f, 0f, 7f), 90f, CarShape.Hatchback, Palette.CarBody);
        scenery.AddComponent<StaticBatch>();

        var sun = root.CreateChild("Backdrop_Sun");
        sun.Transform.Rotation = MathUtil.FromEulerDegrees(42f, 200f, 0f);
        sun.AddComponent<Light>().Intensity = 0.55f;

        var eye = root.CreateChild("Backdrop_Camera");
        eye.Transform.Position = Origin + new Vector3(-6f, 2.2f, 16f);
        eye.Transform.LookAt(Origin + new Vector3(0f, 2.2f, -2f));
        eye.AddComponent(new Camera { Depth = cameraDepth, FieldOfViewDegrees = 50f });
        eye.AddComponent<Drift>();
        return root;
    }

    /// <summary>The backdrop's camera glides slowly along the street, in real time (the loading screen stops no clock, but menus may).</summary>
    private sealed class Drift : Behaviour
    {
        private Vector3 start;

        protected override void Start() => start = Transform.Position;

        protected override void Update()
        {
            var t = Time.RealtimeSinceStartup;
            Transform.Position = start + new Vector3(MathF.Sin(t * 0.12f) * 5f, 0f, 0f);
        }
    }
}
