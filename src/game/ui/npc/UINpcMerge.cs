using System.Globalization;

namespace Nimbora.Game;

/// <summary>
/// A smith's merge: the player picks the piece to keep, then a copy of it to give up, pays the fee and waits for the
/// server's roll. Success adds a merge to the kept piece.
/// </summary>
public sealed partial class UINpcMerge : NpcWindow
{
    public const string FirstKind = "NpcMergeSlot1";
    public const string SecondKind = "NpcMergeSlot2";

    private readonly Prototype slotTemplate = new("Merge entry", () => new UIMergeSlot().SceneObject);
    private bool _lockUI;
    private bool _needUpdate = true;
    private bool _needUpdatePage2;

    /// <summary>The first merge window that started, into which drops into its slots write.</summary>
    public static UINpcMerge? singleton => SingletonOf<UINpcMerge>();

    /// <summary>The bag slot of the piece that stays; -1 for none.</summary>
    public int itemIndex1 { get; set; } = -1;

    /// <summary>The bag slot of the copy that is used up; -1 for none.</summary>
    public int itemIndex2 { get; set; } = -1;

    /// <summary>How many bag slots hold a mergeable copy of a piece, at less than the most merges.</summary>
    public static int NumCopyOfItemInInventory(Player player, string itemName) =>
        player.inventory.inventory.Count(slot => IsCandidate(slot) && slot.item.name == itemName);

    /// <summary>Whether two items are of one kind, and the second has been merged less often.</summary>
    public static bool ExistAndHigherLevel(Item entryItem, Item comparationItem) =>
        entryItem.name == comparationItem.name && comparationItem.merge_level() < entryItem.merge_level();

    /// <summary>What the merge would cost, as the server reckons it.</summary>
    public static long Fee(Item first) => first.buyPrice.TimesSaturating(1 + first.merge_level());

    /// <summary>
    /// The chance of success in percent: half from each piece's share of durability, the first share cut to a whole
    /// number as it is shown. An unbreakable piece always merges.
    /// </summary>
    public static float Chance(Item first, Item second)
    {
        var template = (EquipmentItem)first.data;
        if (template.healthMax < 1)
            return 100;

        var firstHalf = MathF.Truncate((float)first.equipmentHealth / first.FullDurability(template) * 50);
        return firstHalf + (float)second.equipmentHealth / second.FullDurability(template) * 50;
    }

    /// <summary>Back to the list of pieces, with nothing chosen.</summary>
    public void Reset()
    {
        _needUpdate = true;
        (itemIndex1, itemIndex2) = (-1, -1);
        (chanceText.Text, priceText.Text) = ("0%", "0");
        itemSlot1.Clear();
        itemSlot2.Clear();
    }

    /// <summary>An answer that came while the window was closed is dropped, and the window no longer waits for it.</summary>
    public override void Show()
    {
        Reset();
        _lockUI = false;
        Player.LocalPlayer?.mergingState = SuccessState.None;
        if (burst.anim)
            burst.SceneObject.Get<AnimationReader>().FinishAnimation();
        base.Show();
    }

    protected override void OnCreated() => DecideSingleton(this);

    protected override void Refresh(Player player, Npc npc)
    {
        goldText.Text = $"{player.gold}";
        TakeAnswer(player);
        if (_needUpdate)
            ListCandidates(player);
        if (_needUpdatePage2)
            ListCopies(player);

        var bag = player.inventory.inventory;
        var (first, second) = (ItemAt(bag, itemIndex1), ItemAt(bag, itemIndex2));
        var levels = (first?.merge_level() ?? 0) + (second != null ? 1 : 0);
        mergeText.Text = "x" + Math.Min(levels, Item.MergeSlots);
        resetButton.Interactable = !_lockUI && (itemIndex1 >= 0 || itemIndex2 >= 0);

        mergeButton.Interactable = false;
        if (first is not { } kept || second is not { } used)
            return;

        var fee = Fee(kept);
        priceText.Text = $"{fee}";
        chanceText.Text = Chance(kept, used).ToString("0.##", CultureInfo.InvariantCulture) + "%";
        mergeButton.Interactable = !_lockUI && fee <= player.gold;
        mergeButton.Clicked.SetListener(() =>
        {
            (success.Active, failure.Active) = (false, false);
            player.CmdNpcMergeItem(itemIndex1, itemIndex2);
            _lockUI = true;
        });
    }

    private static bool IsCandidate(ItemSlot slot) => slot.IsFilled
        && slot.item.data is EquipmentItem { mergeable: true } && slot.item.merge_level() < Item.MergeSlots;

    private static Item? ItemAt(SyncListItemSlot bag, int index) =>
        bag.HasIndex(index) && bag[index] is { IsFilled: true, item.data: EquipmentItem } slot ? slot.item : null;

    private void TakeAnswer(Player player)
    {
        if (!_lockUI || player.mergingState == SuccessState.None)
            return;

        if (player.mergingState == SuccessState.Success)
        {
            var merged = player.inventory.inventory[itemIndex1].item;
            successImg1.Sprite = successImg2.Sprite = merged.image;
            successTxt.Text = "+ " + LocalizationSystem.LoadLine(player.chosenElem.ToString());
            success.Active = true;
            burst.Play(merged.image);
        }
        else
        {
            failure.Active = true;
        }

        _lockUI = false;
        Reset();
        player.mergingState = SuccessState.None;
    }

    /// <summary>Each kind held at least twice, once as the clickable copy of most merges, its other copies below.</summary>
    private void ListCandidates(Player player)
    {
        Empty();
        var bag = player.inventory.inventory;
        var candidates = Enumerable.Range(0, bag.Count)
            .Where(index => IsCandidate(bag[index]) && NumCopyOfItemInInventory(player, bag[index].item.name) > 1)
            .ToList();
        var chosen = candidates.GroupBy(index => bag[index].item.name)
            .Select(kind => kind.Aggregate((best, next) => ExistAndHigherLevel(bag[next].item, bag[best].item) ? next : best))
            .ToList();
        foreach (var index in chosen)
        {
            var entry = Entry(bag[index], index);
            entry.nameButton.Clicked.SetListener(() => ChooseFirst(bag[index].item, index));
            entry.backgroundImage.Color = UIMergeSlot.Chosen with { A = entry.backgroundImage.Color.A };
        }

        foreach (var index in candidates.Except(chosen))
            Entry(bag[index], index).nameButton.Interactable = false;
        _needUpdate = false;
    }

    private void ListCopies(Player player)
    {
        Empty();
        var bag = player.inventory.inventory;
        var name = ItemAt(bag, itemIndex1)?.name;
        for (var index = 0; index < bag.Count; index++)
        {
            if (index == itemIndex1 || !IsCandidate(bag[index]) || bag[index].item.name != name)
                continue;

            var copy = index;
            Entry(bag[index], index).nameButton.Clicked.SetListener(() =>
            {
                itemIndex2 = copy;
                itemSlot2.Show(bag[copy]);
                Empty();
            });
        }

        _needUpdatePage2 = false;
    }

    private void ChooseFirst(Item item, int index)
    {
        itemIndex1 = index;
        itemSlot1.Show(new ItemSlot(item, 1));
        (success.Active, failure.Active) = (false, false);
        _needUpdatePage2 = true;
    }

    private UIMergeSlot Entry(ItemSlot stack, int index)
    {
        var entry = slotTemplate.Create(content).Get<UIMergeSlot>();
        var template = (EquipmentItem)stack.item.data;
        entry.index = index;
        (entry.nameImage.Sprite, entry.nameImage.Color) = (template.image, Color.White);
        var health = template.healthMax < 1
            ? LocalizationSystem.LoadLine("Not Breakable")
            : (int)MathF.Ceiling(stack.HealthPercent() * 100) + LocalizationSystem.LoadLine("% health");
        entry.nameText.Text = LocalizationSystem.LoadLine(template.name) + "\n" + health;
        entry.descriptionText.Text = string.Join(" / ",
            template.mergeValidElement.Select(element => LocalizationSystem.LoadLine(element.ToString())));
        entry.mergelevel.Text = "x" + stack.item.merge_level();
        entry.tooltip.text = stack.ToolTip();
        return entry;
    }

    private void Empty()
    {
        foreach (var child in content.Children.Reverse())
            child.Destroy();
    }
}
