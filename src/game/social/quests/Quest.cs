namespace Nimbora.Game;

/// <summary>A player's progress in one quest.</summary>
public partial record struct Quest(int hash, int progress, bool completed);

public sealed class SyncListQuest : ReplicatedList<Quest>;
