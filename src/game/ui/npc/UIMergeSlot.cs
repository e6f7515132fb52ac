using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>One piece of equipment in the merge window's list.</summary>
public sealed class UIMergeSlot : Component
{
    /// <summary>The tint of the copy that stands for its kind, and that a click chooses.</summary>
    public static readonly Color Chosen = new(1, 0.7f, 0.7f);

    public UIMergeSlot()
    {
        var slot = Slot();
        (nameButton, nameImage, tooltip) = (slot.Button, slot.Icon, slot.ToolTip);
        var row = ListRow(
            slot,
            Column(0, nameText = Label(), descriptionText = Label("", Theme.Small)).Growing(),
            mergelevel = Label("", Theme.Figure)).With(this);
        backgroundImage = row.Get<Image>();
    }

    public Button nameButton { get; }

    public Image nameImage { get; }

    public UIShowToolTip tooltip { get; }

    public Label nameText { get; }

    public Label descriptionText { get; }

    public Image backgroundImage { get; }

    public Label mergelevel { get; }

    /// <summary>The bag slot of the piece.</summary>
    public int index { get; set; }
}
