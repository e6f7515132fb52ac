/*
 * Builds the login screen's settings window: three tabs above four pages, of which SetPage shows
 * one. Each page's builder makes its controls, lays them out and hands the same objects to the
 * page, which later fills them and listens to them. The constructor must make the tabs and pages
 * before it calls SetPage, which uses both. Places in the pages array are the numbers that SetPage
 * takes, so the array and the tab listeners have to change together.
 */
using static Nimbora.Game.Layouts;
using static Nimbora.Game.SettingsLayouts;

namespace Nimbora.Game;

public sealed partial class NewSettings
{
    public NewSettings()
    {
        soundSettings = IconTab("Sound", SettingsIcons.Unmuted);
        visualSettings = IconTab("View", SettingsIcons.Visual);
        gameplaySettings = IconTab("Controls", SettingsIcons.Gameplay);
        // The tabs' listeners count on this order: sound is 1, view 2 and controls 3, while 0 has
        // no tab.
        pages = [First(), Sound(), Visual(), Gameplay()];
        // All the pages stand in one column without a gap; SetPage turns off all but one.
        MovableWindow("Options", Anchor.Top,
                Row(Theme.TightGap, soundSettings.Growing(), visualSettings.Growing(), gameplaySettings.Growing()),
                Column(0, [.. pages.Select(page => page.pageObj)]))
            .With(this).Hidden();
        soundSettings.Clicked.SetListener(() => SetPage(1));
        visualSettings.Clicked.SetListener(() => SetPage(2));
        gameplaySettings.Clicked.SetListener(() => SetPage(3));
        // Nothing is loaded yet, so this only shows the first page and binds its controls. The
        // tabs compare as 1, 2 and 3 with 0, which leaves all three clickable.
        SetPage(0);
    }

    public Button soundSettings { get; }

    public Button visualSettings { get; }

    public Button gameplaySettings { get; }

    /// <summary>In this order: the first page, sound, view and controls.</summary>
    public SettingsPage[] pages { get; }

    /// <summary>
    /// The tab at place i opens page i + 1, and SetPage disables the tab for which that sum is the
    /// page shown.
    /// </summary>
    private IReadOnlyList<Button> Tabs => [soundSettings, visualSettings, gameplaySettings];

    private static float PageWidth => Theme.IsTouch ? 440 : 620;

    /// <summary>
    /// Every page gets the same least width, so that changing pages does not narrow the window
    /// below it.
    /// </summary>
    private static SceneObject Page(string name, params ReadOnlySpan<IScenePart> content) =>
        Column(Theme.Gap, content).Named(name).AtLeast(PageWidth);

    private static DefaultPage First() =>
        new() { pageObj = Page("First page", Paragraph("Settings: choose a page", maxWidth: 320).Centred()) };

    private static SoundPage Sound()
    {
        var (mute, music, effects) = (OptionButton("Sound", SettingsIcons.Unmuted, out var image), VolumeSlider(),
            VolumeSlider());
        return new SoundPage
        {
            pageObj = Page("Sound page", mute, SliderRow("Music", music, percent: true), SliderRow("Effects", effects, percent: true)),
            muteButton = mute,
            muteImage = image,
            bgmSlider = music,
            sfxSlider = effects,
        };
    }

    private static VisualPage Visual()
    {
        // The warning starts hidden in the layout, and the page gets the same object as
        // warningText, through which it can be shown.
        var (camera, inGame, windows, warning) = (CameraSlider(), ScaleSlider(), ScaleSlider(), ScaleWarning());
        return new VisualPage
        {
            pageObj = Page("View page",
                SliderRow("Camera", camera),
                SliderRow("Interface scale", inGame),
                SliderRow("Window scale", windows),
                warning.Hidden()),
            camSize = camera,
            guiFactor = inGame,
            uiFactor = windows,
            warningText = warning.SceneObject,
        };
    }

    private static GameplayPage Gameplay()
    {
        var movement = OptionButton("Tap Movement", SettingsIcons.Tap, out var movementImage, out var movementText);
        var bubbles = OptionButton("Chat bubbles", SettingsIcons.ShowBubbles, out var bubblesImage);
        var special = OptionButton("Special bubbles", SettingsIcons.ShowSpecialBubbles, out var specialImage);
        var health = OptionButton("Extra health bar", SettingsIcons.ShowHealthBar, out var healthImage);
        // Left empty here: LoadBindings adds a row for each key once the mapping is read.
        var keys = Column(Theme.TightGap).Named("Keys");
        var (horizontal, vertical) = (AxisRow(), AxisRow());
        var options = Column(Theme.Gap, movement, bubbles, special, health).Sized(Theme.IsTouch ? 0 : 240);
        // On touch devices the page holds the options alone. The key column and axis rows are made
        // all the same, because GameplayPage requires them.
        var page = Page("Controls page", Theme.IsTouch ? options : KeysBeside(options, keys, vertical, horizontal));
        return new GameplayPage
        {
            pageObj = page,
            movementType = movement,
            movementImage = movementImage,
            movementTypeText = movementText,
            showChatBubbles = bubbles,
            bubblesImage = bubblesImage,
            allowSpecialBubbles = special,
            specialBubblesImage = specialImage,
            extraHealthBar = health,
            healthBarImage = healthImage,
            bindingTemplate = KeyRow,
            bindingButtonContent = keys,
            bindingAxesHorizontal = horizontal,
            bindingAxesVertical = vertical,
        };
    }

    /// <summary>On a computer the keys, which scroll, stand to the right of the options.</summary>
    private static SceneObject KeysBeside(
        SceneObject options, SceneObject keys, UIBindingAxisSlot vertical, UIBindingAxisSlot horizontal)
    {
        // Only the key list scrolls; the two axis rows stand below it and stay in view.
        var columns = Row(Theme.WideGap, options, Column(Theme.TightGap,
            ScrollView(200, keys), vertical.SceneObject, horizontal.SceneObject).Growing());
        // Keeps the shorter column level with the top of the taller one.
        columns.Get<LayoutGroup>().Alignment = Anchor.TopLeft;
        return columns;
    }

    /// <summary>
    /// Passed as bindingTemplate, so each call must make new parts. Its texts stay empty until
    /// LoadBindings writes them.
    /// </summary>
    private static UIBindingButtonSlot KeyRow()
    {
        var (name, button) = (Label().Growing(), KeyButton(out var text));
        return new UIBindingButtonSlot(Row(Theme.Gap, name, button).Named("Key"), name, button, text);
    }

    /// <summary>
    /// The negative button stands left of the positive one, but the slot takes the positive first;
    /// swapping the arguments would bind each direction to the other's key.
    /// </summary>
    private static UIBindingAxisSlot AxisRow()
    {
        var (name, negative, positive) = (Label().Growing(), KeyButton(out var negativeText), KeyButton(out var positiveText));
        return new UIBindingAxisSlot(
            Row(Theme.Gap, name, negative, positive).Named("Axis"), name, positive, negative, positiveText, negativeText);
    }
}
