using System.Runtime.CompilerServices;

namespace Nimbora.Game;

/// <summary>
/// A player's interface scale multiplies a canvas's own factor, which is therefore taken once, from the canvas as it
/// was made, and never again from a factor that a setting has already scaled. A canvas made anew, as the interface is
/// after a lost connection, is taken anew.
/// </summary>
public static class CanvasScale
{
    private static readonly ConditionalWeakTable<Canvas, StrongBox<float>> bases = [];

    /// <summary>The factor that the canvas had before any setting scaled it.</summary>
    public static float BaseOf(Canvas canvas) => bases.GetValue(canvas, static made => new(made.ScaleFactor)).Value;

    public static void Apply(Canvas canvas, float baseFactor, float scale)
    {
        BaseOf(canvas);
        canvas.ScaleFactor = baseFactor * scale;
    }
}
