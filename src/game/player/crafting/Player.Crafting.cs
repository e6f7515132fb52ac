namespace Nimbora.Game;

public partial class Player
{
    [Replicated(Bit = 27)] public partial int activeRecipeIndex { get; set; }

    [Replicated(Bit = 28)] public partial double craftingTimeEnd { get; set; }

    /// <summary>Set when a craft has been granted, for the state machine to begin it.</summary>
    public bool _craftingRequested { get; set; }

    private bool EventCraftingStarted()
    {
        var requested = _craftingRequested;
        _craftingRequested = false;
        return requested;
    }

    private bool EventCraftingDone() => state == EntityState.Crafting && Now > craftingTimeEnd;
}
