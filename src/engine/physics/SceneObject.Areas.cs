/*
 * Has the object's colliders rebuild their listener lists when a component with an area hook
 * joins.
 */
namespace Nimbora.Engine;

public sealed partial class SceneObject
{
    private void IntroduceToColliders(Component added)
    {
        if (!added.Has(Hook.Area))
            return;

        foreach (var component in components)
            (component as Collider)?.RefreshListeners();
    }
}
