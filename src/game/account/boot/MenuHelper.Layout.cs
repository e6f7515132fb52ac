/*
 * Builds the menu's column of buttons and the windows they open, all in the constructor. The
 * buttons call the handlers in the other half of the class, which show or hide the windows stored
 * here in languagePanel, popup, credit and settings. The settings window is also handed to an
 * animation that works with the gear on its button.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class MenuHelper
{
    private static MenuLinks Links => Stage.Current.Resources.Load<MenuLinks>("data/links");

    /// <summary>
    /// The frames are looked up by number, so images with the suffixes _0 to _5 must exist.
    /// </summary>
    private const int GearFrames = 6;

    public MenuHelper()
    {
        settings = new Settings();
        // Two gears lie on the same spot, the turning one hidden at first; the animation gets
        // both.
        var (gearAtRest, gearTurning) = (Icon(SettingsIcons.Gear), Icon(SettingsIcons.Gear).Hidden());
        var gear = new SceneObject("Gear", new Widget()).Sized(32, 32)
            .Holding(gearAtRest.At(Anchor.Centre), gearTurning.At(Anchor.Centre));
        var settingsButton = Button("Settings").Doing(OpenOrCloseSettings);
        // Index 0 puts the gear before the button's caption.
        settingsButton.SceneObject.AddChild(gear).SiblingIndex = 0;
        // Arguments are evaluated in order, so LanguageButton has filled languageImg before
        // LanguagePanel takes it. The window fields are assigned inside this call too, so code
        // that uses credit has to follow it.
        Host(this,
            Column(Theme.TightGap,
                settingsButton,
                Link("Chat", Links.chat, Discord),
                Link("Wiki", Links.wiki, Wiki),
                Link("Open " + Links.storeName, Links.storePage, Pagelink),
                LanguageButton(out var languageImg).Doing(ChangeLanguage),
                Button("Credits").Doing(Credits),
                Button("Quit").Doing(AskToQuit)).At(Anchor.BottomLeft, Theme.Gap).AtLeast(104),
            Windows(
                (languagePanel = new LanguagePanel(this, languageImg)).SceneObject,
                popup = MovableWindow("Did you know?", Anchor.TopRight, Paragraph("Menu: tip", maxWidth: 240)).Hidden(),
                credit = MovableWindow("Credits", Anchor.Centre,
                    Credit("Credits: game", "Credits: game by"),
                    Credit("Credits: typefaces", "Credits: typefaces by"),
                    Credit("Credits: libraries", "Credits: libraries by")).AtLeast(420).Hidden(),
                settings.SceneObject));
        Sprite[] frames = [.. Enumerable.Range(0, GearFrames).Select(frame => SpriteNamed($"{SettingsIcons.Gear}_{frame}"))];
        SceneObject.Add(settingsAnimation = SettingsAnimation.Of(settings, gearAtRest, gearTurning, frames));

        credit.With(new AudioSource
        {
            Clip = Stage.Resources.Load<AudioClip>("audio/effects/window"),
            PlaysByItself = true,
        });
    }

    private static Sprite SpriteNamed(string name) => Stage.Current.Resources.LoadSprite(name);

    /// <summary>
    /// A link without an address still yields a button, but a hidden one with no action, so the
    /// handlers that open links can count on an address.
    /// </summary>
    private static Button Link(string caption, Uri? address, Action open) =>
        address == null ? Button(caption).Hidden() : Button(caption).Doing(open);

    /// <summary>Bears the current language's badge before its caption.</summary>
    private static Button LanguageButton(out Image badge)
    {
        var button = Button("Language");
        badge = Icon("icons/lang_en");
        button.SceneObject.AddChild(badge.SceneObject).SiblingIndex = 0;
        return button;
    }

    private static SceneObject Credit(string what, string who) =>
        Column(0, Label(what, Theme.Heading).Centred(), Paragraph(who).Centred());
}
