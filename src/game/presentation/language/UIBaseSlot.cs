using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>A row that is chosen by a tap: a picture and a name.</summary>
public sealed class UIBaseSlot : Component
{
    public required Button button { get; init; }

    public required Label text { get; init; }

    public required Image image { get; init; }

    public static UIBaseSlot Row()
    {
        var (image, text) = (Icon("icons/lang_en"), Label());
        text.IsRich = false;
        var button = RowButton(image, text.Growing());
        var slot = new UIBaseSlot { button = button, text = text, image = image };
        button.SceneObject.With(slot);
        return slot;
    }
}
