using System.Globalization;
using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>
/// The server's rankings of players by level and of guilds by power. The open window asks again once a minute; a
/// switch to the other ranking shows what came of it within the minute, and asks only when nothing did.
/// </summary>
public sealed partial class UILeaderBoard : NpcWindow
{
    public const int PlayerRows = 50;
    public const int GuildRows = 10;

    private static readonly TimeSpan AskingPeriod = TimeSpan.FromMinutes(1);

    public Prototype slotTemplate { get; init; } = UILeaderboardSlot.Template;

    public SceneObject memberContent { get; }

    /// <summary>Which ranking is shown.</summary>
    public Label kindText { get; }

    /// <summary>When the last request went out; the least date before the first.</summary>
    public DateTime lastUpdate { get; private set; } = DateTime.MinValue;

    /// <summary>Switches between the two rankings.</summary>
    public Button but { get; }

    /// <summary>The caption of <see cref="but"/>, which names the other ranking.</summary>
    public Label txt { get; }

    /// <summary>Whether the guilds are shown rather than the players.</summary>
    public bool guild { get; private set; }

    public NetworkManagerMMO.LeaderBoardPos[] members { get; private set; } = [];

    public NetworkManagerMMO.guild_inf[] guilds { get; private set; } = [];

    public void RequestLeaderboard(bool guildneed)
    {
        if (Clock.UtcNow - lastUpdate <= AskingPeriod && (guildneed ? guilds.Length : members.Length) > 0)
        {
            OnLeaderboardUpdated(guildneed);
            return;
        }

        Ask(guildneed);
    }

    public void OnLeaderboardUpdated(bool guildneed)
    {
        var rows = guildneed ? GuildRows : PlayerRows;
        UIUtils.BalanceChildren(slotTemplate, rows, memberContent);
        var shown = guildneed ? guilds.Length : members.Length;
        for (var i = 0; i < rows; i++)
        {
            var row = memberContent.Children[i];

            // The rows are always as many as a ranking holds; those without an entry are not shown.
            row.Active = i < shown;
            if (i < shown && guildneed)
                ShowGuild(row.Get<UILeaderboardSlot>(), i, guilds[i]);
            else if (i < shown)
                ShowPlayer(row.Get<UILeaderboardSlot>(), i, members[i]);
        }
    }

    protected override void OnCreated()
    {
        var client = Stage.Network.Client;
        client.Handlers.Register<UpdateLeaderboard>((_, reply) =>
        {
            members = reply.leader ?? members;
            OnLeaderboardUpdated(guild);
        });
        client.Handlers.Register<UpdateLeaderboardGuild>((_, reply) =>
        {
            guilds = reply.leaderGuild ?? guilds;
            OnLeaderboardUpdated(guild);
        });
        but.Clicked.SetListener(Switch);
    }

    /// <summary>The ranking does not depend on a villager: the window stays open when the player walks on.</summary>
    protected override void FrameUpdate()
    {
        if (Player.LocalPlayer == null)
            panel.Active = false;
        if (panel.Active && Clock.UtcNow > lastUpdate + AskingPeriod)
            Ask(guild);
    }

    protected override void Refresh(Player player, Npc npc) => OnLeaderboardUpdated(guild);

    private void Switch()
    {
        txt.Text = guild ? "see guilds" : "see players";
        guild = !guild;
        kindText.SetTranslated(guild ? "Guilds" : "Players");
        RequestLeaderboard(guild);
    }

    private void Ask(bool guildneed)
    {
        lastUpdate = Clock.UtcNow;
        Stage.Network.Client.Send(new AskForLeaderboard(guildneed), AskForLeaderboard.Channel);
    }

    private static void ShowPlayer(UILeaderboardSlot row, int i, NetworkManagerMMO.LeaderBoardPos entry)
    {
        var own = Player.LocalPlayer?.name == entry.name;
        row.Show(i + 1, entry.name, own ? FactionColors.Zeus : Color.White,
            entry.level.ToString(CultureInfo.InvariantCulture));
    }

    private static void ShowGuild(UILeaderboardSlot row, int i, NetworkManagerMMO.guild_inf entry)
    {
        row.Show(i + 1, entry.name, FactionColors.Of(entry.fac) ?? row.nameText.Color, "");
        Log.Info(entry.name + " " + entry.fac);
    }
}
