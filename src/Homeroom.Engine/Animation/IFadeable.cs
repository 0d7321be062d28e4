namespace Homeroom.Engine.Animation;

/// <summary>Something an animation can fade: its opacity from 0 (invisible) to 1 (opaque).</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
