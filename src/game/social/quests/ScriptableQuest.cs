namespace Nimbora.Game;

/// <summary>
/// A quest that villagers offer: a task, what it takes to be given it, and what it pays. A player keeps only a
/// <see cref="Quest"/> that names it, so every quest can be done once.
/// </summary>
[TemplateFolder("quests", example: "BeginnerQuest")]
public abstract class ScriptableQuest : Template<ScriptableQuest>
{
    /// <summary>The key of the description in the translation table.</summary>
    public string toolTip { get; init; } = "";

    public int requiredLevel { get; init; } = 1;

    /// <summary>The quest that has to be handed in first, if any.</summary>
    public ScriptableQuest? predecessor { get; init; }

    public long rewardGold { get; init; }

    public long rewardExperience { get; init; }

    /// <summary>One of these is given on completion.</summary>
    public ScriptableItem? rewardItem { get; init; }

    /// <summary>Offered to a player of this level who handed in the predecessor.</summary>
    public bool CanVisible(Player player) =>
        player.level >= requiredLevel && (predecessor == null || player.HasCompletedQuest(predecessor.name));

    public virtual void OnKilled(Player player, int questIndex, Entity victim) { }

    public virtual void OnLocation(Player player, int questIndex, Collider location) { }

    public abstract bool IsFulfilled(Player player, Quest quest);

    public virtual void OnCompleted(Player player, Quest quest) { }

    /// <summary>The description with the quest's own values put in; each kind adds its own.</summary>
    public virtual string ToolTip(Player player, Quest quest) => LocalizationSystem.LoadLine(toolTip)
        .Replace("{NAME}", name)
        .Replace("{REWARDGOLD}", rewardGold.ToString())
        .Replace("{REWARDEXPERIENCE}", rewardExperience.ToString())
        .Replace("{REWARDITEM}", rewardItem?.name ?? "");

    public string RawToolTip() => toolTip;

    /// <summary>Counts one more toward the quest at an index of the player's list.</summary>
    protected static void Advance(Player player, int questIndex, int progress)
    {
        var quests = player.local.quests;
        quests[questIndex] = quests[questIndex] with { progress = progress };
    }

    protected internal override string? FindProblem() =>
        toolTip == "" ? "toolTip: a quest needs a description"
        : predecessor == this ? "predecessor: a quest cannot follow itself"
        : null;
}
