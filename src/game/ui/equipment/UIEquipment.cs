using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>
/// The equipment window: the slots of what the player wears or only shows, the character as the avatar camera sees
/// it, and the bag beside them.
/// </summary>
public sealed partial class UIEquipment : Component
{
    private readonly Prototype slotTemplate = new("Equipment slot", () => new UIEquipmentSlot().SceneObject);
    private readonly Image avatar;
    private readonly Label viewCaption;
    private IRenderTarget? film;

    /// <summary>The window of this interface, for others that open it beside their own.</summary>
    public static UIEquipment? singleton => PerStage<UIEquipment, UIEquipment>.Value.OrNone();

    public Key hotKey { get; set; } = Key.E;

    public SceneObject panel { get; }

    public SceneObject content { get; }

    public UIInventory inventory { get; }

    /// <summary>Whether the slots shown are those for show, the cosmetics.</summary>
    public bool showAppearance { get; set; }

    public bool needUpdate { get; set; } = true;

    public void ChangeAppearance()
    {
        showAppearance = !showAppearance;
        needUpdate = true;
    }

    protected override void OnCreated() => PerStage<UIEquipment, UIEquipment>.Value = this;

    protected override void OnActivated() => needUpdate = true;

    protected override void OnDestroyed()
    {
        Player.LocalPlayer?.avatarCamera?.Enabled = false;
        film?.Dispose();
    }

    protected override void FrameUpdate()
    {
        if (Player.LocalPlayer is not { } player)
        {
            panel.Active = false;
            return;
        }

        if (Input.GetKeyDown(hotKey) && !UIUtils.AnyInputFieldActive())
            panel.Active = !panel.Active;
        Film(player, panel.Active);
        if (!panel.Active)
            return;

        var shown = player.EquipmentInfo.Take(player.equipment.Count)
            .Select((info, index) => (info, index)).Where(each => each.info.appearanceItem == showAppearance);
        if (needUpdate)
        {
            UIUtils.BalanceChildren(slotTemplate, shown.Count(), content);
            viewCaption.SetTranslated(showAppearance ? "Equipment" : "Appearance");
            needUpdate = false;
        }

        foreach (var (place, (info, index)) in shown.Take(content.Children.Count).Index())
            content.Children[place].Get<UIEquipmentSlot>().Show(index, info, player.equipment[index]);
    }

    /// <summary>The camera films for the window only while it is open: it costs a picture every frame.</summary>
    private void Film(Player player, bool open)
    {
        if (open && film == null && Stage.FindService<IGraphics>() is { } graphics)
            avatar.Texture = film = graphics.CreateTarget(FilmSize.X, FilmSize.Y);
        if (player.avatarCamera is { } camera && camera.Enabled != (open && film != null))
            player.FilmAvatar(open ? film : null);
    }
}
