/*
 * Lays out the character creation window and wires its controls. The constructor builds the name,
 * looks and class pages, then the window around them with the preview and the buttons, and leaves
 * it hidden until Show. The buttons call ChangePage, ChangeHead, ChangeBody, ChangeClass, Create
 * and Cancel, which keep the choices and update the labels and marks created here.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UICharacterCreation
{
    private const float PageWidth = 420;

    /// <summary>Room for the longest description, so that the buttons stay put.</summary>
    private const float PathPageHeight = 212;

    private readonly CharacterDrawer preview = CharacterLook.Portrait(Theme.Device == DeviceType.Phone ? 5 : 7);
    private readonly List<Image> classMarks = [];
    private readonly InputField nameInput = InputField("Character name").Named("Character name");
    private readonly Label mainText, descTitle, descBody, descFoot;
    private readonly Button ArrowLeft, ArrowRight, createButton;
    /// <summary>
    /// Same order as PageTitles, since ChangePage uses one index for both.
    /// </summary>
    private readonly SceneObject[] pages;
    private readonly SceneObject panel;

    public UICharacterCreation(Action leaveLobby)
    {
        var page1 = Column(Theme.Gap,
            Label("What shall the poets call you?", Theme.Heading),
            nameInput,
            Paragraph("Creation: name rule", Theme.Small, PageWidth));
        var page2 = Column(Theme.Gap, Picker("Head", ChangeHead), Picker("Body", ChangeBody));
        var page3 = Column(Theme.TightGap,
            Row(Theme.TightGap, [.. PlayerClass.InOrder.Select(ClassButton)]),
            descTitle = Label(role: Theme.Heading),
            descBody = Paragraph(maxWidth: PageWidth),
            descFoot = Paragraph(role: Theme.Small, maxWidth: PageWidth)).AtLeast(0, PathPageHeight);
        pages = [page1, page2, page3];

        var cancelButton = Button("Cancel").Doing(() => Cancel(leaveLobby));
        Host(this, panel = Window(PageTitles[0], Anchor.Centre,
            Row(Theme.WideGap, Well(preview), Column(0, pages).Sized(PageWidth)),
            Row(Theme.Gap,
                cancelButton,
                Spacer(),
                ArrowLeft = Button("Back").AtLeast(110).Doing(() => ChangePage(-1)),
                ArrowRight = Button("Next", Theme.Primary).AtLeast(130).Doing(() => ChangePage(1)),
                createButton = Button("Create", Theme.Primary).AtLeast(130).Doing(Create))).Hidden());
        // The first label found under the window is its title, which ChangePage overwrites with
        // that of the page.
        mainText = panel.FindInChildren<Label>()!;
        // Equals the default of characterNameMaxLength but is not read from it, so the two have to
        // change together.
        nameInput.CharacterLimit = 16;
        nameInput.Submitted.AddPermanent(_ => ArrowRight.Click());
    }

    private static SceneObject Picker(string caption, Action<bool> change) => Row(Theme.Gap,
        IconButton("icons/arrow_left").Named($"Previous {caption}").Doing(() => change(false)),
        Label(caption, Theme.Heading).Centred().Sized(120),
        IconButton("icons/arrow_right").Named($"Next {caption}").Doing(() => change(true))).Centred();

    /// <summary>A class shows the icon of its default attack.</summary>
    private Button ClassButton(PlayerClass choice, int index)
    {
        var icon = Icon("icons/attack");
        // Needs a class with at least one skill; an empty list would throw here.
        icon.Sprite = choice.skillTemplates[0].image;
        // The mark is added first and then read back by index, so the buttons must be made once
        // each and in order. ChangeClass relies on the same positions.
        classMarks.Add(Icon("icons/check").At(Anchor.TopRight));
        return RowButton(icon, Label(choice.name, Theme.Heading), classMarks[index])
            .Growing().Doing(() => ChangeClass(index));
    }
}
