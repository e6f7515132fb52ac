namespace Nimbora.Art;

/// <summary>
/// What a painter is given: the sheet so far, the values after its name on the <c>paint</c> line, and which of that
/// line's sprites, the frames of an animation as a rule, it is to paint.
/// </summary>
internal sealed record Easel(Sheet Sheet, string[] Settings, int Frame, int Frames)
{
    public Palette Palette => Sheet.Palette;

    /// <summary>By convention the first three values are the size and a seed.</summary>
    public int Width => Number(0);

    public int Height => Number(1);

    public int Seed => Number(2);

    public int Number(int place) => place < Settings.Length
        ? int.Parse(Settings[place])
        : throw new FormatException($"this painter takes at least {place + 1} values");
}
