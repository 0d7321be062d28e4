using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;

namespace Homeroom.Game.Driving;

/// <summary>
/// The way along the road while she drives: glowing chevrons laid down the middle of the road from
/// just ahead of the car along the drive's route, bends rounded, as far as <see cref="ReachMetres"/>
/// ahead (past the next bend or two) or to the drop point, each pointing the way to go. They are laid
/// at fixed places along the route, so they stay put on the road as the car drives over them (a car
/// driven the wrong way sees them start in front of it, pointing back at it), and
/// a soft wave runs along them towards the drop point. A tall light column stands over the drop
/// point meanwhile, seen from far down the road. All is put away while she walks and once the car
/// has arrived.
/// </summary>
public sealed class RoadGuide : Behaviour
{
    public const float SpacingMetres = 5f;
    public const float ReachMetres = 160f;

    /// <summary>The first chevron lies at least this far ahead of the car's middle (under its bonnet, not its roof).</summary>
    public const float AheadMetres = 4f;

    /// <summary>Facing back along the route, the chevrons start this far behind the car on it (in front of her).</summary>
    public const float WrongWayMetres = 30f;

    /// <summary>How high over the road the chevrons lie: over the asphalt and its centre line.</summary>
    public const float RoadHeight = 0.07f;

    /// <summary>The chevrons, as many as fit in the reach; the guide lays them out.</summary>
    public List<GameObject> Chevrons = new();

    /// <summary>The light column stood over the drop point while she drives.</summary>
    public GameObject? Column;

    private GuidePath? path;
    private float clock;

    /// <summary>The path the chevrons follow (laid on the first frame she drives).</summary>
    public GuidePath? Path => path;

    // After the car has moved this frame.
    protected override void LateUpdate()
    {
        var car = GameManager.instance?.Spawned_Car;
        var driving = car is { ActiveInHierarchy: true } && car.GetComponent<VehicleController>() is { Enabled: true }
            && car.GetComponent<Rigidbody>() is { IsKinematic: false };
        if (!driving)
        {
            Show(0);
            Column?.SetActive(false);
            return;
        }

        path ??= new GuidePath(DriveRoute.For(LevelTable.Playing(World).Drive));
        if (Column is { ActiveSelf: false })
        {
            Column.Transform.Position = path.At(path.Length).Point;
            Column.SetActive(true);
        }

        clock += Time.DeltaTime;
        // Facing the wrong way, she sees the chevrons in front of her pointing back at her: turn round.
        var progress = path.Progress(car!.Transform.Position);
        var wrongWay = Vector3.Dot(car.Transform.Forward with { Y = 0f }, path.At(progress).Along) < -0.3f;
        var first = MathF.Ceiling((progress + (wrongWay ? -WrongWayMetres : AheadMetres)) / SpacingMetres) * SpacingMetres;
        first = MathF.Max(first, 0f);
        var shown = 0;
        for (var d = first; shown < Chevrons.Count && d <= path.Length && d <= first + ReachMetres; d += SpacingMetres)
        {
            var (point, along) = path.At(d);
            var chevron = Chevrons[shown++].Transform;
            chevron.Position = point + new Vector3(0f, RoadHeight, 0f);
            chevron.Rotation = MathUtil.LookRotation(along, Vector3.UnitY);

            // A wave along the chevrons towards the drop point: each swells a little as it passes.
            var swell = 1f + (0.18f * MathF.Max(0f, MathF.Sin((clock * 5f) - (d * 0.15f))));
            chevron.LocalScale = new Vector3(swell, 1f, swell);
        }

        Show(shown);
    }

    private void Show(int count)
    {
        for (var i = 0; i < Chevrons.Count; i++)
        {
            var wanted = i < count;
            if (Chevrons[i].ActiveSelf != wanted)
            {
                Chevrons[i].SetActive(wanted);
            }
        }
    }
}
