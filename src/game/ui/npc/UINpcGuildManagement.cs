using System.Globalization;

namespace Nimbora.Game;

/// <summary>
/// At a guild master: founds a guild, under a name that the player types, for its price; and dissolves the player's
/// guild once the master is alone in it, after asking.
/// </summary>
public sealed partial class UINpcGuildManagement : NpcWindow
{
    public Label createPriceText { get; }

    public InputField createNameInput { get; }

    public Button createButton { get; }

    /// <summary>Asks first, in <see cref="popup"/>.</summary>
    public Button terminateButton1 { get; }

    public Button terminateButton2 { get; }

    public SceneObject popup { get; }

    protected override void OnCreated()
    {
        createNameInput.CharacterLimit = GuildSystem.NameMaxLength;
        createPriceText.Text = GuildSystem.CreationPrice.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Refresh(Player player, Npc npc)
    {
        var inGuild = player.InGuild();
        createNameInput.Interactable = !inGuild && player.gold >= GuildSystem.CreationPrice;
        createButton.Interactable = !inGuild && GuildSystem.IsValidGuildName(createNameInput.Text);
        createButton.Clicked.SetListener(() => Create(player));

        var mayEnd = player.Guild.CanTerminate(player.name);
        terminateButton1.Interactable = terminateButton2.Interactable = mayEnd;
        terminateButton1.Clicked.SetListener(() => popup.Active = true);
        terminateButton2.Clicked.SetListener(player.CmdTerminateGuild);
    }

    protected override void FrameUpdate()
    {
        base.FrameUpdate();
        if (!panel.Active)
            popup.Active = false;
    }

    private void Create(Player player)
    {
        player.CmdCreateGuild(createNameInput.Text);
        createNameInput.Text = "";
        Hide();
    }
}
