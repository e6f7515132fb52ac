namespace Nimbora.Game;

/// <summary>A gate that lets through players who have handed in a quest, and swings its door open as they pass.</summary>
public sealed class Portal_CheckIfTp : PortalBase
{
    private const float SecondsOpen = 1;

    public int requiredLevel { get; init; } = 1;

    /// <summary>The quest's name; empty for none.</summary>
    public string requiredquest { get; init; } = "";

    /// <summary>Whether the gate explains a refusal in a popup too; without it, it stays silent.</summary>
    public bool showsPopup { get; init; }

    /// <summary>The popup that explains a refusal; none keeps the gate silent.</summary>
    public UIPopup? uiPopup => showsPopup ? UIPopup.singleton : null;

    /// <summary>What a player who may not pass reads first.</summary>
    public const string SilentText = "Nothing seem to happens...";

    public string text { get; init; } = SilentText;

    /// <summary>The door that opens as a player goes through; none for a doorway.</summary>
    public Door? port { get; set; }

    protected override void OnPlayerEnter(Player player)
    {
        var isWorthy = requiredquest == "" || player.HasCompletedQuest(requiredquest);
        if (player.level >= requiredLevel && isWorthy && IsServer)
            LetThrough(player);
        else if (player.level >= requiredLevel && !isWorthy)
            Refuse(player, text + " You need to " + requiredquest + " first");
        else if (player.level < requiredLevel)
            Refuse(player, "Portal requires level " + requiredLevel);
    }

    private void LetThrough(Player player)
    {
        if (port != null)
        {
            port.SetBool(Door.PortParameter, true);
            After(SecondsOpen, SetAnimOff);
        }

        OnPortal(player);
    }

    private void Refuse(Player player, string notice)
    {
        if (uiPopup != null)
            TriggerNotice.LineAndPopup(player, notice);
    }

    private void SetAnimOff() => port?.SetBool(Door.PortParameter, false);
}
