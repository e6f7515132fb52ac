using Torvek.Utils;
using System.Globalization;

namespace Nimbora.Game;

/// <summary>
/// An item slot of a villager's window. Its icon takes part in drag and drop as the slot of a kind and an index.
/// </summary>
public sealed class UINpcItemSlot : Component
{
    private Latest<ItemSlot> shown;
    private Latest<ScriptableItem> shownTemplate;

    public required SlotParts parts { get; init; }

    public required UIDragAndDropable drag { get; init; }

    public Button button => parts.Button;

    /// <summary>A framed slot whose drags and drops are named by <paramref name="kind"/>.</summary>
    public static UINpcItemSlot Create(string kind, int index = 0)
    {
        var parts = Layouts.Slot();
        var drag = new UIDragAndDropable { dragable = false };
        parts.Icon.With(drag).SceneObject.Tag = kind;
        var slot = new UINpcItemSlot { parts = parts, drag = drag };
        parts.SceneObject.Add(slot);
        slot.TakePlace(index);
        return slot;
    }

    /// <summary>Gives a grid a slot for each stack of a list, named by its index, and shows the stacks.</summary>
    public static void Fill(SceneObject content, Prototype template, IReadOnlyList<ItemSlot> stacks)
    {
        UIUtils.BalanceChildren(template, stacks.Count, content);
        for (var index = 0; index < stacks.Count; index++)
        {
            var slot = content.Children[index].Get<UINpcItemSlot>();
            slot.TakePlace(index);
            slot.Show(stacks[index]);
        }
    }

    /// <summary>The index by which the slot's drags and drops are known.</summary>
    public void TakePlace(int index) => parts.Icon.SceneObject.Name = index.ToString(CultureInfo.InvariantCulture);

    /// <summary>A stack: its icon, its tooltip, how many, and how often merged.</summary>
    public void Show(ItemSlot stack)
    {
        if (!stack.IsFilled)
        {
            Clear();
            return;
        }

        if (!shown.ChangesTo(stack))
            return;

        Picture(stack.item.image, isFilled: true);
        parts.ToolTip.text = stack.ToolTip();
        parts.Amount.SceneObject.Active = stack.amount > 1;
        parts.Amount.Text.Text = $"{stack.amount}";
        parts.Merge.SceneObject.Active = stack.item.mergeable;
        parts.Merge.Text.Text = "x" + stack.item.merge_level();
    }

    /// <summary>A new item of a template, as a shop offers it, which has no merges to tell of.</summary>
    public void Show(ScriptableItem template)
    {
        if (!shownTemplate.ChangesTo(template))
            return;

        Show(new ItemSlot(new Item(template), 1));
        parts.Merge.SceneObject.Active = false;
    }

    public void Clear()
    {
        (shown, shownTemplate) = (default, default);
        Picture(null, isFilled: false);
        parts.ToolTip.text = "";
        parts.Amount.SceneObject.Active = parts.Merge.SceneObject.Active = false;
    }

    private void Picture(Sprite? sprite, bool isFilled)
    {
        (parts.Icon.Sprite, parts.Icon.Color) = (sprite, isFilled ? Color.White : Color.Clear);
        parts.ToolTip.Enabled = drag.dragable = isFilled;
    }
}
