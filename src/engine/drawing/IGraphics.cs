namespace Nimbora.Engine;

/// <summary>A texture that can be painted on, and then shown like any other.</summary>
public interface IRenderTarget : ITexture, IDisposable;

/// <summary>The graphics device. A dedicated server has none.</summary>
public interface IGraphics
{
    IRenderTarget CreateTarget(int width, int height);

    /// <summary>
    /// Starts painting on a target, or on the screen when there is none. The painter serves until
    /// <see cref="End"/>, and decodes an <see cref="ImageFile"/> when it first meets it.
    /// </summary>
    IPainter Begin(IRenderTarget? target, Color background);

    void End();
}
