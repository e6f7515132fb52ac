namespace Nimbora.Game;

public static partial class Layouts
{
    private static readonly Insets WindowPadding = new(22, 14, 22, 26);

    /// <summary>A window that stays where it is, and that only its panel's logic closes.</summary>
    public static SceneObject Window(string? title, Anchor anchor, params ReadOnlySpan<IScenePart> content) =>
        WindowFrame(title == null ? [] : [Title(title)], content).Named(title ?? nameof(Window)).At(anchor, Theme.Gap);

    /// <summary>A window that the player drags about and closes. It belongs in <see cref="Windows"/>.</summary>
    public static SceneObject MovableWindow(string title, Anchor anchor, params ReadOnlySpan<IScenePart> content)
    {
        var mover = new UIMovableWindow();
        var header = Row(Theme.Gap,
            new SceneObject("Counterweight").Sized(Theme.SmallControlHeight),
            Title(title).Growing(),
            SmallButton("icons/cross", Theme.Danger).Named("Close").Doing(mover.OnClose));
        return Column(0, WindowFrame([header], content).Growing(Axes.Both).With(mover))
            .Named(title).At(anchor, Theme.Gap).With(new UIKeepInScreen());
    }

    /// <summary>The layer in which the window that was pressed last comes to the front.</summary>
    public static SceneObject Windows(params ReadOnlySpan<IScenePart> windows) =>
        Layer(UIMovableWindow.LayerName, windows);

    /// <summary>Dims all that lies beneath, and keeps pointers from it.</summary>
    public static SceneObject Modal(params ReadOnlySpan<IScenePart> children) =>
        Layer(nameof(Modal), children).With(new Image { Color = Theme.Veil });

    /// <summary>A column in a light frame, for what lies over the world.</summary>
    public static SceneObject Panel(params ReadOnlySpan<IScenePart> content) =>
        Column(Theme.TightGap, content).Framed("ui/panel", new Insets(12));

    /// <summary>A column sunk into its window.</summary>
    public static SceneObject Well(params ReadOnlySpan<IScenePart> content) =>
        Column(Theme.TightGap, content).Framed("ui/well", new Insets(Theme.Gap));

    /// <summary>The frame of a tooltip.</summary>
    public static SceneObject Note(params ReadOnlySpan<IScenePart> content) =>
        Column(Theme.TightGap, content).Framed("ui/tooltip", new Insets(12, 10, 12, 10), blocksPointer: false);

    /// <summary>A dark band that makes a text readable over anything.</summary>
    public static SceneObject Ribbon(Label text) =>
        Column(0, text.Centred()).Framed("ui/ribbon", new Insets(40, 8, 40, 8), blocksPointer: false);

    private static SceneObject WindowFrame(ReadOnlySpan<IScenePart> header, ReadOnlySpan<IScenePart> content) =>
        Column(Theme.Gap, [.. header, KeyTrim(), .. content])
            .Framed("ui/window", header.IsEmpty ? WindowPadding with { Top = WindowPadding.Left } : WindowPadding);
}
