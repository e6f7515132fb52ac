namespace Nimbora.Game;

/// <summary>A keeper's revival: the dead companion's item dragged into the slot is brought back, for a price.</summary>
public sealed class UINpcRevive() : ItemServiceWindow<SummonableItem>(
    "Revive", "Drag the whistle or bridle of a fallen companion into the slot.", Kind, "Revive")
{
    public const string Kind = "NpcReviveSlot";

    /// <summary>The first revival window that started, into which drops into its slot write.</summary>
    public static UINpcRevive? singleton => SingletonOf<UINpcRevive>();

    protected override void OnCreated() => DecideSingleton(this);

    protected override void Refresh(Player player, ItemSlot stack, SummonableItem summoner)
    {
        if (summoner.summonTemplate == null)
            return;

        Show(stack);
        Offer($"{summoner.revivePrice}", stack.item.summonedHealth == 0 && player.gold >= summoner.revivePrice);
        PayWith(player.CmdNpcReviveSummonable);
    }
}
