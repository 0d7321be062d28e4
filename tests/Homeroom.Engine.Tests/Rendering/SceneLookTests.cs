/*
 * Checks which camera a world picks and how materials and renderers share colour. Both tests query
 * the objects straight after changing them, without stepping the host, so the results must follow
 * the current state at once.
 */
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.Tests.Rendering;

public sealed class SceneLookTests
{
    [Fact]
    public void The_active_camera_is_the_enabled_one_in_the_active_hierarchy_with_the_highest_depth()
    {
        using var host = new HeadlessHost();
        var main = new GameObject(host.World, "Main").AddComponent<Camera>();
        var cutScene = new GameObject(host.World, "CutScene").AddComponent<Camera>();
        cutScene.Depth = 5;
        // The deeper cameras are ruled out in two ways: depth 10 by an inactive parent, depth 20
        // by its own Enabled flag. That leaves depth 5 as the best of those that count.
        var rig = new GameObject(host.World, "Rig");
        var hidden = rig.CreateChild("Hidden").AddComponent<Camera>();
        hidden.Depth = 10;
        rig.SetActive(false);
        var off = new GameObject(host.World, "Off").AddComponent<Camera>();
        off.Depth = 20;
        off.Enabled = false;

        Assert.Same(cutScene, Camera.FindActive(host.World));
        cutScene.GameObject.SetActive(false);
        Assert.Same(main, Camera.FindActive(host.World));
        rig.SetActive(true);
        Assert.Same(hidden, Camera.FindActive(host.World));
        main.GameObject.SetActive(false);
        hidden.Enabled = false;
        // With every camera switched off or inactive the answer is null, so callers must be ready
        // for no camera.
        Assert.Null(Camera.FindActive(host.World));
    }

    [Fact]
    public void A_shared_material_colours_every_renderer_that_holds_it()
    {
        using var host = new HeadlessHost();
        var eye = new Material("Eye", Color.Blue);
        var menuGirl = new GameObject(host.World, "MenuEyes").AddComponent<MeshRenderer>();
        var playGirl = new GameObject(host.World, "PlayEyes").AddComponent<MeshRenderer>();
        menuGirl.Material = eye;
        playGirl.Material = eye;

        // Set once on the material and read back through a renderer, which shows that both
        // renderers hold the same instance and not copies.
        eye.SetColor("_Color", Color.FromRgb(0, 128, 0));
        Assert.Equal(new Color(0, 128 / 255f, 0), playGirl.Material.GetColor("_Color"));
        // This property was not set, and reads as clear.
        Assert.Equal(Color.Clear, eye.GetColor("_EmissionColor"));

        // Alpha belongs to the renderer, so fading one girl leaves the other opaque although they
        // share the material.
        playGirl.Alpha = 0.25f;
        Assert.Equal(0.25f, playGirl.DrawColor.A);
        Assert.Equal(1f, menuGirl.DrawColor.A);
        playGirl.Alpha = 0f;
        Assert.False(playGirl.IsVisible);
    }
}
