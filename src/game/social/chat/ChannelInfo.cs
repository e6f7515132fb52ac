namespace Nimbora.Game;

/// <summary>How lines of one channel are asked for, tagged and drawn.</summary>
/// <param name="command">What a typed line begins with to go to this channel; empty where none does.</param>
/// <param name="identifierOut">Written behind the name on a line the player sent.</param>
/// <param name="identifierIn">Written behind the name on a line the player received.</param>
/// <param name="textPrototype">The line the chat window makes for this channel; none takes the window's own.</param>
public sealed record ChannelInfo(
    string command, string identifierOut, string identifierIn, Prototype? textPrototype = null);
