/*
 * Sets a player's state while he is typing and checks after two frames whether the typing flag
 * survived.
 */
namespace Nimbora.Game.Tests;

public sealed class TypingTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(EntityState.Idle, true)]
    [InlineData(EntityState.Stunned, false)]
    [InlineData(EntityState.Dead, false)]
    public void Only_a_player_who_stands_idle_goes_on_typing(EntityState state, bool typing)
    {
        var player = world.SpawnPlayer();
        (player.stunTimeEnd, player.state) = (state == EntityState.Stunned ? double.MaxValue : 0, state);
        // For the stunned case the stun ends at double.MaxValue, so it cannot run out during the
        // frames below.
        player.chat.playerIsTyping = true;
        world.RunFrames(2);
        Assert.Equal(typing, player.chat.playerIsTyping);
    }
}
