/*
 * Builds the faction window in one constructor, and keeps in properties the widgets that the rest
 * of the class has to fill, show or listen to. The window is one column of alternative views,
 * lock, choice, renegade and main, followed by the popup and the reset time. The main view holds
 * three sections in turn: the overview, the donation form and the leader page with its tools.
 * Nearly all views start hidden and the value labels start empty, so nothing useful shows until
 * other code picks a view and writes its texts. No click handler is attached here.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIFaction
{
    private const float BuffSide = Theme.TouchTarget;

    /// <summary>The least width of a page's buttons, so that a short caption still makes a button worth hitting.</summary>
    private const float ActionWidth = 120;

    /// <summary>
    /// Names and icons pair up by index, so a power added to one array needs its icon at the same
    /// place in the other; a name without an icon would throw while the window is built.
    /// </summary>
    private static readonly string[] PowerNames = ["Gold Drop", "Loot Drop", "Exp Gain", "Health Regen"];
    private static readonly string[] PowerIcons = ["icons/buff_gold", "icons/buff_loot", "icons/buff_exp", "icons/buff_regen"];

    /// <summary>
    /// Many widgets are assigned inside the argument lists that place them, since an assignment
    /// also yields its value. Moving a line of the layout therefore moves the assignment with it,
    /// and a widget must be assigned before a later statement uses it.
    /// </summary>
    public UIFaction()
    {
        var phone = Theme.Device == DeviceType.Phone;
        // Whole-number scales keep the banner's pixels even: a sprite 30 pixels wide takes 60 on a
        // phone and 90 elsewhere.
        var bannerScale = phone ? 2 : 3;
        (zfBannerSprite, pfBannerSprite) = (SpriteOf("icons/banner_zf"), SpriteOf("icons/banner_pf"));

        lockPanel = Row(Theme.WideGap,
            Icon("icons/lock"),
            Paragraph("Factions take in those of level 20 and more. Grow stronger and come back!", maxWidth: 320));

        // The join buttons come back through locals because a property cannot be passed as an out
        // argument.
        choseFactionPanel = Column(Theme.Gap,
            Paragraph("Choose the god you will follow. While you support your faction with gold, its buffs are yours.",
                maxWidth: 420),
            Row(Theme.WideGap * 2,
                Choice(zfBannerSprite, ZfName, bannerScale, out var zfButton),
                Choice(pfBannerSprite, PfName, bannerScale, out var pfButton)).Centred());
        (ZFButton, PFButton) = (zfButton, pfButton);

        renegadePanel = Column(Theme.Gap,
            Label("You are a renegade", Theme.Heading),
            Paragraph("You left your faction. No faction takes you in until you are free, and your power is lost then.",
                maxWidth: 380),
            timeUntilFreedom = Label("", Theme.Figure));

        (buffImages, buffImagesFX, var buffRow) = BuffSlots(phone ? 4 : 8);
        // The ZF banner is only the starting picture, but the widget's size is worked out from it
        // here, not from a sprite that is assigned later.
        bannerImage = Banner(zfBannerSprite, bannerScale);
        var guildInfo = Column(Theme.TightGap,
            factionName = Label("", Theme.Heading),
            Line("Leading guild:", strongestName = Label()),
            Line("Guild power:", strongestPower = Label()),
            Line("Leader:", leaderName = Label()),
            Line("Treasury:", riches = Label("", Theme.Figure), coin: true),
            Line("Your power:", powerLevel = Label("", Theme.Figure)));
        var support = Column(Theme.TightGap,
            Label("Faction buffs", Theme.Small),
            buffRow,
            powerTimeActivate = Label(),
            powerTimeLeft = Label("", Theme.Small),
            Row(Theme.Gap,
                donateButton = Button("Donate", Theme.Primary).AtLeast(ActionWidth),
                leaveFaction = Button("Leave Faction", Theme.Danger),
                leaderButton = Button("Leader page")));
        // A phone's screen is wide and low, so the three blocks stand side by side there;
        // elsewhere the buffs and buttons go below the banner and the guild's figures.
        mainSection = phone
            ? Row(Theme.WideGap, bannerImage, guildInfo, support)
            : Column(Theme.Gap, Row(Theme.WideGap, bannerImage, guildInfo), support);

        // This form has a treasury label of its own, as do the leader page and the buff page,
        // because a label has one place in the tree. A new sum has to be written to riches,
        // riches2, riches3 and riches4 alike.
        donationSection = Column(Theme.Gap,
            Label("Donate to your faction", Theme.Heading),
            Line("Treasury:", riches2 = Label("", Theme.Figure), coin: true),
            goldAmount = Label(),
            field = InputField("Amount of gold", FieldContent.Digits).Named("Amount of gold").AtLeast(240),
            supportertime = Label("", Theme.Small),
            supporterpower = Label("", Theme.Small),
            Row(Theme.Gap,
                donateButton2 = Button("Donate", Theme.Primary).AtLeast(ActionWidth),
                cancelDonation = Button("Cancel").AtLeast(ActionWidth))).Hidden();
        // Seven digits allow at most 9,999,999, which fits an int with room to spare.
        field.CharacterLimit = 7;

        (leaderBuffImages, leaderBuffImagesFX, var leaderBuffRow) = BuffSlots(8);
        // This group and the three tools after it are siblings, so that a tool can take the
        // group's place while the heading above them stays.
        leaderButtons = Column(Theme.Gap,
            Line("Treasury:", riches3 = Label("", Theme.Figure), coin: true),
            leaderBuffRow,
            Row(Theme.Gap,
                OpenKick = Button("Kick"),
                AddBuff = Button("Buy a buff"),
                SelectQuest = Button("Faction quest"),
                leaveLeaderPage = Button("Back")));

        KickPanel = Column(Theme.Gap,
            Label("Who is to leave the faction?", Theme.Small),
            kickInputLeaderPage = InputField("Character name").Named("Character name").AtLeast(260),
            Row(Theme.Gap, ActivateKick = Button("Kick", Theme.Danger).AtLeast(ActionWidth), CancelKick = Button("Cancel").AtLeast(ActionWidth))).Hidden();

        // A button's index is the index of its power, so 0 is "Gold Drop" and 3 is "Health Regen".
        buffButtons = [.. PowerNames.Select((name, i) => PowerButton(name, PowerIcons[i]))];
        // The price and the two days are plain words in the label, not read from the rules, so a
        // change to either has to be made here as well.
        AddBuffPanel = Column(Theme.Gap,
            Label("A buff costs the treasury 10000 gold and lasts two days.", Theme.Small),
            Line("Treasury:", riches4 = Label("", Theme.Figure), coin: true),
            Grid(phone ? 4 : 2, buffButtons).Sized(0),
            Row(Theme.Gap, AddBuffSelect = Button("Buy", Theme.Primary).AtLeast(ActionWidth), CancelBuff = Button("Cancel").AtLeast(ActionWidth))).Hidden();
        // The grid is found by position: the label is child 0, the treasury line child 1 and the
        // grid child 2. A widget put in above the grid shifts that index.
        if (buffButtons.Length > 0)
            AddBuffPanel.Children[2].Get<GridLayout>().CellSize = new(190, Theme.ControlHeight);

        // The three values stand in the order of the arrows, the higher difficulty on top and the
        // lower one below. Their least width keeps the prediction from shifting as short numbers
        // change.
        questSelectionPanel = Column(Theme.Gap,
            Line("Your power:", pointAmount = Label("", Theme.Figure)),
            Row(Theme.WideGap,
                Column(Theme.TightGap,
                    up = SmallButton("icons/arrow_up"),
                    down = SmallButton("icons/arrow_down")),
                Column(Theme.TightGap,
                    value1 = Label("", Theme.Small),
                    value2 = Label("", Theme.Figure),
                    value3 = Label("", Theme.Small)).AtLeast(120),
                prediction = Paragraph("", maxWidth: 200)),
            Row(Theme.Gap, questValidate = Button("Start", Theme.Primary).AtLeast(ActionWidth), CancelQuest = Button("Cancel").AtLeast(ActionWidth))).Hidden();

        // Only the heading and the leader's buttons are active inside this section as built; the
        // three tools were hidden above.
        leaderSection = Column(Theme.Gap,
            Label("Leader of the faction", Theme.Heading),
            leaderButtons, KickPanel, AddBuffPanel, questSelectionPanel).Hidden();

        // The overview is the one section left active, so it is what appears when the main panel
        // is first shown.
        mainPanel = Column(0, mainSection, donationSection, leaderSection);
        // The index picks the question, 0 to join and 1 to leave. Both are active as built, so
        // whoever opens the popup has to leave just one of them showing. "{Faction}" is literal
        // text, as the string is not interpolated, and stands there until a name replaces it.
        popupMessages =
        [
            Paragraph("Do you want to join {Faction}? Your power comes with you.", maxWidth: 380),
            Paragraph("Do you really want to leave your faction? You will be a renegade for five days, and lose your power when you are free.",
                maxWidth: 380),
        ];
        popupAccept = Button("Accept", Theme.Primary).AtLeast(ActionWidth);
        popupCancel = Button("Cancel").AtLeast(ActionWidth);
        (popupAcceptText, popupCancelText) = (CaptionOf(popupAccept), CaptionOf(popupCancel));
        popup = Column(Theme.WideGap,
            Column(0, [.. popupMessages]),
            Row(Theme.WideGap, popupAccept, popupCancel).Centred()).Hidden();

        // The four views are hidden here as they are placed, while the popup was hidden when it
        // was built. The reset time lies outside them all, so it stays whichever view is active.
        // The least width stops the window from shrinking around a small view.
        panel = MovableWindow("Factions", Anchor.Centre,
            Column(Theme.Gap,
                lockPanel.Hidden(), choseFactionPanel.Hidden(), renegadePanel.Hidden(), mainPanel.Hidden(), popup,
                resetTiming = Label("", Theme.Small)).AtLeast(phone ? 440 : 480)).Hidden();
        Host(this, panel);
    }

    public SceneObject panel { get; }

    /// <summary>When power starts anew, shown in every view.</summary>
    public Label resetTiming { get; }

    public SceneObject lockPanel { get; }

    public SceneObject choseFactionPanel { get; }

    public Button ZFButton { get; }

    public Button PFButton { get; }

    public SceneObject mainPanel { get; }

    public SceneObject renegadePanel { get; }

    public Label timeUntilFreedom { get; }

    public SceneObject mainSection { get; }

    public Label strongestName { get; }

    public Label strongestPower { get; }

    public Label leaderName { get; }

    public Label riches { get; }

    public Label riches2 { get; }

    public Label powerLevel { get; }

    public Image[] buffImages { get; }

    /// <summary>How much of each slot's two days is left.</summary>
    public Image[] buffImagesFX { get; }

    public Image bannerImage { get; }

    /// <summary>
    /// Loaded before the choice view is built, since both the banners there and the main view's
    /// banner take their size from these sprites.
    /// </summary>
    public Sprite zfBannerSprite { get; }

    public Sprite pfBannerSprite { get; }

    public Label factionName { get; }

    public Label powerTimeActivate { get; }

    public Label powerTimeLeft { get; }

    public Button donateButton { get; }

    public Button leaveFaction { get; }

    public Button leaderButton { get; }

    public SceneObject donationSection { get; }

    /// <summary>The gold to donate.</summary>
    public InputField field { get; }

    public Label goldAmount { get; }

    public Label supportertime { get; }

    public Label supporterpower { get; }

    public Button donateButton2 { get; }

    public Button cancelDonation { get; }

    public SceneObject leaderSection { get; }

    /// <summary>What the leader page shows while none of its tools is open.</summary>
    public SceneObject leaderButtons { get; }

    public Button leaveLeaderPage { get; }

    public Label riches3 { get; }

    public Label riches4 { get; }

    /// <summary>
    /// A second set beside buffImages, for the leader page; a change in the faction's buffs has to
    /// reach both sets.
    /// </summary>
    public Image[] leaderBuffImages { get; }

    public Image[] leaderBuffImagesFX { get; }

    public Button OpenKick { get; }

    public Button AddBuff { get; }

    public Button SelectQuest { get; }

    public SceneObject KickPanel { get; }

    public InputField kickInputLeaderPage { get; }

    public Button ActivateKick { get; }

    public Button CancelKick { get; }

    public SceneObject AddBuffPanel { get; }

    /// <summary>One for each power that can be bought, in the order of the powers.</summary>
    public Button[] buffButtons { get; }

    public Button AddBuffSelect { get; }

    public Button CancelBuff { get; }

    public SceneObject questSelectionPanel { get; }

    public Button up { get; }

    public Button down { get; }

    /// <summary>The next difficulty up.</summary>
    public Label value1 { get; }

    /// <summary>The difficulty chosen.</summary>
    public Label value2 { get; }

    /// <summary>The next difficulty down.</summary>
    public Label value3 { get; }

    public Label prediction { get; }

    public Label pointAmount { get; }

    public Button questValidate { get; }

    public Button CancelQuest { get; }

    public SceneObject popup { get; }

    /// <summary>The popup's messages: joining, then leaving.</summary>
    public Label[] popupMessages { get; }

    public Button popupAccept { get; }

    public Button popupCancel { get; }

    /// <summary>
    /// Kept apart from the button so that the popup's captions can be changed without searching the
    /// tree each time.
    /// </summary>
    private Label popupAcceptText { get; }

    private Label popupCancelText { get; }

    public Color YellowSelect { get; init; } = Theme.Gold;

    public Color RedFailure { get; init; } = Theme.Bad;

    public Color GreenSuccess { get; init; } = Theme.Good;

    /// <summary>
    /// Reads from the current stage, so the window can be built only while there is one.
    /// </summary>
    private static Sprite SpriteOf(string name) => Stage.Current.Resources.LoadSprite(name);

    private static Image Banner(Sprite sprite, int scale)
    {
        // The icon named here merely gives a widget to start from; the next statement puts the
        // wanted sprite in its place.
        var image = Icon("icons/banner_zf");
        (image.Sprite, image.PixelScale) = (sprite, scale);
        return image.Sized(sprite.PixelSize.X * scale, sprite.PixelSize.Y * scale);
    }

    private static SceneObject Choice(Sprite banner, string name, int scale, out Button join)
    {
        join = Button("Join", Theme.Primary).AtLeast(140);
        return Column(Theme.Gap, Banner(banner, scale), Label(name, Theme.Heading).Centred(), join).Centred();
    }

    /// <summary>A caption and its value, with a coin before a sum of gold.</summary>
    private static SceneObject Line(string caption, Label value, bool coin = false) => coin
        ? Row(Theme.TightGap, Label(caption, Theme.Small), Icon("icons/coin"), value)
        : Row(Theme.TightGap, Label(caption, Theme.Small), value);

    /// <summary>The slots' pictures, each over a bar that empties as its two days pass.</summary>
    private static (Image[] Icons, Image[] Timers, SceneObject Grid) BuffSlots(int columns)
    {
        var icons = new Image[FactionActiveSystem.SlotsPerFaction];
        // Icons, timers and slots have equal lengths, and index i means the same buff slot in all
        // three.
        var timers = new Image[icons.Length];
        var slots = new IScenePart[icons.Length];
        for (var i = 0; i < icons.Length; i++)
        {
            var timer = new SceneObject("Time left", new Widget()).Add(new Image
            {
                Sprite = SpriteOf("ui/fill_growth"),
                Mode = ImageMode.Stretch,
                Fill = ImageFill.Horizontal,
                BlocksPointer = false,
            });
            timers[i] = timer;
            // The timer is inset by one art pixel on every side, so in a track four pixels high
            // the bar itself is two high, with a dark rim around it.
            var track = new SceneObject("Track", new Widget()).Add(new Image { Color = Theme.Veil, BlocksPointer = false })
                .Holding(timer.At(Anchor.Fill, Theme.Pixel));
            icons[i] = SlotIcon();
            icons[i].Color = Color.White;
            // The bottom edge gives the track its width, hence the 0. Fitting to content is turned
            // off so that it keeps the height set here.
            track.At(Anchor.BottomEdge, new Insets(2 * Theme.Pixel)).Sized(0, 4 * Theme.Pixel).Widget.FitsContent = Axes.None;
            icons[i].Holding(track);
            // The track hangs on the icon and the icon on the frame, so hiding an icon's object
            // takes its bar along and leaves an empty frame.
            slots[i] = Frame("ui/slot").Sized(BuffSide, BuffSide).Holding(icons[i]);
        }

        // One row serves when the columns hold all the slots. Otherwise the first row takes that
        // many and the second takes all the rest: eight slots in 4 columns give 0 to 3 above 4 to
        // 7.
        var grid = Row(Theme.TightGap, slots);
        if (columns < icons.Length)
            grid = Column(Theme.TightGap, Row(Theme.TightGap, slots[..columns]), Row(Theme.TightGap, slots[columns..]));
        return (icons, timers, grid);
    }

    private static Button PowerButton(string name, string icon)
    {
        var button = Button(name);
        var sign = Icon(icon);
        button.SceneObject.AddChild(sign.SceneObject);
        // A new child goes in behind the caption; index 0 moves the icon in front of it.
        sign.SceneObject.SiblingIndex = 0;
        return button;
    }

    /// <summary>
    /// Counts on the button having a label among its children, and takes the first one found.
    /// </summary>
    private static Label CaptionOf(Button button) => button.SceneObject.FindInChildren<Label>()!;
}
