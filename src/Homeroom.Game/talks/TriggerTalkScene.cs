using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Menu;
using Homeroom.Game.Minigames.Basketball;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Talks;

/// <summary>
/// Walking into this volume starts a talk: the guidance hides and the talk's camera, which carries
/// the talk scene, is shown. On the basketball hoop the same volume counts the baskets.
/// </summary>
public sealed class TriggerTalkScene : Behaviour
{
    public GameObject? TalkingCamera;
    public GameObject? Directions;
    public bool cinematic;
    public bool BasketBall;

    protected override void OnTriggerEnter(Collider other)
    {
        var game = GameManager.instance;
        if (game is null)
        {
            return;
        }

        if (other.GameObject.CompareTag("Player"))
        {
            Directions?.SetActive(false);
            game.FlashScreen?.SetActive(true);
            GameObject.SetActive(false);
            TalkingCamera?.SetActive(true);
            if (LevelTable.Of(World).Facts(game.selectedLevel).UniformAtTalk && PlayerHandler.instance is { Cloths.Count: >= 2 } girl)
            {
                // Mum's talk finds her dressed for school.
                girl.Cloths[0].SetActive(false);
                girl.Cloths[1].SetActive(true);
            }
        }
        else if (other.GameObject.CompareTag("BasketBall"))
        {
            Basket_Scored();
            Invoke(nameof(After1Sec), 1.5f);
        }
    }

    /// <summary>Hides the basket's confetti again.</summary>
    public void After1Sec() => BasketBall_Script.instance?.Confetti?.SetActive(false);

    /// <summary>The basketball game counts the basket and its confetti bursts over the hoop.</summary>
    private static void Basket_Scored()
    {
        var basketball = BasketBall_Script.instance;
        basketball?.Counter_Score();
        basketball?.Confetti?.SetActive(true);
    }
}
