namespace Nimbora.Server.Tests;

internal sealed partial class Playthrough
{
    /// <summary>Game seconds between two looks at the bag and the character sheet, as a player glances at them.</summary>
    private const double UpkeepPeriod = 0.5;

    /// <summary>How far a player looks for his next foe, about half the widest view.</summary>
    private const float SightRange = 16;

    /// <summary>Game seconds of a fight without a blow landed, after which it looks for another foe.</summary>
    private const double Patience = 15;

    private readonly HashSet<Monster> unreachable = [];
    private double nextUpkeep;

    /// <summary>Finds one monster of a kind, in sight or at its home on the map, kills it and loots it.</summary>
    private bool Hunt(ScriptableMonster kind)
    {
        if (Seen(kind) is not { } prey)
        {
            var homes = realm.Stage.Scenes.FindAll<MonsterSpawn>().Where(spawn => spawn.Template.name == kind.name)
                .Select(spawn => spawn.Transform.Position).OrderBy(home => Vector2.Distance(home, player.Position)).ToList();
            if (homes.Count == 0 && kind.isBoss is false)
                return false;
            foreach (var home in homes.Take(3))
            {
                if (GoTo(home, 2) && Until(() => Seen(kind) != null, within: kind.isBoss ? 2 : kind.respawnTime + 2))
                    break;
            }

            prey = Seen(kind);
        }

        if (prey == null)
        {
            Report.Log.Add($"{GameTime.Of(seconds)} found no {kind.name} near {player.Position}");
            return false;
        }

        var lives = Report.Deaths;
        if (!Fight(prey))
            return false;
        if (Report.Deaths == lives)
            return prey.health > 0 || Loot(prey);

        // A player who falls rises at his shrine, and comes back a level stronger from the monsters he can beat.
        if (!Until(() => player.health > 0, within: 60))
            return false;
        Shop();
        return GrowStronger();
    }

    /// <summary>The nearest living one of a kind that the client sees.</summary>
    private Monster? Seen(ScriptableMonster kind) => realm.Stage.Scenes.FindAll<Monster>()
        .Where(monster => monster.name == kind.name && monster.health > 0 && !unreachable.Contains(monster)
            && realm.ClientCopy(player, monster) != null
            && Vector2.Distance(monster.Position, player.Position) < SightRange)
        .MinBy(monster => Vector2.Distance(monster.Position, player.Position));

    /// <summary>
    /// Targets it and casts its skills at it, the best first, until one of the two falls or it gets away; false when
    /// the fight goes nowhere.
    /// </summary>
    private bool Fight(Monster prey)
    {
        if (realm.ClientCopy(player, prey) is not { } seen)
            return false;
        Me.CmdSetTarget(seen.Identity);
        var lives = Report.Deaths;
        var (health, lastHit) = (prey.health, seconds);
        return Until(() =>
        {
            if (prey.health < health)
                (health, lastHit) = (prey.health, seconds);
            else if (seconds - lastHit > Patience)
            {
                // One that it cannot get at, on a ledge or behind a fence, is left for another.
                unreachable.Add(prey);
                return true;
            }

            if (prey.health == 0 || Report.Deaths > lives || Vector2.Distance(prey.Position, player.Position) > SightRange * 2)
                return true;
            var me = Me;
            if (me.target != seen)
                me.CmdSetTarget(seen.Identity);
            else if (me.ReachTo(seen) > me.skills[0].castRange + 1)
            {
                // Too far for a click on it to start the fight: walk up first, as a player does.
                if (me.state != EntityState.Moving)
                    me.agent.Navigate(seen.Position, me.skills[0].castRange * 0.8f);
            }
            else if (me.state != EntityState.Casting)
            {
                for (var i = me.skills.Count - 1; i >= 0; i--)
                {
                    if (me.skills[i].level > 0 && me.skills[i].data is not PassiveSkill)
                        me.TryUseSkill(i);
                }
            }

            return false;
        }, within: 120) || Lost(prey);
    }

    private bool Lost(Monster prey)
    {
        Report.Log.Add($"{GameTime.Of(seconds)} got nowhere in the fight with {prey.name} at {prey.Position} ({prey.health}), standing at {player.Position}, state {player.state}, target {player.target?.name}, client target {Me.target?.name}, {Me.state}");
        return false;
    }

    /// <summary>Takes the gold and every stack that the corpse holds for it.</summary>
    private bool Loot(Monster corpse)
    {
        if (!Until(() => corpse.HasLoot(player), within: 0.5))
            return true;
        if (!GoTo(corpse.Position, player.interactionRange * 0.5f) || realm.ClientCopy(player, corpse) is not { } seen)
        {
            Report.Log.Add($"{seconds:F0} no corpse at {corpse.Position}, standing at {player.Position}");
            return true;
        }
        Me.CmdSetTarget(seen.Identity);
        Until(() => player.target == corpse, within: 1);
        Me.CmdTakeLootGold();
        for (var i = 0; i < corpse.inventory.inventory.Count; i++)
        {
            if (corpse.inventory.inventory[i].IsFilled)
                Me.CmdTakeLootItem(i);
        }

        Until(() => !corpse.HasLoot(player), within: 1);
        return true;
    }

    /// <summary>Drinks when low, spends new points, learns what it can, and puts on better gear.</summary>
    private void Upkeep()
    {
        if (seconds < nextUpkeep)
            return;
        nextUpkeep = seconds + UpkeepPeriod;
        var me = Me;
        if (player.health < player.healthMax * 0.4f && Potion(potion => potion.usageHealth > 0) is { } healing)
        {
            me.CmdUseInventoryItem(healing);
            Report.Draughts++;
        }
        else if (player.mana < player.manaMax * 0.2f && Potion(potion => potion.usageMana > 0) is { } refreshing)
        {
            me.CmdUseInventoryItem(refreshing);
            Report.Draughts++;
        }

        if (player.AttributesSpendable() > 0)
        {
            // Strength first, and health every third point, so that it hits harder and lasts.
            if (player.AttributesSpendable() % 3 == 0)
                me.CmdIncreaseHealthMax();
            else
                me.CmdIncreaseDamage();
        }

        for (var i = 0; i < player.skills.Count; i++)
        {
            if (player.CanUpgradeSkill(player.skills[i]))
            {
                me.CmdUpgradeSkill(i);
                break;
            }
        }

        if (BetterGear() is { } gear)
            me.CmdUseInventoryItem(gear);
        else if (Refill() is { } arrows)
            me.CmdUseInventoryItem(arrows);
    }

    private int? Potion(Func<PotionItem, bool> kind)
    {
        var bag = player.inventory.inventory;
        var index = bag.FindIndex(slot => slot.IsFilled && slot.item.data is PotionItem potion && kind(potion)
            && player.level >= potion.minLevel && (potion.cooldownBuff == null || player.GetBuffIndexByName(potion.cooldownBuff.name) < 0));
        return index >= 0 ? index : null;
    }

    /// <summary>A piece in the bag that is worth more than what its slot holds.</summary>
    private int? BetterGear()
    {
        var bag = player.inventory.inventory;
        for (var i = 0; i < bag.Count; i++)
        {
            if (!bag[i].IsFilled || bag[i].item.data is not EquipmentItem gear || gear is AmmoItem)
                continue;
            var slot = gear.FindEquipableSlotFor(player, i);
            if (slot >= 0 && (!player.equipment[slot].IsFilled
                || (player.equipment[slot].item.data is EquipmentItem worn && Worth(gear) > Worth(worn))))
                return i;
        }

        return null;
    }

    /// <summary>A stack of arrows to put in a quiver that runs low.</summary>
    private int? Refill()
    {
        var quiver = player.equipment.FindIndex(slot => slot.IsFilled && slot.item.data is AmmoItem);
        if (quiver < 0 || player.equipment[quiver].amount >= ArrowsCarried / 3)
            return null;
        var stack = player.inventory.inventory.FindIndex(slot => slot.IsFilled && slot.item.name == player.equipment[quiver].item.name
            && slot.amount > player.equipment[quiver].amount);
        return stack >= 0 ? stack : null;
    }

    private static float Worth(EquipmentItem gear) => gear.healthBonus + gear.manaBonus
        + 5 * (gear.damageBonus + gear.defenseBonus) + 100 * (gear.blockChanceBonus + gear.criticalChanceBonus);
}
