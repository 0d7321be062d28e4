using System.Collections;
using Homeroom.Engine.Core;
using Homeroom.Engine.Timing;

namespace Homeroom.Game.Flow;

/// <summary>
/// Lights a row of dots on a loading panel one by one, every half second; half a second after
/// the last one is lit they all go dark and the first lights again.
/// </summary>
public sealed class LoadingImage : Behaviour
{
    private const float StepSeconds = 0.5f;

    /// <summary>The dots, in display order.</summary>
    public List<GameObject> Dots = new();

    protected override void Start()
    {
        HideAll();
        StartCoroutine(Animate());
    }

    private IEnumerator Animate()
    {
        if (Dots.Count == 0)
        {
            yield break;
        }

        var i = 0;
        while (true)
        {
            Dots[i].SetActive(true);
            yield return new WaitForSeconds(StepSeconds);
            if (i == Dots.Count - 1)
            {
                HideAll();
                i = 0;
            }
            else
            {
                i++;
            }
        }
    }

    private void HideAll()
    {
        foreach (var dot in Dots)
        {
            dot.SetActive(false);
        }
    }
}
