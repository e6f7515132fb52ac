using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>Shows the local player's skill bar, and uses an entry on a click, a tap or its hot key.</summary>
public sealed partial class UISkillbar : PlayerPanel
{
    private readonly Prototype slotTemplate = new("Skill bar slot", () => new UISkillbarSlot().SceneObject);

    /// <summary>The time of the next refresh.</summary>
    private double fInterval;

    private bool netLoaded;

    public SceneObject content { get; }

    /// <summary>Whether entries can be dragged off their slots.</summary>
    public bool inMenu { get; set; } = true;

    public float updateInterval { get; init; } = 0.25f;

    public UISkillbarSlot[] skillArray { get; private set; } = [];

    protected override void Refresh(Player player)
    {
        if (!netLoaded)
            StartLoad(player);
        if (Clock.Time >= fInterval)
        {
            SlowUpdate(player);
            fInterval = Clock.Time + updateInterval;
        }

        if (Theme.IsTouch || UIUtils.AnyInputFieldActive())
            return;

        foreach (var entry in player.skillbar)
        {
            if (Input.GetKeyDown(entry.hotKey))
                Use(player, entry);
        }
    }

    private static void Use(Player player, SkillbarEntry entry)
    {
        if (entry.type == SkillBarType.Skill && player.CastCheckSelf(player.skills[entry.index]))
            player.TryUseSkill(entry.index);
    }

    private static void UsePlace(int place)
    {
        if (Player.LocalPlayer is { } player)
            Use(player, player.skillbar[place]);
    }

    /// <summary>Stored entries are not checked when they are loaded, so an index may lie outside its list.</summary>
    private static ItemSlot ItemAt(SyncListItemSlot slots, int index) => slots.HasIndex(index) ? slots[index] : default;

    private void StartLoad(Player player)
    {
        UIUtils.BalanceChildren(slotTemplate, player.skillbar.Length, content);
        skillArray = [.. content.Children.Select(child => child.Get<UISkillbarSlot>())];
        foreach (var (place, slot) in skillArray.Index())
        {
            slot.TakePlace(place);
            slot.button.Clicked.SetListener(() => UsePlace(place));
        }

        netLoaded = true;
    }

    private void SlowUpdate(Player player)
    {
        var bag = player.inventory.inventory;
        for (var place = 0; place < player.skillbar.Length; place++)
        {
            var (entry, slot) = (player.skillbar[place], skillArray[place]);
            switch (entry.type)
            {
                case SkillBarType.Skill:
                    slot.Show(player.skills[entry.index], player.CastCheckSelf(player.skills[entry.index]));
                    break;
                case SkillBarType.Inventory when ItemAt(bag, entry.index) is { IsFilled: true } stack:
                    slot.Show(stack);
                    break;
                case SkillBarType.Equipment:
                    slot.Show(ItemAt(player.equipment, entry.index));
                    break;
                default:
                    player.skillbar[place] = entry.Emptied();
                    slot.ShowEmpty();
                    break;
            }

            slot.dragAndDropable.dragable = inMenu && player.skillbar[place].type != SkillBarType.None;
        }

        player.SaveSkillbar(forceSave: false);
    }
}
