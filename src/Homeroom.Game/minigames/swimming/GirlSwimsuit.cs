/*
 * Turns an already built girl model into a swimmer by switching off clothing parts and hanging
 * simple shapes from her torso. The parts are looked up by name, so the model must exist first:
 * PoolStage calls this right after creating the figure.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using static Homeroom.Game.Characters.GirlShapes;

namespace Homeroom.Game.Minigames.Swimming;

/// <summary>Her swimsuit and cap for the pool: the outfits, socks and shoes come off.</summary>
public static class GirlSwimsuit
{
    private static readonly Color Suit = Color.FromRgb(30, 150, 200);
    private static readonly Color Stripe = Color.FromRgb(255, 200, 60);

    /// <summary>Dresses the model built under <paramref name="girl"/> for swimming.</summary>
    public static void Dress(GameObject girl)
    {
        var model = girl.Transform.Find(GirlModel.RootName)?.GameObject
            ?? throw new InvalidOperationException($"'{girl.Name}' has no girl model.");
        // Hips and Torso are required, and a model without them throws here or on the next line;
        // the clothing parts below are optional and skipped when absent.
        var hips = model.Transform.Find("Hips")!.GameObject;
        var torso = hips.Transform.Find("Torso")!.GameObject;
        // Both outfits go, so the one the level chose doesn't matter.
        foreach (var outfit in new[] { "Cloths_Home", "Cloths_Uniform" })
        {
            torso.Transform.Find(outfit)?.GameObject.SetActive(false);
        }

        foreach (var leg in new[] { "Leg_L", "Leg_R" })
        {
            hips.Transform.Find($"{leg}/Sock")?.GameObject.SetActive(false);
            hips.Transform.Find($"{leg}/Shoe")?.GameObject.SetActive(false);
        }

        var suit = new Material("Girl_Swimsuit", Suit);
        var stripe = new Material("Girl_Swimsuit_Stripe", Stripe);
        var swimsuit = Pivot(torso, "Swimsuit", Vector3.Zero);
        Capsule(swimsuit, "Suit", new Vector3(0f, 0.2f, 0f), new Vector3(0.29f, 0.42f, 0.2f), suit);
        Piece(swimsuit, "Suit_Hips", PrimitiveKind.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.28f, 0.1f, 0.2f), suit);
        // Centred at z 0.1, half the suit's 0.2 depth, to sit at its front surface; a deeper suit
        // needs this moved too.
        Box(swimsuit, "Stripe", new Vector3(0f, 0.26f, 0.1f), new Vector3(0.2f, 0.035f, 0.012f), stripe);
    }
}
