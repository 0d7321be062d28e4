using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;

namespace Homeroom.Engine.Tests.UI;

/// <summary>Which canvases are drawn, and in what order, as canvases come, go, hide and move in the hierarchy.</summary>
public sealed class CanvasOrderTests
{
    [Fact]
    public void Canvases_are_drawn_by_sort_order_then_in_hierarchy_order_and_only_while_shown()
    {
        using var ui = new UiFixture();
        var world = ui.Host.World;

        // Equal orders: a root's canvas before a later root's, a parent's before its child's, the kept scene last.
        var kept = new GameObject(world, "Kept");
        kept.AddComponent<Canvas>();
        world.DontDestroyOnLoad(kept);
        var later = new GameObject(world, "Later");
        later.AddComponent<Canvas>();
        var nested = later.CreateChild("Nested");
        nested.AddComponent<Canvas>();
        var sibling = later.CreateChild("Sibling");
        sibling.AddComponent<Canvas>();
        var top = new GameObject(world, "Top");
        top.AddComponent<Canvas>().SortOrder = 5;
        var under = new GameObject(world, "Under");
        under.AddComponent<Canvas>().SortOrder = -1;
        Assert.Equal(["Under", "Canvas", "Later", "Nested", "Sibling", "Kept", "Top"], Drawn(ui));

        // Hidden, switched off, or gone, a canvas is not drawn; shown again, it takes its place again.
        later.SetActive(false);
        top.GetComponent<Canvas>()!.Enabled = false;
        world.Destroy(under);
        ui.Host.Step();
        Assert.Equal(["Canvas", "Kept"], Drawn(ui));

        later.SetActive(true);
        top.GetComponent<Canvas>()!.Enabled = true;
        // Moved under the top canvas, a canvas keeps its own order and takes its new place in the hierarchy.
        nested.Transform.SetParent(top.Transform);
        var added = new GameObject(world, "Added");
        added.SetActive(false);
        added.AddComponent<Canvas>();
        added.SetActive(true);
        Assert.Equal(["Canvas", "Later", "Sibling", "Nested", "Added", "Kept", "Top"], Drawn(ui));
    }

    [Fact]
    public void A_new_scene_replaces_the_old_scenes_canvases()
    {
        using var ui = new UiFixture();
        var world = ui.Host.World;
        world.Scenes.Register("Next", w => new GameObject(w, "NextCanvas").AddComponent<Canvas>());
        world.Scenes.LoadSceneNow("Next");
        Assert.Equal(["NextCanvas"], Drawn(ui));
    }

    /// <summary>The canvases the draw list's elements come from, in drawing order, each named once.</summary>
    private static List<string> Drawn(UiFixture ui)
    {
        // Each canvas gets a label of its own, so every shown canvas has something in the list.
        foreach (var canvas in ui.Host.World.Scenes.ActiveScene.Roots.Concat(ui.Host.World.Scenes.KeptScene.Roots).SelectMany(Tree))
        {
            if (canvas.GetComponent<Canvas>() is not null && canvas.Transform.Children.All(c => c.GameObject.Name != "Mark"))
            {
                canvas.CreateChild("Mark").AddComponent<Label>().Place(Vector2.Zero, Vector2.Zero, Vector2.One);
            }
        }

        var names = new List<string>();
        foreach (var element in ui.Host.World.Ui.DrawList())
        {
            var name = element.Canvas!.GameObject.Name;
            if (names.Count == 0 || names[^1] != name)
            {
                names.Add(name);
            }
        }

        return names;
    }

    private static IEnumerable<GameObject> Tree(GameObject root) =>
        new[] { root }.Concat(root.Transform.Children.SelectMany(c => Tree(c.GameObject)));
}
