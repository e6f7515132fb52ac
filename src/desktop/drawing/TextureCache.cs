using Microsoft.Xna.Framework.Graphics;

namespace Nimbora.Desktop;

/// <summary>Finds the device's copy of a texture, and uploads an image file when it is first asked for.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<ImageFile, DeviceTexture> images = [];
    private readonly DeviceTexture white = Plain(device, Xna.Color.White);

    public DeviceTexture this[ITexture? texture] => texture switch
    {
        null => white,
        ImageFile image => images.GetValueOrDefault(image) ?? (images[image] = Upload(image)),
        _ => (DeviceTexture)texture,
    };

    public void Dispose()
    {
        white.Dispose();
        foreach (var image in images.Values)
            image.Dispose();
    }

    private static DeviceTexture Plain(GraphicsDevice device, Xna.Color color)
    {
        var texture = new Texture2D(device, 1, 1);
        texture.SetData([color]);
        return new DeviceTexture(texture, SamplerState.PointClamp);
    }

    /// <summary>A broken image is reported once, and draws as nothing from then on.</summary>
    private DeviceTexture Upload(ImageFile image)
    {
        try
        {
            var texture = Texture2D.FromFile(device, image.File.FullPath, DefaultColorProcessors.PremultiplyAlpha);
            return new DeviceTexture(texture, SamplerState.PointClamp);
        }
        catch (Exception exception)
        {
            Log.Exception(new ContentException(image.ToString(), $"the picture cannot be read ({exception.Message})"));
            return Plain(device, Xna.Color.Transparent);
        }
    }
}
