namespace Nimbora.Art;

// Each of these makes a new picture.
internal sealed partial class Picture
{
    public Picture Copy() => Padded(0, 0, 0, 0);

    /// <summary>With clear margins; a negative one crops.</summary>
    public Picture Padded(int left, int top, int right, int bottom) =>
        new(left + Width + right, top + Height + bottom, (x, y) => this[x - left, y - top]);

    public Picture Flipped() => new(Width, Height, (x, y) => this[Width - 1 - x, y]);

    /// <summary>With rows and columns exchanged, which lets any effect along x work along y.</summary>
    public Picture Transposed() => new(Height, Width, (x, y) => this[y, x]);

    /// <summary>Followed by its mirror image, the two sharing so many columns.</summary>
    public Picture Mirrored(int shared)
    {
        var whole = 2 * Width - shared;
        return new Picture(whole, Height, (x, y) => this[Math.Min(x, whole - 1 - x), y]);
    }

    public Picture Recoloured(Func<Rgba, Rgba> change) =>
        new(Width, Height, (x, y) => IsPainted(x, y) ? change(this[x, y]) : default);

    /// <summary>One pixel larger on every side, with a line around all that is painted.</summary>
    public Picture Outlined(Rgba colour) => new(Width + 2, Height + 2, (x, y) =>
        IsPainted(x - 1, y - 1) ? this[x - 1, y - 1]
        : IsPainted(x - 2, y - 1) || IsPainted(x, y - 1) || IsPainted(x - 1, y - 2) || IsPainted(x - 1, y) ? colour
        : default);

    /// <summary>Laid over another picture, whose upper left corner is at a point of this one.</summary>
    public Picture Over(Picture below, int left, int top) =>
        new(Width, Height, (x, y) => this[x, y].Over(below[x - left, y - top]));

    /// <summary>Over a copy of its own shape that is moved right and down.</summary>
    public Picture WithDropShadow(Rgba colour, int right, int down)
    {
        var result = Recoloured(_ => colour).Padded(right, down, 0, 0);
        result.Stamp(this, 0, 0);
        return result;
    }

    /// <summary>Standing in the middle of an oval of shade.</summary>
    public Picture WithGroundShadow(Rgba colour, int across, int down)
    {
        var margin = Math.Max(0, across - Width + 1) / 2;
        var result = new Picture(Width + 2 * margin, Height + down / 2);
        result.Ellipse(colour, (result.Width - across) / 2f, result.Height - down, across, down);
        result.Stamp(this, margin, 0);
        return result;
    }

    /// <summary>Its shape cast in metal: bright above and dark below, with edges that catch the light.</summary>
    public Picture Bevelled(Ramp metal) => new(Width, Height, (x, y) =>
    {
        var top = metal.Length - 1;
        return !IsPainted(x, y) ? default
            : !IsPainted(x, y - 1) ? metal[top]
            : !IsPainted(x, y + 1) ? metal[top - 4]
            : !IsPainted(x - 1, y) ? metal[y < Height * 0.6f ? top : top - 1]
            : !IsPainted(x + 1, y) || !IsPainted(x + 1, y + 1) ? metal[top - 3]
            : metal[y + (x + y) % 2 * 2 < Height * 0.55f ? top - 1 : top - 2];
    });
}
