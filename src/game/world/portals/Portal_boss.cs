namespace Nimbora.Game;

/// <summary>
/// A portal into a boss's area for players who hold its quest, who are asked first; or, without
/// <see cref="EnterBoss"/>, the way out, which lets through only those who have fulfilled it.
/// </summary>
public sealed class Portal_boss : PortalBase
{
    /// <summary>Tells the boss-teleport command which portal the player answers; each has its own.</summary>
    public int index { get; init; } = -1;

    public int requiredLevel { get; init; } = 1;

    /// <summary>The quest's name; empty for none.</summary>
    public string requiredquest { get; init; } = "";

    /// <summary>Whether it leads into the boss's area.</summary>
    public bool EnterBoss { get; init; }

    protected override void OnPlayerEnter(Player player)
    {
        if (IsServer && player.level >= requiredLevel)
            Decide(player);
        if (player.IsLocalPlayer)
            Explain(player);
    }

    /// <summary>A grant lapses as its player walks away from the portal that made it.</summary>
    protected override void OnPlayerExit(Player player)
    {
        if (IsServer && destination != null && player.validTpPos is [var granted, ..]
            && granted == destination.Transform.Position)
            player.tpIndex = -1;
    }

    private void Decide(Player player)
    {
        if (requiredquest == "" || player.IsFulfilledQuest(requiredquest))
        {
            OnPortal(player);
        }
        else if (EnterBoss && player.HasActiveQuest(requiredquest) && destination != null)
        {
            player.validTpPos = [destination.Transform.Position];
            player.tpIndex = index;
        }
    }

    private void Explain(Player player)
    {
        if (player.level < requiredLevel)
        {
            TriggerNotice.LineAndPopup(player, "Portal requires level " + requiredLevel);
            return;
        }

        if (requiredquest == "" || player.IsFulfilledQuest(requiredquest) || !EnterBoss || UIPopup.singleton is not { } popup
            || popup.panel.Active)
            return;

        if (player.HasActiveQuest(requiredquest))
        {
            popup.Show("Be carefull ! If you enter, you'll not able to get out before finishing the quest " + requiredquest
                + ". Are you sure that you want to enter ?", () => player.CmdBossTeleport(index), "Accept!", "Cancel",
                replace: true);
            TriggerNotice.Line(player, "If you enter, you'll not able to get out before succeeding to " + requiredquest + ".");
        }
        else
        {
            popup.Show("You need to start the quest : " + requiredquest + " first", allowOverride: true);
            TriggerNotice.Line(player, "You need to start the quest :" + requiredquest + " first");
        }
    }
}
