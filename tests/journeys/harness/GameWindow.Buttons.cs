namespace Nimbora.Journeys;

internal sealed partial class GameWindow
{
    /// <summary>The width of the narrowest blue button, in pixels.</summary>
    public const int NarrowestButton = 90;

    private static readonly Rgba ButtonRim = new(0xf5, 0xc9, 0x51);
    private static readonly Rgba ButtonFace = new(0x1a, 0x4f, 0x8a);

    /// <summary>
    /// The upper left corners of the blue buttons that can be pushed, which are known by their gold rims.
    /// </summary>
    public static IEnumerable<(int X, int Y)> PrimaryButtons(Picture picture)
    {
        for (var y = 1; y < picture.Height - 6; y++)
        {
            for (int x = 0, run = 0; x < picture.Width; x++)
            {
                var isRim =
                    picture[x, y] == ButtonRim && picture[x, y - 1] != ButtonRim && picture[x, y + 5] == ButtonFace;
                run = isRim ? run + 1 : 0;
                if (run == NarrowestButton)
                    yield return (x - run, y);
            }
        }
    }
}
