namespace Nimbora.Game;

/// <summary>One line of the chat window.</summary>
/// <param name="sender">The other player, the player, or empty on an information line.</param>
/// <param name="replyPrefix">What a click on the line puts into the input; empty where a click does nothing.</param>
public readonly record struct ChatMessage(
    string sender, string identifier, string message, string replyPrefix, Prototype? textPrototype)
{
    /// <summary>
    /// The sender and tag in bold, then the message as it was typed: its tags have no effect and its line breaks make
    /// no lines, so that nobody can dress a line up as someone else's or as a notice of the game.
    /// </summary>
    public string Construct() => $"<b>{AsTyped(sender)}{identifier}:</b> {AsTyped(message)}";

    public bool CanBeRepliedTo => !string.IsNullOrWhiteSpace(replyPrefix);

    /// <summary>Shows a text on one line, with any tags in it as written.</summary>
    public static string AsTyped(string text) =>
        RichText.Escape(text.ReplaceLineEndings(" "));
}
