namespace Nimbora.Game;

/// <summary>Marks a place on the lobby's terrace where a character can stand.</summary>
public sealed class LobbyStand : Component;
