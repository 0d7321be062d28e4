namespace Homeroom.Engine.Rendering;

/// <summary>Something that can be faded in and out: 1 is fully shown, 0 is invisible.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
