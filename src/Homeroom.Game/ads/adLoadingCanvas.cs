using System.Collections;
using Homeroom.Engine.Core;
using Homeroom.Engine.Timing;

namespace Homeroom.Game.Ads;

/// <summary>
/// Hides the ad loading overlay 5 seconds of real time after it was shown, whatever the ad did.
/// While it is up it has the screen, so no game time passes underneath, and it is the UI's cover:
/// a key pressed while it is up (after closing the ad, to be ready) and still held as it goes drives
/// a mini-game's held bar as a fresh press would; the panels' buttons still want a new press.
/// </summary>
public sealed class adLoadingCanvas : Behaviour
{
    public const float VisibleSeconds = 5f;

    protected override void OnEnable()
    {
        Time.Hold(this);
        World.Ui.BeginCover(this);
        StartCoroutine(disableObject());
    }

    protected override void OnDisable()
    {
        Time.Release(this);
        World.Ui.EndCover(this);
    }

    private IEnumerator disableObject()
    {
        yield return new WaitForSecondsRealtime(VisibleSeconds);
        GameObject.SetActive(false);
    }
}
