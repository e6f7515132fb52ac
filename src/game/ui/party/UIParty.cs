using System.Globalization;
using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>
/// The party window: every member with its bars, the button that dismisses, leaves or kicks, and the master's choice of
/// what the party shares. It shows only what the server last sent; every click is checked there again.
/// </summary>
public sealed partial class UIParty : Component
{
    public Key hotKey { get; set; } = Key.P;

    public SceneObject panel { get; }

    public Label currentCapacityText { get; }

    public Label maximumCapacityText { get; }

    public Prototype slotTemplate { get; init; } = UIPartyMemberSlot.Template;

    public SceneObject memberContent { get; }

    /// <summary>Says how a party is made, while the player is in none.</summary>
    public SceneObject cover { get; }

    public Toggle experienceShareToggle { get; }

    public Toggle goldShareToggle { get; }

    private static readonly Action<bool> Unheard = _ => { };
    private Latest<int> shownCount;
    private Action<bool>? askExperience, askGold;

    protected override void FrameUpdate()
    {
        if (Player.LocalPlayer is not { } player)
        {
            panel.Active = false;
            return;
        }

        if (Input.GetKeyDown(hotKey) && !UIUtils.AnyInputFieldActive())
            panel.Active = !panel.Active;
        if (panel.Active)
            Refresh(player);
    }

    private void Refresh(Player player)
    {
        var members = player.InParty() ? player.party.members ?? [] : [];
        if (shownCount.ChangesTo(members.Length))
            currentCapacityText.Text = members.Length.ToString(CultureInfo.InvariantCulture);
        cover.Active = members.Length == 0;
        UIUtils.BalanceChildren(slotTemplate, members.Length, memberContent);
        for (var i = 0; i < members.Length; i++)
            memberContent.Children[i].Get<UIPartyMemberSlot>().Show(player, i, members[i]);

        var leads = player.InParty() && player.party.master == player.name;
        Follow(experienceShareToggle, leads, player.party.shareExperience, askExperience ??= AskExperienceShare);
        Follow(goldShareToggle, leads, player.party.shareGold, askGold ??= AskGoldShare);
    }

    private static void AskExperienceShare(bool value) => Player.LocalPlayer?.CmdPartySetExperienceShare(value);

    private static void AskGoldShare(bool value) => Player.LocalPlayer?.CmdPartySetGoldShare(value);

    /// <summary>
    /// Shows the party's setting without sending it back: only a click that changes the toggle asks the server.
    /// </summary>
    private static void Follow(Toggle toggle, bool interactable, bool value, Action<bool> ask)
    {
        toggle.Interactable = interactable;
        toggle.Changed.SetListener(Unheard);
        toggle.IsOn = value;
        toggle.Changed.SetListener(ask);
    }
}
