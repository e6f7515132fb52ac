namespace Nimbora.Game;

public static class JoystickTouch
{
    /// <summary>Where a touch lies in a canvas's space. A canvas covers the screen, so that is screen pixels.</summary>
    public static Vector2 TouchPosition(this Canvas canvas, int touchIndex) =>
        canvas.Stage.Input.Touches[touchIndex].Position;
}
