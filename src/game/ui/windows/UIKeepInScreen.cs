namespace Nimbora.Game;

/// <summary>Pushes its widget back onto the screen. One that is too large keeps to the left or bottom edge.</summary>
public sealed class UIKeepInScreen : WidgetPart
{
    protected override void LateFrameUpdate()
    {
        Stage.RebuildLayouts();
        var area = Widget.ScreenRect;
        var corner = Vector2.Max(Vector2.Zero, Vector2.Min(area.Min, Stage.Screen.Size - area.Size));
        if (corner - area.Min is { IsNearlyZero: false } step)
            Transform.Position += step;
        Transform.Depth = 0;
    }
}
