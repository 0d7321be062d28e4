using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Fx;

namespace Homeroom.Game.Flow;

/// <summary>
/// When the window loses the focus (a change from focused to unfocused: a window that never had
/// it, as under a bare virtual display, changes nothing), every sound is muted until the focus
/// comes back; in a level that is running, the level's own pause button is pressed for the
/// player, so the pause panel is up and the level stays paused until the player resumes.
/// </summary>
public sealed class FocusPause : Behaviour
{
    /// <summary>The level controller, in "GamePlay"; null in the menu, where losing the focus only mutes.</summary>
    public GameManager? Game;

    private bool? wasFocused;

    public static FocusPause Build(World world, GameManager? game)
    {
        var watch = new GameObject(world, "Focus_Pause").AddComponent<FocusPause>();
        watch.Game = game;
        return watch;
    }

    protected override void Update()
    {
        if (World.Platform.IsFocused is not { } focused)
        {
            return;
        }

        if (wasFocused == true && !focused)
        {
            GameMixer.Of(World).Master.Mute = true;
            Log.Info("The window lost the focus: the sound is muted.");
            PauseLevel();
        }
        else if (wasFocused == false && focused)
        {
            GameMixer.Of(World).Master.Mute = false;
            Log.Info("The window has the focus again: the sound is back.");
        }

        wasFocused = focused;
    }

    /// <summary>Only a running level pauses: not under an end panel, and not when it is paused already.</summary>
    private void PauseLevel()
    {
        if (Game is null || Time.TimeScale == 0f || IsUp(Game.Level_Complete_Panel) || IsUp(Game.Level_Failed_Panel) || IsUp(Game.Level_Paused_Panel))
        {
            return;
        }

        if (Game.Paused_Btn_?.GetComponent<Button>() is { } pause && pause.ClickIfReachable())
        {
            Log.Info("The window lost the focus: the level is paused.");
        }
    }

    private static bool IsUp(GameObject? panel) => panel?.ActiveInHierarchy ?? false;
}
