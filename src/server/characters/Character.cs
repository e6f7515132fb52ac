/*
 * Turns a live player into a snapshot that can be saved. Capture has the companions written into
 * their items, then reads the same player twice: CaptureRow fills the database row, and
 * CaptureBelongings gathers what is stored as one document. The things set aside are appended to
 * that document at each capture, so they outlast any number of saves.
 */
namespace Nimbora.Server;

/// <summary>
/// A player, with what it owns that today's content has no place for. That is saved with the rest, and comes back
/// when the content does.
/// </summary>
internal sealed partial class Character(Player player)
{
    /// <summary>
    /// CaptureBelongings saves these beside the player's own items, so one that goes back to the
    /// player must leave this list, or it would be stored twice.
    /// </summary>
    private readonly List<SavedItem> itemsSetAside = [];
    private readonly List<SavedSkill> skillsSetAside = [];

    public Player Player => player;

    /// <summary>
    /// The order is a stored format, since CaptureRow joins the values with commas. Getter and
    /// setter must agree on each position: the third is atb_manaMax in both.
    /// </summary>
    private short[] Attributes
    {
        get =>
        [
            player.atb_healthMax, player.atb_healthRegen, player.atb_manaMax, player.atb_ManaRegen,
            player.atb_physicalDamage, player.atb_physicalDefense, player.atb_blockChance, player.atb_criticalChance,
        ];
        set
        {
            // Makes the indexes below exist whatever comes in: five values leave value[5] to
            // value[7] at 0, a ninth is dropped, and null becomes eight zeros.
            Array.Resize(ref value, 8);
            (player.atb_healthMax, player.atb_healthRegen) = (value[0], value[1]);
            (player.atb_manaMax, player.atb_ManaRegen) = (value[2], value[3]);
            (player.atb_physicalDamage, player.atb_physicalDefense) = (value[4], value[5]);
            (player.atb_blockChance, player.atb_criticalChance) = (value[6], value[7]);
        }
    }

    /// <summary>The companions that are out are written into their items first, or their progress would be lost.</summary>
    public CharacterSnapshot Capture(bool online)
    {
        player.SyncCompanionsToItems();
        return new(CaptureRow(online), CaptureBelongings());
    }

    private Database.characters CaptureRow(bool online) => new()
    {
        name = player.name,
        account = player.account,
        classname = player.className,
        head = player.Head,
        body = player.Body,
        bubbleStyle = player.BubbleStyle,
        x = player.Position.X,
        y = player.Position.Y,
        level = player.level,
        health = player.health,
        mana = player.mana,
        atributes = string.Join(',', Attributes),
        experience = player.experience,
        skillExperience = player.skillExperience,
        gold = player.gold,
        online = online,
        lastsaved = Stage.Current.Clock.UtcNow,
    };

    /// <summary>
    /// Empty slots and skills at level 0 are left out. The spreads run the lazy queries here, so
    /// later changes to the player's lists do not reach the snapshot.
    /// </summary>
    private Belongings CaptureBelongings() => new()
    {
        Items =
        [
            .. SavedItem.AllIn(ItemPlace.Bag, player.inventory.inventory),
            .. SavedItem.AllIn(ItemPlace.Equipment, player.equipment),
            .. SavedItem.AllIn(ItemPlace.Bank, player.local.bank),
            .. SavedItem.AllIn(ItemPlace.Trash, [player.trash]),
            .. itemsSetAside,
        ],
        Skills =
        [
            .. player.skills.Where(skill => skill.level > 0)
                .Select(skill => new SavedSkill(skill.name, skill.level, skill.CooldownRemaining())),
            .. skillsSetAside,
        ],
        Buffs = [.. player.buffs.Select(buff => new SavedBuff(buff.name, buff.level, buff.BuffTimeRemaining()))],
        Quests = [.. player.local.quests.Select(SavedQuest.Of)],
        DailyQuest = SavedDailyQuest.Of(player.local.myDailyQuest),
        Coins = player.coins,
        Faction = player.faction,
        FactionPower = player.local.facPowerLvl,
        FactionActiveTime = player.local.facActiveTime,
        Bet = player.bet,
    };
}
