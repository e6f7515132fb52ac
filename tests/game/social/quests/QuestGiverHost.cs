/*
 * Builds the scene that quest tests share: it registers five quests, offers them through one
 * villager, spawns him beside the player and makes him the target. Derived tests then call Accept
 * and Complete with the index of an offer and KillWolf to advance a hunt, and read the outcome
 * from Quests.
 */
namespace Nimbora.Game.Tests;

/// <summary>
/// The host's player before a villager who offers a wolf hunt (two wolves, a herb as reward), a herb gathering (three)
/// that follows it, a visit to the well, a duel and, to be handed in elsewhere, an errand.
/// </summary>
public class QuestGiverHost : ShopkeeperHost
{
    /// <summary>
    /// Indexes into the villager's list of offers below, whose order must stay the same as here.
    /// </summary>
    public const int Hunt = 0, Gathering = 1, Visit = 2, Duel = 3, Errand = 4;

    public QuestGiverHost()
    {
        var fixtures = World.Fixtures;
        HuntQuest = Add(new KillQuest
        {
            name = "Test Hunt",
            toolTip = "{NAME}: {KILLED}/{KILLAMOUNT} {KILLTARGET}{STATUS}",
            killTarget = fixtures.Wolf,
            killAmount = 2,
            rewardGold = 50,
            rewardExperience = 30,
            rewardItem = fixtures.Herb,
        });
        // The hunt has to be registered before this, because it is named here as the predecessor.
        GatheringQuest = Add(new GatherQuest
        {
            name = "Test Gathering",
            toolTip = "{GATHERED}/{GATHERAMOUNT} {GATHERITEM}",
            gatherItem = fixtures.Blade,
            gatherAmount = 3,
            predecessor = HuntQuest,
        });
        VisitQuest = Add(new LocationQuest { name = "Test Well", toolTip = "The well: {LOCATIONSTATUS}" });
        DuelQuest = Add(new PlayerKillQuest { name = "Test Duel", toolTip = "Duel", killAmount = 1 });
        var errand = Add(new LocationQuest { name = "Test Errand", toolTip = "Errand" });
        var giver = ScriptableNpc.Registry.Add(new ScriptableNpc
        {
            name = "Test Quest Giver",
            quests =
            [
                new() { quest = HuntQuest }, new() { quest = GatheringQuest }, new() { quest = VisitQuest },
                new() { quest = DuelQuest }, new() { quest = errand, completeHere = false },
            ],
            offersDailyQuest = true,
        });
        Giver = giver.Spawn(new(-1.5f, 0));
        World.RunFrames();
        Player.target = Giver;
    }

    public KillQuest HuntQuest { get; }

    public GatherQuest GatheringQuest { get; }

    public LocationQuest VisitQuest { get; }

    public PlayerKillQuest DuelQuest { get; }

    public Npc Giver { get; }

    /// <summary>
    /// Looks up the local player on each use, so it shows the current list of quests and not one
    /// kept from before.
    /// </summary>
    public SyncListQuest Quests => Player.local.quests;

    public static T Add<T>(T quest) where T : ScriptableQuest => ScriptableQuest.Registry.Add(quest);

    public void Accept(int offer) => Send(() => Player.CmdAcceptQuest(offer));

    public void Complete(int offer) => Send(() => Player.CmdCompleteQuest(offer));

    public void KillWolf()
    {
        var wolf = World.Spawn(World.Fixtures.Wolf, new(0, 3));
        // The damage is meant to kill in one blow, and the frames after it let the death be
        // counted.
        Player.DealDamageAt(wolf, 1000);
        World.RunFrames();
    }
}
