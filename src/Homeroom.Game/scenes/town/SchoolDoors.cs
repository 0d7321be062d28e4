using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Game.Flow;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// Sliding doors in the school's doorways: the front entrance and the office, classroom and
/// canteen doors of the corridor. Each slides aside as the girl comes near and back when she has gone.
/// </summary>
public static class SchoolDoors
{
    private const float SlideSeconds = 0.45f;
    private const float LeafHeight = 2.6f;

    public static void Build(GameObject town, Blocks blocks, GameObject girl)
    {
        var doors = town.CreateChild("School_Doors");
        Door(doors, blocks, girl, "Door_Entrance", Places.SchoolEntrance, 3.2f);
        Door(doors, blocks, girl, "Door_Office", Places.OfficeDoor, 2.4f);
        Door(doors, blocks, girl, "Door_Classroom", Places.ClassroomDoor, 2.4f);
        Door(doors, blocks, girl, "Door_Canteen", Places.CanteenDoor, 2.4f);
    }

    private static void Door(GameObject parent, Blocks blocks, GameObject girl, string name, Vector3 doorway, float width)
    {
        var door = parent.CreateChild(name);
        door.Transform.Position = doorway;
        var closed = new Vector3(0f, LeafHeight / 2f, 0f);
        var open = closed + new Vector3(width, 0f, 0f);
        var leaf = blocks.Box(door, "Leaf", doorway + closed, new Vector3(width, LeafHeight, 0.12f), Palette.Door);

        var anim = door.AddComponent<Animator>();
        anim.AddBool(AnimatorKeys.Open);
        anim.AddState("Open", Slide("Opening", leaf, open), $"{AnimatorKeys.Open} == true");
        anim.AddState("Closed", Slide("Closing", leaf, closed));
        door.AddComponent<DoorOpen>().Player = girl;
    }

    /// <summary>The leaf slides from wherever it is to <paramref name="to"/> (a local position).</summary>
    private static AnimationClip Slide(string name, GameObject leaf, Vector3 to) =>
        new AnimationClip(name).Add(new AnimationTrack(TrackKind.Move, string.Empty, [new Keyframe(0f, to), new Keyframe(SlideSeconds, to)], KeyInterpolation.Smooth)
        {
            Target = leaf,
            FromCurrent = true,
        });
}
