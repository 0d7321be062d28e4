using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;
using Homeroom.Game.Talks;

namespace Homeroom.Game.Walking;

/// <summary>
/// The walking guide: a flat arrow on the floor in front of the girl's feet that turns towards the
/// nearest spot she is led to (the shown checkpoint, talk spot, outfit trigger or finish point of
/// her level). It lies on the ground, so it never stands between her and the camera; it is put away
/// while she is not walking and once she is almost there.
/// </summary>
public sealed class CheckpointMarker : Behaviour
{
    /// <summary>How far ahead of her feet the arrow lies.</summary>
    public const float Ahead = 1.4f;

    /// <summary>Nearer than this the spot's own glow is guide enough.</summary>
    public const float CloseEnough = 2.5f;

    public GameObject? Girl;
    public GameObject? Shape;

    private readonly List<GameObject> spots = new();

    /// <summary>The spot the arrow points at this frame, if any.</summary>
    public GameObject? Target { get; private set; }

    protected override void Start()
    {
        var game = GameManager.instance;
        if (game is null || game.selectedLevel < 0 || game.selectedLevel >= game.Levels.Count)
        {
            return;
        }

        // The parked car's own finish volume is where the drive ends, not a place to walk to.
        foreach (var b in game.Levels[game.selectedLevel].GetComponentsInChildren<Behaviour>(includeInactive: true))
        {
            if (b is CheckPointScript or TriggerTalkScene or FinishPoint or Cloths && b.GetComponent<BoxCollider>() is { IsTrigger: true } && b.GameObject.Name != "CarFinsh_Point")
            {
                spots.Add(b.GameObject);
            }
        }
    }

    // After she has moved this frame.
    protected override void LateUpdate()
    {
        Target = Walking() ? Nearest() : null;
        var at = Girl!.Transform.Position with { Y = 0f };
        var to = Target is null ? Vector3.Zero : (Target.Transform.Position with { Y = 0f }) - at;
        var show = Target is not null && to.Length() > CloseEnough;
        Shape?.SetActive(show);
        if (!show)
        {
            return;
        }

        var direction = Vector3.Normalize(to);
        Transform.Position = Girl.Transform.Position + (direction * Ahead) + new Vector3(0f, 0.1f, 0f);
        Transform.Rotation = MathUtil.LookRotation(direction, Vector3.UnitY);
    }

    private bool Walking() =>
        Girl is { ActiveInHierarchy: true } && Girl.GetComponent<ThirdPersonController>() is { Enabled: true } &&
        GameManager.instance?.ThirdPerson_Camera is { ActiveInHierarchy: true };

    private GameObject? Nearest()
    {
        GameObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var spot in spots)
        {
            if (!spot.ActiveInHierarchy)
            {
                continue;
            }

            var d = Vector3.DistanceSquared(spot.Transform.Position, Girl!.Transform.Position);
            if (d < bestDistance)
            {
                (best, bestDistance) = (spot, d);
            }
        }

        return best;
    }
}
