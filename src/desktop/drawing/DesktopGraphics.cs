/*
 * Directs drawing to a render target, or to the window when the target is null, through one shared
 * painter. Each Begin needs an End before the next, or quads still waiting would land on the wrong
 * target.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Nimbora.Desktop;

internal sealed class DesktopGraphics(GraphicsDevice device) : IGraphics, IDisposable
{
    private readonly BatchPainter painter = new(device);

    public IRenderTarget CreateTarget(int width, int height) => new DeviceTarget(new RenderTarget2D(
        device, width, height, mipMap: false, SurfaceFormat.Color, DepthFormat.None,
        preferredMultiSampleCount: 0, RenderTargetUsage.PreserveContents));

    public IPainter Begin(IRenderTarget? target, Color background)
    {
        device.SetRenderTarget(((DeviceTarget?)target)?.Target);
        device.Clear(BatchPainter.Premultiplied(background));
        painter.Begin();
        return painter;
    }

    public void End() => painter.Flush();

    public void Dispose() => painter.Dispose();
}
