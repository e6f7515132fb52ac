namespace Nimbora.Game;

/// <summary>The local player's bag inside a villager's window, from which its items are dragged into the window.</summary>
public sealed class UIBagSlots : Component
{
    public const string Kind = "InventorySlot";

    private static readonly Prototype SlotTemplate = new("Bag slot", () => UINpcItemSlot.Create(Kind).SceneObject);

    public required SceneObject content { get; init; }

    /// <summary>A scrolling grid of the bag, as high as the device has room for.</summary>
    public static SceneObject Build(float height)
    {
        var grid = Layouts.Grid(0);
        return Layouts.ScrollView(height, grid).SceneObject.With(new UIBagSlots { content = grid });
    }

    protected override void FrameUpdate()
    {
        if (Player.LocalPlayer is not { } player)
            return;

        UINpcItemSlot.Fill(content, SlotTemplate, player.inventory.inventory);
    }
}
