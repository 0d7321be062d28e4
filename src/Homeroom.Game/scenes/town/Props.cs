using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// Small builders for the furniture and fittings the places share: chairs, tables, shelves,
/// windows, lamps and plants. Positions are ground points (feet of the prop) and yaw turns the
/// prop about its own centre. What a person could bump into is <see cref="Solid"/>: one box round
/// all its parts, so she walks round it and the walking camera sees it (and draws it see-through
/// when it stands between them); what hangs on a wall is not.
/// </summary>
public static class Props
{
    public static readonly Color Wood = Palette.Desk;
    public static readonly Color DarkWood = Color.FromRgb(150, 104, 70);
    public static readonly Color Metal = Color.FromRgb(170, 176, 186);
    public static readonly Color Ink = Color.FromRgb(50, 50, 62);
    public static readonly Color Chalk = Color.FromRgb(240, 240, 232);

    /// <summary>An empty object at a ground point, turned by <paramref name="yawDegrees"/>, to hang a prop's pieces from.</summary>
    /// <remarks><paramref name="ground"/> is a point of the town, not of the parent: a prop inside a
    /// turned or moved parent must be given its parent's point turned into the town's frame.</remarks>
    public static GameObject At(GameObject parent, string name, Vector3 ground, float yawDegrees = 0f)
    {
        var prop = parent.CreateChild(name);
        prop.Transform.Position = ground;
        prop.Transform.Rotation = MathUtil.FromEulerDegrees(0f, yawDegrees, 0f);
        return prop;
    }

    /// <summary>Makes the prop solid: one box collider round all its drawn parts, in its own frame (it turns with it).</summary>
    public static GameObject Solid(this GameObject prop)
    {
        if (PropBounds.Of(prop, out var low, out var high))
        {
            prop.AddComponent(new BoxCollider { Center = (low + high) / 2f, Size = high - low });
        }

        return prop;
    }

    /// <summary>A box in the prop's own frame, centred at <paramref name="local"/>.</summary>
    public static GameObject Part(this Blocks blocks, GameObject prop, string name, Vector3 local, Vector3 size, Color color, PrimitiveKind kind = PrimitiveKind.Cube, Vector3? euler = null)
    {
        var scale = kind is PrimitiveKind.Cylinder or PrimitiveKind.Capsule or PrimitiveKind.Cone ? new Vector3(size.X, size.Y / 2f, size.Z) : size;
        var obj = blocks.Shape(prop, name, kind, Vector3.Zero, scale, color);
        obj.Transform.LocalPosition = local;
        obj.Transform.LocalRotation = euler is { } e ? MathUtil.FromEulerDegrees(e) : Quaternion.Identity;
        return obj;
    }

    /// <summary>A chair facing its +Z, its seat's middle <paramref name="seatHeight"/> up (a child's chair is lower).</summary>
    public static GameObject Chair(this Blocks blocks, GameObject parent, Vector3 ground, float yawDegrees, Color seat, float seatHeight = 0.45f)
    {
        var chair = At(parent, "Chair", ground, yawDegrees);
        blocks.Part(chair, "Seat", new Vector3(0f, seatHeight, 0f), new Vector3(0.46f, 0.05f, 0.44f), seat);
        blocks.Part(chair, "Back", new Vector3(0f, seatHeight + 0.3f, -0.2f), new Vector3(0.46f, 0.5f, 0.05f), seat);
        var legs = seatHeight - 0.01f;
        foreach (var (x, z) in Corners(0.19f, 0.18f))
        {
            blocks.Part(chair, "Leg", new Vector3(x, legs / 2f, z), new Vector3(0.04f, legs, 0.04f), Metal);
        }

        return chair.Solid();
    }

    public static GameObject Table(this Blocks blocks, GameObject parent, Vector3 ground, Vector3 size, Color top, float yawDegrees = 0f, string name = "Table")
    {
        var table = At(parent, name, ground, yawDegrees);
        blocks.Part(table, "Top", new Vector3(0f, size.Y - 0.03f, 0f), new Vector3(size.X, 0.06f, size.Z), top);
        foreach (var (x, z) in Corners((size.X / 2f) - 0.06f, (size.Z / 2f) - 0.06f))
        {
            blocks.Part(table, "Leg", new Vector3(x, (size.Y - 0.06f) / 2f, z), new Vector3(0.06f, size.Y - 0.06f, 0.06f), DarkWood);
        }

        return table.Solid();
    }

    /// <summary>A shelf of <paramref name="rows"/> boards against a wall, with rows of coloured books.</summary>
    public static GameObject Bookcase(this Blocks blocks, GameObject parent, Vector3 ground, float yawDegrees, float width, int rows)
    {
        var shelf = At(parent, "Bookcase", ground, yawDegrees);
        var height = rows * 0.42f;
        blocks.Part(shelf, "Back", new Vector3(0f, height / 2f, -0.16f), new Vector3(width, height, 0.03f), DarkWood);
        blocks.Part(shelf, "Side_L", new Vector3(-width / 2f, height / 2f, 0f), new Vector3(0.04f, height, 0.34f), Wood);
        blocks.Part(shelf, "Side_R", new Vector3(width / 2f, height / 2f, 0f), new Vector3(0.04f, height, 0.34f), Wood);
        Color[] spines = [Palette.Coral, Palette.Teal, Palette.Sunflower, Palette.Navy, Palette.Mint, Palette.Lilac];
        for (var r = 0; r <= rows; r++)
        {
            blocks.Part(shelf, "Board", new Vector3(0f, r * 0.42f, 0f), new Vector3(width, 0.03f, 0.34f), Wood);
            if (r == rows)
            {
                break;
            }

            // Books in runs of one colour leave gaps, so each row looks hand-filled.
            var x = (-width / 2f) + 0.06f;
            for (var b = 0; x < (width / 2f) - 0.15f; b++)
            {
                var run = 0.12f + (0.06f * ((b + r) % 3));
                var tall = 0.26f + (0.04f * ((b * 7 + r) % 3));
                blocks.Part(shelf, "Books", new Vector3(x + (run / 2f), (r * 0.42f) + 0.015f + (tall / 2f), 0.02f), new Vector3(run, tall, 0.24f), spines[(b + (r * 2)) % spines.Length]);
                x += run + (b % 2 == 0 ? 0.03f : 0.08f);
            }
        }

        return shelf.Solid();
    }

    /// <summary>A window on a wall: a frame, cross bars and a pane glowing with daylight. The prop's +Z faces into the room.</summary>
    public static GameObject Window(this Blocks blocks, GameObject parent, Vector3 ground, float yawDegrees, float width = 1.6f, float height = 1.2f, float sill = 1f)
    {
        var window = At(parent, "Window", ground, yawDegrees);
        var mid = sill + (height / 2f);
        blocks.Part(window, "Pane", new Vector3(0f, mid, 0f), new Vector3(width, height, 0.04f), Palette.WindowGlow);
        blocks.Part(window, "Frame_Top", new Vector3(0f, sill + height, 0.03f), new Vector3(width + 0.12f, 0.08f, 0.06f), Palette.WindowFrame);
        blocks.Part(window, "Frame_Bottom", new Vector3(0f, sill, 0.05f), new Vector3(width + 0.16f, 0.08f, 0.14f), Palette.WindowFrame);
        blocks.Part(window, "Frame_L", new Vector3(-width / 2f, mid, 0.03f), new Vector3(0.08f, height, 0.06f), Palette.WindowFrame);
        blocks.Part(window, "Frame_R", new Vector3(width / 2f, mid, 0.03f), new Vector3(0.08f, height, 0.06f), Palette.WindowFrame);
        blocks.Part(window, "Bar_V", new Vector3(0f, mid, 0.03f), new Vector3(0.05f, height, 0.05f), Palette.WindowFrame);
        blocks.Part(window, "Bar_H", new Vector3(0f, mid, 0.03f), new Vector3(width, 0.05f, 0.05f), Palette.WindowFrame);
        return window;
    }

    public static GameObject Lamp(this Blocks blocks, GameObject parent, Vector3 ground, float standHeight, Color shade)
    {
        var lamp = At(parent, "Lamp", ground);
        blocks.Part(lamp, "Foot", new Vector3(0f, 0.02f, 0f), new Vector3(0.22f, 0.04f, 0.22f), Ink, PrimitiveKind.Cylinder);
        blocks.Part(lamp, "Stem", new Vector3(0f, standHeight / 2f, 0f), new Vector3(0.03f, standHeight, 0.03f), Metal, PrimitiveKind.Cylinder);
        blocks.Part(lamp, "Bulb", new Vector3(0f, standHeight, 0f), new Vector3(0.14f, 0.14f, 0.14f), Palette.LampGlow, PrimitiveKind.Sphere);
        blocks.Part(lamp, "Shade", new Vector3(0f, standHeight + 0.06f, 0f), new Vector3(0.34f, 0.26f, 0.34f), shade, PrimitiveKind.Cone);
        return lamp.Solid();
    }

    public static GameObject Plant(this Blocks blocks, GameObject parent, Vector3 ground, float size = 1f)
    {
        var plant = At(parent, "Plant", ground);
        blocks.Part(plant, "Pot", new Vector3(0f, 0.18f * size, 0f), new Vector3(0.34f, 0.36f, 0.34f) * size, Palette.Brick, PrimitiveKind.Cylinder);
        blocks.Part(plant, "Leaves", new Vector3(0f, 0.55f * size, 0f), new Vector3(0.55f, 0.6f, 0.55f) * size, Palette.Leaves, PrimitiveKind.Sphere);
        blocks.Part(plant, "Leaves_Top", new Vector3(0.06f, 0.82f * size, 0.02f), new Vector3(0.32f, 0.36f, 0.32f) * size, Palette.Leaves, PrimitiveKind.Sphere);
        return plant.Solid();
    }

    /// <summary>A flat picture on a wall (a poster, a notice): a border and a coloured sheet with two shapes on it.</summary>
    public static GameObject Poster(this Blocks blocks, GameObject parent, Vector3 centre, float yawDegrees, Vector2 size, Color sheet, Color mark)
    {
        var poster = At(parent, "Poster", centre, yawDegrees);
        blocks.Part(poster, "Sheet", Vector3.Zero, new Vector3(size.X, size.Y, 0.02f), sheet);
        blocks.Part(poster, "Mark", new Vector3(-size.X * 0.15f, size.Y * 0.12f, 0.015f), new Vector3(size.X * 0.4f, size.X * 0.4f, 0.01f), mark, PrimitiveKind.Cylinder, new Vector3(90f, 0f, 0f));
        blocks.Part(poster, "Stripe", new Vector3(0f, -size.Y * 0.3f, 0.015f), new Vector3(size.X * 0.7f, size.Y * 0.08f, 0.01f), Palette.Porcelain);
        return poster;
    }

    public static IEnumerable<(float X, float Z)> Corners(float x, float z) => [(-x, -z), (x, -z), (-x, z), (x, z)];
}
