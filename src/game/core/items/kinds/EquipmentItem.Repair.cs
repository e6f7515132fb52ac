namespace Nimbora.Game;

public partial class EquipmentItem
{
    private const float LeastRepairPrice = 0.1f;

    /// <summary>Whether it wears at all; an item without durability has nothing to mend.</summary>
    public bool IsRepairable => destroyable && healthMax > 0;

    /// <summary>
    /// Half the buy price, and the other half in the share of durability that the item still has. Asked only of a
    /// <see cref="IsRepairable"/> item: without durability the share is no number.
    /// </summary>
    public long RepairPrice(int health)
    {
        var half = buyPrice * 0.5f;
        var price = half + half * ((float)health / healthMax);
        if (price > buyPrice)
            price = buyPrice;
        if (price < LeastRepairPrice)
            price = LeastRepairPrice;

        // Without durability the share is no number, and there is nothing to pay for.
        return float.IsNaN(price) ? 0 : float.IsFinite(price) ? (long)price : long.MinValue;
    }
}
