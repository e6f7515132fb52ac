namespace Nimbora.Game;

// What a click or a tap in the world does.
public partial class Player
{
    /// <summary>Whether a click on the own character reaches what is behind it.</summary>
    public bool localPlayerClickThrough { get; init; } = true;

    private void SelectionHandling()
    {
        if (!Input.GetMouseButtonDown(0) || Utils.IsCursorOverUserInterface() || Input.touchCount > 1)
            return;
        if (Camera.Main?.ScreenToWorld(Input.mousePosition) is not { } point)
            return;

        var hit = localPlayerClickThrough
            ? Utils.Raycast2DWithout(point, SceneObject)
            : Stage.Physics.ColliderAt(point, Layers.Clickable);
        useSkillWhenCloser = -1;
        if (hit?.SceneObject.Find<Entity>() is { } creature)
            ClickCreature(creature);
        else if (UsesTapMovement)
            ClickGround(agent.NearestValidDestination(point));
    }

    /// <summary>
    /// The first click selects; the next attacks, talks to a villager or opens the loot of a corpse in reach, or walks
    /// up to the creature.
    /// </summary>
    private void ClickCreature(Entity creature)
    {
        SetIndicatorViaParent(creature.Transform);
        if (creature != target || creature == this || creature == activePet)
            CmdSetTarget(creature.Identity);
        else if (CanAttack(creature) && skills.Count > 0)
            UseFirstSkillWhenTapping();
        else if (creature is Npc { health: > 0 } && NpcInReach == creature)
            SingletonConflictManager.Loaded?.npcDialogue?.Show();
        else if (CanLoot(creature))
            SingletonConflictManager.Loaded?.loot?.Show();
        else
            agent.Navigate(ClosestPointOf(creature), interactionRange);
    }

    private void UseFirstSkillWhenTapping()
    {
        if (UsesTapMovement)
            TryUseSkill(0);
    }

    private void ClickGround(Vector2 point)
    {
        SetIndicatorViaPosition(point);
        if (state is EntityState.Casting or EntityState.Stunned)
        {
            (pendingDestination, pendingDestinationValid) = (point, true);
            return;
        }

        agent.Navigate(point, 0);
        walkSinceRequest = point;
    }
}
