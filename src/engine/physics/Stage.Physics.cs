/*
 * Reaches the stage's physics world through its service lookup.
 */
namespace Nimbora.Engine;

public sealed partial class Stage
{
    public PhysicsWorld Physics => Service<PhysicsWorld>();
}
