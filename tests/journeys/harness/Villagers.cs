namespace Nimbora.Journeys;

/// <summary>Opening a villager's window in the real game window, as a player would.</summary>
internal static class Villagers
{
    /// <summary>
    /// Clicks a villager until a window covers the middle of the screen. The camera follows the player, whose place
    /// <paramref name="me"/> tells, so the villager is found from there even while the camera still moves. On a phone
    /// the target frame may hide the villager, and its <paramref name="speak"/> button speaks to the one chosen.
    /// Unless <paramref name="opened"/> tells otherwise, the window has opened when it covers the middle. A villager
    /// beyond the <paramref name="bars"/> at the top of the screen is sought below them: where a tap walks, it walks
    /// there.
    /// </summary>
    public static void Open(
        GameWindow game, string picture, Vector2 villager, Func<Vector2?> me, float pixelsPerUnit,
        (int X, int Y)? speak, Func<Picture, bool>? opened = null, int bars = 0)
    {
        var clicks = 0;
        game.AwaitPicture(picture, shown =>
        {
            if ((opened ?? (each => each.IsWindowInTheMiddle()))(shown))
                return true;
            if (clicks++ % 5 != 0 || me() is not { } place)
                return false;

            var offset = (villager + new Vector2(0, 0.8f) - place) * pixelsPerUnit;
            if (speak is { } button && clicks % 10 == 6)
                game.Click(button);
            else
                game.Click(Math.Clamp(game.Size.Width / 2 + (int)offset.X, 0, game.Size.Width - 1),
                    Math.Clamp(game.Size.Height / 2 - (int)offset.Y, bars, game.Size.Height - 1));
            return false;
        });
    }
}
