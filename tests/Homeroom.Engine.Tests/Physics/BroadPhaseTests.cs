/*
 * Compares two BroadPhase instances built from the same colliders, one choosing its sweep axis and
 * one held to X. Each layout places 300 balls and three long boxes, switches some balls off, then
 * runs every query box through both. The result lists must agree in order, and their contents must
 * also match a plain scan over all colliders, which catches a mistake both sweeps share. Rebuild
 * and RefreshShapes come before the first Query.
 */
using System.Numerics;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Tests.Physics;

/// <summary>
/// The broad phase sweeps along the axis the colliders spread along most; whatever the axis, a
/// query must find exactly what the plain X sweep finds, in the same order (contacts are met in it).
/// </summary>
public sealed class BroadPhaseTests
{
    /// <summary>
    /// The number is the expected sweep axis: 0 for X, 1 for Y, 2 for Z. The grid is close to a
    /// tie, reaching 12.8 along X and 13.6 along Z, and is expected to stay on X.
    /// </summary>
    public static TheoryData<string, int> Layouts => new()
    {
        { "line along Z", 2 },
        { "stack along Y", 1 },
        { "row along X", 0 },
        { "grid", 0 },
        { "scatter", 2 },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_query_finds_what_the_x_sweep_finds_in_the_same_order(string layout, int expectedAxis)
    {
        using var host = new HeadlessHost();
        // The fixed seed repeats the same positions, radii and query boxes on each run.
        var random = new Random(7);
        var colliders = new List<Collider>();
        for (var i = 0; i < 300; i++)
        {
            var at = layout switch
            {
                "line along Z" => new Vector3(0f, 0.5f, i * 0.4f),
                "stack along Y" => new Vector3(0f, i * 0.4f, 0f),
                "row along X" => new Vector3(i * 0.4f, 0.5f, 0f),
                "grid" => new Vector3((i % 17) * 0.8f, 0.5f, (i / 17) * 0.8f),
                _ => new Vector3(random.NextSingle() * 20f, random.NextSingle() * 2f, random.NextSingle() * 60f),
            };
            var ball = PhysicsScene.Ball(host, "ball" + i, at, radius: 0.15f + (random.NextSingle() * 0.3f));
            colliders.Add(ball.GetComponent<SphereCollider>()!);
        }

        // Wide pieces along every axis, and some switched off, which no query may report.
        colliders.Add(PhysicsScene.Box(host, "floor", new Vector3(0f, -0.5f, 0f), new Vector3(80f, 1f, 200f)).GetComponent<BoxCollider>()!);
        colliders.Add(PhysicsScene.Box(host, "pole", new Vector3(0.3f, 40f, 10f), new Vector3(0.2f, 120f, 0.2f)).GetComponent<BoxCollider>()!);
        colliders.Add(PhysicsScene.Box(host, "wall", new Vector3(0f, 1f, 30f), new Vector3(0.2f, 2f, 90f), trigger: true).GetComponent<BoxCollider>()!);
        // Indices 0, 23 and so on up to 299 give 14 disabled balls; the long boxes at 300 to 302
        // stay on.
        for (var i = 0; i < colliders.Count; i += 23)
        {
            colliders[i].Enabled = false;
        }

        host.Step();
        var swept = new BroadPhase();
        var plain = new BroadPhase { AlongXOnly = true };
        swept.Rebuild(colliders);
        plain.Rebuild(colliders);
        swept.RefreshShapes();
        plain.RefreshShapes();
        Assert.Equal(expectedAxis, swept.SweepAxis);

        var found = new List<Collider>();
        var expected = new List<Collider>();
        // ToList fixes the boxes once; enumerating the lazy query again would draw new random
        // ones. There are 303 grown collider bounds and 100 random boxes.
        var boxes = colliders.Select(c => c.Bounds.Inflated(0.2f))
            .Concat(Enumerable.Range(0, 100).Select(_ => Box(random, 25f, 70f)))
            .ToList();
        var reported = 0;
        foreach (var box in boxes)
        {
            found.Clear();
            expected.Clear();
            swept.Query(box, found);
            plain.Query(box, expected);
            Assert.Equal(expected, found);
            // Sets are compared here because the scan runs in creation order, not sweep order.
            Assert.Equal(colliders.Where(c => c.Enabled && c.Bounds.Overlaps(box)).ToHashSet(), found.ToHashSet());
            reported += found.Count;
        }

        Assert.True(reported > boxes.Count, "the queries found almost nothing: the layout does not test the sweep");
    }

    private static Aabb Box(Random random, float x, float z)
    {
        var min = new Vector3((random.NextSingle() * x) - 2f, random.NextSingle() * 3f, (random.NextSingle() * z) - 2f);
        return new Aabb(min, min + new Vector3(random.NextSingle() * 3f, random.NextSingle() * 2f, random.NextSingle() * 3f));
    }
}
