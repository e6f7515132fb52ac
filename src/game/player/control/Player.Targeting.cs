namespace Nimbora.Game;

public partial class Player
{
    /// <summary>A monster closer than this keeps a casting player's attention.</summary>
    private const float FightDistance = 5;

    public Key targetNearestKey { get; init; } = Key.Tab;

    /// <summary>Set by the target panel's button, until the nearest creature has been looked for.</summary>
    public bool nearestClick { get; set; }

    /// <summary>The target to take when the running cast ends.</summary>
    public Entity? NextTarget { get => _nextTarget; set => _nextTarget = value; }

    [Replicated(Bit = 39)] private partial Entity? _nextTarget { get; set; }

    [Command(Channel = 2, Id = 0x5B1C, Body = nameof(SetTarget))]
    public partial void CmdSetTarget(NetworkIdentity? ni);

    /// <summary>
    /// Selects the nearest enemy within a range, or else, when the player asks, the nearest of interest.
    /// </summary>
    public void TargetNearest(bool attacking, int range)
    {
        if (WarnsWithoutClient())
            return;

        if (attacking)
        {
            SelectNearestEnemy(range);
        }
        else if (Input.GetKeyDown(targetNearestKey) || nearestClick)
        {
            SelectNearest(IsOfInterest);
            nearestClick = false;
        }
    }

    /// <summary>Whether a player without tap movement has no more use for the target.</summary>
    public bool ClientEventInActionMustRemoveTarget() => !WarnsWithoutClient() && !UsesTapMovement && target switch
    {
        null => false,
        Monster monster => monster.health == 0 && !monster.HasLoot(this),
        var other => ReachTo(other) >= interactionRange,
    };

    private static bool MayFightPlayers(Entity creature) => creature.level > PeacefulLevels || creature.inArena;

    /// <summary>Another's pet is fair game too; the rules of the fight decide later whether it may be hit.</summary>
    private bool IsFairGame(Entity creature) => creature.health > 0
        && (creature is Monster
            || (creature is Player && MayFightPlayers(this) && MayFightPlayers(creature))
            || (creature is Pet pet && pet.owner != this));

    /// <summary>Of pets, only the own one, which a player looks after; mounts never.</summary>
    private bool IsOfInterest(Entity creature) => creature is Monster monster
        ? monster.health > 0 || monster.HasLoot(this)
        : creature is Player { health: > 0 } or Npc || (creature is Pet pet && pet.owner == this);

    private bool IsInFightWith(Entity creature) => creature is Player other
        ? CanPvpWith(other)
        : creature is Monster { health: > 0 } && DistanceTo(creature) < FightDistance;

    /// <summary>Apart from its caller, which runs every frame and would otherwise make the closure each time.</summary>
    private void SelectNearestEnemy(int range) =>
        SelectNearest(creature => DistanceTo(creature) < range && IsFairGame(creature));

    private void SelectNearest(Func<Entity, bool> passes)
    {
        var nearest = Network.Objects.Select(identity => identity.SceneObject.Find<Entity>())
            .OfType<Entity>()
            .Where(creature => creature != this && !creature.IsHidden() && passes(creature))
            .MinBy(DistanceTo);
        if (nearest == null)
            return;

        CmdSetTarget(nearest.Identity);
        SetIndicatorViaParent(nearest.Transform);
    }

    private void SetTarget(NetworkIdentity? ni)
    {
        if (ni == null)
            return;

        if (state == EntityState.Casting)
            NextTarget = ni.SceneObject.Find<Entity>();
        else
            target = ni.SceneObject.Find<Entity>();
    }
}
