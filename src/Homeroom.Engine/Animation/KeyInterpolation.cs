namespace Homeroom.Engine.Animation;

/// <summary>How a track goes from one key to the next.</summary>
public enum KeyInterpolation
{
    Linear,

    /// <summary>Eases out of each key and into the next (smoothstep).</summary>
    Smooth,
}
