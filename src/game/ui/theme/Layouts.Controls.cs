namespace Nimbora.Game;

public static partial class Layouts
{
    /// <summary>A button whose caption is the first label among its children.</summary>
    public static Button Button(string caption, ButtonRole? role = null)
    {
        role ??= Theme.Plain;
        return Pressable(Row(Theme.Gap, Label(caption, role.Caption)).Centred(), role.Sprites, new(18, 0, 18, 2))
            .Named(caption).AtLeast(0, Theme.ControlHeight);
    }

    /// <summary>A square button for one of the large icons, such as those of the menu bar.</summary>
    public static Button IconButton(string icon, ButtonRole? role = null) => SquareButton(icon, role, Theme.SlotSize);

    /// <summary>A square button for a small sign, such as a plus or an arrow.</summary>
    public static Button SmallButton(string icon, ButtonRole? role = null) =>
        SquareButton(icon, role, Theme.SmallControlHeight);

    public static InputField InputField(string placeholder = "", FieldContent content = FieldContent.Line)
    {
        var frame = Art("ui/field").AtLeast(80, Theme.ControlHeight);
        var field = new InputField
        {
            Content = content,
            Padding = new Insets(12, Theme.Gap, 12, Theme.Gap),
            SelectionColor = Theme.Selection,
            Label = { FontSize = Theme.Body.Size, Color = Theme.Bright },
            Placeholder = { FontSize = Theme.Body.Size, Color = Theme.Hint, Text = Translated(placeholder) },
        };
        field.Looks.AddRange(Changing(frame), Dimming(field.Label));
        if (placeholder.Any(char.IsLetter))
            frame.SceneObject.Add(new ReferenceLocalizer(field.Placeholder, placeholder));
        return frame.SceneObject.Add(field);
    }

    public static Toggle Toggle(string caption, bool isOn = false)
    {
        var (tick, text) = (Icon("ui/tick").At(Anchor.Centre), Label(caption));
        var box = Art("ui/field").Sized(26, 26).Holding(tick);

        // The padding makes even a toggle without a caption as wide as a finger.
        var row = Row(Theme.Gap, box, text).Padded(new Insets(0, 0, 10, 0))
            .Named(caption).AtLeast(0, Theme.SmallControlHeight);
        return row.With(new ClickSound()).Add(new Toggle
        {
            Mark = tick.SceneObject,
            IsOn = isOn,
            Looks = { Changing(box), Dimming(tick), Dimming(text) },
        });
    }

    public static Slider Slider(float min = 0, float max = 1, float value = 0)
    {
        var (fill, handle) = (Fill(Theme.Progress), Art("ui/handle").Sized(18, 26));
        return new SceneObject(nameof(Slider)).AtLeast(160, Theme.SmallControlHeight)
            .Holding(
                Art("ui/bar").Sized(0, 14).At(Anchor.Centre.Spanning(Axis.Horizontal, 0, 1)).Holding(fill),
                Layer("Track", handle).At(Anchor.Fill, new Insets(9, 0, 9, 0)))
            .Add(new Slider
            {
                Fill = fill,
                Handle = handle.Widget,
                Min = min,
                Max = max,
                Value = value,
                Looks = { Changing(handle), Dimming(fill) },
            });
    }

    /// <summary>A slider that only shows its value, with a text over it if one is given.</summary>
    public static Slider Bar(BarRole role, Label? status = null)
    {
        var fill = Fill(role);
        var frame = Art("ui/bar").AtLeast(80, Theme.BarHeight).Holding(fill);
        if (status != null)
            frame.Holding(status.Centred().At(Anchor.Fill));
        return frame.SceneObject.Add(new Slider { Fill = fill, Interactable = false });
    }

    private static Image Fill(BarRole role) =>
        Art(role.Fill, ImageMode.Stretch, blocksPointer: false).At(Anchor.Fill, 2 * Theme.Pixel);

    private static Button SquareButton(string icon, ButtonRole? role, float side) =>
        Pressable(Row(0, Icon(icon)).Centred(), (role ?? Theme.Plain).Sprites, new(0, 0, 0, 2))
            .Named(icon).Sized(side, side);

    /// <summary>Turns a row into a button: a frame that follows its state, and content that dims with it.</summary>
    private static Button Pressable(SceneObject row, string sprites, Insets padding)
    {
        var button = new Button();
        button.Looks.AddRange(row.FindAllInChildren<Graphic>().Select(Dimming));
        button.Looks.Add(Changing(row.Framed(sprites, padding).Get<Image>()));
        return row.With(new ClickSound()).Add(button);
    }

    /// <summary>The sprites of a control's other states are named after its normal one, in the same atlas.</summary>
    private static ControlLook Changing(Image image) => new(image)
    {
        HoveredSprite = SpriteNamed($"ui/{image.Sprite!.Name}_hover"),
        PressedSprite = SpriteNamed($"ui/{image.Sprite.Name}_pressed"),
        DisabledSprite = SpriteNamed($"ui/{image.Sprite.Name}_disabled"),
    };

    private static ControlLook Dimming(Graphic graphic) => new(graphic) { DisabledTint = Theme.DisabledTint };
}
