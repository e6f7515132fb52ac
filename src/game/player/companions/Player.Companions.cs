namespace Nimbora.Game;

public partial class Player
{
    public Entity? activePet { get => _activePet; set => _activePet = value; }

    public Entity? ActiveMount { get => _activeMount; set => _activeMount = value; }

    [Replicated(Bit = 35)] private partial Entity? _activePet { get; set; }

    [Replicated(Bit = 37)] private partial Entity? _activeMount { get; set; }

    public bool IsMounted() => ActiveMount is { health: > 0 };
}
