namespace Nimbora.Game;

/// <summary>
/// The shared widgets, as functions that nest into a tree. Each makes a dormant object and returns the part of it
/// that a panel's logic works with. Texts are keys of the translation table; one that it lacks shows as it is.
/// </summary>
public static partial class Layouts
{
    /// <summary>The root of a tree: it covers the window and is scaled to suit it.</summary>
    public static Canvas Canvas(string name, int order, params ReadOnlySpan<IScenePart> children)
    {
        var canvas = Make(name, new Canvas { Order = order, Fit = Theme.ScaleFor }).Holding(children);
        canvas.SceneObject.Tag = UITags.Canvas;
        return canvas;
    }

    /// <summary>Fills its parent, and leaves its children to their anchors.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<IScenePart> children) =>
        new SceneObject(name).At(Anchor.Fill).Holding(children);

    /// <summary>Gives a panel's component an object of its own, a layer that holds the panel's tree.</summary>
    public static SceneObject Host(Component panel, params ReadOnlySpan<IScenePart> children) =>
        Layer(panel.GetType().Name, children).With(panel);

    /// <summary>From the top down. Members with no width of their own fill the column.</summary>
    public static SceneObject Column(float gap, params ReadOnlySpan<IScenePart> children) =>
        Make(nameof(Column), new StackLayout(Axis.Vertical) { Gap = gap, Stretches = true })
            .Holding(children).SceneObject;

    /// <summary>From left to right, with the members' middles in line.</summary>
    public static SceneObject Row(float gap, params ReadOnlySpan<IScenePart> children) =>
        Make(nameof(Row), new StackLayout(Axis.Horizontal) { Gap = gap, Alignment = Anchor.Left })
            .Holding(children).SceneObject;

    /// <summary>Cells the size of an item slot; with zero columns, as many as fit.</summary>
    public static SceneObject Grid(int columns, params ReadOnlySpan<IScenePart> children) => new SceneObject(
        nameof(Grid),
        new Widget(),
        new GridLayout { CellSize = new(Theme.SlotSize), Gap = new(Theme.TightGap), Columns = columns })
        .Holding(children);

    /// <summary>Takes the room that a row or column has to spare.</summary>
    public static SceneObject Spacer() => new SceneObject(nameof(Spacer)).Growing(Axes.Both);

    /// <summary>One line, or as many as the text has line breaks.</summary>
    public static Label Label(string text = "", TextRole? role = null)
    {
        var (face, size, color, effect, bold) = role ?? Theme.Body;
        var label = Make(nameof(Label), new Label
        {
            Text = Translated(text),
            Face = face,
            FontSize = size,
            Color = color,
            Effect = effect,
            Bold = bold,
        });
        KeepTranslated(label, text);
        return label;
    }

    /// <summary>Running text, which wraps.</summary>
    public static Label Paragraph(string text = "", TextRole? role = null, float maxWidth = Theme.LineLength)
    {
        var label = Label(text, role);
        (label.Wraps, label.MaxWidth, label.Alignment) = (true, maxWidth, TextAlignment.TopLeft);
        return label;
    }

    public static Label Title(string text) => Label(text, Theme.Title).Centred();

    /// <summary>A sprite at the size of the interface's art, which pointers pass through.</summary>
    public static Image Icon(string sprite) => Art(sprite, ImageMode.Centred, blocksPointer: false);

    /// <summary>A band of Greek keys across a column.</summary>
    public static Image KeyTrim()
    {
        var trim = Art("ui/key_trim", ImageMode.Tiled, blocksPointer: false);
        return trim.Sized(0, trim.Sprite!.PixelSize.Y * Theme.Pixel);
    }

    private static T Make<T>(string name, T component) where T : Component =>
        new SceneObject(name, new Widget()).Add(component);

    private static string Translated(string key) => LocalizationSystem.LoadLine(key);

    /// <summary>A text built from a key follows a change of language, until its panel writes one of its own.</summary>
    private static void KeepTranslated(Label label, string key)
    {
        if (key.Any(char.IsLetter))
            label.SceneObject.Add(new ReferenceLocalizer(key, label.Text));
    }

    private static Sprite SpriteNamed(string name) => Stage.Current.Resources.LoadSprite(name);

    private static Image Art(string sprite, ImageMode mode = ImageMode.Sliced, bool blocksPointer = true) =>
        Make(sprite, NewImage(sprite, mode, blocksPointer));

    /// <summary>Draws a nine-slice frame behind a row or column, which keeps its members inside the padding.</summary>
    private static SceneObject Framed(this SceneObject stack, string sprite, Insets padding, bool blocksPointer = true)
        => stack.Padded(padding).With(NewImage(sprite, ImageMode.Sliced, blocksPointer));

    private static Image NewImage(string sprite, ImageMode mode, bool blocksPointer) =>
        new() { Sprite = SpriteNamed(sprite), Mode = mode, PixelScale = Theme.Pixel, BlocksPointer = blocksPointer };
}
