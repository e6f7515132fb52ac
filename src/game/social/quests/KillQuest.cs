/*
 * Keeps its count in the progress of the player's list entry: a kill that passes Counts goes
 * through Advance, which stores a raised copy at questIndex. A subclass changes which victims
 * count by overriding Counts alone.
 */
namespace Nimbora.Game;

/// <summary>Kill a number of one kind of monster.</summary>
public class KillQuest : ScriptableQuest
{
    /// <summary>The monster, known among the creatures by its name.</summary>
    public ScriptableMonster? killTarget { get; init; }

    public int killAmount { get; init; }

    public override void OnKilled(Player player, int questIndex, Entity victim)
    {
        var progress = player.local.quests[questIndex].progress;
        // With a killAmount of 5, progress 4 becomes 5, and a sixth kill writes nothing.
        if (progress < killAmount && Counts(victim))
            Advance(player, questIndex, progress + 1);
    }

    public override bool IsFulfilled(Player player, Quest quest) => quest.progress >= killAmount;

    public override string ToolTip(Player player, Quest quest) => base.ToolTip(player, quest)
        .Replace("{KILLTARGET}", killTarget?.name ?? "")
        .Replace("{KILLAMOUNT}", killAmount.ToString())
        .Replace("{KILLED}", quest.progress.ToString());

    /// <summary>
    /// Without a killTarget no victim counts here.
    /// </summary>
    protected virtual bool Counts(Entity victim) => killTarget != null && victim.name == killTarget.name;

    protected internal override string? FindProblem() =>
        killAmount < 1 ? "killAmount: a quest needs at least one kill" : base.FindProblem();
}
