namespace Nimbora.Game;

public partial class Player
{
    /// <summary>Through it the player chats, and the server tells the owner what only the owner is to read.</summary>
    public required PlayerChat chat { get; init; }
}
