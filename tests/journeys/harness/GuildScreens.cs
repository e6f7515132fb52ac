namespace Nimbora.Journeys;

/// <summary>What the guild's journeys on the real window do with its pictures.</summary>
internal static class GuildScreens
{
    /// <summary>The target frame's button that speaks to a villager on a phone.</summary>
    private static readonly (int X, int Y) PhoneSpeak = (372, 86);

    /// <summary>Pixels to a unit of the world at the camera's size on each device.</summary>
    public static float PixelsPerUnit(string device) => device == "phone" ? 32 : 48;

    /// <summary>Clicks a villager until its window shows.</summary>
    public static void Open(GameWindow game, string device, string window, Vector2 villager, Func<Vector2?> me) =>
        Villagers.Open(
            game, $"{device}-{window}", villager, me, PixelsPerUnit(device), device == "phone" ? PhoneSpeak : null);

    /// <summary>The middle of the first blue button above the lower quarter, where the bars and the chat lie.</summary>
    public static (int X, int Y)? FirstButtonAbove(Picture picture) =>
        picture.PrimaryButtons().Where(corner => corner.Y < picture.Height * 3 / 4)
            .Select(corner => ((int X, int Y)?)(corner.X + Pictures.NarrowestButton / 2, corner.Y + 12)).FirstOrDefault();

    /// <summary>Whether the player's own name is written in the leaderboard's yellow in the middle of the screen.</summary>
    public static bool HasOwnRowInYellow(Picture picture) =>
        Enumerable.Range(picture.Height / 4, picture.Height / 2).Any(y =>
            Enumerable.Range(picture.Width / 3, picture.Width / 3).Any(x =>
                picture[x, y] is { R: > 240, G: > 215, B: < 40 }));
}
