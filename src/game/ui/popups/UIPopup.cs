namespace Nimbora.Game;

/// <summary>A message or a question that blocks the interface until one of its buttons is pressed.</summary>
public sealed partial class UIPopup : Component
{
    public static UIPopup? singleton => PerStage<UIPopup, UIPopup>.Value.OrNone();

    public SceneObject panel { get; }

    public Label messageText { get; }

    /// <summary>The row of <see cref="butValid"/> and <see cref="butCancel"/>.</summary>
    public SceneObject buttons { get; }

    public Button normalButton { get; }

    public Button butValid { get; }

    public Button butCancel { get; }

    /// <summary>A message to acknowledge. Unless it may override, it is dropped while the popup is open.</summary>
    public void Show(string message, bool allowOverride)
    {
        if (panel.Active && !allowOverride)
            return;

        Open(Announce("Asked to show : ", message), asQuestion: false);
    }

    /// <summary>A question. Unless it may replace an open popup, only its text is added to that.</summary>
    public void Show(string message, Action clickedYes, string yesText, string noText, bool replace)
    {
        var text = Announce("Asked to show: ", message);
        if (panel.Active && !replace)
            messageText.Text += ".\n" + text;
        else
            Ask(text, clickedYes, null, yesText, noText);
    }

    /// <summary>A question with an action for either answer. It replaces whatever is open.</summary>
    public void Show(string message, Action clickedYes, Action clickedNo, string yesText, string noText) =>
        Ask(Announce("Asked to show : ", message), clickedYes, clickedNo, yesText, noText);

    protected override void OnFirstFrame() => PerStage<UIPopup, UIPopup>.Value = this;

    private static string Announce(string prefix, string message)
    {
        var text = LocalizationSystem.LoadLine(message);
        Debug.Log(prefix + text);
        return text;
    }

    private static void Offer(Button button, string caption, Action? action)
    {
        button.Clicked.Replace(action);
        button.SceneObject.FindInChildren<Label>()?.Text = caption;
    }

    private void Ask(string text, Action clickedYes, Action? clickedNo, string yesText, string noText)
    {
        Offer(butValid, yesText, clickedYes);
        Offer(butCancel, noText, clickedNo);
        Open(text, asQuestion: true);
    }

    private void Open(string text, bool asQuestion)
    {
        normalButton.SceneObject.Active = !asQuestion;
        buttons.Active = asQuestion;
        messageText.Text = text;
        panel.Active = true;
    }

    private void Hide() => panel.Active = false;
}
