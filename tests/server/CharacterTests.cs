/*
 * Captures a player, stores the snapshot, restores it through Character.Restore and compares the
 * two players. One test covers the full set of lasting values, another covers saves that name
 * content which does not exist, and a third covers quests. The last needs no save: it checks which
 * start position the manager picks for a class.
 */
using Nimbora.Network;

namespace Nimbora.Server.Tests;

public sealed class CharacterTests : StoreFixture
{
    [Fact]
    public void All_that_lasts_comes_back_and_clocks_stand_still_meanwhile()
    {
        var was = NewPlayer("Thread");
        (was.account, was.Head, was.Body, was.BubbleStyle) = ("ariadne", 1, 2, 3);
        (was.Transform.Position, was.level, was.local.experience) = (new Vector2(1.25f, -7.1f), 12, 34);
        (was.gold, was.coins, was.skillExperience, was.bet) = (long.MaxValue, 5, 6, 250);
        (was.atb_healthMax, was.atb_healthRegen, was.atb_manaMax, was.atb_ManaRegen) = (8, 7, 6, 5);
        (was.atb_physicalDamage, was.atb_physicalDefense, was.atb_blockChance, was.atb_criticalChance) = (4, 3, 2, 1);
        (was.faction, was.local.facPowerLvl, was.local.facActiveTime) = (FactionType.Pf, 9, DateTime.UtcNow);
        was.local.myDailyQuest = new DailyQuest { timeEnd = DateTime.UtcNow, rewardGold = 11 };
        was.local.quests.Add(new Quest(hash: 77, progress: 2, completed: true));

        // Changes fields of the item itself, so that a save which kept only its name and amount
        // would be noticed in the bag and the trash.
        var rare = was.equipment[0].item with { equipmentHealth = 3, mergeLevel2 = 1, summonedExperience = 4 };
        (was.inventory.inventory[7], was.local.bank[2], was.trash) = (new(rare, 1), Slot("Boar Hide", 9), new(rare, 1));
        // Emptied only after its item was copied above; the empty slot must come back empty too.
        was.equipment[0] = default;
        was.skills[1] = was.skills[1] with { level = 2, cooldownEnd = NetworkTime.Now + 30 };
        was.buffs.Add(new Buff(was.murdererBuff!, 1, NetworkTime.Now + 45));
        (was.health, was.mana) = (was.healthMax - 1, 2);

        var saved = Add(Capture(was));
        // Lets 1000 seconds pass between saving and restoring. A cooldown or buff kept by its end
        // time would be long over, so the 30 and 45 seconds still left show that the remaining
        // time is what is kept.
        Stage.RunFrame(1000);
        var now = Character.Restore(saved)!.Player;

        Assert.Equal(Lasting(was), Lasting(now));
        Assert.Equal((2, 30), (now.skills[1].level, (int)now.skills[1].CooldownRemaining()));
        Assert.Equal(45, Assert.Single(now.buffs).BuffTimeRemaining());

        // Spreads the lists so that slots and quests are compared one by one and in order. A value
        // missing here is not checked, so a new lasting field has to be added; skills and buffs
        // are left out because their end times shift with the clock.
        static object[] Lasting(Player p) =>
        [
            p.name, p.account, p.className, p.Head, p.Body, p.BubbleStyle, p.Position, p.level, p.experience,
            p.gold, p.coins, p.skillExperience, p.bet, p.health, p.mana, p.atb_healthMax, p.atb_healthRegen, p.atb_manaMax,
            p.atb_ManaRegen, p.atb_physicalDamage, p.atb_physicalDefense, p.atb_blockChance, p.atb_criticalChance,
            p.faction, p.local.facPowerLvl, p.local.facActiveTime, p.local.myDailyQuest.timeEnd,
            p.local.myDailyQuest.rewardGold, .. p.local.quests, .. p.inventory.inventory, .. p.equipment,
            .. p.local.bank, p.trash,
        ];
    }

    [Fact]
    public void What_the_content_has_no_place_for_is_kept_until_it_has()
    {
        var (row, _) = Capture(NewPlayer("Thread"));
        // Pairs the real row with belongings built by hand, so the bag starts out empty: a head
        // and a bank slot numbered 999, and an item, a skill and a buff with unknown names.
        var saved = new CharacterSnapshot(row with { head = 999 }, new Belongings
        {
            Items = [new(ItemPlace.Bank, 999, "Boar Hide", 2), new(ItemPlace.Equipment, 0, "Lost Relic", 1)],
            Skills = [new("Lost Art", 3, 0)],
            Buffs = [new("Lost Blessing", 1, 60)],
        });

        // The only equipment is the unknown relic, so the preview has no slot to fill.
        Assert.DoesNotContain(saved.Preview().slots, slot => slot.IsFilled);
        var without = Character.Restore(saved)!;
        // The unknown head falls back to 0, and the two hides, whose bank slot does not exist,
        // move to the first slot of the bag.
        Assert.Equal((0, Slot("Boar Hide", 2)), (without.Player.Head, without.Player.inventory.inventory[0]));
        Assert.All(["Lost Relic", "Lost Art", "Lost Blessing"], name => Logged.Expect(LogLevel.Warning, name));

        // Captures through the restored Character, which has to carry along what it could not
        // place, or the second save would lose it.
        var savedAgain = Add(without.Capture(online: false));
        // Must come after the first restoration, which is expected to warn that this name is
        // unknown.
        ScriptableItem.Registry.Add(new ScriptableItem { name = "Lost Relic", maxStack = 1 });
        // The hides already hold slot 0 of the bag, so the relic, whose name is now known, lands
        // in slot 1.
        Assert.Equal(Slot("Lost Relic", 1), Character.Restore(savedAgain)!.Player.inventory.inventory[1]);
        Assert.Contains(new SavedSkill("Lost Art", 3, 0), savedAgain.Belongings.Skills);
        // A missing class leaves nothing to build a player from, so the result is null instead of
        // a partial character.
        Assert.Null(Character.Restore(saved with { Row = row with { classname = "Lost Class" } }));
    }

    [Fact]
    public void Quests_and_the_quest_of_the_day_come_back_whole_with_their_progress()
    {
        var was = NewPlayer("Questor");
        var (hunt, hides) = (ScriptableQuest.Registry.Find("Boar Trouble")!, ScriptableQuest.Registry.Find("Hides for the Tanner")!);
        was.local.quests.Add(new Quest(hunt) with { progress = 5, completed = true });
        was.local.quests.Add(new Quest(hides) with { progress = 2 });
        // The five numbers all differ, so two fields swapped on the way through the store would be
        // noticed.
        was.local.myDailyQuest = new DailyQuest(true, TypeOfQuest.Gather, DateTime.UtcNow.AddHours(5), 1, 4, 3, false, 70, 130);

        var now = Character.Restore(Add(Capture(was)))!.Player;

        Assert.Equal(was.local.quests, now.local.quests);
        Assert.Equal(All(was.local.myDailyQuest), All(now.local.myDailyQuest));
        // Looks the quests up by name, which shows that the restored entries still lead to their
        // content.
        Assert.True(now.HasCompletedQuest("Boar Trouble") && now.HasActiveQuest("Hides for the Tanner"));

        // A quest of the day compares only its title and progress; its deadline and rewards must last too.
        static object All(DailyQuest daily) => (daily.accepted, daily.type, daily.timeEnd, daily.questIndex, daily.amount,
            daily.progress, daily.completed, daily.rewardGold, daily.rewardExperience);
    }

    [Fact]
    public void A_class_begins_at_its_own_start_position_if_it_has_one()
    {
        var manager = new NetworkManagerMMO();
        var common = new StartPosition();
        var archers = new NetworkStartPositionForClass { playerClass = PlayerClass.Registry.Find("Archer")! };
        // The common position is added before the archers' one, so taking simply the first that is
        // found would give the Archer the wrong place.
        foreach (var component in new Component[] { manager, common, archers })
            Stage.Scenes.Lasting.Add(new SceneObject("Part", component));

        Assert.Same(archers.Transform, manager.GetStartPositionFor("Archer"));
        Assert.Same(common.Transform, manager.GetStartPositionFor("Wizard"));
    }

    private static ItemSlot Slot(string name, int amount) => new(new Item(ScriptableItem.Registry.Find(name)!), amount);
}
