using Torvek.Utils;

namespace Nimbora.Game;

// What the player does with the window: type, send, answer a line, and fold it.
public sealed partial class UIChat
{
    private const float CaretDelay = 0.1f;

    /// <summary>Folds the window to a strip, or unfolds it.</summary>
    public void PcChange()
    {
        hidden = !hidden;
        buttonText.Text = hidden ? "^" : "X";
        sizeableWindow.Size = hidden ? CollapsedSize : ExpandedSize;
        buttonsToShow.Active = !hidden;
        if (hidden)
            UIUtils.DeselectCarefully();
    }

    /// <summary>Starts an answer to the line's sender.</summary>
    public void OnEntryClicked(UIChatEntry entry)
    {
        if (!entry.message.CanBeRepliedTo)
            return;

        messageInput.Text = entry.message.replyPrefix;
        messageInput.Focus();
        After(CaretDelay, MoveTextEnd);
    }

    public void MoveTextEnd() => messageInput.MoveCaretToEnd();

    /// <summary>Only a computer has the key, and only its window folds.</summary>
    protected override void OnCreated()
    {
        if (IsComputer)
            KeyMapping.RequestLink(Key.T, PcChange);
    }

    protected override void OnDestroyed()
    {
        if (IsComputer)
            KeyMapping.ClearLink(Key.T);
    }

    /// <summary>Tells the server whether the player is typing to the people around, until it has heard.</summary>
    private void ReportTyping(PlayerChat chat)
    {
        if (_eatActivation && !hidden)
        {
            messageInput.Focus();
            _eatActivation = false;
        }

        if (messageInput.HasFocus && !chat.playerIsTyping && !ShowsGlobal)
            chat.StartTyping();
        else if (!messageInput.HasFocus && chat.playerIsTyping)
            chat.CancelOrFinishTyping();

        if (bound.ChangesTo(chat))
        {
            messageInput.EditEnded.SetListener(SubmitByKey);
            sendButton.Clicked.SetListener(SubmitByButton);
        }
    }

    /// <summary>The field lost the keyboard; only a key of <see cref="activationKeys"/> sends the line.</summary>
    private void SubmitByKey(string text)
    {
        if (!Utils.AnyKeyDown(activationKeys) || _chat == null)
            return;

        SetInput(_chat.OnSubmit(text, ShowsGlobal));
        _eatActivation |= IsComputer;
    }

    private void SubmitByButton()
    {
        if (_chat == null)
            return;

        SetInput(_chat.OnSubmit(messageInput.Text, ShowsGlobal));
        UIUtils.DeselectCarefully();
    }

    private void SetInput(string? text)
    {
        messageInput.Text = text ?? "";
        messageInput.MoveCaretToEnd();
    }
}
