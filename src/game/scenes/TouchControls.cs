namespace Nimbora.Game;

/// <summary>The controls that only phones and tablets have.</summary>
public static class TouchControls
{
    /// <summary>A phone's stick spans a third of its height, where a thumb reaches across it without a stretch.</summary>
    private static float PixelScale => Theme.Device == DeviceType.Phone ? 2 : 3;

    private static float CornerMargin => Theme.Device == DeviceType.Phone ? 20 : 48;

    /// <summary>The joystick, for the lower left corner of the heads-up canvas.</summary>
    public static SceneObject CreateJoystick()
    {
        var (area, back) = Disc("ui/joystick_base");
        var (stick, handle) = Disc("ui/joystick_handle");
        (area.Anchor, area.Pivot, area.Margin) = (Anchor.BottomLeft, new Vector2(0.5f), new Insets(CornerMargin));
        area.AnchoredPosition = area.Size / 2;
        var joystick = new SceneObject("Joystick", area, back, new Joystick
        {
            StickRect = stick,
            backImage = back,
            stickImage = handle,
            maxDistance = 1.2f,
            OnPressScale = 1.15f,
            Duration = 0.2f,
            NormalColor = Color.White with { A = 0.6f },
        });
        joystick.AddChild(new SceneObject("Stick", stick, handle));
        return joystick;
    }

    private static (Widget, Image) Disc(string spritePath)
    {
        var sprite = Stage.Current.Resources.LoadSprite(spritePath);
        return (new Widget { Size = sprite.PixelSize * PixelScale }, new Image { Sprite = sprite });
    }
}
