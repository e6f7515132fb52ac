namespace Nimbora.Game;

/// <summary>A picker: a scroll view passes its entries through a few fixed rows, the middle one highlighted.</summary>
public sealed class visualRectEffect : Component
{
    private const float HighlightBelow = 0.05f;

    public string[] strings { get; set; } = [];

    public required Label[] texts { get; init; }

    public required Widget[] transforms { get; init; }

    public required ScrollView rect { get; init; }

    public required Widget content { get; init; }

    /// <summary>How dim and narrow a row is, from the first row at 0 to the last at 1.</summary>
    public required Curve effectCurve { get; init; }

    public float minAlpha { get; init; } = 20f / 255;

    public float maxAlpha { get; init; } = 1;

    public float minWidth { get; init; } = 218.1296f;

    public float maxWidth { get; init; } = 241.7946f;

    /// <summary>The height of a row.</summary>
    public float height { get; init; } = 46;

    protected override void OnFirstFrame()
    {
        for (var row = 0; row < texts.Length; row++)
        {
            var effect = Math.Clamp(effectCurve.At(texts.Length > 1 ? row / (texts.Length - 1f) : 0.5f), 0, 1);
            (texts[row].Color, transforms[row].Width) = effect < HighlightBelow
                ? (Color.Red, maxWidth)
                : (new Color(1, 1, 1, float.Lerp(maxAlpha, minAlpha, effect)), float.Lerp(maxWidth, minWidth, effect));
        }

        content.Height = height * strings.Length - 1;
    }

    protected override void FrameUpdate()
    {
        var last = strings.Length - 1;
        var selected = last - (int)MathF.Round(rect.VerticalPosition * last);
        var first = selected - (texts.Length - 1) / 2;
        for (var row = 0; row < texts.Length; row++)
            texts[row].Text = strings.ElementAtOrDefault(first + row) ?? "";
    }
}
