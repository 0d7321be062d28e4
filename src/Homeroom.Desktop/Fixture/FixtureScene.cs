/*
 * Builds a small scene wholly in code, so window, renderer, UI, input and sound can be tried
 * without the game's own scenes. Register hands Build to the world's scene list, and loading the
 * scene by name runs it. Build sets up light and camera, then the shapes through Shape, the line
 * and the particles, and ends with BuildCanvas. The one interactive path runs from the button to
 * FixtureCounter, which rewrites a label and plays a sound through references BuildCanvas gives
 * it.
 */
using System.Numerics;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;

namespace Homeroom.Desktop.Fixture;

/// <summary>
/// A small scene of the desktop's own, to see the window work before (and besides) the game's
/// scenes: lit shapes on a lawn, confetti, a line, and a canvas with a label, a bar and a button.
/// </summary>
internal static class FixtureScene
{
    /// <summary>
    /// The key for loading the scene; GameRun accepts it as the --scene value only once Register
    /// has run.
    /// </summary>
    public const string Name = "DesktopFixture";

    public static void Register(World world) => world.Scenes.Register(Name, Build);

    private static void Build(World world)
    {
        var settings = new GameObject(world, "RenderSettings").AddComponent<RenderSettings>();
        settings.AmbientColor = new Color(0.35f, 0.35f, 0.4f);

        var sun = new GameObject(world, "Sun");
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        sun.AddComponent<Light>().Intensity = 0.9f;

        var eye = new GameObject(world, "Main Camera");
        eye.Transform.Position = new Vector3(0f, 3f, -7f);
        // Aimed after the position is set, because the direction depends on where the camera
        // stands: 2.5 down over 7 forward, about 20 degrees below level.
        eye.Transform.LookAt(new Vector3(0f, 0.5f, 0f));
        eye.AddComponent<Camera>();

        Shape(world, "Ground", PrimitiveKind.Plane, new Vector3(0f, 0f, 0f), Vector3.One, Color.FromRgb(120, 190, 110));
        var cube = Shape(world, "Cube", PrimitiveKind.Cube, new Vector3(0f, 1f, 0f), new Vector3(1.6f, 1.6f, 1.6f), Color.FromRgb(230, 120, 90));
        // Shape takes no rotation, so the turn is applied to the object it returns.
        cube.Transform.EulerAngles = new Vector3(0f, 35f, 0f);
        Shape(world, "Sphere", PrimitiveKind.Sphere, new Vector3(-2.6f, 0.6f, 0.5f), new Vector3(1.2f, 1.2f, 1.2f), Color.FromRgb(90, 150, 230));
        Shape(world, "Cylinder", PrimitiveKind.Cylinder, new Vector3(2.6f, 0.6f, 0.5f), new Vector3(0.8f, 0.6f, 0.8f), Color.FromRgb(240, 200, 80));
        Shape(world, "Capsule", PrimitiveKind.Capsule, new Vector3(-1.5f, 0.9f, 2.5f), new Vector3(0.6f, 0.6f, 0.6f), Color.FromRgb(200, 120, 220));
        Shape(world, "Cone", PrimitiveKind.Cone, new Vector3(1.5f, 0.6f, 2.5f), new Vector3(0.8f, 0.6f, 0.8f), Color.FromRgb(120, 220, 220));
        var ghost = Shape(world, "Ghost", PrimitiveKind.Sphere, new Vector3(0f, 2.6f, 1.5f), new Vector3(0.7f, 0.7f, 0.7f), Color.White);
        // The lookup cannot give null here, as Shape puts a MeshRenderer on each object it makes.
        ghost.GetComponent<MeshRenderer>()!.Alpha = 0.5f;

        var arc = new GameObject(world, "Arc").AddComponent<LineRenderer>();
        arc.Color = Color.FromRgb(255, 255, 255);
        arc.Width = 0.05f;
        arc.PositionCount = 12;
        for (var i = 0; i < 12; i++)
        {
            // Twelve points have eleven gaps, so dividing by 11 takes t from 0 to exactly 1. Point
            // 0 lies at (-3, 2.5), point 5 near (-0.27, 3.98) and point 11 at (3, 2.5). The
            // position count, the loop bound and this divisor must change together.
            var t = i / 11f;
            arc.SetPosition(i, new Vector3(-3f + (6f * t), 2.5f + (1.5f * MathF.Sin(t * MathF.PI)), 3f));
        }

        var confetti = new GameObject(world, "Confetti", null);
        confetti.Transform.Position = new Vector3(0f, 2f, 0f);
        var particles = confetti.AddComponent<ParticleSystem>();
        particles.Loop = true;

        BuildCanvas(world);
    }

    /// <summary>
    /// Each call makes its own Material, so recolouring one shape leaves the others alone. The
    /// object is returned for what the parameters don't cover.
    /// </summary>
    private static GameObject Shape(World world, string name, PrimitiveKind kind, Vector3 position, Vector3 scale, Color color)
    {
        var obj = new GameObject(world, name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = scale;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Primitive = kind;
        renderer.Material = new Material(name, color);
        return obj;
    }

    private static void BuildCanvas(World world)
    {
        var root = new GameObject(world, "Canvas");
        root.AddComponent<Canvas>();
        // Added before the label and sound it uses exist; they are assigned further down, and
        // Count skips a label or source that is still null.
        var counter = root.AddComponent<FixtureCounter>();

        var title = root.CreateChild("Title").AddComponent<Label>();
        title.Place(new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(600f, 60f));
        title.Text = "Homeroom";
        title.FontSize = 44f;
        title.Color = Color.White;

        var panel = root.CreateChild("Panel").AddComponent<Panel>();
        panel.Place(new Vector2(0f, 1f), new Vector2(20f, -20f), new Vector2(360f, 150f));

        var bar = panel.GameObject.CreateChild("Bar").AddComponent<ProgressBar>();
        bar.Place(new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(320f, 24f));
        bar.Value = 0.6f;

        var clicks = panel.GameObject.CreateChild("Clicks").AddComponent<Label>();
        // Shares the bar's anchor, so the offsets compare directly: 52 against 20 leaves 32,
        // enough to clear the bar's height of 24.
        clicks.Place(new Vector2(0.5f, 0f), new Vector2(0f, 52f), new Vector2(320f, 30f));
        // Matches the text Count writes, which first replaces it on a click.
        clicks.Text = "Clicks: 0";
        counter.Label = clicks;

        var button = panel.GameObject.CreateChild("Press").AddComponent<Button>();
        button.Place(new Vector2(0.5f, 1f), new Vector2(0f, -15f), new Vector2(220f, 50f));
        button.NormalColor = Color.FromRgb(255, 200, 90);
        button.HoverColor = Color.FromRgb(255, 215, 130);
        button.PressedColor = Color.FromRgb(220, 160, 60);
        button.Shortcut = Key.Space;
        // The handler is bound by target and method name; nameof makes a rename of Count show up
        // at compile time.
        button.BindClick(counter, nameof(FixtureCounter.Count));
        // Fill's declared return type is not Label, hence the cast before Text can be set.
        var caption = button.GameObject.CreateChild("Text").AddComponent<Label>().Fill();
        ((Label)caption).Text = "Press me";

        var off = root.CreateChild("Disabled").AddComponent<Button>();
        off.Place(new Vector2(1f, 1f), new Vector2(-20f, -20f), new Vector2(200f, 50f));
        off.Interactable = false;
        ((Label)off.GameObject.CreateChild("Text").AddComponent<Label>().Fill()).Text = "Disabled";

        var source = root.AddComponent<AudioSource>();
        counter.Source = source;
        counter.Pop = AudioClip.Tone("Pop", 660f, 0.15f, Waveform.Triangle);
    }
}
