using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UINpcGuildManagement
{
    private const float Width = 330;

    public UINpcGuildManagement()
    {
        terminateButton2 = Button("Dissolve", Theme.Danger);
        Host(this,
            panel = MovableWindow("Guild Master", Anchor.Centre,
                Column(Theme.Gap,
                    Label("Found a guild", Theme.Heading),
                    Paragraph("Letters, digits and underscores, up to 16 of them. You become its master.",
                        Theme.Small, maxWidth: Width),
                    (createNameInput = InputField("Guild name").Named("Guild name")).SceneObject,
                    Row(Theme.Gap,
                        Label("Price", Theme.Small),
                        Icon("icons/coin"),
                        createPriceText = Label("", Theme.Figure),
                        Spacer(),
                        createButton = Button("Create guild", Theme.Primary)),
                    KeyTrim(),
                    Label("Dissolve your guild", Theme.Heading),
                    Paragraph("A master who is the last member may end the guild.", Theme.Small, maxWidth: Width),
                    terminateButton1 = Button("Dissolve guild", Theme.Danger)).Sized(Width)).Hidden(),
            popup = Confirmation("Dissolve your guild? Its name becomes free for anyone to take.", terminateButton2));
    }
}
