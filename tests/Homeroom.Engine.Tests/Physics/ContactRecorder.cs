using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;

namespace Homeroom.Engine.Tests.Physics;

/// <summary>Writes down the physics callbacks its object receives, with the other side's name and tag.</summary>
internal sealed class ContactRecorder : Behaviour
{
    public List<string> Calls { get; } = new();

    protected internal override void OnTriggerEnter(Collider other) => Calls.Add($"enter {other.Name} {other.Tag}");

    protected internal override void OnTriggerExit(Collider other) => Calls.Add($"exit {other.Name}");

    protected internal override void OnCollisionEnter(Collision collision) => Calls.Add($"hit {collision.GameObject.Name}");
}
