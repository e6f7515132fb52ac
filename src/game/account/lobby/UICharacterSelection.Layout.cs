/*
 * Builds the lobby's interface and wires its buttons. The constructor hosts three things side by
 * side: the waiting ribbon, the lobby layer with its character list, preview and recovery dialog,
 * and the character creation window. The list and the recovery column start empty and are filled
 * from the two row templates when characters arrive. Ribbon and layer start hidden, and
 * FrameUpdate decides when they show.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UICharacterSelection
{
    private static readonly Prototype RowTemplate = new("Character", () => new UiCharacterSelect().SceneObject);
    private static readonly Prototype RecoverRowTemplate = new("Deleted", () => new UIRecoverCharacter().SceneObject);

    /// <summary>
    /// AskToQuit can be passed in a field initialiser because it is static.
    /// </summary>
    private readonly UICharacterCreation uiCharacterCreation = new(AskToQuit);
    private readonly CharacterDrawer characterDrawer = CharacterLook.Portrait(Theme.Device == DeviceType.Phone ? 5 : 8);
    private readonly SceneObject panel, waitPanel, content, character, recoverPanel, recoverContent;
    private readonly Button startButton, deleteButton, createButton, recoverButton;
    private readonly Label characterName;

    public UICharacterSelection()
    {
        var quitButton = Button("Quit").Doing(AskToQuit);
        // The creation window stands beside the lobby layer, not inside it, so it stays visible
        // while FrameUpdate hides the layer.
        Host(this,
            waitPanel = Ribbon(Label("Entering the realm...", Theme.Overlay)).At(Anchor.Bottom, 96).Hidden(),
            panel = Layer("Lobby",
                Window("Your characters", Anchor.Centre,
                    Row(Theme.WideGap,
                        Column(Theme.TightGap,
                            content = Column(Theme.TightGap),
                            createButton = Button("New character").Doing(uiCharacterCreation.Show),
                            Spacer()).AtLeast(280).Growing(Axes.Vertical),
                        character = Well(
                            Row(0, characterDrawer).Centred(),
                            characterName = Label(role: Theme.Figure).Centred()).AtLeast(260).Growing(Axes.Both)),
                    Row(Theme.Gap,
                        quitButton,
                        recoverButton = Button("Restore").Doing(OpenRecovery),
                        deleteButton = Button("Delete", Theme.Danger).Doing(AskToDelete),
                        startButton = Button("Enter the world", Theme.Primary).Growing().Doing(Start))),
                recoverPanel = Modal(Window("Restore a character", Anchor.Centre,
                    ScrollView(150, recoverContent = Column(Theme.TightGap)),
                    Button("Close").Doing(CloseRecovery)).AtLeast(360)).Hidden()).Hidden(),
            uiCharacterCreation);
    }

    /// <summary>
    /// The rows are already there: RefreshRecovery fills them with each new list, and closes the
    /// dialog when none is left.
    /// </summary>
    private void OpenRecovery() => recoverPanel.Active = true;

    private void CloseRecovery() => recoverPanel.Active = false;
}
