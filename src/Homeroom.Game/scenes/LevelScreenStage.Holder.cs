/*
 * Creates the Data_Container object and fills its fields with the places and props that the
 * level's flow switches on later. The helpers build on one another: Point places a child,
 * DropPoint adds a glow to it, Hidden turns it to face something and switches it off, and
 * ValueAnimator puts an animator on the result. The two car spawn points stay active, while the
 * drop points and the classroom pieces are handed over inactive.
 */
using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes;

/// <summary>
/// The shared holder: the car's spawn and drop points, and the classroom pieces that the quiz and
/// the surprise test use (their cameras, animators, labels and panels start hidden, ready for them).
/// </summary>
public static partial class LevelScreenStage
{
    private static Data_Container BuildDataContainer(World world, Blocks blocks)
    {
        var holder = new GameObject(world, "Data_Container");
        var data = holder.AddComponent<Data_Container>();
        data.CarSpawn_House = Point(holder, "CarSpawn_House", Places.CarSpawnHouse);
        data.CarSpawn_School = Point(holder, "CarSpawn_School", Places.CarSpawnSchool);
        data.CarDropSchool_Point = DropPoint(holder, blocks, "CarDropSchool_Point", Places.CarDropSchool);
        data.Car_Drop_House = DropPoint(holder, blocks, "Car_Drop_House", Places.CarDropHouse);

        var classroom = holder.CreateChild("Classroom");
        data.TalkingCamera = Hidden(classroom, "TalkingCamera", Places.TeacherDesk + new Vector3(0f, 2.2f, 6f), Places.TeacherDesk);
        // Depth 6, shared by the three classroom cameras, ranks them above the walking camera's 1
        // and the car camera's 2.
        data.TalkingCamera.AddComponent<Camera>().Depth = 6f;
        data.Anim_Camera = ValueAnimator(Hidden(classroom, "Quiz_Camera", Places.GirlSeat + new Vector3(4f, 3f, 5f), Places.GirlSeat));
        data.Anim_Camera.GameObject.AddComponent<Camera>().Depth = 6f;
        data.Girl_Anim = ValueAnimator(Hidden(classroom, "Seated_Girl", Places.GirlSeat, Places.Board));
        data.Answer_Boxes = Hidden(classroom, "Answer_Boxes", Places.GirlSeat + new Vector3(0f, 0.8f, -1f), Places.Board);
        data.VFX = Hidden(classroom, "VFX", Places.GirlSeat + new Vector3(0f, 2f, 0f), Places.Board);
        data.Surprise_Object = Hidden(classroom, "Surprise_Object", Places.TeacherDesk, Places.GirlSeat);
        // The surprise test's pieces hang under Surprise_Object, so that must be made first. Each
        // one has its own switch off as well as its parent's, so both have to be turned on.
        data.Teacher = ValueAnimator(Hidden(data.Surprise_Object, "Patrol_Teacher", Places.PatrolWest, Places.PatrolEast));
        data.SurpriseQuizObjects = Hidden(data.Surprise_Object, "SurpriseQuizObjects", Places.GirlSeat, Places.Board);
        data.SurpriseQuizCamera = ValueAnimator(Hidden(data.Surprise_Object, "SurpriseQuizCamera", Places.GirlSeat + new Vector3(10f, 3.5f, 3f), Places.GirlSeat));
        data.SurpriseQuizCamera.GameObject.AddComponent<Camera>().Depth = 6f;
        return data;
    }

    /// <summary>An animator whose integer "Value" picks its pose or shot.</summary>
    private static Animator ValueAnimator(GameObject obj)
    {
        // Only the parameter is declared here; no states are added.
        var anim = obj.AddComponent<Animator>();
        anim.AddInteger(AnimatorKeys.Value);
        return anim;
    }

    /// <summary>
    /// The position is one in the scene, not an offset from the parent: Patrol_Teacher hangs under
    /// Surprise_Object, which stands at the teacher's desk, yet is given PatrolWest as it is.
    /// </summary>
    internal static GameObject Point(GameObject parent, string name, Vector3 at)
    {
        var point = parent.CreateChild(name);
        point.Transform.Position = at;
        return point;
    }

    private static GameObject DropPoint(GameObject parent, Blocks blocks, string name, Vector3 at)
    {
        var point = Point(parent, name, at);
        // The glow is a child of the point, so the one switch below hides and shows both.
        blocks.Shape(point, "Glow", PrimitiveKind.Cylinder, at + new Vector3(0f, 0.05f, 0f), new Vector3(4f, 0.05f, 5f), Palette.DropPoint);
        point.SetActive(false);
        return point;
    }

    private static GameObject Hidden(GameObject parent, string name, Vector3 at, Vector3 lookAt)
    {
        var obj = Point(parent, name, at);
        // The target's height is replaced by the object's own, so it turns but never tilts:
        // TalkingCamera, 2.2 up and 6 along Z from the desk, looks along (0, 0, -6). The two
        // places must differ in X or Z, or no direction is left.
        obj.Transform.Rotation = MathUtil.LookRotation((lookAt with { Y = at.Y }) - at, Vector3.UnitY);
        obj.SetActive(false);
        return obj;
    }
}
