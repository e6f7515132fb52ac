namespace Nimbora.Game;

public static partial class Layouts
{
    /// <summary>A nine-slice frame on its own.</summary>
    public static Image Frame(string sprite) => Art(sprite);

    /// <summary>The picture in a slot, which is clear until a panel gives it a sprite and a colour.</summary>
    public static Image SlotIcon() =>
        Make("Icon", new Image { Mode = ImageMode.Centred, PixelScale = Theme.Pixel, Color = Color.Clear })
            .At(Anchor.Fill);

    /// <summary>A creature's name, shown as it is and cut short where it does not fit.</summary>
    public static Label NameLabel()
    {
        var label = Label("", Theme.Heading with { Size = 17 });
        (label.IsRich, label.Overflow) = (false, TextOverflow.Ellipsis);
        return label;
    }

    /// <summary>An empty slot in a bronze ring, for a thumb. It takes whatever size it is given.</summary>
    public static SlotParts RoundSlot()
    {
        var (rim, icon) = (Art("ui/round", ImageMode.Stretch).At(Anchor.Fill), SlotIcon());
        return SlotOf(Art("ui/round_back", ImageMode.Stretch), rim, icon.Holding(rim));
    }

    public static Button RoundButton(string icon)
    {
        var (rim, sign) = (Art("ui/round", ImageMode.Stretch).At(Anchor.Fill), Icon(icon).At(Anchor.Fill));
        return Art("ui/round_back", ImageMode.Stretch).Named(icon).Holding(sign, rim).With(new ClickSound())
            .SceneObject.Add(new Button { Looks = { Changing(rim), Dimming(sign) } });
    }
}
