using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;
using Homeroom.Game.Fx;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Driving;

/// <summary>
/// The drive and the way: the car the driving levels park for her and its camera, a guide arrow over the car while
/// she drives that points at the car's drop point, a marker at her feet towards the next spot while
/// she walks, the road guide along the drive's route (<see cref="RoadGuide"/>), a spinning beacon
/// over each drop point, and
/// the car's sounds muted while the game is paused.
/// </summary>
public static class DriveStage
{
    private static readonly Color ArrowColor = Color.FromRgb(255, 196, 40);
    private static readonly Color ArrowTip = Color.FromRgb(255, 140, 50);
    private static readonly Color BeaconColor = Color.FromRgb(90, 230, 150);

    public static void Build(StageContext stage)
    {
        var world = stage.World;
        var game = stage.Game;
        var blocks = stage.Blocks;
        game.Player_Car = CarTemplate.Create(blocks);
        game.Vehicle_Camera = ChaseCameraObject(world);

        // The arrow belongs to the level's walking guidance, so it comes out when walking starts.
        var levels = LevelTable.Of(world);
        for (var level = 0; level < levels.Count; level++)
        {
            if (levels[level].Drive != LevelDrive.None)
            {
                GuideArrow(game.level_Manager[level].Directions!, game.Player_Girl!, blocks);

                // The road guide lives in the level's own tree: only the level played lays it.
                RoadGuideParts.Build(game.Levels[level]);
            }
        }

        BuildCheckpointMarker(world, game.Player_Girl!, blocks);
        Beacon(game.Data_Container_!.CarDropSchool_Point!, blocks);
        Beacon(game.Data_Container_!.Car_Drop_House!, blocks);
        MuteCarWhilePaused(game, stage.ResumeButton);
    }

    private static GameObject GuideArrow(GameObject directions, GameObject girl, Blocks blocks)
    {
        var arrow = directions.CreateChild("Guide_Arrow");
        var shape = arrow.CreateChild("Arrow_Shape");
        shape.Transform.LocalScale = new Vector3(0.8f);
        // Round pieces laid forward (a cone's tip and a cylinder's length point up), so the arrow
        // reads the same from behind, from the side and from above.
        var forward = MathUtil.FromEulerDegrees(90f, 0f, 0f);
        var shaft = blocks.Shape(shape, "Shaft", PrimitiveKind.Cylinder, Vector3.Zero, new Vector3(0.24f, 0.8f, 0.24f), ArrowColor);
        shaft.Transform.LocalPosition = new Vector3(0f, 0f, -0.35f);
        shaft.Transform.LocalRotation = forward;
        var head = blocks.Shape(shape, "Head", PrimitiveKind.Cone, Vector3.Zero, new Vector3(0.72f, 0.6f, 0.72f), ArrowTip);
        head.Transform.LocalPosition = new Vector3(0f, 0f, 0.35f);
        head.Transform.LocalRotation = forward;
        var carrier = arrow.AddComponent<GuideArrowCarrier>();
        carrier.Girl = girl;
        carrier.Shape = shape;
        arrow.AddComponent<Look_At>();
        return arrow;
    }

    /// <summary>The car's camera, hidden until she gets into the car; it draws over the walking camera.</summary>
    private static GameObject ChaseCameraObject(World world)
    {
        var drive = new GameObject(world, "Vehicle_Camera");
        drive.AddComponent<Camera>().Depth = 2f;
        drive.AddComponent<ChaseCamera>();
        drive.SetActive(false);
        return drive;
    }

    /// <summary>A flat arrow on the floor at her feet towards the next spot of her walk (in every level).</summary>
    private static void BuildCheckpointMarker(World world, GameObject girl, Blocks blocks)
    {
        var marker = new GameObject(world, "Checkpoint_Marker");
        var shape = marker.CreateChild("Marker_Shape");
        blocks.Shape(shape, "Shaft", PrimitiveKind.Cube, Vector3.Zero, new Vector3(0.26f, 0.06f, 0.7f), ArrowColor).Transform.LocalPosition = new Vector3(0f, 0f, -0.2f);
        var head = blocks.Shape(shape, "Head", PrimitiveKind.Cone, Vector3.Zero, new Vector3(0.8f, 0.5f, 0.08f), ArrowTip);
        head.Transform.LocalPosition = new Vector3(0f, 0f, 0.4f);
        head.Transform.LocalRotation = MathUtil.FromEulerDegrees(90f, 0f, 0f);
        shape.SetActive(false);
        var guide = marker.AddComponent<CheckpointMarker>();
        guide.Girl = girl;
        guide.Shape = shape;
    }

    /// <summary>A tilted cube spinning high over the drop point (over the top of its finish volume), easy to spot from the road.</summary>
    private static void Beacon(GameObject dropPoint, Blocks blocks)
    {
        var beacon = blocks.Shape(dropPoint, "Beacon", PrimitiveKind.Cube, dropPoint.Transform.Position + new Vector3(0f, 4.4f, 0f), new Vector3(0.9f), BeaconColor);
        beacon.Transform.Rotation = MathUtil.FromEulerDegrees(45f, 0f, 35f);
        beacon.AddComponent<Rotate>();
    }

    /// <summary>The engine hum stops with the game at the pause button and comes back with resume.</summary>
    private static void MuteCarWhilePaused(GameManager game, Button resume)
    {
        var pause = game.Paused_Btn_!.GetComponent<Button>()!;
        pause.Click += () => VehicleAudioMixer.instance?.PauseCarAudio();
        resume.Click += () => VehicleAudioMixer.instance?.ResumeCarAudio();
    }
}
