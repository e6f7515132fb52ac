namespace Nimbora.Game;

// A player has at most one pet and one mount out. Both references read as none once the creature is gone.
public partial class Player
{
    /// <summary>How far in front of its mount a rider is sorted, so that nothing comes between them.</summary>
    private const float RiderSortLead = 0.01f;

    /// <summary>How far above the mount's seat the rider's figure sits.</summary>
    public float mountSeatOffsetY { get; init; } = 0.25f;

    /// <summary>The figure that is lifted onto the seat while riding; none leaves it where it is.</summary>
    public Transform? spriteToOffsetWhenMounted { get; init; }

    public Pet? activePet { get => _activePet; set => _activePet = value; }

    public Mount? ActiveMount { get => _activeMount; set => _activeMount = value; }

    /// <summary>The pet's spot: a body's width to the player's left.</summary>
    public Vector2 petDestination => Position - new Vector2(collider.Bounds.Size.X, 0);

    [Replicated(Bit = 35)] private partial Pet? _activePet { get; set; }

    [Replicated(Bit = 37)] private partial Mount? _activeMount { get; set; }

    [Command(Channel = 2, Body = nameof(SetPetAutoAttack))]
    public partial void CmdPetSetAutoAttack(bool value);

    [Command(Channel = 2, Body = nameof(SetPetDefendOwner))]
    public partial void CmdPetSetDefendOwner(bool value);

    [Command(Channel = 2, Body = nameof(UnsummonPet))]
    public partial void CmdPetUnsummon();

    public bool IsMounted() => ActiveMount is { health: > 0 };

    public bool CanUnsummonPet() =>
        activePet is { state: EntityState.Idle or EntityState.Moving } && state is EntityState.Idle or EntityState.Moving;

    /// <summary>Lifts the figure onto a living mount's seat, and sorts it just in front of the mount.</summary>
    public void ApplyMountSeatOffset()
    {
        if (spriteToOffsetWhenMounted is not { } figure)
            return;

        if (ActiveMount is { health: > 0 } mount)
        {
            figure.Position = mount.seat.Position + new Vector2(0, mountSeatOffsetY);
            figure.SceneObject.Find<SortByDepth>()?.offset = Position.Y - figure.Position.Y - RiderSortLead;
        }
        else
        {
            figure.LocalPosition = Vector2.Zero;
            figure.SceneObject.Find<SortByDepth>()?.offset = 0;
        }
    }

    /// <summary>Writes the companions that are out into their items, as a save is about to read the bag.</summary>
    public void SyncCompanionsToItems()
    {
        activePet?.SyncToOwnerItem();
        ActiveMount?.SyncToOwnerItem();
    }

    private void SetPetAutoAttack(bool value) => activePet?.autoAttack = value;

    private void SetPetDefendOwner(bool value) => activePet?.defendOwner = value;

    private void UnsummonPet()
    {
        if (CanUnsummonPet())
            activePet!.SceneObject.Destroy();
    }
}
