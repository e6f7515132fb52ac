using Microsoft.Xna.Framework.Graphics;

namespace Nimbora.Desktop;

/// <summary>A texture on the graphics device, its alpha multiplied in, and how it is to be sampled.</summary>
internal class DeviceTexture(Texture2D texture, SamplerState sampler) : ITexture, IDisposable
{
    public Texture2D Texture => texture;

    public SamplerState Sampler => sampler;

    public int Width => texture.Width;

    public int Height => texture.Height;

    public void Dispose() => texture.Dispose();
}

internal sealed class DeviceTarget(RenderTarget2D target)
    : DeviceTexture(target, SamplerState.PointClamp), IRenderTarget
{
    public RenderTarget2D Target => target;
}
