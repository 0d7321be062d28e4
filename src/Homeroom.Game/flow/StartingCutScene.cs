using Homeroom.Engine.Core;
using Homeroom.Game.Levels;

namespace Homeroom.Game.Flow;

/// <summary>
/// The events at the end of a level's opening cut scene (and of the basketball cut scene): the
/// last frame of the clip calls <see cref="AnimationEnd"/>, which opens the instruction panel,
/// or <see cref="BasketBall_C"/>, which starts the basketball game.
/// </summary>
public sealed class StartingCutScene : Behaviour
{
    public bool Lvl_Quiz;
    public GameObject? For_Quiz_talkscript;
    public bool Basketball;

    public static StartingCutScene? instance;

    protected override void Start() => instance = this;

    public void AnimationEnd()
    {
        var game = GameManager.instance!;
        var level = game.CurrentLevel;
        level.StartingCutscene?.SetActive(false);
        game.StartingInstrutionPanel?.SetActive(true);
        game.FlashScreen?.SetActive(true);
        GameObject.SetActive(false);
        level.StartingInstruction();
        if (game.popup)
        {
            game.POP_UP_Sound_Play();
        }

        if (Lvl_Quiz)
        {
            For_Quiz_talkscript?.SetActive(true);
        }

        var stored = World.Store.GetInt(StoreKeys.SelectedLevel);
        if (LevelTable.Of(World).Facts(stored).WayShownAtOpeningEnd)
        {
            game.level_Manager[stored].Directions?.SetActive(true);
        }
    }

    /// <summary>The basketball cut scene's last event: the shooting girl, her camera and the game's panel come on.</summary>
    public void BasketBall_C()
    {
        var game = GameManager.instance!;
        var level = game.CurrentLevel;
        game.FlashScreen?.SetActive(true);
        GameObject.SetActive(false);
        game.ThirdpersonCanvas?.SetActive(true);
        level.BasketBall_Camera?.SetActive(true);
        if (level.Animated_Girl is { } girl && girl.Transform.ChildCount > 0)
        {
            girl.Transform.GetChild(0).GameObject.SetActive(true);
        }

        game.BasketBall_Panel?.SetActive(true);
    }
}
