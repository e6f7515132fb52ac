namespace Nimbora.Server.Tests;

internal sealed partial class Playthrough
{
    /// <summary>How many levels above its own a player will take on the monsters that a quest sends him to.</summary>
    private const int Daring = 1;

    private IEnumerable<Npc> Villagers => realm.Stage.Scenes.FindAll<Npc>();

    /// <summary>The quest of the lowest level that some villager would give now; a fight with another player never.</summary>
    private (Npc Giver, int Index, ScriptableQuest Quest)? NextQuest() => Villagers
        .SelectMany(npc => npc.quests.Select((offer, index) => (npc, index, offer)))
        .Where(each => each.offer.acceptHere && each.offer.quest is not PlayerKillQuest
            && player.GetQuestIndexByName(each.offer.quest.name) < 0
            && (each.offer.quest.predecessor == null || player.HasCompletedQuest(each.offer.quest.predecessor.name)))
        .OrderBy(each => Math.Max(each.offer.quest.requiredLevel, TargetLevel(each.offer.quest)))
        .Select(each => ((Npc, int, ScriptableQuest)?)(each.npc, each.index, each.offer.quest))
        .FirstOrDefault();

    private static int TargetLevel(ScriptableQuest quest) => quest is KillQuest { killTarget: { } target } ? target.lvlmin : 0;

    /// <summary>Does the quest of the day, and then hunts whatever suits its level, until it is strong enough.</summary>
    private bool Prepare(ScriptableQuest quest)
    {
        var needed = Math.Max(quest.requiredLevel, TargetLevel(quest) - Daring);
        if (player.level < needed)
            DoDaily();
        while (player.level < needed)
        {
            if (OutOfTime || !GrindingTargets().Any(Hunt))
                return false;
        }

        return true;
    }

    private bool GrowStronger()
    {
        var goal = player.level + 1;
        DoDaily();
        while (player.level < goal)
        {
            if (OutOfTime || !GrindingTargets().Any(Hunt))
            {
                Report.Log.Add($"{GameTime.Of(seconds)} could not grow stronger than level {player.level}");
                return false;
            }
        }

        return true;
    }

    /// <summary>The monsters that spawn and are not above its level, the strongest first.</summary>
    private IEnumerable<ScriptableMonster> GrindingTargets() => realm.Stage.Scenes.FindAll<MonsterSpawn>()
        .Select(spawn => spawn.Template).Distinct().Where(kind => !kind.isBoss && kind.lvlmin <= player.level)
        .OrderByDescending(kind => kind.lvlmin);

    private bool Accept(Npc giver, int index)
    {
        Me.CmdAcceptQuest(index);
        return Until(() => player.GetQuestIndexByName(giver.quests[index].quest.name) >= 0, within: 2);
    }

    private bool Do(ScriptableQuest quest) => quest switch
    {
        KillQuest { killTarget: { } target } => Until(() => Fulfilled(quest) || !Hunt(target), within: 3600),
        GatherQuest { gatherItem: { } item } when DropperOf(item) is { } dropper =>
            Until(() => Fulfilled(quest) || !Hunt(dropper), within: 3600),
        GatherQuest { gatherItem: { } item, gatherAmount: var amount } => BuyToGather(item, amount),
        LocationQuest => GoInto(LocationOf(quest)) && (Until(() => Fulfilled(quest), within: 5) || Missed(quest)),
        _ => false,
    } && Fulfilled(quest);

    private bool Missed(ScriptableQuest quest)
    {
        Report.Log.Add($"{GameTime.Of(seconds)} stood at {player.Position} in the place of '{quest.name}', and it did not count");
        return false;
    }

    private bool Fulfilled(ScriptableQuest quest) => player.IsFulfilledQuest(quest.name);

    /// <summary>
    /// The monster that drops it most often; none when no monster does. Items are told apart by name, as each stage
    /// has its own copies.
    /// </summary>
    private ScriptableMonster? DropperOf(ScriptableItem item) => realm.Stage.Scenes.FindAll<MonsterSpawn>()
        .Select(spawn => spawn.Template).Distinct()
        .Select(kind => (Kind: kind, Chance: kind.dropChances.Where(drop => drop.item.name == item.name).Sum(drop => drop.probability)))
        .Where(each => each.Chance > 0).MaxBy(each => each.Chance).Kind;

    private Rect LocationOf(ScriptableQuest quest)
    {
        var place = realm.Stage.Scenes.FindAll<BoxCollider>()
            .First(box => box.SceneObject.Tag == Player.QuestLocationTag && box.SceneObject.Name == quest.name);
        return new(place.Transform.Position - place.Size / 2, place.Transform.Position + place.Size / 2);
    }

    private bool HandIn(ScriptableQuest quest)
    {
        var taker = Villagers.First(npc => npc.quests.Any(offer => offer.quest == quest && offer.completeHere));
        var index = Array.FindIndex(taker.quests, offer => offer.quest == quest);
        if (!Speak(taker))
            return false;
        Me.CmdCompleteQuest(index);
        if (Until(() => player.HasCompletedQuest(quest.name), within: 2))
            return true;
        Report.Log.Add($"{GameTime.Of(seconds)} {taker.name} would not take '{quest.name}' back: fulfilled {Fulfilled(quest)}, {player.inventory.InventorySlotsFree()} slots free, {player.state}");
        return false;
    }
}
