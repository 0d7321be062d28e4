using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Physics;
using Homeroom.Game.Controllers;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Walking;

/// <summary>The glow a player sees is the volume that fires: she is in the spot wherever she stands in its glow.</summary>
[Collection("Scenes")]
public sealed class SpotGlowTests
{
    [Fact]
    public void Every_spots_glow_and_ring_fill_its_volume_and_never_reach_past_it_as_it_pulses()
    {
        using var run = new GamePlayRun(0);
        var spots = run.Game.Levels.SelectMany(l => l.GetComponentsInChildren<BoxCollider>(includeInactive: true))
            .Where(v => v.IsTrigger && v.GameObject.Transform.Find("Glow") is not null)
            .ToList();
        Assert.True(spots.Count > 30, $"Only {spots.Count} glowing spots were found.");

        foreach (var volume in spots)
        {
            var spot = volume.GameObject;
            var glow = spot.Transform.Find("Glow")!;
            var ring = spot.Transform.Find("Ring")!;
            var footprint = new Vector2(volume.Size.X, volume.Size.Z);
            Assert.True(Vector2.Distance(Across(ring), footprint) < 0.02f, $"{spot.Name}: its ring is {Across(ring)} across, its volume {footprint}.");

            // Through a whole pulse the column is never wider than the volume and at its widest fills it.
            var pulse = spot.GetComponent<Animator>()!;
            var widest = Vector2.Zero;
            for (var t = 0f; t < 1.3f; t += 0.05f)
            {
                pulse.Advance(0.05f);
                var across = Across(glow);
                Assert.True(across.X <= footprint.X + 0.01f && across.Y <= footprint.Y + 0.01f, $"{spot.Name}: the glow is {across} across, its volume only {footprint}.");
                widest = Vector2.Max(widest, across);
                Assert.True(Vector2.Distance(Flat(glow.Position), Flat(spot.Transform.Position)) < 0.01f, $"{spot.Name}: the glow stands off the volume's middle.");
            }

            Assert.True(Vector2.Distance(widest, footprint) < 0.02f, $"{spot.Name}: at its widest the glow is {widest} across, its volume {footprint}.");
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(90f)]
    [InlineData(160f)]
    [InlineData(225f)]
    [InlineData(300f)]
    public void Walking_up_to_the_edge_of_a_spots_glow_fires_it(float fromDegrees)
    {
        using var run = new GamePlayRun(12);
        run.StartWalking();
        var spot = run.Chain("Checkpoints")[0].GameObject;
        var centre = spot.Transform.Position;
        var radius = Across(spot.Transform.Find("Glow")!).X / 2f;
        var girl = run.Game.Player_Girl!.Transform;
        var away = Vector3.Transform(Vector3.UnitZ, MathUtil.FromEulerDegrees(0f, fromDegrees, 0f));

        // She stands 3 m off, faces the spot with the view behind her, and walks at a slow pace until her body touches the glow.
        girl.Position = centre + (away * 3f);
        girl.Rotation = MathUtil.LookRotation(-away, Vector3.UnitY);
        run.Game.ThirdPerson_Camera!.GetComponent<FollowCamera>()!.Snap();
        run.Host.Step();
        run.Host.SetAxis(InputState.Vertical, 0.4f);
        var body = run.Game.Player_Girl.GetComponent<CharacterBody>()!.Radius;
        for (var frame = 0; frame < 300 && Vector2.Distance(Flat(girl.Position), Flat(centre)) > radius + body; frame++)
        {
            run.Host.Step();
        }

        run.Host.SetAxis(InputState.Vertical, 0f);
        Assert.True(Vector2.Distance(Flat(girl.Position), Flat(centre)) <= radius + body + 0.05f, $"She never reached the glow; she stands at {girl.Position}.");
        run.Host.Step(2);
        Assert.False(spot.ActiveSelf, $"Standing at the glow's edge, {Vector2.Distance(Flat(girl.Position), Flat(centre)):0.00} m from its middle, did not fire the spot.");
    }

    /// <summary>
    /// The spots players walked up to and stopped at, each from two sides: W held until any drawn
    /// part of her (a shoe mid-stride reaches 0.6 m ahead of her middle) is over the glow, then let go.
    /// </summary>
    [Theory]
    [InlineData(0, "Checkpoints/CheckPoint_3", 0f)]
    [InlineData(0, "Checkpoints/CheckPoint_3", 180f)]
    [InlineData(3, "To_Car/FinishPoint_Car_On", 0f)]
    [InlineData(3, "To_Car/FinishPoint_Car_On", 270f)]
    [InlineData(4, "Checkpoints/CheckPoint_1", 0f)]
    [InlineData(4, "Checkpoints/CheckPoint_1", 90f)]
    [InlineData(4, "Checkpoints/CheckPoint_2", 90f)]
    [InlineData(4, "Checkpoints/CheckPoint_2", 180f)]
    [InlineData(6, "CanteenCheckPoints/CheckPoint_0", 0f)]
    [InlineData(6, "CanteenCheckPoints/CheckPoint_0", 90f)]
    [InlineData(6, "CanteenCheckPoints/CheckPoint_1", 0f)]
    [InlineData(6, "CanteenCheckPoints/CheckPoint_1", 270f)]
    public void Walking_up_and_stopping_as_soon_as_a_foot_is_over_the_glow_fires_the_spot(int level, string spotPath, float fromDegrees)
    {
        using var run = new GamePlayRun(level);
        run.StartWalking();
        var spot = ShowOnly(run, spotPath);
        var centre = spot.Transform.Position;
        var radius = Across(spot.Transform.Find("Glow")!).X / 2f;
        var girl = run.Game.Player_Girl!;
        var away = Vector3.Transform(Vector3.UnitZ, MathUtil.FromEulerDegrees(0f, fromDegrees, 0f));
        girl.Transform.Position = centre + (away * 3f);
        girl.Transform.Rotation = MathUtil.LookRotation(-away, Vector3.UnitY);
        run.Game.ThirdPerson_Camera!.GetComponent<FollowCamera>()!.Snap();
        run.Host.Step(3);

        run.Host.HoldKey(Key.W);
        for (var frame = 0; frame < 120 && DrawnParts.GapTo(girl, centre, radius) > 0f && Fired(run, spot) is false; frame++)
        {
            run.Host.Step();
        }

        run.Host.ReleaseKey(Key.W);
        var middle = Vector2.Distance(Flat(girl.Transform.Position), Flat(centre));
        Assert.True(Fired(run, spot) || DrawnParts.GapTo(girl, centre, radius) <= 0f, $"She never reached the glow; she stands at {girl.Transform.Position}.");
        run.Host.Step(30);
        Assert.True(Fired(run, spot), $"Stopped with a foot over the glow, her middle {middle:0.00} m from the spot's, and it did not fire.");
    }

    /// <summary>Shows the one spot of the level's guidance (and the groups it stands in), every other spot hidden.</summary>
    private static GameObject ShowOnly(GamePlayRun run, string spotPath)
    {
        var level = run.Game.Levels[run.Game.selectedLevel];
        foreach (var volume in level.GetComponentsInChildren<BoxCollider>(includeInactive: true).Where(v => v.IsTrigger && v.GameObject.Transform.Find("Glow") is not null))
        {
            volume.GameObject.SetActive(false);
        }

        var spot = level.Find($"Directions/{spotPath}")!;
        for (var up = spot.Transform; up is not null; up = up.Parent)
        {
            up.GameObject.SetActive(true);
        }

        return spot;
    }

    /// <summary>A spot that fired has hidden itself or its group, or taken her off her feet (into the car, into a mini-game).</summary>
    private static bool Fired(GamePlayRun run, GameObject spot) => !spot.ActiveInHierarchy || !run.Game.Player_Girl!.ActiveSelf;

    private static Vector2 Across(Transform shape) => new(shape.LossyScale.X, shape.LossyScale.Z);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
