namespace Nimbora.Game;

/// <summary>What a trigger tells the player who touched it: on that player's own screen, and nowhere else.</summary>
internal static class TriggerNotice
{
    /// <summary>An information line in the player's chat, shown untranslated.</summary>
    public static void Line(Player player, string text)
    {
        if (player.IsLocalPlayer)
            player.chat.AddMsgInfo(text);
    }

    /// <summary>The line, and a popup that says the same.</summary>
    public static void LineAndPopup(Player player, string text)
    {
        if (!player.IsLocalPlayer)
            return;

        player.chat.AddMsgInfo(text);
        UIPopup.singleton?.Show(text, allowOverride: true);
    }
}
