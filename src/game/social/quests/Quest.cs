/*
 * Stores a template's hash, a count and a handed-in flag, and looks the template up in
 * ScriptableQuest.dict whenever its values or rules are asked for. The rule methods forward to the
 * template with this copy or its index in the player's list. The struct is a value, so progress
 * changes only when an altered copy is assigned back to that list.
 */
namespace Nimbora.Game;

/// <summary>A player's progress in one quest. All else is read from its template.</summary>
public partial record struct Quest(int hash, int progress, bool completed)
{
    /// <summary>
    /// The hash is made from the name, so a renamed template is no longer found by quests already
    /// held.
    /// </summary>
    public Quest(ScriptableQuest template) : this(template.name.GetStableHashCode(), 0, false) { }

    /// <exception cref="KeyNotFoundException">No template has the hash.</exception>
    public readonly ScriptableQuest data => ScriptableQuest.dict.TryGetValue(hash, out var template) ? template
        : throw new KeyNotFoundException($"There is no ScriptableQuest with hash={hash}. Make sure that all "
            + "ScriptableQuests are in the Resources folder so they are loaded properly.");

    /// <summary>
    /// Throws through data when the template is gone, whereas Player.QuestNamed then reports no
    /// match.
    /// </summary>
    public readonly string name => data.name;

    public readonly string translatedName => LocalizationSystem.LoadLine(name);

    public readonly int requiredLevel => data.requiredLevel;

    public readonly string predecessor => data.predecessor?.name ?? "";

    public readonly string translatedPredecessor => LocalizationSystem.LoadLine(predecessor);

    public readonly long rewardGold => data.rewardGold;

    public readonly long rewardExperience => data.rewardExperience;

    public readonly ScriptableItem? rewardItem => data.rewardItem;

    public readonly void OnKilled(Player player, int questIndex, Entity victim) =>
        data.OnKilled(player, questIndex, victim);

    public readonly void OnLocation(Player player, int questIndex, Collider location) =>
        data.OnLocation(player, questIndex, location);

    public readonly bool IsFulfilled(Player player) => data.IsFulfilled(player, this);

    public readonly void OnCompleted(Player player) => data.OnCompleted(player, this);

    public readonly string ToolTip(Player player) =>
        data.ToolTip(player, this).Replace("{STATUS}", IsFulfilled(player) ? "<i>Complete!</i>" : "");
}

public sealed class SyncListQuest : ReplicatedList<Quest>;
