using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Levels;

/// <summary>The level's walking chains of checkpoints and its finish points, on foot and by car.</summary>
public sealed partial class LevelBuilder
{
    internal static readonly Vector3 CheckpointSize = new(1.8f, 2.2f, 1.8f);
    private static readonly Vector3 DriveFinishSize = new(4.5f, 3f, 5.5f);

    /// <summary>How tall a spot's glowing column stands (it pulses half as tall again).</summary>
    private const float GlowHeight = 0.2f;

    /// <summary>A group of guidance inside <see cref="Directions"/> (a chain, the way to the car), hidden until something shows it.</summary>
    public GameObject Group(string name, bool shown = false)
    {
        var group = Directions.CreateChild(name);
        group.SetActive(shown);
        return group;
    }

    /// <summary>
    /// A chain of checkpoints in <paramref name="group"/>: the first is shown, entering each shows
    /// the next, and entering the last shows <paramref name="then"/> (a talk, a finish point).
    /// </summary>
    public List<CheckPointScript> Chain(GameObject group, IReadOnlyList<Vector3> points, GameObject? then = null)
    {
        var chain = new List<CheckPointScript>();
        for (var i = 0; i < points.Count; i++)
        {
            var marker = Marker(group, $"CheckPoint_{i}", points[i], Palette.Goal, CheckpointSize);
            marker.SetActive(i == 0);
            var checkpoint = marker.AddComponent<CheckPointScript>();
            checkpoint.ParentDirection = group;
            if (i > 0)
            {
                chain[i - 1].NextCheckPoint = marker;
            }

            chain.Add(checkpoint);
        }

        if (chain.Count > 0)
        {
            chain[^1].NextCheckPoint = then;
        }

        return chain;
    }

    /// <summary>The walk's chain in <see cref="Checkpoints"/>, shown when walking starts.</summary>
    public List<CheckPointScript> Walk(GameObject? then, params Vector3[] points) => Chain(Checkpoints, points, then);

    /// <summary>A point on foot that completes the level; hidden until the chain before it shows it.</summary>
    public FinishPoint FinishOnFoot(GameObject group, Vector3 at)
    {
        var marker = Marker(group, "FinishPoint", at, Palette.Finish, CheckpointSize);
        marker.SetActive(false);
        return marker.AddComponent<FinishPoint>();
    }

    /// <summary>
    /// The point beside the parked car where she gets in: the driving camera and controls come
    /// on, the car can be driven and the drive's finish at <paramref name="dropPoint"/> is shown.
    /// Her way to the car (<paramref name="group"/>) is hidden as she gets in.
    /// </summary>
    public FinishPoint GetIntoCar(GameObject group, Vector3 at, Vector3 dropPoint)
    {
        var toCar = FinishOnFoot(group, at);
        toCar.GameObject.Name = "FinishPoint_Car_On";
        toCar.Car_On = true;
        toCar.Set_Parent_if = group;
        var drive = Marker(Root, "CarFinsh_Point", dropPoint, Palette.DropPoint, DriveFinishSize);
        drive.SetActive(false);
        drive.AddComponent<FinishPoint>();
        toCar.CarFinsh_Point = drive;
        return toCar;
    }

    /// <summary>
    /// A glowing trigger volume standing on the ground, gently pulsing so a player always sees it. The
    /// glowing column and its ring fill the volume's footprint and never reach past it: wherever she
    /// stands in the glow she stands in the volume (its square corners reach a little further). The
    /// column is low, so her feet show whether she stands in it; a slim beam shows the spot from afar.
    /// </summary>
    internal GameObject Marker(GameObject parent, string name, Vector3 ground, Color color, Vector3 size)
    {
        var marker = parent.CreateChild(name);
        marker.Transform.Position = ground;
        var volume = marker.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = new Vector3(0f, size.Y / 2f, 0f);
        volume.Size = size;

        // A low column: from behind, her body in front of a tall one looked as if she stood in it.
        var glowSize = new Vector3(size.X, GlowHeight / 2f, size.Z);
        var glow = blocks.Shape(marker, "Glow", PrimitiveKind.Cylinder, ground + new Vector3(0f, GlowHeight / 2f, 0f), glowSize, color);
        blocks.Shape(marker, "Ring", PrimitiveKind.Cylinder, ground + new Vector3(0f, 0.03f, 0f), new Vector3(size.X, 0.02f, size.Z), color);

        // A slim beam above the walls, so the spot is seen from the other end of a room or a street.
        blocks.Shape(marker, "Beam", PrimitiveKind.Cylinder, ground + new Vector3(0f, 3.5f, 0f), new Vector3(0.25f, 3.5f, 0.25f), color with { A = color.A / 2f });
        var pulse = new AnimationClip("Pulse", loop: true)
            .Add(TrackKind.Scale, glow, KeyInterpolation.Smooth,
                new Keyframe(0f, glowSize), new Keyframe(0.6f, glowSize * new Vector3(0.9f, 1.5f, 0.9f)), new Keyframe(1.2f, glowSize));
        marker.AddComponent<Animator>().AddState("Pulse", pulse);
        return marker;
    }

    /// <summary>
    /// The outfit trigger ("Cloth_Trigger", hidden): shown when the brushing is done, it puts her
    /// into her uniform and shows <paramref name="next"/>.
    /// </summary>
    public Cloths OutfitTrigger(Vector3 at, GameObject next)
    {
        var marker = Marker(Root, "Cloth_Trigger", at, Palette.Finish, CheckpointSize);
        marker.SetActive(false);
        var outfit = marker.AddComponent<Cloths>();
        outfit.is_Final = true;
        outfit.Checkpoints = next;
        OutfitChange = outfit;
        return outfit;
    }
}
