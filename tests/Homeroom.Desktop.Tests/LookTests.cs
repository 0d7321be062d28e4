/*
 * Builds small worlds in code, draws them in the fixture's window and judges the result in one of
 * two ways. Shoot returns a screenshot whose pixels are compared, while other checks read the
 * renderer's last-frame counters or a DrawRecording of a single frame. StartWorld loads a scene
 * from a build function, usually one that calls Yard for the common light, camera and shapes. The
 * window and its renderer outlive each test, so a recording or a forced setting must be taken off
 * again, and counters must be read before the next frame is drawn.
 */
using System.Numerics;
using Homeroom.Desktop.Rendering;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Raylib_cs;
using Color = Homeroom.Engine.Rendering.Color;
using Material = Homeroom.Engine.Rendering.Material;
using EngineCamera = Homeroom.Engine.Rendering.Camera;

namespace Homeroom.Desktop.Tests;

/// <summary>The renderer's light and its merged meshes, drawn in the real window on small scenes of their own.</summary>
[Collection("Desktop")]
public sealed class LookTests(WindowFixture fixture)
{
    /// <summary>
    /// Half the post's height of 3, so it stands exactly on the lawn, whose top is at zero.
    /// </summary>
    private static readonly Vector3 PostAt = new(0f, 1.5f, 0f);

    [SkippableFact]
    public void The_sun_casts_a_shadow_drawn_into_its_map_before_the_scene()
    {
        fixture.SkipWithoutWindow();

        var world = StartWorld(w => Yard(w, merged: false));
        using var image = Shoot(world, "shadow.png");
        Assert.True(fixture.Window.Renderer.LastShadowPass, "no shadow pass this frame");
        Assert.True(fixture.Window.Renderer.LastShadowCasters >= 1, "nothing was drawn into the shadow map");

        // The sun shines along +Z and down: the post's shadow falls on the ground north of it.
        var eye = SceneRenderer.ToRaylibCamera(EngineCamera.FindActive(world)!);
        // A sun 50 degrees down throws about 2.5 m of shadow from a 3 m post, so the ground at z 2
        // lies inside it. The second point is 1.2 m to the side, well clear of a post 0.5 m wide.
        // Both sit 1 cm above the lawn and are projected through the camera to find their pixels.
        var shaded = image.At(Raylib.GetWorldToScreen(Space.ToRaylib(new Vector3(0f, 0.01f, 2f)), eye));
        var sunny = image.At(Raylib.GetWorldToScreen(Space.ToRaylib(new Vector3(-1.2f, 0.01f, 2f)), eye));
        Assert.True(Brightness(sunny) - Brightness(shaded) > 25f, $"shadowed ground {shaded}, sunny ground {sunny}");
    }

    /// <summary>
    /// The yard merged (one mesh per surface, each shape's colour on its vertices) against the same
    /// yard drawn shape by shape: as built; with a material's colour changed after the merge (a shirt
    /// from the wardrobe); merged as a group that moves as one, drawn after it moved and turned; with
    /// a shape drawn see-through after the merge (a wall between the camera and her), and let go again.
    /// </summary>
    [SkippableTheory]
    [InlineData("as built")]
    [InlineData("recoloured after merging")]
    [InlineData("moved after merging")]
    [InlineData("see-through after merging")]
    [InlineData("see-through after merging, then let go")]
    public void Merged_static_shapes_draw_the_same_picture_as_single_ones_with_fewer_draws(string change)
    {
        fixture.SkipWithoutWindow();

        // The case's name is its switch: the start selects the change and the ending adds the
        // letting go. Renaming a case without these tests would silently turn it into the plain
        // one.
        var recolour = change.StartsWith("recoloured", StringComparison.Ordinal);
        var moves = change.StartsWith("moved", StringComparison.Ordinal);
        var seeThrough = change.StartsWith("see-through", StringComparison.Ordinal);
        var letGo = change.EndsWith("let go", StringComparison.Ordinal);
        var red = Color.FromRgb(230, 40, 60);
        var single = StartWorld(w => Yard(w, merged: false));
        // The reference yard gets its change before its first frame, so it shows what the merged
        // yard must end up as.
        if (recolour)
        {
            Wood(single).Color = red;
        }

        // When the shape is let go again the expected picture is the solid one, so the reference
        // is left alone.
        if (seeThrough && !letGo)
        {
            Shelf(single).SeeThrough = 1f;
        }

        using var apart = Shoot(single, "single.png");
        // Read now, because the merged world's frames go through the same renderer and replace the
        // count.
        var singleDraws = fixture.Window.Renderer.LastDrawCalls;

        var merged = StartWorld(w => Yard(w, merged: true, movesAsOne: moves));
        var props = merged.Find("Props")!.Transform;
        // Kept so that the group can be put back where the reference yard has it.
        var (at, turn) = (props.Position, props.EulerAngles);
        if (moves)
        {
            // The group is merged in this other pose and returned to its built one before the
            // final shot. Vertices left at the place of merging would then show as a difference.
            props.Position = new Vector3(1.5f, 0.4f, -1f);
            props.EulerAngles = new Vector3(0f, 70f, 0f);
        }

        // The first frames merge the group where it stands and in the colours it has.
        Shoot(merged, "before.png").Dispose();
        if (recolour)
        {
            // Set after frames have been drawn, so the colours already stored on the merged
            // vertices have to follow.
            Wood(merged).Color = red;
        }

        if (seeThrough)
        {
            Shelf(merged).SeeThrough = 1f;
            if (letGo)
            {
                // At least one drawn state must be see-through; setting and clearing the value
                // between frames would test nothing.
                Shoot(merged, "see-through.png").Dispose();
                Shelf(merged).SeeThrough = 0f;
            }
        }

        // Changes something only in the moved case; otherwise it writes back the same values.
        props.Position = at;
        props.EulerAngles = turn;
        using var together = Shoot(merged, "merged.png");
        var mergedDraws = fixture.Window.Renderer.LastDrawCalls;

        // A see-through shape is drawn on its own beside the merged meshes.
        Assert.True(mergedDraws < singleDraws + (seeThrough && !letGo ? 1 : 0), $"merged {mergedDraws} draws, single {singleDraws}");
        var off = 0;
        for (var y = 0; y < apart.Height; y += 2)
        {
            for (var x = 0; x < apart.Width; x += 2)
            {
                var a = apart.At(x, y);
                var b = together.At(x, y);
                // The largest difference of the three channels, so a shift in one colour alone is
                // not averaged away.
                var d = Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
                if (d > 10)
                {
                    off++;
                }
            }
        }

        // Every second pixel in both directions was compared, a quarter of the image. At 1280 by
        // 720 that is 230400 samples, of which at most 691 may differ.
        var share = off / (apart.Width * apart.Height / 4f);
        Assert.True(share < 0.003f, $"{share:P2} of the pixels differ");
    }

    [SkippableFact]
    public void A_frame_of_many_shapes_can_be_handed_to_the_gpu_in_parts()
    {
        fixture.SkipWithoutWindow();

        // Under Xvfb the rasterizer is llvmpipe, where handing over in parts is what keeps busy scenes fast.
        Assert.True(GpuFlush.IsAvailable, "the system's GL library was not found: frames are handed over whole");
        var world = StartWorld(w =>
        {
            Yard(w, merged: false);
            for (var i = 0; i < 30; i++)
            {
                // Each bead has its own material and a different blue, from 0 to 232, which still
                // fits a byte.
                Bead(w, $"Bead_{i}", new Vector3(-3f + (i * 0.2f), 0.3f, 3f), 0.08f, Color.FromRgb(200, 200, (byte)(i * 8)));
            }
        });
        // Lets the world draw once before recording, so the recorded frame is not its first.
        fixture.Window.RunFrame(world, 1f / 60f);
        var frame = new DrawRecording();
        var renderer = fixture.Window.Renderer;
        renderer.Recording = frame;
        // Takes the choice away from the tuner, whose own alternation would make the recorded
        // frame's way a matter of timing.
        renderer.HandOver.Fixed = true;
        try
        {
            fixture.Window.RunFrame(world, 1f / 60f);
        }
        finally
        {
            // Put back even when the frame throws, since later tests draw with this renderer.
            renderer.Recording = null;
            renderer.HandOver.Fixed = null;
        }

        var meshes = frame.Draws.FindAll(d => d.Kind == RecordedKind.Mesh).Count;
        var handed = frame.Draws.FindAll(d => d.Kind == RecordedKind.Flush).Count;
        Assert.True(meshes > 20, $"only {meshes} shapes drawn");
        // Whole-number division: 45 shapes allow at most 4 hand-overs. More than 20 shapes,
        // checked above, keeps the upper bound at 2 or higher.
        Assert.InRange(handed, 1, meshes / 10);
    }

    [SkippableFact]
    public void Shapes_too_small_to_show_are_left_out_of_the_frame_and_specks_out_of_the_shadow_pass()
    {
        fixture.SkipWithoutWindow();

        // Beads of the same size far off (a fifth of a pixel) and near (over a pixel), and a marble far off.
        var far = Color.FromRgb(255, 0, 255);
        var near = Color.FromRgb(0, 255, 255);
        var marble = Color.FromRgb(255, 255, 0);
        var world = StartWorld(w =>
        {
            Yard(w, merged: false);
            // The far bead is 1 cm across at about 15 m from the camera, the near one 2 cm at
            // about 5 m, so the near one looks six times larger. The marble is 12 cm across at the
            // far distance and is large enough for both passes.
            Bead(w, "Far_Bead", new Vector3(1f, 0.5f, 8f), 0.005f, far);
            Bead(w, "Near_Bead", new Vector3(0.5f, 3f, -2f), 0.01f, near);
            Bead(w, "Marble", new Vector3(-1f, 0.5f, 8f), 0.06f, marble);
        });
        fixture.Window.RunFrame(world, 1f / 60f);
        var renderer = fixture.Window.Renderer;
        var frame = new DrawRecording();
        renderer.Recording = frame;
        try
        {
            fixture.Window.RunFrame(world, 1f / 60f);
        }
        finally
        {
            renderer.Recording = null;
        }

        // Every bead has a colour nothing else in the yard uses, so a recorded mesh can be
        // recognised by colour alone.
        bool Drawn(List<RecordedDraw> draws, Color c) => draws.Exists(d => d.Kind == RecordedKind.Mesh && d.Color.Equals(Space.ToRaylib(c)));
        Assert.False(Drawn(frame.Draws, far), "a bead a fifth of a pixel across was drawn");
        Assert.True(Drawn(frame.Draws, near), "a bead over a pixel across was left out");
        Assert.True(Drawn(frame.Draws, marble), "a marble far off was left out");
        // The near bead is in the picture but not among the casters: the two passes apply separate
        // size limits.
        Assert.False(Drawn(frame.Casters, near), "a bead smaller than a shadow texel was drawn into the shadow map");
        Assert.True(Drawn(frame.Casters, marble), "the marble cast no shadow");
    }

    [SkippableTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_veil_that_hides_the_canvases_below_it_shows_the_scene_through_it_but_not_their_panels(bool hides)
    {
        fixture.SkipWithoutWindow();

        var world = StartWorld(w =>
        {
            Yard(w, merged: true);
            var menu = new GameObject(w, "Menu");
            menu.AddComponent(new Homeroom.Engine.UI.Canvas { SortOrder = 0 });
            menu.CreateChild("Red").AddComponent(new Homeroom.Engine.UI.Panel { Color = Color.FromRgb(230, 20, 20) }).Fill();
            var loading = new GameObject(w, "Loading");
            // The higher sort order puts this canvas above the menu, which makes the menu one of
            // the canvases below the veil.
            loading.AddComponent(new Homeroom.Engine.UI.Canvas { SortOrder = 700 });
            loading.CreateChild("Veil").AddComponent(new Homeroom.Engine.UI.Panel { Color = Color.FromRgb(255, 236, 244, 150), HidesCanvasesBelow = hides }).Fill();
        });
        using var image = Shoot(world, "veil.png");
        var centre = image.At(image.Width / 2, 30);
        if (hides)
        {
            // The veil itself adds only about 11 to the gap between red and green; a large gap
            // would have to come from the panel.
            Assert.True(centre.R - centre.G < 50, $"the red panel below shows through the veil: {centre}");
        }
        else
        {
            // At alpha 150 the veil covers about 59 percent, so over the red panel red comes to
            // about 245 and green to 147, a gap of 98.
            Assert.True(centre.R - centre.G > 70, $"without the flag the red panel should show under the veil: {centre}");
        }
    }

    /// <summary>A sunny yard: a lawn, a tall post, and a cluster of turned, stretched shapes (merged or not, as a group that stays or moves).</summary>
    private static void Yard(World world, bool merged, bool movesAsOne = false)
    {
        new GameObject(world, "Look").AddComponent(new RenderSettings { AmbientColor = new Color(0.35f, 0.35f, 0.4f), DrawSky = true });
        var sun = new GameObject(world, "Sun");
        sun.Transform.EulerAngles = new Vector3(50f, 0f, 0f);
        sun.AddComponent<Light>().Intensity = 0.9f;
        var eye = new GameObject(world, "Camera");
        eye.Transform.Position = new Vector3(0f, 6f, -6f);
        eye.Transform.LookAt(new Vector3(0f, 0f, 1.5f));
        eye.AddComponent<EngineCamera>();

        var group = new GameObject(world, "Props");
        if (merged)
        {
            // Only the merged yard has this component; shapes and materials are otherwise the same
            // in both.
            group.AddComponent(new StaticBatch { MovesAsOne = movesAsOne });
        }

        // The offset and turn make the group's own transform count: a merge that ignored it would
        // put the shapes in the wrong place.
        group.Transform.Position = new Vector3(0f, 0f, 0.5f);
        group.Transform.EulerAngles = new Vector3(0f, 10f, 0f);
        // Used by both the shelf and the drum, as the paint is by the ball, cone and pill, so one
        // surface covers several shapes.
        var wood = new Material("Wood", Color.FromRgb(200, 150, 100)) { Surface = SurfaceKind.Wood };
        var paint = new Material("Paint", Color.FromRgb(90, 150, 230));
        Shape(group, "Lawn", PrimitiveKind.Cube, new Vector3(0f, -0.05f, 1f), new Vector3(12f, 0.1f, 10f), Vector3.Zero, new Material("Lawn", Color.FromRgb(120, 190, 110)) { Surface = SurfaceKind.Grass });
        var shelf = Shape(group, "Shelf", PrimitiveKind.Cube, new Vector3(-3f, 0.5f, 2f), new Vector3(1.4f, 1f, 0.6f), new Vector3(0f, 30f, 0f), wood);
        // Hung under the stretched shelf, so its scale is multiplied by the shelf's: 0.4, 0.8, 1
        // becomes about 0.56, 0.8, 0.6. This covers nested transforms in a merge.
        Shape(shelf, "Ball", PrimitiveKind.Sphere, new Vector3(0f, 0.8f, 0f), new Vector3(0.4f, 0.8f, 1f), Vector3.Zero, paint);
        Shape(group, "Drum", PrimitiveKind.Cylinder, new Vector3(3f, 0.6f, 1.5f), new Vector3(0.8f, 0.6f, 0.8f), new Vector3(0f, 0f, 20f), wood);
        Shape(group, "Cone", PrimitiveKind.Cone, new Vector3(2.5f, 0.5f, 4f), new Vector3(0.8f, 0.5f, 0.8f), Vector3.Zero, paint);
        Shape(group, "Pill", PrimitiveKind.Capsule, new Vector3(-2f, 0.3f, 4.5f), new Vector3(0.5f, 0.6f, 0.5f), new Vector3(90f, 0f, 0f), paint);
        // Stands outside the group, so it is drawn on its own in both yards.
        var post = new GameObject(world, "Post");
        post.Transform.Position = PostAt;
        post.Transform.LocalScale = new Vector3(0.5f, 3f, 0.5f);
        post.AddComponent(new MeshRenderer { Primitive = PrimitiveKind.Cube, Material = new Material("Post", Color.FromRgb(230, 120, 90)) });
    }

    private static Material Wood(World world) => Shelf(world).Material;

    /// <summary>
    /// Relies on the names Props and Shelf given in Yard; a world built without Yard fails here.
    /// </summary>
    private static MeshRenderer Shelf(World world) => world.Find("Props/Shelf")!.GetComponent<MeshRenderer>()!;

    private static void Bead(World world, string name, Vector3 at, float radius, Color color)
    {
        var bead = new GameObject(world, name);
        bead.Transform.Position = at;
        // The scale is the full width, hence twice the radius: 0.06 gives 0.12.
        bead.Transform.LocalScale = new Vector3(radius * 2f);
        bead.AddComponent(new MeshRenderer { Primitive = PrimitiveKind.Sphere, Material = new Material(name, color) });
    }

    /// <summary>
    /// Position, scale and turn are relative to the parent. The new object is returned so that
    /// another shape can be hung under it.
    /// </summary>
    private static GameObject Shape(GameObject parent, string name, PrimitiveKind kind, Vector3 at, Vector3 scale, Vector3 euler, Material material)
    {
        var obj = parent.CreateChild(name);
        obj.Transform.LocalPosition = at;
        obj.Transform.LocalScale = scale;
        obj.Transform.LocalEulerAngles = euler;
        obj.AddComponent(new MeshRenderer { Primitive = kind, Material = material });
        return obj;
    }

    /// <summary>
    /// The weights add up to one, so the result stays between 0 and 255 like the channels.
    /// </summary>
    private static float Brightness(Raylib_cs.Color c) => (0.299f * c.R) + (0.587f * c.G) + (0.114f * c.B);

    private World StartWorld(Action<World> build)
    {
        // Only the folder of the temporary path is used, which keeps the world's data among the
        // fixture's temporary files.
        var world = new World(new WorldOptions { DataDirectory = Path.GetDirectoryName(fixture.TemporaryFile("data"))! });
        world.Scenes.Register("Look", build);
        // Loads at once, so callers can find and change the objects before any frame is drawn.
        world.Scenes.LoadSceneNow("Look");
        return world;
    }

    private Picture Shoot(World world, string name)
    {
        var shot = fixture.TemporaryFile(name);
        // Three frames go by before the captured fourth, which gives merging and other first-frame
        // work time to finish. The caller owns the returned picture and must dispose it.
        for (var i = 0; i < 3; i++)
        {
            fixture.Window.RunFrame(world, 1f / 60f);
        }

        fixture.Window.ScreenshotNextFrame(shot);
        fixture.Window.RunFrame(world, 1f / 60f);
        Assert.True(File.Exists(shot), string.Join('\n', fixture.Log));
        return new Picture(Raylib.LoadImage(shot));
    }

    /// <summary>A loaded screenshot, freed when done.</summary>
    private sealed class Picture(Image image) : IDisposable
    {
        public int Width => image.Width;

        public int Height => image.Height;

        public Raylib_cs.Color At(int x, int y) => Raylib.GetImageColor(image, x, y);

        /// <summary>
        /// Fractions are cut off, so 412.8, 305.2 reads pixel 412, 305.
        /// </summary>
        public Raylib_cs.Color At(Vector2 p) => At((int)p.X, (int)p.Y);

        /// <summary>
        /// The pixels are in native memory that the garbage collector does not free.
        /// </summary>
        public void Dispose() => Raylib.UnloadImage(image);
    }
}
