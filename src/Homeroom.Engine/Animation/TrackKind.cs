namespace Homeroom.Engine.Animation;

/// <summary>What an animation track drives on its target.</summary>
public enum TrackKind
{
    /// <summary>Local position.</summary>
    Move,

    /// <summary>Local rotation, keyed as Euler degrees (so a key may turn past 360).</summary>
    Turn,

    /// <summary>Local scale.</summary>
    Scale,

    /// <summary>The alpha of the target's <see cref="Rendering.IFadeable"/> (a renderer, a UI element; the key's X).</summary>
    Fade,
}
