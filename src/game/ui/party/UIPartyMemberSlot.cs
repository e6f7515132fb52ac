namespace Nimbora.Game;

/// <summary>One member of the party window: who it is, how it is doing, and what the local player may do about it.</summary>
public sealed partial class UIPartyMemberSlot : Component
{
    /// <summary>The prototype of a member's row, which the window balances.</summary>
    public static readonly Prototype Template = new("Party member", () => new UIPartyMemberSlot().SceneObject);

    private readonly Label actionLabel;
    private Action? dismiss, leave, kick;
    private string member = "";
    private Latest<int> shownLevel;

    public Image icon { get; }

    public Label nameText { get; }

    /// <summary>Shown on the master's row alone.</summary>
    public SceneObject masterIndicatorText { get; }

    public Label levelText { get; }

    public Label guildText { get; }

    /// <summary>Dismiss on the master's own row, Leave on one's own, Kick on the others' for the master.</summary>
    public Button actionButton { get; }

    public Slider healthSlider { get; }

    public Slider manaSlider { get; }

    /// <summary>
    /// Fills the row of member <paramref name="index"/>. Of a member who is not near enough to be here, the row keeps
    /// what it showed last of that member.
    /// </summary>
    public void Show(Player player, int index, string member)
    {
        if (member != this.member)
            Forget();
        nameText.Text = this.member = member;
        masterIndicatorText.Active = index == 0;
        if (Player.onlinePlayers.TryGetValue(member, out var other))
        {
            if (shownLevel.ChangesTo(other.level))
                levelText.Text = "Lv." + other.level;
            guildText.Text = other.Guild.name ?? "";
            healthSlider.Value = other.HealthPercent();
            manaSlider.Value = other.ManaPercent();
        }

        var (caption, action) = ActionFor(player, index, member);
        actionButton.SceneObject.Active = action != null;
        if (action == null)
            return;

        actionLabel.Text = caption;
        actionButton.Clicked.SetListener(action);
    }

    /// <summary>
    /// A row that comes to show another member, as when one before it has left, starts blank rather than with what it
    /// knew of the one it showed before.
    /// </summary>
    private void Forget()
    {
        (levelText.Text, guildText.Text, shownLevel) = ("", "", default);
        (healthSlider.Value, manaSlider.Value) = (0, 0);
    }

    private (string, Action?) ActionFor(Player player, int index, string member) =>
        member == player.name ? index == 0 ? ("Dismiss", dismiss ??= Dismiss) : ("Leave", leave ??= Leave)
        : player.party.master == player.name ? ("Kick", kick ??= Kick)
        : ("", null);

    private static void Dismiss() => Player.LocalPlayer?.CmdPartyDismiss();

    private static void Leave() => Player.LocalPlayer?.CmdPartyLeave();

    /// <summary>Kicks the member whom the row shows when it is pressed.</summary>
    private void Kick() => Player.LocalPlayer?.CmdPartyKick(member);
}
