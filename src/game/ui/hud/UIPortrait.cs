/*
 * FrameUpdate compares a hash of the player's look with the last one drawn, and hands body, head
 * and equipment to the drawer only when it differs.
 */
namespace Nimbora.Game;

/// <summary>The local player's head and shoulders, in what it wears.</summary>
public sealed partial class UIPortrait : Component
{
    private readonly CharacterDrawer drawer;
    private Latest<int> shownLook;

    protected override void FrameUpdate()
    {
        if (Player.LocalPlayer is not { } player || !shownLook.ChangesTo(LookOf(player)))
            return;

        drawer.SetBodyElement(CharacterDrawerEnum.Body, player.Body);
        drawer.SetBodyElement(CharacterDrawerEnum.Head, player.Head);
        // Zip pairs by position and stops at the shorter list.
        foreach (var (info, slot) in player.EquipmentInfo.Zip(player.equipment))
            drawer.SetSlot(info, slot);
    }

    /// <summary>
    /// The order of the slots counts in the hash, as does the template in each, but not the amount
    /// of a stack.
    /// </summary>
    private static int LookOf(Player player)
    {
        var look = HashCode.Combine(player.Head, player.Body);
        foreach (var slot in player.equipment)
            look = HashCode.Combine(look, slot.Template);
        return look;
    }
}
