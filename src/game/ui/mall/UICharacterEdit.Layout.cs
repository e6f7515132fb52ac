/*
 * Builds the appearance window once and leaves it hidden until Show activates its panel. The
 * constructor makes the arrows first, then assigns the remaining controls inside the nested layout
 * calls, so each is set by the time the constructor ends. OnFirstFrame then binds the buttons, and
 * DrawPreview fills the portrait and both captions, which start empty.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UICharacterEdit
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the portrait is ready when the
    /// layout places it.
    /// </summary>
    private readonly CharacterDrawer preview = CharacterLook.Portrait(Theme.Device == DeviceType.Phone ? 4 : 6);

    public UICharacterEdit()
    {
        (arrowHeadLeft, arrowHeadRight) = (IconButton("icons/arrow_left"), IconButton("icons/arrow_right"));
        (arrowBodyLeft, arrowBodyRight) = (IconButton("icons/arrow_left"), IconButton("icons/arrow_right"));
        Host(this,
            panel = Window("Change appearance", Anchor.Centre,
                Row(Theme.WideGap,
                    Well(preview),
                    Column(Theme.Gap,
                        Picker(arrowHeadLeft, headText = Label("", Theme.Heading), arrowHeadRight),
                        Picker(arrowBodyLeft, bodyText = Label("", Theme.Heading), arrowBodyRight),
                        Row(Theme.TightGap, Icon("icons/diamond"), Label($"{Player.AppearanceChangePrice}", Theme.Figure),
                            Label("A new look, seen by everyone", Theme.Small)))),
                Row(Theme.Gap,
                    cancelButton = Button("Cancel"),
                    Spacer(),
                    createButton = Button("Create", Theme.Primary).AtLeast(130))).Hidden());
    }

    public SceneObject panel { get; }

    public Button createButton { get; }

    public Button cancelButton { get; }

    public Button arrowHeadLeft { get; }

    public Button arrowHeadRight { get; }

    public Button arrowBodyLeft { get; }

    public Button arrowBodyRight { get; }

    /// <summary>The number of the chosen head, which the preview shows.</summary>
    public Label headText { get; }

    public Label bodyText { get; }

    /// <summary>
    /// The fixed caption size keeps the arrows in place as the text changes length, say from 9/12
    /// to 10/12.
    /// </summary>
    private static SceneObject Picker(Button left, Label caption, Button right) =>
        Row(Theme.Gap, left, caption.Centred().Sized(130), right).Centred();
}
