namespace Nimbora.Engine.Tests;

/// <summary>A stage with one canvas of 1280 by 720. At size 20 a character is 10 wide and a line 24 high.</summary>
public abstract class CanvasStage : TestStage
{
    protected CanvasStage() => Canvas = Add(new Canvas());

    protected Canvas Canvas { get; }

    /// <summary>Puts components on a new object, at a rectangle counted from its parent's lower left.</summary>
    protected Widget Put(Rect area, params Component[] parts) => Put(Canvas.Widget, area, parts);

    protected static Widget Put(Widget parent, Rect area, params Component[] parts) =>
        Put(parent, new Widget { Anchor = Anchor.BottomLeft, AnchoredPosition = area.Min, Size = area.Size }, parts);

    protected static Widget Put(Widget parent, Widget widget, params Component[] parts) =>
        parent.SceneObject.AddChild(new SceneObject("Widget", [widget, .. parts])).Widget;

    protected static void AssertCovers(Rect expected, Widget widget) =>
        Assert.Equal(expected, new Rect(Vector2.Round(widget.ScreenRect.Min), Vector2.Round(widget.ScreenRect.Max)));
}
