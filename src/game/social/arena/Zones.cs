namespace Nimbora.Game;

/// <summary>Marks a trigger area in which players cannot hurt each other.</summary>
public sealed class SafeZone : Component;

/// <summary>Marks the trigger area of the arena.</summary>
public sealed class ArenaZone : Component;
