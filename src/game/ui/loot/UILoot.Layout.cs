/*
 * Builds the hidden loot window: a gold row, a column of stacks that Refresh fills, and the button
 * to take everything.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UILoot
{
    public UILoot()
    {
        goldText = Label("", Theme.Figure);
        // One row serves twice: goldSlot is its object, hidden when there is no gold, and goldTake
        // its click.
        var goldButton = RowButton(Icon("icons/coin"), goldText.Growing(), Label("Gold", Theme.Small))
            .With(new UIShowToolTip { textKey = "Loot: gold" });
        var tip = new UIShowToolTip { textKey = "Loot: take all" };
        lootAllBtn = Button("Take all", Theme.Primary).With(tip);
        (goldSlot, goldTake) = (goldButton.SceneObject, goldButton);
        Host(this, panel = MovableWindow("Loot", new Anchor(0.78f, 0.45f),
            goldButton,
            content = Column(Theme.TightGap),
            lootAllBtn).Sized(Theme.IsTouch ? 300 : 280).Hidden());
    }
}
