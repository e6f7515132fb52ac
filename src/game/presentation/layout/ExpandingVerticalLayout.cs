namespace Nimbora.Game;

/// <summary>A column that is always as wide as its widest child and as high as all of them.</summary>
public sealed class ExpandingVerticalLayout : ExpandingVerticalOrHorizontalLayoutGroup
{
    protected override LayoutSize Measure(Axis axis) =>
        axis == Axis.Horizontal ? CalculateLayoutInputHorizontal() : CalculateLayoutInputVertical();

    protected override void Arrange(Axis axis)
    {
        if (axis == Axis.Horizontal)
            SetLayoutHorizontal();
        else
            SetLayoutVertical();
    }

    private LayoutSize CalculateLayoutInputHorizontal() => CalcAlongAxis(Axis.Horizontal, isVertical: true);

    private LayoutSize CalculateLayoutInputVertical() => CalcAlongAxis(Axis.Vertical, isVertical: true);

    private void SetLayoutHorizontal() => SetChildrenAlongAxis(Axis.Horizontal, isVertical: true);

    private void SetLayoutVertical() => SetChildrenAlongAxis(Axis.Vertical, isVertical: true);
}
