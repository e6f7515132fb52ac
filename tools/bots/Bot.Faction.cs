namespace Nimbora.Bots;

// What a member of a faction asks of it, and what the master of its leading guild may do.
public sealed partial class Bot
{
    public void ChooseFaction(FactionType faction) =>
        Command(nameof(Player.CmdChoseFaction), wire => wire.WriteFactionType(faction));

    public void DonateToFaction(int amount) =>
        Command(nameof(Player.CmdDonateToFaction), wire => wire.WriteInt32(amount));

    /// <param name="power">From 0 for more gold to 3 for more health regeneration.</param>
    public void BuyFactionBuff(int power) => Command(nameof(Player.CmdAddBuff), wire => wire.WriteInt32(power));

    public void StartFactionQuest(int difficulty) =>
        Command(nameof(Player.CmdStartFacQuest), wire => wire.WriteInt32(difficulty));
}
