using Homeroom.Engine.Core;

namespace Homeroom.Engine.Animation;

/// <summary>An opacity for its object and everything below it; drawing multiplies colours by it.</summary>
public sealed class FadeGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1f;
}
