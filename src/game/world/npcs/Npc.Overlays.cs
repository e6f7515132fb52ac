namespace Nimbora.Game;

// The mark over a villager's head that tells the local player of a quest here.
public sealed partial class Npc
{
    /// <summary>"!" where the local player can hand in a quest, "?" where one can be taken, else nothing.</summary>
    public WorldText? questOverlay { get; init; }

    protected override void UpdateOverlays()
    {
        base.UpdateOverlays();
        if (questOverlay == null || Player.LocalPlayer is not { } player)
            return;

        questOverlay.Text = QuestMarkFor(player);
    }

    /// <summary>The mark of the quests here for a player. Handing in goes first: it is what the player came back for.</summary>
    public string QuestMarkFor(Player player) =>
        CanPlayerCompleteAnyQuestHere(player) ? "!"
        : CanPlayerAcceptAnyQuestHere(player) ? "?"
        : "";
}
