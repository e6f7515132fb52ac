namespace Nimbora.Game.Tests;

/// <summary>Players on remote clients with their interfaces, who invite and answer through their own copies.</summary>
public abstract class PartyRealm : ChatRealm
{
    /// <summary>Sends a command from a player's own client, and lets its results come back.</summary>
    protected void From(TestWorld client, Player player, Action<Player> command)
    {
        command(Own(client, player).player);
        Settle();
    }

    /// <summary>Invites and accepts, and waits out the inviter's pause, so that the next invitation may follow.</summary>
    protected void Join((TestWorld Client, Player Player) inviter, (TestWorld Client, Player Player) invited)
    {
        From(inviter.Client, inviter.Player, own => own.CmdPartyInvite(invited.Player.name));
        From(invited.Client, invited.Player, own => own.CmdPartyInviteAccept());
        Realm.RunFor(inviter.Player.partyInviteWaitSeconds);
    }

    /// <summary>The server's parties, by number.</summary>
    protected IReadOnlyDictionary<int, Party> Parties
    {
        get
        {
            Realm.Server.Stage.MakeCurrent();
            return PartySystem.parties;
        }
    }

    /// <summary>The party as a client holds it, by names.</summary>
    protected static string[] Copy(TestWorld client, Player player) => Own(client, player).player.party.members ?? [];
}
