using Homeroom.Engine.Core;

namespace Homeroom.Game.Flow;

/// <summary>
/// The events at the end of a level's opening cut scene (and of the basketball cut scene): the
/// last frame of the clip calls <see cref="AnimationEnd"/>, which opens the instruction panel.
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

        if (World.Store.GetInt("Selected_Level") == 0)
        {
            game.level_Manager[0].Directions?.SetActive(true);
        }
    }
}
