using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Walking;

/// <summary>
/// An outfit-change trigger. The final step puts the walking girl into her uniform and shows the
/// next checkpoints; an earlier step swaps the outfit of the body that walks in (a body carrying a
/// <see cref="FinishPoint"/> with its two outfits) and shows the next step.
/// </summary>
public sealed class Cloths : Behaviour
{
    public GameObject? Camera;
    public GameObject? Checkpoints;
    public bool is_Final;
    public GameObject? SpawnedObject;

    protected override void OnTriggerEnter(Collider other)
    {
        var body = other.GameObject;
        if (!body.CompareTag("Player") || GameManager.instance is not { } game)
        {
            return;
        }

        if (is_Final)
        {
            body.SetActive(false);
            game.FlashScreen?.SetActive(true);
            if (game.Player_Girl?.GetComponent<PlayerHandler>() is { Cloths.Count: >= 2 } girl)
            {
                girl.Cloths[0].SetActive(false);
                girl.Cloths[1].SetActive(true);
            }

            game.ThirdPerson_Camera?.SetActive(true);
            game.ThirdpersonCanvas?.SetActive(true);
            game.Player_Girl?.SetActive(true);
            GameObject.SetActive(false);
            Camera?.SetActive(false);
            Checkpoints?.SetActive(true);
            return;
        }

        // Only a body that carries its two outfits can change here; any other walks through.
        if (body.GetComponent<FinishPoint>() is not { } outfits)
        {
            return;
        }

        outfits.Cloth0?.SetActive(false);
        outfits.Cloth2?.SetActive(true);
        SpawnedObject?.SetActive(true);
        GameObject.SetActive(false);
    }
}
