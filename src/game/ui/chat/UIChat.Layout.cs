using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIChat
{
    /// <summary>How far the computer's window stays above the bottom edge, clear of the skill bar.</summary>
    private const float AboveSkillbar = 108;

    private static readonly Vector2 TouchSize = new(600, 340);

    public UIChat()
    {
        local = Lines();
        global = Lines();
        messageInput = InputField("Type a message");
        sendButton = Button("Send", Theme.Primary);
        activateLocalChat = TabButton("Local");
        activateGlobalChat = TabButton("Global");
        var collapse = Button("^").Doing(PcChange);
        buttonText = collapse.SceneObject.FindInChildren<Label>()!;
        buttonsToShow = Row(Theme.TightGap, activateLocalChat, activateGlobalChat);
        var views = new SceneObject("Views", new Widget()).Growing(Axes.Both).Holding(
            local.At(Anchor.Fill), global.At(Anchor.Fill));
        var input = Row(Theme.TightGap, messageInput.Growing(), sendButton);
        if (Theme.IsTouch)
        {
            closeButton = SmallButton("icons/cross", Theme.Danger).Named("Close").Doing(Close);
            panel = Window(null, Anchor.Centre, Row(Theme.Gap, buttonsToShow.Growing(), closeButton), views, input)
                .Sized(TouchSize.X, TouchSize.Y);
            Host(this, panel).Hidden();
            hidden = false;
        }
        else
        {
            input.Holding(collapse);
            panel = Panel(buttonsToShow.Hidden(), views, input)
                .At(Anchor.BottomLeft, new Insets(Theme.Gap, 0, 0, AboveSkillbar)).Sized(CollapsedSize.X, CollapsedSize.Y);
            Host(this, panel.Hidden());
        }

        sizeableWindow = panel.Widget;
    }

    private static ScrollView Lines() => ScrollView(0, Column(Theme.TightGap));
}
