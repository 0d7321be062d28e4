using System.Collections;
using Homeroom.Engine.Core;
using Homeroom.Engine.Timing;

namespace Homeroom.Game.Ads;

/// <summary>
/// Hides the ad loading overlay 5 seconds of real time after it was shown, whatever the ad did.
/// While it is up it has the screen, so no game time passes underneath.
/// </summary>
public sealed class adLoadingCanvas : Behaviour
{
    public const float VisibleSeconds = 5f;

    protected override void OnEnable()
    {
        Time.Hold(this);
        StartCoroutine(disableObject());
    }

    protected override void OnDisable() => Time.Release(this);

    private IEnumerator disableObject()
    {
        yield return new WaitForSecondsRealtime(VisibleSeconds);
        GameObject.SetActive(false);
    }
}
