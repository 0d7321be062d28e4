/*
 * Checks how a renderer's see-through amount changes its drawn alpha and its entry in the
 * surrounding StaticBatch. The amount runs from 0 for normal to 1 for fully see-through, and
 * setting it updates the batch's list at once.
 */
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.Tests.Rendering;

public sealed class SeeThroughTests
{
    [Fact]
    public void A_see_through_shape_is_drawn_faded_and_its_static_group_lists_it_while_it_is()
    {
        using var host = new HeadlessHost();
        var town = new GameObject(host.World, "Town");
        var outer = town.AddComponent<StaticBatch>();
        var room = town.CreateChild("Room");
        // A second batch between the wall and the town: the outermost one must still list the
        // wall.
        room.AddComponent<StaticBatch>();
        var wall = room.CreateChild("Wall").AddComponent<MeshRenderer>();
        wall.Material = new Material("Wall", Color.FromRgb(200, 200, 200));
        wall.Alpha = 0.5f;

        wall.SeeThrough = 1f;
        Assert.Equal(0.5f * MeshRenderer.SeeThroughAlpha, wall.DrawColor.A, 0.001f);
        Assert.Equal([wall], outer.SeeThroughShapes);

        // Half way back it is still see-through, and listed once.
        wall.SeeThrough = 0.5f;
        // The fade runs evenly from 1 to SeeThroughAlpha and multiplies the renderer's own alpha.
        // If SeeThroughAlpha were 0.2, half way would give 0.6, and 0.5 * 0.6 = 0.3.
        Assert.Equal(0.5f * (1f - (0.5f * (1f - MeshRenderer.SeeThroughAlpha))), wall.DrawColor.A, 0.001f);
        Assert.Single(outer.SeeThroughShapes);

        wall.SeeThrough = 0f;
        Assert.Equal(0.5f, wall.DrawColor.A, 0.001f);
        Assert.Empty(outer.SeeThroughShapes);

        // Outside any group nothing is listed, and nothing breaks.
        var loose = new GameObject(host.World, "Car").AddComponent<MeshRenderer>();
        // Values above 1 are held to 1, so the drawn alpha cannot drop below the full see-through
        // level.
        loose.SeeThrough = 2f;
        Assert.Equal(1f, loose.SeeThrough);
        Assert.Equal(MeshRenderer.SeeThroughAlpha, loose.DrawColor.A, 0.001f);
    }
}
