namespace Nimbora.Game;

// The dots over a player who is typing to the people around.
public sealed partial class PlayerChat
{
    /// <summary>Whether the player is typing a line for the people around.</summary>
    [Replicated(Bit = 0)] public partial bool playerIsTyping { get; set; }

    [Command(Body = nameof(BeginTyping))]
    public partial void StartTyping();

    [Command(Body = nameof(EndTyping))]
    public partial void CancelOrFinishTyping();

    /// <summary>A player who walks, fights or falls has stopped typing, whatever the window last said.</summary>
    protected override void FrameUpdate()
    {
        if (IsServer && playerIsTyping && player.state != EntityState.Idle)
            playerIsTyping = false;
    }

    private void BeginTyping() => playerIsTyping = true;

    private void EndTyping() => playerIsTyping = false;
}
