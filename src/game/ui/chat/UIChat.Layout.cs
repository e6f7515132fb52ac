/*
 * Builds the chat window in one of two shapes. On touch it is a centred window that Toggle and
 * Close show and hide through SceneObject; otherwise it is a strip in the corner whose panel
 * starts hidden until FrameUpdate finds a local player, and which PcChange folds and unfolds.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIChat
{
    /// <summary>How far the computer's window stays above the bottom edge, clear of the skill bar.</summary>
    private const float AboveSkillbar = 96;

    private static readonly Vector2 TouchSize = new(600, 340);

    public UIChat()
    {
        local = Lines();
        global = Lines();
        messageInput = InputField("Type a message");
        sendButton = Button("Send", Theme.Primary);
        activateLocalChat = Button("Local");
        activateGlobalChat = Button("Global");
        // Made for both shapes because buttonText is taken from it, though only the corner window
        // puts it in its input row.
        var collapse = Button("^").Sized(Theme.SmallControlHeight, Theme.SmallControlHeight).Doing(PcChange);
        buttonText = collapse.SceneObject.FindInChildren<Label>()!;
        buttonsToShow = Row(Theme.TightGap, activateLocalChat, activateGlobalChat);
        // Both tabs fill the same area; ShowTab leaves one of them active.
        var views = new SceneObject("Views", new Widget()).Growing(Axes.Both).Holding(
            local.At(Anchor.Fill), global.At(Anchor.Fill));
        var input = Row(Theme.TightGap, messageInput.Growing(), sendButton);
        if (Theme.IsTouch)
        {
            var close = SmallButton("icons/cross", Theme.Danger).Named("Close").Doing(Close);
            panel = Window(null, Anchor.Centre, Row(Theme.Gap, buttonsToShow.Growing(), close), views, input)
                .Sized(TouchSize.X, TouchSize.Y);
            Host(this, panel).Hidden();
            // The property starts as true, for a folded strip; this window opens at full size with
            // its tab buttons showing.
            hidden = false;
        }
        else
        {
            input.Holding(collapse);
            // Tab buttons away and the collapsed size match hidden being true, so the first
            // PcChange unfolds.
            panel = Panel(buttonsToShow.Hidden(), views, input)
                .At(Anchor.BottomLeft, new Insets(Theme.Gap, AboveSkillbar, 0, 0)).Sized(CollapsedSize.X, CollapsedSize.Y);
            Host(this, panel.Hidden());
        }

        sizeableWindow = panel.Widget;
    }

    /// <summary>Opens a phone's window, or closes it; the lines that came are read either way.</summary>
    public void Toggle()
    {
        SceneObject.Active = !SceneObject.Active;
        Stop_Alert();
    }

    private static ScrollView Lines() => ScrollView(0, Column(Theme.TightGap));

    private void Close()
    {
        SceneObject.Active = false;
        Stop_Alert();
    }
}
