using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>The whole town under one sun: the grass, the house, the road and the school.</summary>
public static class TownMap
{
    private const float EdgeHeight = 2.5f;

    public static GameObject Build(World world, Blocks blocks)
    {
        var town = new GameObject(world, "Town");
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

        // One wide ground slab: drawn as grass, solid so cars and balls rest on it.
        var ground = blocks.Box(town, "Ground", new Vector3(80f, -0.5f, 40f), new Vector3(320f, 1f, 300f), Palette.Grass);
        ground.Layer = 0;

        // The town's edge: a fence round the ground's rim that neither the car nor the girl can pass.
        var edge = town.CreateChild("Town_Edge");
        const float west = -78f, east = 238f, south = -108f, north = 188f;
        blocks.Wall(edge, "Town_Edge_North", new Vector3(west, 0f, north), new Vector3(east, 0f, north), Palette.Fence, EdgeHeight, 0.5f);
        blocks.Wall(edge, "Town_Edge_South", new Vector3(west, 0f, south), new Vector3(east, 0f, south), Palette.Fence, EdgeHeight, 0.5f);
        blocks.Wall(edge, "Town_Edge_West", new Vector3(west, 0f, south), new Vector3(west, 0f, north), Palette.Fence, EdgeHeight, 0.5f);
        blocks.Wall(edge, "Town_Edge_East", new Vector3(east, 0f, south), new Vector3(east, 0f, north), Palette.Fence, EdgeHeight, 0.5f);

        // Walls, furniture and trees never move: the renderer may draw each part merged.
        edge.AddComponent<StaticBatch>();
        House.Build(town, blocks).AddComponent<StaticBatch>();
        Road.Build(town, blocks).AddComponent<StaticBatch>();
        School.Build(town, blocks).AddComponent<StaticBatch>();
        StreetProps.Build(town, blocks);
        CanteenChildren.Build(town);
        return town;
    }
}
