namespace Nimbora.Game;

public static partial class Debug
{
    public static bool isDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>Draws a line over the world for so many seconds, in a development build only.</summary>
    public static void DrawLine(Vector2 start, Vector2 end, Color color, float duration = 0)
    {
        if (isDebugBuild)
            Stage.Current.Service<DebugLines>().Add(start, end, color, duration);
    }

    public static void DrawRay(Vector2 start, Vector2 direction, Color color, float duration = 0) =>
        DrawLine(start, start + direction, color, duration);
}
