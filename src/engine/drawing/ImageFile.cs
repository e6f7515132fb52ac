using System.Buffers.Binary;

namespace Nimbora.Engine;

/// <summary>
/// A PNG in the content folder. Loading reads only its size, so a server can hold sprites for next to nothing; the
/// graphics device reads the pixels when they are first drawn.
/// </summary>
public sealed class ImageFile : ITexture, IResource<ImageFile>
{
    private ImageFile(ResourceFile file, int width, int height) => (File, Width, Height) = (file, width, height);

    public static string Extension => ".png";

    public ResourceFile File { get; }

    public int Width { get; }

    public int Height { get; }

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static ImageFile Load(ResourceFile file)
    {
        using var stream = System.IO.File.OpenRead(file.FullPath);
        Span<byte> header = stackalloc byte[24];
        if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length
            || !header.StartsWith(Signature))
            throw new InvalidDataException("the file is not a PNG image");

        return new ImageFile(
            file, BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }

    public bool Contains(TextureRegion region) => region is { X: >= 0, Y: >= 0, Width: > 0, Height: > 0 }
        && region.Width <= Width - region.X && region.Height <= Height - region.Y;

    public override string ToString() => File.Path + Extension;
}
