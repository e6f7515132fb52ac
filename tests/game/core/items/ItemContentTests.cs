namespace Nimbora.Game.Tests;

/// <summary>The items that the game ships with, as the bag, the shops and the mall show them.</summary>
public sealed class ItemContentTests : IDisposable
{
    private readonly TestStage world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_item_has_an_icon_and_a_tooltip_that_names_it_with_nothing_left_to_fill_in()
    {
        world.Add(new NimboraLocalizer());

        Assert.All(ScriptableItem.Registry.All.Where(item => !item.name.StartsWith("Test ")), item =>
        {
            var toolTip = new ItemSlot(new Item(item), 1).ToolTip();
            Assert.NotNull(item.image);
            Assert.Contains(LocalizationSystem.LoadLine(item.name), toolTip);
            Assert.DoesNotMatch("^Tooltip:|{", toolTip);
        });
    }
}
