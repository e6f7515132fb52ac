using System.Globalization;
using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>
/// The player's guild: its name, master, faction and power, how full it is, its notice, and a row for each member
/// with what the player's rank allows to be done to him. A player in no guild sees only a word on how to found one.
/// </summary>
public sealed partial class UIGuild : Component
{
    public SceneObject panel { get; }

    /// <summary>Shown in place of the content to a player in no guild.</summary>
    public SceneObject cover { get; }

    public SceneObject content { get; }

    public Label nameText { get; }

    public Label masterText { get; }

    public Label factionText { get; }

    public Label currentCapacityText { get; }

    public Label maximumCapacityText { get; }

    public InputField noticeInput { get; }

    public Button noticeEditButton { get; }

    public Button noticeSetButton { get; }

    public SceneObject memberContent { get; }

    public Color onlineColor { get; init; } = new(0, 1, 1);

    public Color offlineColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public Button leaveButton { get; }

    /// <summary>The one that leaves, inside <see cref="popup"/>.</summary>
    public Button leaveButton2 { get; }

    /// <summary>Asks a member whether to leave.</summary>
    public SceneObject popup { get; }

    /// <summary>Tells the master how a guild ends instead.</summary>
    public SceneObject popup2 { get; }

    protected override void OnCreated()
    {
        noticeInput.CharacterLimit = GuildSystem.NoticeMaxLength;
        noticeInput.Interactable = false;
        maximumCapacityText.Text = GuildSystem.Capacity.ToString(CultureInfo.InvariantCulture);
    }

    protected override void FrameUpdate()
    {
        var player = Player.LocalPlayer;
        if (player == null)
            panel.Active = false;
        if (player == null || !panel.Active)
        {
            popup.Active = popup2.Active = false;
            return;
        }

        var inGuild = player.InGuild();
        (cover.Active, content.Active) = (!inGuild, inGuild);
        if (inGuild)
            Refresh(player, player.Guild);
    }

    private void Refresh(Player player, Guild guild)
    {
        nameText.Text = RichText.Escape(guild.name!);
        masterText.Text = RichText.Escape(guild.master ?? "");
        if (FactionName(guild.fac) is { } faction)
        {
            factionText.Text = LocalizationSystem.LoadLine(faction) + " - " + guild.powerLevel + " "
                + LocalizationSystem.LoadLine("power");
        }

        currentCapacityText.Text = (guild.members?.Length ?? 0).ToString(CultureInfo.InvariantCulture);
        RefreshNotice(player, guild);

        var isMaster = guild.master == player.name;
        leaveButton.Interactable = guild.CanLeave(player.name) || isMaster;
        leaveButton.Clicked.SetListener(() => (isMaster ? popup2 : popup).Active = true);
        leaveButton2.Interactable = guild.CanLeave(player.name);
        leaveButton2.Clicked.SetListener(player.CmdLeaveGuild);

        var members = guild.members ?? [];
        UIUtils.BalanceChildren(UIGuildMemberSlot.Template, members.Length, memberContent);
        foreach (var (i, member) in members.Index())
            memberContent.Children[i].Get<UIGuildMemberSlot>().Show(guild, member, player, onlineColor, offlineColor);
    }

    private void RefreshNotice(Player player, Guild guild)
    {
        var mayNotify = guild.CanNotify(player.name);
        noticeEditButton.Interactable = mayNotify && !noticeInput.Interactable;
        noticeEditButton.Clicked.SetListener(() => noticeInput.Interactable = true);
        noticeSetButton.Interactable = mayNotify && noticeInput.Interactable
            && NetworkTime.Now >= player.nextRiskyActionTime;
        noticeSetButton.Clicked.SetListener(() =>
        {
            noticeInput.Interactable = false;
            var typed = noticeInput.Text;
            if (!string.IsNullOrWhiteSpace(typed) && typed != guild.notice)
                player.CmdSetGuildNotice(typed);
        });

        if (!noticeInput.Interactable && noticeInput.Text != (guild.notice ?? ""))
            noticeInput.Text = guild.notice ?? "";
    }

    /// <summary>The key of a faction's name; none for renegades, whose label stays as it was.</summary>
    private static string? FactionName(FactionType faction) => faction switch
    {
        FactionType.Pf => UIFaction.PfName,
        FactionType.Zf => UIFaction.ZfName,
        FactionType.Neutral => "Neutrals",
        _ => null,
    };
}
