using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Fx;

/// <summary>Knocks: the level controller's ball-hit sound, once on its shared source, at every collision.</summary>
public sealed class On_hit : Behaviour
{
    protected override void OnCollisionEnter(Collision collision)
    {
        var game = GameManager.instance;
        game?.PlayOnce(game.Ball_Hit_Sound);
    }
}
