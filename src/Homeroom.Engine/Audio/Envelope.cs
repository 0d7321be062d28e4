namespace Homeroom.Engine.Audio;

/// <summary>
/// The loudness of one note over its life: up from silence over the attack, down to the sustain
/// level over the decay, held, and from there down to silence over the release at the end. A decay of 0
/// holds the note at full level until the release.
/// </summary>
public readonly record struct Envelope(float AttackSeconds, float DecaySeconds, float SustainLevel, float ReleaseSeconds)
{
    /// <summary>A plucked sound: quick attack, a short fall to 70 %, a short tail.</summary>
    public static readonly Envelope Pluck = new(0.01f, 0.08f, 0.7f, 0.05f);

    /// <summary>The gain 0 to 1 at <paramref name="t"/> seconds into a sound of <paramref name="lengthSeconds"/>.</summary>
    public float Gain(float t, float lengthSeconds)
    {
        var gain = 1f;
        if (AttackSeconds > 0f && t < AttackSeconds)
        {
            gain = t / AttackSeconds;
        }
        else if (DecaySeconds > 0f)
        {
            var intoDecay = Math.Clamp((t - AttackSeconds) / DecaySeconds, 0f, 1f);
            gain = 1f + ((SustainLevel - 1f) * intoDecay);
        }

        var untilEnd = lengthSeconds - t;
        if (ReleaseSeconds > 0f && untilEnd < ReleaseSeconds)
        {
            gain *= MathF.Max(0f, untilEnd / ReleaseSeconds);
        }

        return gain;
    }
}
