namespace Nimbora.Game;

/// <summary>The look of a text with some role.</summary>
public sealed record TextRole(Typeface Face, float Size, Color Color, TextEffect Effect, bool Bold = false);

/// <summary>The look of a button: its sprites by their common name, and its caption.</summary>
public sealed record ButtonRole(string Sprites, TextRole Caption);

/// <summary>The look of a bar: the sprite that fills it.</summary>
public sealed record BarRole(string Fill);

/// <summary>Every colour, font and measure of the interface, named by its role. Measures are canvas units.</summary>
public sealed class Theme
{
    /// <summary>The units in one pixel of the interface's art.</summary>
    public const float Pixel = 2;

    public const float TightGap = 4;
    public const float Gap = 8;
    public const float WideGap = 16;

    /// <summary>The least that a finger can hit with ease.</summary>
    public const float TouchTarget = 44;

    public const float SlotSize = 48;
    public const float BarHeight = 22;

    /// <summary>Running text wraps at this width unless its layout gives it another.</summary>
    public const float LineLength = 420;

    public static readonly Color Ink = Color.FromRgb(0x10111f);
    public static readonly Color Parchment = Color.FromRgb(0xebe2d0);
    public static readonly Color Bright = Color.FromRgb(0xfffaeb);
    public static readonly Color Gold = Color.FromRgb(0xf5c951);
    public static readonly Color Muted = Color.FromRgb(0x9aa9bd);
    public static readonly Color Hint = Color.FromRgb(0x7c8ea3);
    public static readonly Color Good = Color.FromRgb(0x8bbb4a);
    public static readonly Color Bad = Color.FromRgb(0xf5765e);
    public static readonly Color Selection = Color.FromRgb(0x1f78b0);
    public static readonly Color Whisper = Color.FromRgb(0xe6a0d8);
    public static readonly Color PartyChat = Color.FromRgb(0x57f6b3);
    public static readonly Color GuildChat = Color.FromRgb(0x7fe0e0);
    public static readonly Color DisabledTint = new(0.8f, 0.85f, 1, 0.4f);

    /// <summary>What lies between a question and everything that has to wait for its answer.</summary>
    public static readonly Color Veil = Ink with { A = 0.55f };

    public static readonly TextRole Body = new(Typeface.Body, 15, Parchment, new(Shadow: Ink));
    public static readonly TextRole Small = Body with { Size = 13, Color = Muted };
    public static readonly TextRole Heading = new(Typeface.Title, 19, Gold, new(Shadow: Ink), Bold: true);

    /// <summary>A heading with a number in it: the title face has old-style figures, and its 1 reads as an I.</summary>
    public static readonly TextRole Figure = new(Typeface.Body, 16, Gold, new(Shadow: Ink), Bold: true);
    public static readonly TextRole Title = Heading with { Size = 24, Effect = new(Shadow: Ink, Thickness: 2) };
    public static readonly TextRole Banner = Heading with { Size = 36, Effect = new(Outline: Ink, Thickness: 2) };

    /// <summary>Dark letters on parchment, as on the scroll that names a zone.</summary>
    public static readonly TextRole Inscription = Heading with { Size = 28, Color = Ink, Effect = default };

    /// <summary>For text over pictures: on bars and slots, and over the world.</summary>
    public static readonly TextRole Overlay = new(Typeface.Body, 12, Bright, new(Outline: Ink), Bold: true);

    public static readonly ButtonRole Plain = new("ui/button", Heading with { Size = 18, Color = Parchment });
    public static readonly ButtonRole Primary = new("ui/primary", Plain.Caption with { Color = Bright });
    public static readonly ButtonRole Danger = new("ui/danger", Primary.Caption);

    public static readonly BarRole Health = new("ui/fill_health");
    public static readonly BarRole Mana = new("ui/fill_mana");
    public static readonly BarRole Experience = new("ui/fill_experience");
    public static readonly BarRole Progress = new("ui/fill_progress");
    public static readonly BarRole Growth = new("ui/fill_growth");

    private Theme()
    {
    }

    /// <summary>The device that layouts are made for, from now on.</summary>
    public static DeviceType Device
    {
        get => PerStage<Theme, DeviceType?>.Value ?? DeviceType.Computer;
        set => PerStage<Theme, DeviceType?>.Value = value;
    }

    public static bool IsTouch => DeviceTypeChecker.UsesMobileUI(Device);

    /// <summary>The height of buttons, fields, tabs and list rows.</summary>
    public static float ControlHeight => IsTouch ? TouchTarget : 38;

    /// <summary>The height of toggles and sliders, and the side of a small square button.</summary>
    public static float SmallControlHeight => IsTouch ? TouchTarget : 34;

    /// <summary>The room that every layout for the device can count on.</summary>
    public static Vector2 LeastRoom => Device switch
    {
        DeviceType.Phone => new(640, 360),
        DeviceType.Tablet => new(960, 640),
        _ => new(1024, 640),
    };

    /// <summary>The scale for a screen. It grows in steps that keep the art's pixels whole.</summary>
    public static float ScaleFor(Vector2 screen)
    {
        var room = screen / LeastRoom;
        var scale = Math.Min(room.X, room.Y);
        return scale < 1 ? scale : MathF.Floor(scale * Pixel) / Pixel;
    }
}
