/*
 * Refresh sizes the row for the faction's active powers and the player's buffs together, then
 * fills it from the left through one running index, shown. Powers come first.
 */
using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>The player's buffs, after the powers of the faction that the player supports while they last.</summary>
public sealed partial class UIBuffs : PlayerPanel
{
    private readonly Prototype slotTemplate = new("Buff slot", () => new UIBuffSlot().SceneObject);

    protected override void Refresh(Player player)
    {
        var powers = FactionSystem.PlayerHasPowerups(player, false);
        var faction = powers ? FactionSystem.GetFaction(player.faction) : null;
        var shown = 0;
        UIUtils.BalanceChildren(slotTemplate, player.buffs.Count + (faction?.GetNumberOfActiveBuffs() ?? 0), panel);
        if (faction != null)
        {
            foreach (var slot in FactionActiveSystem.GetFactionBuffAmount(player.faction) ?? [])
            {
                // The row was sized by GetNumberOfActiveBuffs, not by this list, so the bound
                // keeps the index inside it if the two differ.
                if (slot.buffType != FactionPowerTypes.None && shown < panel.Children.Count)
                    panel.Children[shown++].Get<UIBuffSlot>().Show(slot, faction.dataBuff);
            }
        }

        // After two powers, the first buff takes child 2.
        for (var i = 0; i < player.buffs.Count && shown < panel.Children.Count; i++)
            panel.Children[shown++].Get<UIBuffSlot>().Show(player.buffs[i]);
    }
}
