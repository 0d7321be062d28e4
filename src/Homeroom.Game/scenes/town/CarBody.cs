using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>The shapes of car the town's cars come in.</summary>
public enum CarShape
{
    /// <summary>A short car with a steep back: the family's own.</summary>
    Hatchback,

    /// <summary>Longer, with a boot behind the cabin.</summary>
    Saloon,

    /// <summary>Tall and boxy, the cabin running to the back.</summary>
    Van,
}

/// <summary>
/// A car's body from boxes: the lower body, a bonnet, a cabin of glass under a roof on four
/// pillars, bumpers, a grille, head and tail lights, mirrors and number plates. The car faces
/// its +Z with its wheels' ground at the origin; the wheels are the caller's.
/// </summary>
public static class CarBody
{
    public static readonly Color Bumper = Color.FromRgb(70, 72, 80);
    public static readonly Color Plate = Color.FromRgb(250, 246, 220);
    public static readonly Color TailLight = Color.FromRgb(230, 40, 50);

    /// <summary>Builds the body under <paramref name="look"/>; gives its length.</summary>
    public static float Build(GameObject look, Blocks blocks, CarShape shape, Color paint)
    {
        var (length, width, cabinLength, cabinBack, roof) = shape switch
        {
            CarShape.Saloon => (4.5f, 1.85f, 2.1f, -0.35f, 1.5f),
            CarShape.Van => (4.6f, 1.95f, 3.1f, -0.65f, 2f),
            _ => (4.1f, 1.9f, 2.2f, -0.3f, 1.62f),
        };
        var half = length / 2f;
        blocks.Part(look, "Chassis", new Vector3(0f, 0.62f, 0f), new Vector3(width, 0.6f, length), paint);
        blocks.Part(look, "Bonnet", new Vector3(0f, 0.96f, half - 0.62f), new Vector3(width * 0.96f, 0.12f, 1.2f), paint, euler: new Vector3(4f, 0f, 0f));

        // The cabin: glass all round, a roof, and pillars at its corners.
        var cabinMid = cabinBack + (shape == CarShape.Van ? -0.2f : 0f);
        var glassHeight = roof - 0.95f;
        blocks.Part(look, "Glass", new Vector3(0f, 0.92f + (glassHeight / 2f), cabinMid), new Vector3(width * 0.86f, glassHeight, cabinLength), Palette.CarGlass);
        blocks.Part(look, "Roof", new Vector3(0f, roof, cabinMid), new Vector3(width * 0.9f, 0.09f, cabinLength * 0.96f), paint);
        foreach (var (x, z) in Props.Corners(width * 0.43f, (cabinLength / 2f) - 0.06f))
        {
            blocks.Part(look, "Pillar", new Vector3(x, 0.92f + (glassHeight / 2f), cabinMid + z), new Vector3(0.08f, glassHeight, 0.1f), paint);
        }

        blocks.Part(look, "Pillar_Mid", new Vector3(0f, 0.92f + (glassHeight / 2f), cabinMid), new Vector3(width * 0.87f, glassHeight, 0.08f), paint);
        if (shape == CarShape.Saloon)
        {
            blocks.Part(look, "Boot", new Vector3(0f, 0.98f, -half + 0.5f), new Vector3(width * 0.96f, 0.12f, 0.95f), paint);
        }

        foreach (var end in new[] { 1f, -1f })
        {
            blocks.Part(look, "Bumper", new Vector3(0f, 0.42f, end * (half + 0.05f)), new Vector3(width * 1.02f, 0.22f, 0.16f), Bumper);
            blocks.Part(look, "Plate", new Vector3(0f, 0.62f, end * (half + 0.02f)), new Vector3(0.52f, 0.12f, 0.03f), Plate);
            foreach (var side in new[] { -1f, 1f })
            {
                var light = end > 0 ? Palette.LampGlow : TailLight;
                blocks.Part(look, end > 0 ? "Headlight" : "Tail_Light", new Vector3(side * width * 0.36f, 0.76f, end * (half + 0.01f)), new Vector3(0.34f, 0.14f, 0.04f), light);
            }
        }

        blocks.Part(look, "Grille", new Vector3(0f, 0.74f, half + 0.015f), new Vector3(0.6f, 0.16f, 0.03f), Bumper);
        foreach (var side in new[] { -1f, 1f })
        {
            var mirror = new Vector3(side * ((width / 2f) + 0.09f), 1.05f, cabinMid + (cabinLength / 2f) - 0.1f);
            blocks.Part(look, "Mirror", mirror, new Vector3(0.16f, 0.11f, 0.07f), paint);
            blocks.Part(look, "Mirror_Glass", mirror + new Vector3(0f, 0f, -0.04f), new Vector3(0.12f, 0.08f, 0.01f), Palette.CarGlass);
            blocks.Part(look, "Handle", new Vector3(side * ((width / 2f) + 0.01f), 0.85f, cabinMid + 0.2f), new Vector3(0.02f, 0.04f, 0.18f), Bumper);
        }

        return length;
    }

    /// <summary>A parked car of its own shape and colour, wheels and all, solid (mirrors and bumpers too) so cars and people go round it.</summary>
    public static GameObject Parked(GameObject parent, Blocks blocks, Vector3 ground, float yawDegrees, CarShape shape, Color paint)
    {
        var car = Props.At(parent, "Parked_Car", ground, yawDegrees);
        var length = Build(car, blocks, shape, paint);
        foreach (var (x, z) in Props.Corners(0.92f, (length / 2f) - 0.78f))
        {
            blocks.Part(car, "Tyre", new Vector3(x, 0.37f, z), new Vector3(0.74f, 0.24f, 0.74f), Palette.Tyre, PrimitiveKind.Cylinder, new Vector3(0f, 0f, 90f));
            blocks.Part(car, "Hub", new Vector3(x * 1.13f, 0.37f, z), new Vector3(0.36f, 0.02f, 0.36f), Palette.Kerb, PrimitiveKind.Cylinder, new Vector3(0f, 0f, 90f));
        }

        return car.Solid();
    }
}
