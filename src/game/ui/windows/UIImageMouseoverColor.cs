namespace Nimbora.Game;

/// <summary>Gives an image another colour while a pointer is over this object.</summary>
public sealed class UIImageMouseoverColor : Component, IHoverable
{
    private Color defaultColor;
    private int pointers;

    public required Image image { get; init; }

    public Color highlightColor { get; init; } = Color.White;

    public void OnPointerEnter(Pointer pointer)
    {
        // A second finger must not take the highlight for the colour to go back to.
        if (pointers++ == 0)
            (defaultColor, image.Color) = (image.Color, highlightColor);
    }

    public void OnPointerExit(Pointer pointer)
    {
        if (pointers > 0 && --pointers == 0)
            image.Color = defaultColor;
    }
}
