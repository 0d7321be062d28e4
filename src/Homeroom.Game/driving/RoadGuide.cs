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

    /// <summary>What the level screen says once she has driven the wrong way for <see cref="WrongWaySeconds"/>.</summary>
    public const string WrongWayMessage = "Wrong way: turn round!";

    /// <summary>How long she drives against the route before she is told; a turn in a junction is shorter.</summary>
    public const float WrongWaySeconds = 1.5f;

    /// <summary>Slower than this (m/s) she is manoeuvring, not driving the wrong way.</summary>
    private const float WrongWaySpeed = 2f;

    /// <summary>The chevrons, as many as fit in the reach; the guide lays them out.</summary>
    public List<GameObject> Chevrons = new();

    /// <summary>The light column stood over the drop point while she drives.</summary>
    public GameObject? Column;

    private GuidePath? path;
    private float clock;
    private float wrongFor;
    private bool told;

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
        TellWhenWrongWay(wrongWay && car.GetComponent<Rigidbody>()!.Velocity.Length() > WrongWaySpeed);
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

    // The chevrons pointing back at her say it too, but a new driver reads them as the way on.
    private void TellWhenWrongWay(bool wrongWay)
    {
        wrongFor = wrongWay ? wrongFor + Time.DeltaTime : 0f;
        if (wrongFor >= WrongWaySeconds && !told)
        {
            LevelToast.Say(WrongWayMessage);
            told = true;
        }
        else if (wrongFor == 0f)
        {
            told = false;
        }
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
