namespace Nimbora.Game;

/// <summary>A quest that a villager offers, and whether it is taken and handed in there.</summary>
public sealed record ScriptableQuestOffer
{
    public required ScriptableQuest quest { get; init; }

    public bool acceptHere { get; init; } = true;

    public bool completeHere { get; init; } = true;
}
