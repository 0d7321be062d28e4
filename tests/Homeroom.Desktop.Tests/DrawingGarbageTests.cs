using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Game.Scenes;

namespace Homeroom.Desktop.Tests;

/// <summary>
/// The window's drawing (the 3D view, the UI, the ad overlays, the hand-over to the screen) makes no
/// garbage once a scene has settled, and a whole frame of the idle menu none either (input, the
/// world's step, the pacing and the adaptive look with it): the menu, and a level held still (its
/// time stopped, as under the pause panel: the whole town is drawn while the opening's talk waits;
/// the game's own real-time services may still stir). The bytes the frame's thread allocates are
/// counted (never a time).
/// </summary>
[Collection("Desktop")]
public sealed class DrawingGarbageTests(WindowFixture fixture)
{
    [SkippableTheory]
    [InlineData("MainMenu")]
    [InlineData("GamePlay")]
    public void A_settled_scene_is_drawn_frame_after_frame_without_garbage(string scene)
    {
        fixture.SkipWithoutWindow();

        var world = fixture.StartWorld(scene == "MainMenu" ? SplashScene.Name : scene);
        if (scene == "MainMenu")
        {
            Assert.True(RealInput.RunUntil(fixture.Window, world, () => world.Scenes.ActiveScene.Name == MainMenuScene.Name, 60 * 12), "the splash never reached the menu");
        }

        RealInput.RunUntil(fixture.Window, world, () => false, 240);
        if (scene == "GamePlay")
        {
            world.Time.TimeScale = 0f;
            RealInput.RunUntil(fixture.Window, world, () => false, 60);
        }

        // The hand-over's choice is fixed meanwhile: a trial's end is a log line, made when it comes.
        var handOver = fixture.Window.Renderer.HandOver;
        handOver.Fixed = false;
        try
        {
            RealInput.RunUntil(fixture.Window, world, () => false, 10);
            var before = GC.GetAllocatedBytesForCurrentThread();
            long drawing = 0;
            for (var i = 0; i < 120; i++)
            {
                fixture.Window.RunFrame(world, 1f / 60f);
                drawing += fixture.Window.DrawingBytes;
            }

            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(drawing == 0, $"{scene}: the drawing allocated {drawing} bytes over 120 frames ({drawing / 120.0:0.#} a frame)");
            if (scene == "MainMenu")
            {
                Assert.True(bytes == 0, $"the idle menu allocated {bytes} bytes over 120 frames ({bytes / 120.0:0.#} a frame)");
            }
        }
        finally
        {
            handOver.Fixed = null;
        }
    }
}
