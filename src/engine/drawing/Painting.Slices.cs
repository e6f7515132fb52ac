namespace Nimbora.Engine;

/// <summary>How the edges and the middle of a nine-sliced sprite cover the room between its corners.</summary>
public enum SliceFill
{
    Stretch,

    /// <summary>They repeat at the size of the corners, and the last repeat is cut short.</summary>
    Tile,
}

public static partial class Painting
{
    extension(IPainter painter)
    {
        /// <summary>
        /// Covers a rectangle with a sprite whose <see cref="Sprite.Border"/> keeps its shape, each of its pixels
        /// <paramref name="scale"/> wide. Where the corners do not fit, they shrink.
        /// </summary>
        public void DrawSliced(Sprite sprite, Rect area, float scale, Color tint, SliceFill fill = SliceFill.Stretch) =>
            painter.DrawSliced(sprite, area, scale, Matrix3x2.Identity, tint, fill);

        /// <summary>
        /// The same, with the rectangle and the scale in the space before <paramref name="toTarget"/>.
        /// </summary>
        public void DrawSliced(
            Sprite sprite, Rect area, float scale, in Matrix3x2 toTarget, Color tint,
            SliceFill fill = SliceFill.Stretch)
        {
            if (!(area.Width > 0 && area.Height > 0 && scale > 0))
                return;

            var (texels, border) = (TexelsOf(sprite.Region), sprite.Border);
            var columns = new Slicer(
                new(area.Min.X, area.Max.X, texels.Min.X, texels.Max.X), border.Left, border.Right, scale, fill);
            var rows = new Slicer(
                new(area.Min.Y, area.Max.Y, texels.Min.Y, texels.Max.Y), border.Bottom, border.Top, scale, fill);

            for (var y = 0; y < rows.Count; y++)
            {
                for (var x = 0; x < columns.Count; x++)
                {
                    var (column, row) = (columns[x], rows[y]);
                    if (column.To <= column.From || row.To <= row.From)
                        continue;

                    var source = new Rect(new(column.FromTexel, row.FromTexel), new(column.ToTexel, row.ToTexel));
                    var piece = new Rect(new(column.From, row.From), new(column.To, row.To));
                    DrawPiece(painter, sprite.Texture, source, piece, toTarget, tint);
                }
            }
        }
    }

    /// <summary>A stretch of one axis, and the texels that cover it.</summary>
    private readonly record struct Slice(float From, float To, float FromTexel, float ToTexel);

    /// <summary>Cuts one axis into its first border, the middle or its repeats, and its last border.</summary>
    private readonly struct Slicer
    {
        private readonly Slice whole;
        private readonly Slice middle;
        private readonly float step;

        public Slicer(Slice whole, float firstBorder, float lastBorder, float scale, SliceFill fill)
        {
            var direction = MathF.Sign(whole.ToTexel - whole.FromTexel);
            scale = MathF.Min(scale, (whole.To - whole.From) / (firstBorder + lastBorder));
            this.whole = whole;
            middle = new Slice(
                whole.From + firstBorder * scale,
                whole.To - lastBorder * scale,
                whole.FromTexel + firstBorder * direction,
                whole.ToTexel - lastBorder * direction);

            var room = middle.To - middle.From;
            var repeat = MathF.Abs(middle.ToTexel - middle.FromTexel) * scale;
            step = fill == SliceFill.Tile && repeat > 0 ? repeat : room;
            Count = 2 + (room > 0 ? (int)MathF.Ceiling(room / step) : 0);
        }

        public int Count { get; }

        public Slice this[int index] =>
            index == 0 ? new(whole.From, middle.From, whole.FromTexel, middle.FromTexel)
            : index == Count - 1 ? new(middle.To, whole.To, middle.ToTexel, whole.ToTexel)
            : Repeat(index - 1);

        private Slice Repeat(int index)
        {
            var from = middle.From + index * step;
            var to = MathF.Min(middle.From + (index + 1) * step, middle.To);
            return new(from, to, middle.FromTexel, float.Lerp(middle.FromTexel, middle.ToTexel, (to - from) / step));
        }
    }
}
