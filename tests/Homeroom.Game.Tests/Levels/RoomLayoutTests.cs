using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Tests.Levels;

/// <summary>
/// Each room's props stand inside the room round its named place, so a piece given in the wrong
/// frame or from the wrong place (it would stand in another room, or in the garden) shows up here.
/// </summary>
[Collection("Scenes")]
public sealed class RoomLayoutTests
{
    /// <summary>A room's props and the walls round its place: west, east, south and north of it, in metres.</summary>
    public static TheoryData<string, string, Vector4> Rooms() => new()
    {
        { "Town/House/Bedroom_Props", nameof(Places.Bedroom), new Vector4(-5f, 5f, -4f, 4f) },
        { "Town/House/Bathroom_Props", nameof(Places.Bathroom), new Vector4(-5f, 5f, -4f, 4f) },
        { "Town/House/LivingRoom_Props", nameof(Places.LivingRoomMiddle), new Vector4(-10f, 10f, -4f, 4f) },
        { "Town/School/Corridor_Props", nameof(Places.Corridor), new Vector4(-38f, 38f, -3f, 3f) },
        { "Town/School/Office_Props", nameof(Places.Office), new Vector4(-8f, 8f, -12f, 12f) },
        { "Town/School/Classroom_Props", nameof(Places.Classroom), new Vector4(-16f, 18f, -12f, 12f) },
        { "Town/School/Canteen_Props", nameof(Places.Canteen), new Vector4(-12f, 14f, -12f, 12f) },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_prop_of_a_room_stands_inside_it(string props, string place, Vector4 walls)
    {
        using var run = new GamePlayRun(0);
        var at = (Vector3)typeof(Places).GetField(place)!.GetValue(null)!;
        var pieces = Within(run.Host.Find(props)).Skip(1).ToList();
        Assert.True(pieces.Count > 20, $"{props} has only {pieces.Count} pieces");

        // A prop may sit in its wall (a window, a poster, tiles) but not beyond it.
        const float wall = 0.2f;
        var outside = pieces
            .Where(p => p.Transform.Position.X < at.X + walls.X - wall || p.Transform.Position.X > at.X + walls.Y + wall
                || p.Transform.Position.Z < at.Z + walls.Z - wall || p.Transform.Position.Z > at.Z + walls.W + wall)
            .Select(p => $"{p.Transform.Parent?.GameObject.Name}/{p.Name} at {p.Transform.Position}")
            .ToList();
        Assert.True(outside.Count == 0, $"outside the room round {place} {at}:\n" + string.Join('\n', outside));
    }

    private static IEnumerable<GameObject> Within(GameObject obj) =>
        obj.Transform.Children.SelectMany(c => Within(c.GameObject)).Prepend(obj);
}
