using Homeroom.Engine.Core;

namespace Homeroom.Platform;

/// <summary>
/// Delivers the outside services' callbacks once per frame. It sits on the ads object,
/// which lives across scene loads, so the services keep answering in every scene.
/// </summary>
public sealed class OutsideServicesPump : Behaviour
{
    protected override void Update() => OutsideServices.Of(World).Pump();
}
