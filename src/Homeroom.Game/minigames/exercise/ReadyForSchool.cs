using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Minigames.Exercise;

/// <summary>
/// On the animated girl of the brushing level: once her teeth are brushed, the next time she is
/// shown (for Mum's talk) she stands at <see cref="Spot"/> in her uniform, toothbrush put away,
/// instead of at the sink in her home clothes.
/// </summary>
public sealed class ReadyForSchool : Behaviour
{
    public ExcerciseScript? Brushing;
    public GameObject? Spot;

    /// <summary>Her outfits: 0 home clothes, 1 uniform.</summary>
    public List<GameObject> Cloths = new();

    protected override void OnEnable()
    {
        if (Brushing?.slider is not { } bar || bar.Value < ExcerciseScript.BarMax || Spot is null)
        {
            return;
        }

        Transform.Position = Spot.Transform.Position;
        Transform.Rotation = Spot.Transform.Rotation;
        if (Cloths.Count >= 2)
        {
            Cloths[0].SetActive(false);
            Cloths[1].SetActive(true);
        }

        GetComponent<Animator>()?.SetInteger(AnimatorKeys.Value, ExcerciseScript.Standing);
    }
}
