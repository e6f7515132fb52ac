/*
 * Keeps the slots in step with the player's skill bar and carries out what its entries stand for.
 * Refresh first builds the slots, then redraws them at intervals through SlowUpdate, and reads the
 * hot keys on every call. Clicks and keys both end in Use, which checks the entry before acting.
 * An entry and its slot share one index, place, in player.skillbar and skillArray.
 */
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
        // This must come before SlowUpdate, which indexes skillArray by place.
        if (!netLoaded)
            StartLoad(player);
        // With an interval of 0.25 the slots are redrawn about four times a second. The time
        // starts at zero, so the first call redraws at once.
        if (Clock.Time >= fInterval)
        {
            SlowUpdate(player);
            fInterval = Clock.Time + updateInterval;
        }

        if (Theme.IsTouch || UIUtils.AnyInputFieldActive())
            return;

        for (var place = 0; place < player.skillbar.Length; place++)
        {
            // An index of -1 marks an entry with nothing to use.
            if (player.skillbar[place] is { index: not -1 } entry && Input.GetKeyDown(entry.hotKey))
                Use(player, entry, place);
        }
    }

    /// <summary>
    /// Equipment entries match neither branch, so using one does nothing.
    /// </summary>
    private static void Use(Player player, SkillbarEntry entry, int place)
    {
        if (entry.type == SkillBarType.Skill && player.CastCheckSelf(player.skills[entry.index]))
            player.TryUseSkill(entry.index);
        else if (entry.type == SkillBarType.Inventory && CanUseItemAt(player, entry.index))
            UseItem(player, entry, place);
    }

    private static void UsePlace(int place)
    {
        if (Player.LocalPlayer is { } player)
            Use(player, player.skillbar[place], place);
    }

    private static bool CanUseItemAt(Player player, int index) =>
        ItemAt(player.inventory.inventory, index).Template is UsableItem usable
        && usable.CanUse(player, index, isFromPlayer: false);

    /// <summary>An entry whose stack reads empty afterwards moves on to another stack of the same item.</summary>
    private static void UseItem(Player player, SkillbarEntry entry, int place)
    {
        // The bag is indexed directly here, which relies on Use having called CanUseItemAt first.
        var bag = player.inventory.inventory;
        // Taken before the command, since the name is still needed to find another stack once this
        // one reads empty.
        var name = bag[entry.index].item.name;
        player.CmdUseInventoryItem(entry.index);
        if (!bag[entry.index].IsFilled && player.FindEquivalentIndex(name) is >= 0 and var next)
            player.skillbar[place] = entry.PointingAt(SkillBarType.Inventory, next);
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
            // The click captures the place and not the entry, because UseItem and SlowUpdate put
            // new entries into the bar.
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
                // An index outside the bag or an empty stack fails this guard and falls to the
                // default case, which clears the entry.
                case SkillBarType.Inventory when ItemAt(bag, entry.index) is { IsFilled: true } stack:
                    slot.Show(stack, CanUseItemAt(player, entry.index));
                    break;
                case SkillBarType.Equipment:
                    slot.Show(ItemAt(player.equipment, entry.index), isUsable: true);
                    break;
                default:
                    player.skillbar[place] = entry.Emptied();
                    slot.ShowEmpty();
                    break;
            }

            // Reads the bar again instead of using entry, which is out of date if the default case
            // has just emptied the place.
            slot.dragAndDropable.dragable = inMenu && player.skillbar[place].type != SkillBarType.None;
        }

        // Comes after the loop, so that entries emptied in this pass are already in the bar.
        player.SaveSkillbar(forceSave: false);
    }
}
