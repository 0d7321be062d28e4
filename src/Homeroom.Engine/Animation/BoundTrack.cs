using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.Animation;

/// <summary>A track tied to the object it drives for one animator, with the value it starts from.</summary>
internal struct BoundTrack
{
    public Transform? Target;
    public IFadeable? Fade;
    public Vector3 First;
}
