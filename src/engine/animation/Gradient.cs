namespace Nimbora.Engine;

/// <summary>Colours that blend from stop to stop. The outer ones reach on; without stops it is white.</summary>
public sealed class Gradient(params IEnumerable<(float Position, Color Color)> stops)
{
    private readonly (float Position, Color Color)[] stops = [.. stops.OrderBy(stop => stop.Position)];

    public Color At(float position)
    {
        for (var i = 0; i < stops.Length; i++)
        {
            if (position >= stops[i].Position)
                continue;
            if (i == 0)
                return stops[0].Color;

            var (from, to) = (stops[i - 1], stops[i]);
            return Color.Lerp(from.Color, to.Color, (position - from.Position) / (to.Position - from.Position));
        }

        return stops.Length > 0 ? stops[^1].Color : Color.White;
    }
}
