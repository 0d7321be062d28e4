using System.Collections;
using Homeroom.Engine.Core;
using Homeroom.Engine.Timing;

namespace Homeroom.Game.Ads;

/// <summary>Hides the ad loading overlay 5 seconds of real time after it was shown, whatever the ad did.</summary>
public sealed class adLoadingCanvas : Behaviour
{
    public const float VisibleSeconds = 5f;

    protected override void OnEnable() => StartCoroutine(disableObject());

    private IEnumerator disableObject()
    {
        yield return new WaitForSecondsRealtime(VisibleSeconds);
        GameObject.SetActive(false);
    }
}
