/*
 * Takes quests through their whole life at one villager: accepting, progress, tooltip and handing
 * in, with the refusals on the way. Tests send commands by the index of an offer and read the
 * player's list, where quests stand in the order they were accepted or added. Where the way to a
 * state does not matter, a test writes that state straight into the list by replacing the entry
 * with a changed copy.
 */
namespace Nimbora.Game.Tests;

/// <summary>Taking, advancing and handing in quests at a villager.</summary>
public sealed class QuestTests : QuestGiverHost
{
    [Fact]
    public void A_hunt_counts_its_kills_up_to_its_amount_and_pays_once_when_handed_in()
    {
        Assert.True(Giver.CanPlayerAcceptAnyQuestHere(Player));
        Accept(Hunt);
        Assert.Equal(new Quest(HuntQuest), Quests.Single());

        KillWolf();
        Assert.False(Giver.CanPlayerCompleteAnyQuestHere(Player));
        KillWolf();
        KillWolf();
        // The third kill comes after the quest is full and must not raise it to 3.
        Assert.Equal(2, Quests[0].progress);
        Assert.Equal("Test Hunt: 2/2 Test Wolf<i>Complete!</i>", Quests[0].ToolTip(Player));
        Assert.True(Giver.CanPlayerCompleteAnyQuestHere(Player));

        var experience = Player.experience;
        Complete(Hunt);
        Complete(Hunt);
        Assert.True(Quests[0].completed);
        // Handing in twice pays 50 on top of the starting 1000 once, and gives one herb.
        Assert.Equal((1050L, 1), (Player.gold, Player.inventory.InventoryCount(World.Fixtures.Herb)));
        // Experience may drop when a level is gained, so a higher level counts as proof of payment
        // too.
        Assert.True(Player.experience > experience || Player.level > 1);

        Accept(Hunt);
        Assert.Single(Quests);
    }

    [Fact]
    public void A_quest_shows_itself_only_after_its_predecessor_was_handed_in()
    {
        Assert.DoesNotContain(GatheringQuest, Giver.QuestsVisibleFor(Player));
        // The command names an offer by its index, so the server has to refuse even what the
        // player is not shown.
        Accept(Gathering);
        Assert.Empty(Quests);

        Accept(Hunt);
        Assert.DoesNotContain(GatheringQuest, Giver.QuestsVisibleToStartFor(Player));
        Assert.Equal([HuntQuest], Giver.QuestsVisibleToEndFor(Player));

        // Marks the hunt as handed in without its kills and reward, since the predecessor's
        // completed flag is what counts here.
        Quests[0] = Quests[0] with { completed = true };
        Accept(Gathering);
        Assert.True(Player.HasActiveQuest(GatheringQuest.name));
    }

    [Fact]
    public void Only_fresh_items_are_gathered_and_exactly_the_amount_is_taken()
    {
        // With the finished hunt at index 0, the gathering becomes Quests[1].
        Quests.Add(new Quest(HuntQuest) { completed = true });
        Accept(Gathering);
        var worn = Stack(World.Fixtures.Blade);
        worn.item.equipmentHealth = 10;
        (Bag[0], Bag[1], Bag[2], Bag[3]) = (Stack(World.Fixtures.Blade), Stack(World.Fixtures.Blade), worn, worn);
        // Four blades lie in the bag, but the two worn ones do not count, which leaves 2 of 3.
        Assert.False(Player.CanCompleteQuest(GatheringQuest.name));
        Assert.Equal("2/3 Test Blade", Quests[1].ToolTip(Player));

        (Bag[4], Bag[5]) = (Stack(World.Fixtures.Blade), Stack(World.Fixtures.Blade));
        Complete(Gathering);
        Assert.True(Quests[1].completed);
        // Of four fresh blades three are taken, the one in slot 0 among them; one fresh blade and
        // both worn ones remain.
        Assert.Equal((1, 0, 2), (Bag.Count(slot => slot == Stack(World.Fixtures.Blade)), Bag[0].amount, Bag.Count(slot => slot == worn)));
    }

    [Fact]
    public void A_reward_that_the_bag_has_no_room_for_keeps_the_quest_open()
    {
        Accept(Hunt);
        KillWolf();
        KillWolf();
        // Blades in every slot leave no room for the herb. The gold needs no room, yet it must be
        // held back with it.
        for (var i = 0; i < Bag.Count; i++)
            Bag[i] = Stack(World.Fixtures.Blade);

        Complete(Hunt);
        Assert.False(Quests[0].completed);
        Assert.Equal(1000, Player.gold);
    }

    [Fact]
    public void Ten_open_quests_are_the_limit_and_handed_in_ones_do_not_count()
    {
        var others = Enumerable.Range(0, 10)
            .Select(i => Add(new LocationQuest { name = $"Test Place {i}", toolTip = "Go" })).ToArray();
        // Nine open quests and the hunt make ten, so the visit would be the eleventh and is
        // refused until one is completed.
        foreach (var other in others[..9])
            Quests.Add(new Quest(other));
        Accept(Hunt);
        Accept(Visit);
        Assert.Equal(10, Player.CountIncompleteQuests());
        Assert.False(Player.HasActiveQuest(VisitQuest.name));

        Quests[0] = Quests[0] with { completed = true };
        Accept(Visit);
        Assert.True(Player.HasActiveQuest(VisitQuest.name));
    }

    [Theory]
    [InlineData("far")]
    [InlineData("busy")]
    [InlineData("no villager")]
    [InlineData("index outside")]
    [InlineData("handed in elsewhere")]
    public void A_quest_is_handed_in_only_where_it_may_be_by_an_idle_player_in_reach(string fault)
    {
        Accept(Errand);
        // Both quests are made ready to hand in, so that a refusal can come from the tested fault
        // alone.
        Quests[0] = Quests[0] with { progress = 1 };
        Accept(Hunt);
        Quests[1] = Quests[1] with { progress = 2 };
        // The fault then changes one thing about this valid case. The busy case also asks Send to
        // keep the state, because its refusal depends on the player still casting when the command
        // arrives.
        var (offer, keepState) = (Hunt, false);
        switch (fault)
        {
            case "far": Giver.Transform.Position = new(-5, 0); break;
            case "busy": (Player.state, keepState) = (EntityState.Casting, true); break;
            case "no villager": Player.target = World.SpawnMonster(new(0, 2)); break;
            // The villager has five offers, 0 to 4, so 5 is the first index outside.
            case "index outside": offer = 5; break;
            case "handed in elsewhere": offer = Errand; break;
        }

        Send(() => Player.CmdCompleteQuest(offer), keepState);
        Assert.DoesNotContain(Quests, quest => quest.completed);
    }

    [Fact]
    public void Reaching_the_place_once_or_twice_fulfils_a_location_quest()
    {
        Accept(Visit);
        Assert.Equal("The well: Pending", Quests[0].ToolTip(Player));
        // The place belongs to the quest by bearing its name; the other place below has the same
        // tag but another name and must not count.
        var well = new SceneObject(VisitQuest.name, new BoxCollider { Size = new(2, 2), IsTrigger = true })
        {
            Tag = Player.QuestLocationTag,
            Transform = { Position = new(0, 6) },
        };
        World.Add(well);
        World.Add(new SceneObject("Test Elsewhere", new BoxCollider { Size = new(2, 2), IsTrigger = true })
        {
            Tag = Player.QuestLocationTag,
            Transform = { Position = new(0, 9) },
        });

        // Goes to the wrong place, the well, away and back to the well, so that a second visit
        // could raise the progress above 1.
        foreach (var spot in new Vector2[] { new(0, 9), new(0, 6), new(0, 0), new(0, 6) })
        {
            Player.agent.Warp(spot);
            World.RunFrames(3);
        }

        Assert.Equal((1, "The well: Done"), (Quests[0].progress, Quests[0].ToolTip(Player)));
        Assert.True(Player.IsFulfilledQuest(VisitQuest.name));
    }

    [Fact]
    public void A_defeated_player_counts_unless_he_is_of_the_same_guild()
    {
        Accept(Duel);
        var rival = World.SpawnPlayer(new(1, 1));
        (Player.Guild, rival.Guild, rival.health) = (new("Olive", default, null, null), new("Olive", default, null, null), 0);
        // The rival is at zero health but shares the guild name Olive, so this defeat does not
        // count; the same call does once he has no guild.
        Player.OnDamageDealtToPlayer(rival);
        Assert.Equal(0, Quests[0].progress);

        rival.Guild = Guild.Empty;
        Player.OnDamageDealtToPlayer(rival);
        Assert.Equal(1, Quests[0].progress);
    }
}
