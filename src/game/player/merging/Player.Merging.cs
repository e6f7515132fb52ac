namespace Nimbora.Game;

// Two copies of one piece of equipment become one with a merge more, for a fee, at a villager who offers it.
public partial class Player
{
    private const int MergeRolls = 100;

    /// <summary>The owner's client: where the merge that its window sent stands.</summary>
    public SuccessState mergingState { get; set; }

    /// <summary>The owner's client: the stat that the last merge improved.</summary>
    public MergePotentialElements chosenElem { get; set; }

    /// <summary>The second copy is used up; the better one stays, at the place of the first.</summary>
    [Command(Channel = 2, Body = nameof(MergeAtNpc))]
    public partial void CmdNpcMergeItem(int index1, int index2);

    [TargetCall(Body = nameof(MergeSucceeded))]
    public partial void TargetMergingSuccess(MergePotentialElements element);

    [TargetCall(Body = nameof(MergeFailed))]
    public partial void TargetMergingFailed();

    /// <summary>The share of its whole durability that an item has; no number for an item that has none.</summary>
    private static float DurabilityRatio(Item item, EquipmentItem template) =>
        (float)item.equipmentHealth / item.FullDurability(template);

    /// <summary>Puts a stat's position in the template's list into the next free merge slot.</summary>
    private static Item WithNextMerge(Item item, byte element) => item.merge_level() switch
    {
        0 => item with { mergeLevel1 = element },
        1 => item with { mergeLevel2 = element },
        2 => item with { mergeLevel3 = element },
        3 => item with { mergeLevel4 = element },
        _ => item with { mergeLevel5 = element },
    };

    private void MergeAtNpc(int index1, int index2)
    {
        if (MergeFee(index1, index2) is not { } fee)
        {
            TargetMergingFailed();
            return;
        }

        // From here on the fee is spent, whatever the roll.
        gold -= fee;
        var (first, second) = (inventory.inventory[index1], inventory.inventory[index2]);
        var template = (EquipmentItem)first.item.data;
        var chance = template.healthMax <= 0
            ? MergeRolls
            : DurabilityRatio(first.item, template) * 50 + DurabilityRatio(second.item, template) * 50;
        if (chance < Stage.Random.Next(0, MergeRolls))
        {
            TargetMergingFailed();
            return;
        }

        var secondWins = second.item.merge_level() > first.item.merge_level()
            || (second.item.merge_level() == first.item.merge_level()
                && second.item.equipmentHealth > first.item.equipmentHealth);
        var (kept, used) = secondWins ? (second, first) : (first, second);
        var share = template.healthMax <= 0 ? 0 : Math.Clamp(DurabilityRatio(kept.item, template), 0, 1);
        Debug.Log("Percentage is " + share * 100 + "%");

        var element = Stage.Random.Next(1, template.mergeValidElement.Length + 1);
        kept.item = WithNextMerge(kept.item, (byte)element);
        kept.item.equipmentHealth = (int)(share * kept.item.FullDurability(template));
        used.amount = 0;
        inventory.inventory[index1] = kept;
        inventory.inventory[index2] = used;
        TargetMergingSuccess(template.mergeValidElement[element - 1]);
    }

    /// <summary>
    /// What merging the two slots costs, or none when they cannot be merged here. An item that has had all its merges,
    /// or a template with no stat to improve, is refused before any gold is taken.
    /// </summary>
    private long? MergeFee(int index1, int index2)
    {
        if (ServingNpc is not { offersEquipmentMerge: true }
            || !inventory.inventory.HasIndex(index1) || !inventory.inventory.HasIndex(index2) || index1 == index2)
            return null;

        var (first, second) = (inventory.inventory[index1], inventory.inventory[index2]);
        if (!first.IsFilled || !second.IsFilled || first.item.data is not EquipmentItem template
            || second.item.hash != first.item.hash)
            return null;

        var fee = template.buyPrice.TimesSaturating(1 + first.item.merge_level());
        var isSpent = first.item.merge_level() >= Item.MergeSlots || second.item.merge_level() >= Item.MergeSlots;
        return gold >= fee && template.mergeable && template.mergeValidElement.Length > 0 && !isSpent ? fee : null;
    }

    private void MergeSucceeded(MergePotentialElements element) =>
        (mergingState, chosenElem) = (SuccessState.Success, element);

    private void MergeFailed() => mergingState = SuccessState.Failed;
}
