using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// The town under its sun: the ground with its fenced edge, the girl's house with its rooms and
/// garden, the road with its trees and lamps, and the street's houses and parked cars. It comes
/// first; every other stage stands in it.
/// </summary>
public static class TownAndHouseStage
{
    private const float EdgeHeight = 2.5f;

    public static void Build(StageContext stage)
    {
        var town = new GameObject(stage.World, "Town");
        stage.Town = town;
        var blocks = stage.Blocks;
        var sun = town.CreateChild("Sun");
        // A high sun from the north-east and a generous sky light, so no wall turns gloomy.
        sun.Transform.Rotation = MathUtil.FromEulerDegrees(58f, 215f, 0f);
        sun.AddComponent<Light>().Intensity = 0.5f;
        town.AddComponent(new RenderSettings
        {
            AmbientColor = new Color(0.6f, 0.62f, 0.68f),
            DrawSky = true,
            Clouds = true,
            FogDensity = 0.004f,
        });

        // One wide ground slab, reaching 2 metres past the town's edge all round: drawn as grass,
        // solid so cars and balls rest on it.
        var middle = Places.TownMiddle;
        var half = Places.TownHalfSize;
        var ground = blocks.Box(town, "Ground", middle + new Vector3(0f, -0.5f, 0f), new Vector3((half.X + 2f) * 2f, 1f, (half.Z + 2f) * 2f), Palette.Grass);
        ground.Layer = 0;

        // The town's edge: a fence round the ground's rim that neither the car nor the girl can pass.
        var edge = town.CreateChild("Town_Edge");
        float west = middle.X - half.X, east = middle.X + half.X, south = middle.Z - half.Z, north = middle.Z + half.Z;
        blocks.Wall(edge, "Town_Edge_North", new Vector3(west, 0f, north), new Vector3(east, 0f, north), Palette.Fence, EdgeHeight, 0.5f);
        blocks.Wall(edge, "Town_Edge_South", new Vector3(west, 0f, south), new Vector3(east, 0f, south), Palette.Fence, EdgeHeight, 0.5f);
        blocks.Wall(edge, "Town_Edge_West", new Vector3(west, 0f, south), new Vector3(west, 0f, north), Palette.Fence, EdgeHeight, 0.5f);
        blocks.Wall(edge, "Town_Edge_East", new Vector3(east, 0f, south), new Vector3(east, 0f, north), Palette.Fence, EdgeHeight, 0.5f);

        // Walls, furniture and trees never move: the renderer may draw each part merged.
        edge.AddComponent<StaticBatch>();
        House.Build(town, blocks).AddComponent<StaticBatch>();
        Road.Build(town, blocks).AddComponent<StaticBatch>();
        StreetProps.Build(town, blocks);
    }
}
