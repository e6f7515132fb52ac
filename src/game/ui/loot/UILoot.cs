using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>What a dead monster in reach holds for the local player: gold, and stacks to take one by one.</summary>
public sealed partial class UILoot : Component
{
    private static readonly Prototype SlotTemplate = new("Loot slot", () => new UILootSlot().SceneObject);

    private Latest<long> shownGold;

    public SceneObject panel { get; }

    public SceneObject goldSlot { get; }

    public Label goldText { get; }

    public SceneObject content { get; }

    public Button lootAllBtn { get; }

    /// <summary>Set by a second <see cref="Show"/>, to take everything in the next frame.</summary>
    public bool takeAll { get; private set; }

    private Button goldTake { get; }

    /// <summary>Opens the window on the corpse that the local player has in reach; again, takes everything.</summary>
    public void Show()
    {
        if (Player.LocalPlayer is not { target: { } target } player || !player.CanLoot(target))
            return;

        if (panel.Active)
        {
            takeAll = true;
            return;
        }

        panel.Active = true;
        Debug.Log("The loot window is open.");
    }

    protected override void FrameUpdate()
    {
        if (Player.LocalPlayer is not { } player || !panel.Active || player.target is not Monster corpse
            || !player.CanLoot(corpse))
        {
            (panel.Active, takeAll) = (false, false);
            return;
        }

        Refresh(player, corpse);
    }

    /// <summary>Apart from its caller, which runs every frame and would otherwise make closures each time.</summary>
    private void Refresh(Player player, Monster corpse)
    {
        goldSlot.Active = corpse.gold > 0;
        goldTake.Clicked.SetListener(player.CmdTakeLootGold);
        if (shownGold.ChangesTo(corpse.gold))
            goldText.Text = $"{corpse.gold}";

        var listed = corpse.LootFor(player);
        UIUtils.BalanceChildren(SlotTemplate, listed.Count, content);
        for (var i = 0; i < listed.Count; i++)
        {
            var stack = listed[i];
            var index = corpse.inventory.inventory.FindIndex(slot => slot.IsFilled && slot.item == stack.item);
            var fits = player.inventory.InventoryCanAdd(stack.item, stack.amount);
            content.Children[i].Get<UILootSlot>().Show(i, stack, fits, () => player.CmdTakeLootItem(index));
        }

        lootAllBtn.Clicked.SetListener(() => player.TakeAllLootItem(listed));
        if (takeAll)
        {
            player.TakeAllLootItem(listed);
            takeAll = false;
        }
    }
}
