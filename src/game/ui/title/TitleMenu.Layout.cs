/*
 * Builds the title screen's tree in the constructor: the version, the two buttons and a credits
 * window that starts hidden. The window is kept in credits, which the Credits button toggles and
 * the cancel key closes.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class TitleMenu
{
    private const float ButtonWidth = 132;

    public TitleMenu()
    {
        // The assignment to credits happens while the arguments are evaluated, so the field is
        // already set when the audio source is attached to it below.
        Host(this,
            Label($"{LocalizationSystem.LoadLine("Version")} {GameVersion.Text}", Theme.Overlay)
                .At(Anchor.BottomRight, Theme.Gap),
            Row(Theme.WideGap,
                Button("Credits").AtLeast(ButtonWidth).Doing(ToggleCredits),
                Button("Quit").AtLeast(ButtonWidth).Doing(AskToQuit)).At(Anchor.Bottom, 24),
            Windows(
                credits = MovableWindow("Credits", Anchor.Centre,
                    Credit("Credits: game", "Credits: game by"),
                    Credit("Credits: typefaces", "Credits: typefaces by"),
                    Credit("Credits: libraries", "Credits: libraries by")).AtLeast(420).Hidden()));

        credits.With(new AudioSource
        {
            Clip = Stage.Resources.Load<AudioClip>("audio/effects/window"),
            PlaysByItself = true,
        });
    }

    private static SceneObject Credit(string what, string who) =>
        Column(0, Label(what, Theme.Heading).Centred(), Paragraph(who).Centred());
}
