namespace Nimbora.Game;

public static partial class Layouts
{
    /// <summary>
    /// A question over everything else, with the button that does what it asks, or only an OK when there is none.
    /// Either button puts the question away.
    /// </summary>
    public static SceneObject Confirmation(string question, Button? confirm)
    {
        SceneObject? box = null;
        var dismiss = Button(confirm == null ? "OK" : "Cancel", confirm == null ? Theme.Primary : null)
            .AtLeast(ConfirmationButtonWidth).Doing(() => box!.Active = false);
        confirm?.AtLeast(ConfirmationButtonWidth).Doing(() => box!.Active = false);
        box = Modal(
            Window(title: null, Anchor.Centre,
                Column(0, Paragraph(question, maxWidth: 340).Centred()).Padded(new Insets(Theme.WideGap)),
                Row(Theme.WideGap, confirm == null ? [dismiss] : [confirm, dismiss]).Centred())).Hidden();
        return box;
    }

    private const float ConfirmationButtonWidth = 130;
}
