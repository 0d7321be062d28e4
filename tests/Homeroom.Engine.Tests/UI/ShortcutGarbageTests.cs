/*
 * Measures the bytes allocated on the test thread while shortcut keys go down and up on buttons
 * hidden by a panel on a higher canvas. Covered buttons must ignore their keys, and finding that
 * out must cost no allocation in any frame.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;

namespace Homeroom.Engine.Tests.UI;

public sealed class ShortcutGarbageTests
{
    [Fact]
    public void Frames_with_shortcut_keys_going_down_on_covered_buttons_make_no_garbage()
    {
        using var ui = new UiFixture();
        var keys = new[] { Key.Enter, Key.Escape, Key.Space, Key.R, Key.H };
        for (var i = 0; i < keys.Length; i++)
        {
            ui.AddButton("B" + i, new Vector2(100 + (i * 150), 300), new Vector2(120, 60)).Shortcut = keys[i];
        }

        // The cover has its own canvas with a higher sort order, so it lies over all five buttons
        // without being their parent.
        var top = new GameObject(ui.Host.World, "Cover");
        top.AddComponent<Canvas>().SortOrder = 10;
        top.CreateChild("Panel").AddComponent<Panel>().Fill();

        void Frame(int i)
        {
            var key = keys[i % keys.Length];
            ui.Host.World.Input.SetKey(key, true);
            ui.Host.World.Step(1f / 60f);
            ui.Host.World.Input.SetKey(key, false);
            ui.Host.World.Step(1f / 60f);
        }

        // Warm-up: allocations made only once, such as caches and lists growing to size, happen
        // here and stay out of the count.
        for (var i = 0; i < 50; i++)
        {
            Frame(i);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            Frame(i);
        }

        // The limit is exactly zero, so even one small object in the 400 measured steps fails the
        // test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(ui.Events);
    }
}
