/*
 * Lays out the guild master's window, with founding and dissolving as two parts, and a separate
 * popup that confirms the dissolving. Refresh enables the controls by the player's guild and gold.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UINpcGuildManagement
{
    /// <summary>A phone has no room for the two parts one above the other, and sets them side by side.</summary>
    private static readonly float Width = Theme.Device == DeviceType.Phone ? 270 : 330;

    public UINpcGuildManagement()
    {
        // Sends the command to dissolve; terminateButton1 only opens the popup that holds this
        // one.
        terminateButton2 = Button("Dissolve", Theme.Danger);
        // The 16 in the text is written out, while OnCreated limits the input by
        // GuildSystem.NameMaxLength, so the two must be kept equal.
        var found = Column(Theme.Gap,
            Label("Found a guild", Theme.Heading),
            Paragraph("Letters, digits and underscores, up to 16 of them. You become its master.",
                Theme.Small, maxWidth: Width),
            (createNameInput = InputField("Guild name").Named("Guild name")).SceneObject,
            Row(Theme.Gap,
                Label("Price", Theme.Small),
                Icon("icons/coin"),
                createPriceText = Label("", Theme.Figure),
                Spacer(),
                createButton = Button("Create guild", Theme.Primary))).Sized(Width);
        var dissolve = Column(Theme.Gap,
            Label("Dissolve your guild", Theme.Heading),
            Paragraph("A master who is the last member may end the guild.", Theme.Small, maxWidth: Width),
            Spacer(),
            terminateButton1 = Button("Dissolve guild", Theme.Danger)).Sized(Width);
        var parts = Theme.Device == DeviceType.Phone
            ? Row(Theme.WideGap, found, dissolve)
            : Column(Theme.Gap, found, KeyTrim(), dissolve);
        // The popup is hosted beside the panel, not in it, so FrameUpdate has to close it once the
        // panel is hidden.
        Host(this,
            panel = MovableWindow("Guild Master", Anchor.Centre, parts).Hidden(),
            popup = Confirmation("Dissolve your guild? Its name becomes free for anyone to take.", terminateButton2));
    }
}
