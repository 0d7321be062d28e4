using Homeroom.Engine.Input;

namespace Homeroom.Game.Tests.Minigames.Cheat;

/// <summary>
/// A player at the surprise test who goes by what the screen shows: holds the cheat button with
/// the mouse while the teacher looks away, lets go as soon as her red mark comes out or she
/// watches, and holds it again once the hint turns safe.
/// </summary>
public sealed class CautiousCheater(SurpriseTestRun test)
{
    private bool holding;

    /// <summary>How many times she let go because the teacher was about to look or looking.</summary>
    public int LetGoes { get; private set; }

    /// <summary>Frames she held the button while the teacher watched.</summary>
    public int HeldWhileWatched { get; private set; }

    public float Seconds { get; private set; }

    /// <summary>What the player reads off the screen: the red mark or the teacher's watch is out.</summary>
    public bool Dangerous => test.Teacher.Stop_Object!.ActiveInHierarchy || test.Watching;

    /// <summary>Plays one frame.</summary>
    public void Act()
    {
        if (!Dangerous && !holding && test.Data.Surprise_Panel!.ActiveInHierarchy)
        {
            test.Host.World.Input.PointerPosition = test.Host.PointerPositionOf(test.Host.Button("Cheat_Button"));
            test.Host.World.Input.SetPointer(PointerButton.Left, true);
            holding = true;
        }
        else if (Dangerous && holding)
        {
            test.Host.World.Input.SetPointer(PointerButton.Left, false);
            holding = false;
            LetGoes++;
        }

        test.Host.Step();
        Seconds += test.Host.FrameSeconds;
        if (holding && test.Watching)
        {
            HeldWhileWatched++;
        }
    }

    public bool PlayUntil(Func<bool> done, float maxSeconds)
    {
        while (!done() && Seconds < maxSeconds)
        {
            Act();
        }

        return done();
    }
}
