using System.Globalization;

namespace Nimbora.Game;

/// <summary>One member of the guild window: whether he is online, what he has reached, and what may be done to him.</summary>
public sealed partial class UIGuildMemberSlot : Component
{
    public static readonly Prototype Template = new("Guild member", () => new UIGuildMemberSlot().SceneObject);

    public Image onlineStatusImage { get; }

    public Label nameText { get; }

    public Label levelText { get; }

    public Label pwrLevelText { get; }

    public Label rankText { get; }

    public Button promoteButton { get; }

    public Button demoteButton { get; }

    public Button kickButton { get; }

    /// <summary>Fills the row for one member, as the local player may act on him.</summary>
    public void Show(Guild guild, GuildMember member, Player viewer, Color online, Color offline)
    {
        SceneObject.Name = member.name;
        onlineStatusImage.Color = member.online ? online : offline;
        nameText.Text = RichText.Escape(member.name);
        nameText.Color = FactionColors.Of(member.fac) ?? Theme.Body.Color;
        levelText.Text = member.level.ToString(CultureInfo.InvariantCulture);
        pwrLevelText.Text = member.powerLvl.ToString(CultureInfo.InvariantCulture);
        rankText.Text = member.rank.ToString();
        var name = member.name;
        Bind(promoteButton, guild.CanPromote(viewer.name, name), () => viewer.CmdGuildPromote(name));
        Bind(demoteButton, guild.CanDemote(viewer.name, name), () => viewer.CmdGuildDemote(name));
        Bind(kickButton, guild.CanKick(viewer.name, name), () => viewer.CmdGuildKick(name));
    }

    private static void Bind(Button button, bool allowed, Action action)
    {
        button.Interactable = allowed;
        button.Clicked.SetListener(action);
    }
}
