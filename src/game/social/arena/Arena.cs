namespace Nimbora.Game;

/// <summary>
/// A door of the arena. The entry door takes a player to the waiting area and grants him the fight and the way out;
/// the exit door lets him out, with his stake, once he has stopped fighting.
/// </summary>
public sealed partial class Arena : Component
{
    public int requiredLevel { get; init; } = 1;

    /// <summary>The way out.</summary>
    public Vector2? destination1 { get; init; }

    /// <summary>The waiting area, inside the arena, where the bet panel shows.</summary>
    public Vector2? destination2 { get; init; }

    /// <summary>The fight.</summary>
    public Vector2? destination3 { get; init; }

    /// <summary>The door that opens as a player goes in; none for a doorway.</summary>
    public Door? port { get; set; }

    /// <summary>Whether this is the entry door; the exit door leads out.</summary>
    public bool enter { get; init; } = true;

    /// <summary>Whether this door has refused the local player because he was still fighting.</summary>
    public bool refusedWhileFighting { get; private set; }

    /// <summary>The bet panel of this device, taken when first needed.</summary>
    public ArenaUI? arenaUI { get; private set; }

    private bool IsServer => Stage.Network.Server.IsActive;

    /// <summary>Warps a player to a place of this door; without one, he stays.</summary>
    public static void OnPortal(Player player, Vector2? destination)
    {
        if (destination is { } place)
            player.agent.Warp(place);
    }

    protected override void OnAreaEnter(Collider other)
    {
        if (PortalBase.PlayerOf(other) is not { } player)
            return;

        if (player.level < requiredLevel)
            TriggerNotice.LineAndPopup(player, "You need to be level " + requiredLevel + " to enter the arena");
        else if (enter && IsServer)
            LetIn(player);
        else if (!enter && player.remainingCombatTime > 0)
            refusedWhileFighting |= player.IsLocalPlayer;
        else if (!enter && IsServer)
            LetOut(player);
    }

    /// <summary>The door's notice and the bet panel follow the local player.</summary>
    protected override void FrameUpdate()
    {
        if (Player.LocalPlayer is not { } player)
            return;

        if (refusedWhileFighting && player.remainingCombatTime == 0)
        {
            refusedWhileFighting = false;
            Debug.Log($"The arena's door would now let {player.name} out.");
            UISmoothPopup.Singleton?.Show("The door is open!");
        }

        if (enter)
            ShowBetPanel(player);
    }

    private void LetIn(Player player)
    {
        player.validTpPos = [destination3 ?? Transform.Position, destination1 ?? Transform.Position];
        if (port != null)
        {
            port.SetBool(Door.PortParameter, true);
            After(1, Oprou);
        }

        OnPortal(player, destination2);
    }

    private void LetOut(Player player)
    {
        OnPortal(player, destination1);
        player.RefundArena();
    }

    /// <summary>Shuts the door behind whoever went in.</summary>
    private void Oprou() => port?.SetBool(Door.PortParameter, false);

    private void ShowBetPanel(Player player)
    {
        arenaUI ??= SingletonConflictManager.Loaded?.arena;
        if (arenaUI == null)
            return;

        arenaUI.arena.Active = player.inArena && player.bet == 0;
        arenaUI.start.Clicked.SetListener(() => PlaceBet(player));
        arenaUI.cancel.Clicked.SetListener(player.CmdCancelArena);
    }

    private void PlaceBet(Player player)
    {
        var amount = arenaUI!.amount.Text.ToInt();
        if (Player.IsValidBet(amount, player.gold))
            player.CmdEnterArena((short)amount);
        else
            UIPopup.singleton?.Show(
                "The bet need to be between 10 - 1000, and smaller than your total amount of gold!", allowOverride: true);
    }
}
