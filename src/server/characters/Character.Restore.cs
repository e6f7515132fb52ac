/*
 * Rebuilds a character from its saved snapshot. Restore creates a fresh one of the saved class and
 * lays the row, standing, items, skills and buffs over it in turn, with health and mana at the
 * end. Saved data may name things the game no longer has: such items and skills go to the
 * set-aside lists, such buffs are dropped, and each case is logged.
 */
namespace Nimbora.Server;

internal sealed partial class Character
{
    /// <summary>The character as it was, dormant until it is spawned; none while its class is gone.</summary>
    public static Character? Restore(CharacterSnapshot saved)
    {
        // Looked up before anything is created, so an unknown class leaves nothing half built.
        if (PlayerClass.Registry.Find(saved.Row.classname) is not { } playerClass)
            return null;

        var character = new Character(playerClass.CreateCharacter(saved.Row.name));
        character.RestoreRow(saved.Row);
        character.RestoreStanding(saved.Belongings);
        character.RestoreItems(saved.Belongings.Items);
        character.RestoreSkills(saved.Belongings.Skills);
        character.RestoreBuffs(saved.Belongings.Buffs);

        // Last, as everything above can raise the maxima that limit them.
        (character.Player.health, character.Player.mana) = (saved.Row.health, saved.Row.mana);
        return character;
    }

    /// <summary>An index that the lists no longer reach would break every client that sees the character.</summary>
    private static int Within(int index, Array choices) => (uint)index < choices.Length ? index : 0;

    /// <summary>
    /// Replaces whatever the slot holds; false means that the list has no such index and nothing
    /// was changed.
    /// </summary>
    private static bool TryPut(SyncListItemSlot slots, int index, ItemSlot slot)
    {
        if (slots.HasIndex(index))
            slots[index] = slot;
        return slots.HasIndex(index);
    }

    private void RestoreRow(Database.characters row)
    {
        player.account = row.account;
        (player.Head, player.Body) = (Within(row.head, AppearanceData.Heads), Within(row.body, AppearanceData.Bodies));
        player.BubbleStyle = row.bubbleStyle;
        player.Transform.Position = new Vector2(row.x, row.y);
        (player.level, player.local.experience) = (row.level, row.experience);
        (player.skillExperience, player.gold) = (row.skillExperience, row.gold);
        // "3,0,5" gives 3, 0 and 5, and an empty text gives no attributes, as empty entries are
        // removed. Anything else that is not a short makes Parse throw.
        Attributes = [.. row.atributes.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(short.Parse)];
    }

    private void RestoreStanding(Belongings saved)
    {
        (player.coins, player.faction) = (saved.Coins, saved.Faction);
        (player.local.facPowerLvl, player.local.facActiveTime) = (saved.FactionPower, saved.FactionActiveTime);
        player.local.myDailyQuest = saved.DailyQuest.ToDailyQuest();
        player.bet = saved.Bet;
        foreach (var quest in saved.Quests)
            player.local.quests.Add(quest.ToQuest());
    }

    private void RestoreItems(IEnumerable<SavedItem> items)
    {
        // The class has just handed out its starting gear.
        foreach (var slots in new[] { player.inventory.inventory, player.equipment })
        {
            // Slots are emptied, not removed, since TryPut needs their indexes. Without this the
            // starting gear would come back with each restore.
            for (var i = 0; i < slots.Count; i++)
                slots[i] = default;
        }

        // All that has a place takes it before the rest looks for room.
        foreach (var saved in items.Where(each => !TryPutBack(each)).ToArray())
        {
            // ToArray has by now run TryPutBack on all items, so no free slot taken here is still
            // wanted by its owner. An item saved in slot 40 of a bag of 30 lands here and goes to
            // any empty slot.
            if (saved.ToSlot() is { } slot && player.inventory.AddToEmpty(slot.item, slot.amount))
                continue;

            // SetAside matches no case in TryPutBack, so an item restored with that place is tried
            // for an empty slot again.
            itemsSetAside.Add(saved with { Place = ItemPlace.SetAside });
            Log.Warning($"{saved.Amount} {saved.Name} of {player.name} are set aside: no such item, or no room.");
        }
    }

    private bool TryPutBack(SavedItem saved)
    {
        // ToSlot gives null for an item that cannot be made, which matches no case and ends in
        // false.
        switch (saved.Place, saved.ToSlot())
        {
            case (ItemPlace.Bag, { } slot):
                return TryPut(player.inventory.inventory, saved.Slot, slot);
            // Gear whose template is not wearable falls through to the default, and so is offered
            // a place in the bag.
            case (ItemPlace.Equipment, { Template: WearableItem } slot):
                return TryPut(player.equipment, saved.Slot, slot);
            case (ItemPlace.Bank, { } slot):
                return TryPut(player.local.bank, saved.Slot, slot);
            case (ItemPlace.Trash, { } slot):
                player.trash = slot;
                return true;
            default:
                return false;
        }
    }

    private void RestoreSkills(IEnumerable<SavedSkill> skills)
    {
        foreach (var saved in skills)
        {
            if (player.GetSkillIndexByName(saved.Name) is >= 0 and var index)
            {
                // What is saved is the time left, not a moment, so it is counted from the present
                // clock: 12 left at a Now of 100 is ready at 112.
                var readyAt = NetworkTime.Now + saved.CooldownLeft;
                player.skills[index] = player.skills[index] with { level = saved.Level, cooldownEnd = readyAt };
                continue;
            }

            // Kept on the character and not thrown away, unlike an unknown buff.
            skillsSetAside.Add(saved);
            Log.Warning($"The skill {saved.Name} of {player.name} is set aside: the class no longer has it.");
        }
    }

    private void RestoreBuffs(IEnumerable<SavedBuff> buffs)
    {
        foreach (var saved in buffs)
        {
            // The pattern fails both for a name that is not found and for a skill that is no
            // longer a buff.
            if (ScriptableSkill.Registry.Find(saved.Name) is BuffSkill template)
                player.buffs.Add(new Buff(template, saved.Level, NetworkTime.Now + saved.SecondsLeft));
            else
                Log.Warning($"The buff {saved.Name} of {player.name} has ended early: there is no such buff.");
        }
    }
}
