/*
 * Builds the whole login screen once, in the constructor, and hosts it on this component. The
 * nested groups hold the parts that other methods show, hide and fill later; the forms start
 * hidden, so the flow decides what is seen. Order counts: the server rows must exist before
 * MainGroup places their buttons, and the status label, the play button and the settings window
 * are initializers because the groups use them while they are built.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class LoginSystem
{
    private const float FormWidth = 420;
    private const float CaptionWidth = 124;
    /// <summary>
    /// The most servers the screen can offer. With five in the list, the last two get no row, and
    /// FirstUp and WaitForServerData leave them out as well.
    /// </summary>
    private const int ServerRows = 3;

    private readonly IntroGroup intro;
    private readonly MainGroup main;
    private readonly AccountGroup accountFlow;
    private readonly RecoveryGroup recoverPanel;
    private readonly ServerRow[] servers;
    private readonly Label versionStatus;
    private readonly Label loginServerStatus = Label(role: Theme.Overlay);
    private readonly Button loginButton = Button("Start Playing", Theme.Primary);
    private readonly NewSettings newSettings = new();

    public LoginSystem()
    {
        // The index is a parameter of the lambda, so each row keeps its own: a click on the third
        // row calls ChangeServer(2).
        servers = [.. Enumerable.Range(0, ServerRows).Select(index => new ServerRow(() => ChangeServer(index)))];
        (intro, main, accountFlow, recoverPanel) = (new(this), new(this), new(this), new(this));
        Host(this,
            versionStatus = Label(role: Theme.Overlay).At(Anchor.BottomRight, Theme.Gap),
            intro.Root,
            main.panel,
            accountFlow.panel,
            recoverPanel.panel,
            main.settingsPanel,
            Windows(newSettings.SceneObject));
    }

    /// <summary>Below the game's name, where the screen has room for both.</summary>
    private static SceneObject Form(string title, params ReadOnlySpan<IScenePart> content) =>
        Window(title, Theme.Device == DeviceType.Phone ? Anchor.Centre : new Anchor(0.5f, 0.4f), content)
            .AtLeast(FormWidth).Hidden();

    /// <summary>
    /// Submitting one field submits the whole form, since the handler ignores the text it is given
    /// and the submit action reads the fields itself.
    /// </summary>
    private static SceneObject FieldRow(
        string caption, out InputField field, Action submit, FieldContent content = default)
    {
        field = InputField(content: content).Named(caption).Growing();
        field.CharacterLimit = 254;
        field.Submitted.AddPermanent(_ => submit());
        return Row(Theme.Gap, Label(caption).Sized(CaptionWidth), field);
    }

    /// <summary>
    /// Hidden until Tell has a message for it. The width limit of 420 - 48 = 372 lets a long
    /// message wrap inside the form.
    /// </summary>
    private static Label InfoLine() => Paragraph(role: Theme.Small, maxWidth: FormWidth - 48).Centred().Hidden();

    private sealed class IntroGroup
    {
        public IntroGroup(LoginSystem screen)
        {
            // Made first because the label and the animation share it: the loop fades this group
            // to 0.8 and back to 1, in 1.6 seconds a round.
            var prompt = new CanvasGroup();
            Root = Column(Theme.Gap,
                background1 = Ribbon(screen.loginServerStatus.Centred()).Hidden(),
                Row(0, background2 = Label(Theme.IsTouch ? "Tap to continue" : "Click to continue", Theme.Banner)
                    .With(prompt).Hidden().SceneObject).Centred().AtLeast(FormWidth, 48)).At(Anchor.Bottom, 40);
            panel = Root.Add(Tween.Loop(Tween.FadeTo(0.8f, prompt).Over(0.8f), Tween.FadeTo(1, prompt).Over(0.8f)));
        }

        public SceneObject Root { get; }

        /// <summary>
        /// The player of the fading loop, not a container. WaitForAPI starts it, and it runs until
        /// it is stopped.
        /// </summary>
        public TweeningPlayer panel { get; }

        /// <summary>Behind the status.</summary>
        public SceneObject background1 { get; }

        /// <summary>The invitation to go on.</summary>
        public SceneObject background2 { get; }
    }

    private sealed class MainGroup
    {
        public MainGroup(LoginSystem screen)
        {
            var switchAccountButton = Button("Switch account").Doing(screen.SwitchAccount);
            // The notice and the server buttons share one well. RefreshServers shows the notice
            // for an empty list and otherwise the rows that have an entry.
            panel = Form("Choose a server",
                Well([noServers = Label("Looking for servers...").Centred().SceneObject, .. screen.servers.Select(row =>
                    row.Button)]),
                screen.loginButton.Doing(screen.StartPlaying),
                Row(Theme.Gap, Icon("icons/character"), account = Label().Growing(), switchAccountButton));
            // LoggedIn puts the account name here without escaping it, so rich text has to stay
            // off.
            account.IsRich = false;
            var options = IconButton(SettingsIcons.Gear).Named("Options").Doing(screen.newSettings.Toggle);
            settingsPanel = Layer("Menu", new ScrollingText(), new MenuHelper(), options.At(Anchor.TopRight, Theme.Gap))
                .Hidden();
        }

        public SceneObject panel { get; }

        public SceneObject noServers { get; }

        public Label account { get; }

        public SceneObject settingsPanel { get; }
    }

    /// <summary>
    /// The parts are property initializers, so they exist before the constructor passes them to
    /// RowButton. A row stays hidden until RefreshServers finds an entry for it.
    /// </summary>
    private sealed class ServerRow
    {
        public ServerRow(Action choose)
        {
            Button = RowButton(Mark, Name.Growing(), State, Light).Doing(choose).Hidden();
            // The server's name is set unescaped, so markup in it must not be read.
            Name.IsRich = false;
        }

        public Button Button { get; }

        public Image Mark { get; } = Icon("icons/arrow_right");

        public Label Name { get; } = Label();

        public Label State { get; } = Label(role: Theme.Small);

        public Image Light { get; } = Icon("icons/dot");
    }
}
