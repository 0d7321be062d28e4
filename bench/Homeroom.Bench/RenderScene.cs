/*
 * Derives the whole scene from index arithmetic, with nothing random, so each run gets the same
 * picture. Register hands Build to the world's scene list under Name; Build sets up the sun and
 * camera, then asks Shape and Element for each index and turns the answers into game objects.
 * Other code that draws from Shape, Element and the camera properties gets the same layout, so a
 * change there moves both.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;

namespace Homeroom.Bench;

/// <summary>The render benchmark's scene: 500 lit shapes in a grid and 40 UI elements.</summary>
internal static class RenderScene
{
    public const string Name = "RenderBench";
    public const int Shapes = 500;
    public const int UiElements = 40;

    public static void Register(World world) => world.Scenes.Register(Name, Build);

    /// <summary>Where shape i stands, how big it is and what colour it has (shared with the bare loop).</summary>
    public static (PrimitiveKind Kind, Vector3 Position, Vector3 Scale, float YawDegrees, Color Color) Shape(int i)
    {
        // Planes are left out, and the remaining kinds take turns in the enum's value order.
        var kinds = Enum.GetValues<PrimitiveKind>().Where(k => k != PrimitiveKind.Plane).ToArray();
        // 25 columns centred on x = 0 and, for 500 shapes, 20 rows going away from z = 4. Shape 27
        // is column 2, row 1, and stands at (-16, 0.5, 5.6).
        var x = (i % 25) - 12;
        var z = i / 25;
        // 37 and 360 share no factor, so the hue doesn't repeat until 360 shapes on; shape 10 gets
        // 370 % 360 = 10 degrees.
        var hue = (i * 37 % 360) / 360f;
        return (kinds[i % kinds.Length], new Vector3(x * 1.6f, 0.5f, 4f + (z * 1.6f)), new Vector3(0.8f), i * 17f % 360f,
            new Color(0.5f + (0.5f * MathF.Sin(hue * MathF.Tau)), 0.5f + (0.5f * MathF.Sin((hue + 0.33f) * MathF.Tau)), 0.5f + (0.5f * MathF.Sin((hue + 0.66f) * MathF.Tau))));
    }

    /// <summary>UI element i's rectangle (canvas units at 1280x720) and what it is.</summary>
    public static (string Kind, Vector2 Position, Vector2 Size) Element(int i)
    {
        var column = i % 8;
        var row = i / 8;
        // Eight columns and four kinds mean each column holds a single kind. Element 10 is column
        // 2, row 1: a bar at (330, 80). The last column ends at 1250, inside the 1280 canvas.
        var kind = (i % 4) switch { 0 => "button", 1 => "label", 2 => "bar", _ => "panel" };
        return (kind, new Vector2(20f + (column * 155f), 20f + (row * 60f)), new Vector2(145f, 48f));
    }

    public static Vector3 CameraPosition => new(0f, 14f, -14f);

    public static Vector3 CameraTarget => new(0f, 0f, 18f);

    private static void Build(World world)
    {
        var sun = new GameObject(world, "Sun");
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        sun.AddComponent<Light>();
        var eye = new GameObject(world, "Camera");
        eye.Transform.Position = CameraPosition;
        eye.Transform.LookAt(CameraTarget);
        eye.AddComponent<Camera>();

        for (var i = 0; i < Shapes; i++)
        {
            var s = Shape(i);
            var obj = new GameObject(world, "Shape" + i);
            obj.Transform.Position = s.Position;
            obj.Transform.LocalScale = s.Scale;
            obj.Transform.EulerAngles = new Vector3(0f, s.YawDegrees, 0f);
            var r = obj.AddComponent<MeshRenderer>();
            r.Primitive = s.Kind;
            // Each shape gets a Material of its own, even where the colours are close.
            r.Material = new Material("M" + i, s.Color);
        }

        var canvas = new GameObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < UiElements; i++)
        {
            var e = Element(i);
            var child = canvas.CreateChild("E" + i);
            // These strings must match the ones Element returns; "panel" has no arm of its own and
            // takes the default.
            UiElement element = e.Kind switch
            {
                "button" => child.AddComponent<Button>(),
                "label" => child.AddComponent<Label>(),
                "bar" => child.AddComponent<ProgressBar>(),
                _ => child.AddComponent<Panel>(),
            };
            element.Place(Vector2.Zero, e.Position, e.Size);
            if (element is Label label)
            {
                label.Text = "Label " + i;
                label.Color = Color.White;
            }
            else if (element is ProgressBar bar)
            {
                bar.Value = 0.6f;
            }
        }
    }
}
