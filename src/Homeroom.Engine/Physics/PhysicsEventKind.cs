/*
 * Selects which behaviour callback the event dispatch makes.
 */
namespace Homeroom.Engine.Physics;

internal enum PhysicsEventKind
{
    TriggerEnter,
    TriggerExit,
    /// <summary>
    /// Falls to the dispatch's default case, which needs a Collision.
    /// </summary>
    CollisionEnter,
}
