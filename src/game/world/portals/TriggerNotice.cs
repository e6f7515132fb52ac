namespace Nimbora.Game;

/// <summary>What a trigger tells the player who touched it: on that player's own screen, and nowhere else.</summary>
internal static class TriggerNotice
{
    /// <summary>An information line in the player's chat, shown untranslated.</summary>
    public static void Line(Player player, string text)
    {
        if (player.IsLocalPlayer)
            AddMsgInfo(player, text);
    }

    /// <summary>The line, and a popup that says the same.</summary>
    public static void LineAndPopup(Player player, string text)
    {
        if (!player.IsLocalPlayer)
            return;

        AddMsgInfo(player, text);
        UIPopup.singleton?.Show(text, allowOverride: true);
    }

    private static void AddMsgInfo(Player player, string text) => Debug.Log($"(Info) {player.name}: {text}");
}
