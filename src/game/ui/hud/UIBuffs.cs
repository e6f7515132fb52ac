using Torvek.Utils;

namespace Nimbora.Game;

public sealed partial class UIBuffs : PlayerPanel
{
    private readonly Prototype slotTemplate = new("Buff slot", () => new UIBuffSlot().SceneObject);

    protected override void Refresh(Player player)
    {
        UIUtils.BalanceChildren(slotTemplate, player.buffs.Count, panel);
        for (var i = 0; i < player.buffs.Count; i++)
            panel.Children[i].Get<UIBuffSlot>().Show(player.buffs[i]);
    }
}
