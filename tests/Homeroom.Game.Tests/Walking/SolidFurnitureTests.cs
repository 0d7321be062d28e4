using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Physics;
using Homeroom.Game.Controllers;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Walking;

/// <summary>What a person could bump into is solid to her: she walks up to it and stops outside it, from every side.</summary>
[Collection("Scenes")]
public sealed class SolidFurnitureTests
{
    /// <summary>Each kind of furniture and the names its pieces go by in the town (level 2 has the family car parked).</summary>
    public static readonly Dictionary<string, string[]> Kinds = new()
    {
        ["lockers"] = ["Lockers"],
        ["sofa"] = ["Sofa", "Sofa_Cushions"],
        ["bed"] = ["Bed", "Bed_Frame"],
        ["desk"] = ["Pupil_Desk", "Teacher_Desk", "Principal_Desk", "Desk"],
        ["bench"] = ["Bench", "Table_Set"],
        ["counter"] = ["Kitchen_Counter", "Serving_Counter"],
        ["car"] = ["Parked_Car", "Player_Car"],
        ["table"] = ["Table", "Kitchen_Table", "Canteen_Table"],
        ["chair"] = ["Chair"],
    };

    public static TheoryData<string> KindNames => new(Kinds.Keys);

    /// <summary>How far a drawn part may stand out of the solid box: a car's mirrors stand out of its body's.</summary>
    private static float Slack(string kind) => kind == "car" ? 0.2f : 0.03f;

    /// <summary>Above her shoulders nothing is bumped into (a car's roof may rise over its solid body).</summary>
    private const float ShoulderHeight = 1.25f;

    [Theory]
    [MemberData(nameof(KindNames))]
    public void Every_piece_of_the_kind_has_a_solid_collider_round_all_of_it(string kind)
    {
        using var run = new GamePlayRun(2);
        var pieces = Pieces(run, kind);
        Assert.NotEmpty(pieces);
        foreach (var piece in pieces)
        {
            var (_, worldToFrame) = MetricFrame(piece);
            Assert.True(PropBounds.Of(piece, worldToFrame, out var low, out var high), $"{piece.Name} draws nothing.");
            high.Y = MathF.Min(high.Y, ShoulderHeight);
            var solid = piece.GetComponentsInChildren<BoxCollider>().Where(c => !c.IsTrigger && c.Enabled).ToList();
            Assert.True(solid.Count > 0, $"The {kind} {piece.Name} at {piece.Transform.Position} has no collider.");
            var (boxLow, boxHigh) = solid.Select(c => BoxIn(c, worldToFrame)).Aggregate((a, b) => (Vector3.Min(a.Item1, b.Item1), Vector3.Max(a.Item2, b.Item2)));
            var outside = Vector3.Max(Vector3.Max(boxLow - low, high - boxHigh), Vector3.Zero);
            Assert.True(MathF.Max(outside.X, MathF.Max(outside.Y, outside.Z)) < Slack(kind),
                $"The {kind} {piece.Name} at {piece.Transform.Position} is drawn from {low} to {high}, solid only from {boxLow} to {boxHigh}.");
        }
    }

    [Theory]
    [InlineData("lockers")]
    [InlineData("sofa")]
    [InlineData("bed")]
    [InlineData("desk")]
    [InlineData("bench")]
    [InlineData("counter")]
    [InlineData("car")]
    public void Walking_into_it_from_each_of_four_sides_stops_her_outside_it(string kind)
    {
        using var run = new GamePlayRun(2);
        run.StartWalking();
        run.Level.Directions!.SetActive(false);
        var girl = run.Game.Player_Girl!;
        var body = girl.GetComponent<CharacterBody>()!;
        var camera = run.Game.ThirdPerson_Camera!.GetComponent<FollowCamera>()!;
        var physics = run.Host.World.Physics;
        var piece = Pieces(run, kind)[0];

        var (frameToWorld, worldToFrame) = MetricFrame(piece);
        Assert.True(PropBounds.Of(piece, worldToFrame, out var low, out var high));
        var middle = (low + high) / 2f;

        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // A metre off the side's middle, or further out where something else stands there (a wall behind it).
            var reach = MathF.Abs(Vector3.Dot((high - low) / 2f, side));
            var start = Vector3.Zero;
            for (var off = 1f; off < 4f; off += 0.25f)
            {
                start = Vector3.Transform((middle + (side * (reach + off))) with { Y = 0f }, frameToWorld) with { Y = 0f };
                if (!physics.CheckSphere(start + new Vector3(0f, 0.75f, 0f), 0.45f, ~(1 << Layers.Player), includeTriggers: false))
                {
                    break;
                }
            }

            var centre = Vector3.Transform(middle, frameToWorld);
            var towards = Vector3.Normalize((centre - start) with { Y = 0f });
            girl.Transform.Position = start;
            girl.Transform.Rotation = MathUtil.LookRotation(towards, Vector3.UnitY);
            camera.Snap();

            // Whether the piece itself is the first thing on her way (a wall may stand between, behind lockers).
            var open = physics.Raycast(start + new Vector3(0f, 0.3f, 0f), towards, 10f, ~(1 << Layers.Player), out var first, includeTriggers: false)
                && IsPartOf(first.Collider.GameObject, piece);
            run.Host.HoldKey(Key.W);
            var closest = float.MaxValue;
            for (var frameIndex = 0; frameIndex < 150; frameIndex++)
            {
                run.Host.Step();
                var inside = Vector3.Transform(girl.Transform.Position, worldToFrame);
                var nearest = Vector3.Clamp(inside, low, high) with { Y = inside.Y };
                var gap = Vector2.Distance(new Vector2(inside.X, inside.Z), new Vector2(nearest.X, nearest.Z)) - body.Radius;
                closest = MathF.Min(closest, gap);
                Assert.True(gap > -Skin(kind), $"Walking into the {kind} {piece.Name} from its {side} side she is {-gap:0.00} m inside it at {girl.Transform.Position}.");
            }

            run.Host.ReleaseKey(Key.W);
            if (open)
            {
                Assert.True(closest < 0.15f, $"She never reached the {kind} from its {side} side; she stopped {closest:0.00} m short, at {girl.Transform.Position}.");
            }
        }
    }

    /// <summary>How far her round body may lap over a piece's drawn edge: a skin's width, more at a car's mirrors.</summary>
    private static float Skin(string kind) => kind == "car" ? 0.12f : 0.06f;

    private static bool IsPartOf(GameObject obj, GameObject piece)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject == piece)
            {
                return true;
            }
        }

        return false;
    }

    private static List<GameObject> Pieces(GamePlayRun run, string kind)
    {
        var names = Kinds[kind];
        return run.Host.World.Scenes.ActiveScene.Roots.SelectMany(Descendants).Where(o => names.Contains(o.Name) && o.ActiveInHierarchy).ToList();
    }

    private static IEnumerable<GameObject> Descendants(GameObject obj)
    {
        yield return obj;
        for (var i = 0; i < obj.Transform.ChildCount; i++)
        {
            foreach (var below in Descendants(obj.Transform.GetChild(i).GameObject))
            {
                yield return below;
            }
        }
    }

    /// <summary>The piece's own frame in metres: turned and placed as it is, not scaled; and back.</summary>
    private static (Matrix4x4 ToWorld, Matrix4x4 FromWorld) MetricFrame(GameObject piece)
    {
        var toWorld = Matrix4x4.CreateFromQuaternion(piece.Transform.Rotation) * Matrix4x4.CreateTranslation(piece.Transform.Position);
        Matrix4x4.Invert(toWorld, out var fromWorld);
        return (toWorld, fromWorld);
    }

    /// <summary>A box collider's corners in a frame, as the box round them.</summary>
    private static (Vector3, Vector3) BoxIn(BoxCollider box, Matrix4x4 worldToFrame)
    {
        var toFrame = box.Transform.LocalToWorldMatrix * worldToFrame;
        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var half = box.Size / 2f;
            var p = box.Center + new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z);
            var at = Vector3.Transform(p, toFrame);
            low = Vector3.Min(low, at);
            high = Vector3.Max(high, at);
        }

        return (low, high);
    }
}
