using Homeroom.Engine.Core;

namespace Homeroom.Game.Flow;

/// <summary>Keeps its scene object alive across scene loads (the ads object lives this way).</summary>
public sealed class DontDestroy : Behaviour
{
    protected override void Start() => World.DontDestroyOnLoad(GameObject);
}
