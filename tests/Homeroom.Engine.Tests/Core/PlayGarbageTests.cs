/*
 * Counts the bytes the current thread allocates while one action is repeated over many frames. The
 * theory runs once per action name; its local Frame performs that action and steps the world,
 * first to warm up, then between two readings of the allocation counter. Counter tallies what
 * happened, so a run in which the action did nothing cannot pass.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;

namespace Homeroom.Engine.Tests.Core;

/// <summary>What play does every moment (a button pressed, a part switched on and off, a part found by its path) makes no garbage once warmed.</summary>
public sealed class PlayGarbageTests
{
    /// <summary>
    /// Each name must match a case in Frame. An unmatched one would only step the world, leaving a
    /// tally of 1 from Counter's first OnEnable.
    /// </summary>
    public static TheoryData<string> Actions() => ["a bound button pressed by its key", "a behaviour enabled and disabled", "a part found by its path"];

    [Theory]
    [MemberData(nameof(Actions))]
    public void Done_every_frame_it_allocates_nothing(string action)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var canvas = new GameObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        var counter = canvas.AddComponent<Counter>();
        var button = canvas.CreateChild("Go").AddComponent(new Button { Shortcut = Key.G });
        button.Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(80f, 40f), new Vector2(0.5f, 0.5f));
        // Four routes lead to the same method: two events and two bindings by method name, one to
        // the component and one to its object.
        button.Click += counter.Count;
        button.Pressed += counter.Count;
        button.BindClick(counter, nameof(Counter.Count));
        button.BindClick(canvas, nameof(Counter.Count));
        canvas.CreateChild("Arm").CreateChild("Hand");

        void Frame(int i)
        {
            switch (action)
            {
                case "a bound button pressed by its key":
                    // Down on even frames and up on odd ones, so the 200 measured frames hold 100
                    // fresh presses.
                    world.Input.SetKey(Key.G, i % 2 == 0);
                    break;
                case "a behaviour enabled and disabled":
                    counter.Enabled = i % 2 == 0;
                    break;
                case "a part found by its path":
                    counter.Found += canvas.Transform.Find("Arm/Hand") is null ? 0 : 1;
                    break;
            }

            world.Step(1f / 60f);
        }

        for (var i = 0; i < 40; i++)
        {
            Frame(i);
        }

        // Read after the warm-up, so one-time allocations stay out of the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            Frame(i);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(counter.Calls + counter.Enables + counter.Found > 100, "the action did not happen");
    }

    private sealed class Counter : Behaviour
    {
        public int Calls;
        public int Enables;
        public int Found;

        public void Count() => Calls++;

        protected override void OnEnable() => Enables++;
    }
}
