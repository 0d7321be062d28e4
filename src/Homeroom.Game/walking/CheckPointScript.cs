using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Walking;

/// <summary>
/// One checkpoint of a walking chain: a trigger volume of which one is shown at a time. Walking
/// into the shown one hides it and shows the next; the last one of a chain hands the level over
/// to what comes next (a mini-game, the canteen cut scene, the walk to the car with the bag or
/// the key). On a cut scene's camera the same component receives the scene's last event,
/// <see cref="Final_Anim"/>.
/// </summary>
public sealed class CheckPointScript : Behaviour
{
    public const string BagMessage = "You picked up your school bag!";
    public const string KeyMessage = "You picked up the car key!";

    public GameObject? NextCheckPoint;
    public bool last_CheckPoint;
    public GameObject? ParentDirection;
    public bool Cinematic_Canteen;
    public bool Surprise_quiz_Start;
    public bool BaskeTBall;
    public GameObject? Girls;
    public GameObject? Camera;
    public GameObject? D_TO_Car;
    public bool Bag;
    public bool keys;

    protected override void OnTriggerEnter(Collider other)
    {
        var game = GameManager.instance;
        if (game is null)
        {
            return;
        }

        // Everything that walks or drives in is heard; only the girl moves the chain on.
        game.PlayOnce(game.Checkpoint_Sound);
        if (!other.GameObject.CompareTag("Player"))
        {
            return;
        }

        CheckpointBurst.PlayAt(Transform.Position);
        GameObject.SetActive(false);
        NextCheckPoint?.SetActive(true);
        if (last_CheckPoint)
        {
            FinishChain(game);
        }

        if (Cinematic_Canteen)
        {
            StartCanteenScene(game);
            if (BaskeTBall)
            {
                // The basketball cut scene leads to the basketball game and nothing else.
                return;
            }
        }

        if (Surprise_quiz_Start)
        {
            Set_ThirdController_off();
            Data_Container.instance?.Surprise_Object?.SetActive(true);
            Data_Container.instance?.Surprise_Panel?.SetActive(true);
        }
    }

    /// <summary>Third-person play off: the flash, and the walking controls, camera and girl hidden.</summary>
    public void Set_ThirdController_off()
    {
        var game = GameManager.instance;
        if (game is null)
        {
            return;
        }

        game.FlashScreen?.SetActive(true);
        game.ThirdpersonCanvas?.SetActive(false);
        game.ThirdPerson_Camera?.SetActive(false);
        game.Player_Girl?.SetActive(false);
    }

    /// <summary>The last event of a cut scene that completes the level.</summary>
    public void Final_Anim()
    {
        var game = GameManager.instance;
        game?.FlashScreen?.SetActive(true);
        game?.Level_Complete();
    }

    private void FinishChain(GameManager game)
    {
        ParentDirection?.SetActive(false);
        var level = World.Store.GetInt(StoreKeys.SelectedLevel);
        var hold = LevelTable.Of(World).Facts(level).HoldGame;
        if (hold != HoldGame.None)
        {
            // The first morning ends its walks at the exercises on the lawn and at the bathroom sink.
            Set_ThirdController_off();
            var definition = game.level_Manager[level];
            definition.Animated_Girl?.GameObject.SetActive(true);
            (hold == HoldGame.Exercise ? definition.Excercise_Panel : definition.Brushing_Panel)?.SetActive(true);
        }

        if (Bag)
        {
            game.FlashScreen?.SetActive(true);
            PlayerHandler.instance?.Bag?.SetActive(true);
            LevelToast.Say(BagMessage);
            D_TO_Car?.SetActive(true);
        }

        if (keys)
        {
            game.FlashScreen?.SetActive(true);
            PlayerHandler.instance?.Car_Key?.SetActive(true);
            LevelToast.Say(KeyMessage);
            D_TO_Car?.SetActive(true);
        }
    }

    private void StartCanteenScene(GameManager game)
    {
        Set_ThirdController_off();
        Girls?.SetActive(true);
        Camera?.SetActive(true);
        if (BaskeTBall)
        {
            return;
        }

        var girl = game.CurrentLevel.Animated_Girl;
        if (girl is null)
        {
            return;
        }

        girl.GameObject.SetActive(true);
        girl.SetBool(AnimatorKeys.Laugh, true);
        if (girl.GetComponent<AudioSource>() is { } laugh)
        {
            laugh.Enabled = true;
        }
    }
}
