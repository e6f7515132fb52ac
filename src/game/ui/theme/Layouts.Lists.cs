namespace Nimbora.Game;

/// <summary>A short text in a corner of a slot. It is shown by making <paramref name="SceneObject"/> active.</summary>
public sealed record SlotBadge(SceneObject SceneObject, Label Text) : IScenePart;

/// <summary>The parts of an item slot. Button, icon and tooltip share the object inside the frame.</summary>
public sealed record SlotParts(
    SceneObject SceneObject, Button Button, Image Icon, UIShowToolTip ToolTip, SlotBadge Amount, SlotBadge Merge)
    : IScenePart;

public static partial class Layouts
{
    private const float ScrollBarWidth = 16;

    /// <summary>An empty slot: its icon is clear until a panel gives it a sprite and a colour.</summary>
    /// <param name="toolTip">A trigger of some special kind, in place of the plain one.</param>
    public static SlotParts Slot(UIShowToolTip? toolTip = null)
    {
        var frame = Art("ui/slot").Sized(Theme.SlotSize, Theme.SlotSize);
        return SlotOf(frame, frame, SlotIcon(), toolTip);
    }

    public static SlotBadge Badge(Anchor corner)
    {
        var text = Label("", Theme.Overlay);
        var backing = Row(0, text).Framed("ui/badge", new Insets(3, 0, 3, 0), blocksPointer: false);
        return new SlotBadge(backing.At(corner, 2 * Theme.Pixel).Hidden(), text);
    }

    /// <summary>A row of a list that only shows things, or holds buttons of its own.</summary>
    public static SceneObject ListRow(params ReadOnlySpan<IScenePart> cells) =>
        Row(Theme.Gap, cells).Framed("ui/row", RowPadding).AtLeast(0, Theme.ControlHeight);

    /// <summary>A row of a list that is chosen by a click anywhere on it.</summary>
    public static Button RowButton(params ReadOnlySpan<IScenePart> cells) =>
        Pressable(Row(Theme.Gap, cells), "ui/row", RowPadding).AtLeast(0, Theme.ControlHeight);

    /// <summary>A well of some height, in which a column or grid scrolls up and down.</summary>
    public static ScrollView ScrollView(float height, SceneObject content)
    {
        var handle = Art("ui/handle").At(Anchor.Fill);
        var bar = Layer("Scroll bar", handle).Sized(ScrollBarWidth).At(Anchor.RightEdge, Theme.TightGap)
            .Add(new Slider { Direction = Axis.Vertical, Handle = handle.Widget });

        // The bar is too thin for a finger, which drags the list itself.
        bar.Interactable = !Theme.IsTouch;
        if (bar.Interactable)
            bar.Looks.Add(Changing(handle));

        var viewport = Layer("Viewport", content.At(Anchor.TopEdge))
            .At(Anchor.Fill, new Insets(6) with { Right = ScrollBarWidth + Theme.Gap });
        return Art("ui/well").AtLeast(0, height).Holding(viewport, bar).SceneObject
            .Add(new ScrollView { Content = content.Widget, VerticalBar = bar });
    }

    /// <summary>A row of tabs over the page of the chosen one.</summary>
    public static TabBar Tabs(params (string Title, SceneObject Page)[] pages)
    {
        var tabs = pages.Select(page => Tab(page.Title, page.Page)).ToArray();
        return Column(Theme.Gap, [Row(0, [.. tabs.Select(tab => tab.Button)]), .. pages.Select(page => page.Page)])
            .Add(new TabBar(tabs));
    }

    /// <summary>
    /// A tab on its own, for a window that marks the tab on show by making its button the one that cannot be pressed.
    /// </summary>
    public static Button TabButton(string title)
    {
        var caption = Label(title, Theme.Plain.Caption);
        var face = Row(0, caption).Centred();
        var chosen = Changing(face.Framed("ui/tab", TabPadding).Get<Image>()) with
        {
            DisabledSprite = SpriteNamed("ui/tab_chosen"),
        };
        var button = new Button { Looks = { chosen, new ControlLook(caption) { DisabledTint = Theme.Gold } } };
        return face.With(new ClickSound()).Add(button).Named(title).AtLeast(0, Theme.ControlHeight);
    }

    private static Insets TabPadding => new(14, 2, 14, 0);

    private static Insets RowPadding => new(10, Theme.TightGap, Theme.Gap, Theme.TightGap);

    /// <summary>The <paramref name="rim"/> is what shows the button's state.</summary>
    private static SlotParts SlotOf(Image back, Image rim, Image icon, UIShowToolTip? toolTip = null)
    {
        var button = new Button { Looks = { Changing(rim), Dimming(icon) } };
        var (amount, merge) = (Badge(Anchor.BottomRight), Badge(Anchor.TopLeft));
        toolTip ??= new UIShowToolTip();
        merge.Text.Color = Theme.Gold;
        back.Holding(icon.With(button, toolTip).Holding(amount, merge));
        return new SlotParts(back.SceneObject, button, icon, toolTip, amount, merge);
    }

    private static TabBar.Tab Tab(string title, SceneObject page)
    {
        var highlight = Art("ui/tab_chosen").At(Anchor.Fill);
        var face = Row(0, highlight, Label(title, Theme.Plain.Caption)).Centred();
        var button = Pressable(face, "ui/tab", TabPadding).Named(title).AtLeast(0, Theme.ControlHeight);
        return new TabBar.Tab(button.Growing(), highlight.SceneObject, page);
    }
}
