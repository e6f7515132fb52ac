/*
 * Plays the title screen in the real window without a realm. Clicks go to fixed pixels that fit
 * the given window size, and single pixels of a known colour tell which screen is showing.
 */
namespace Nimbora.Journeys;

public sealed class TitleJourneys
{
    private static readonly Rgba WindowBackground = new(0x25, 0x2f, 0x48);
    private static readonly Rgba Sun = new(0xff, 0xfa, 0xeb);

    [Fact]
    public void A_player_reads_the_credits_and_quits()
    {
        using var game = new GameWindow(["--size", "1280x720"]);
        game.AwaitPicture("title", picture => picture[152, 116] == Sun);

        game.Click(566, 676);
        game.AwaitPicture("credits", picture => picture[480, 330] == WindowBackground);

        // Drags the credits by 300 to the left and 100 down. The pixel checked before, (480, 330),
        // thus becomes (180, 430), the same spot of the window.
        game.MoveMouse(640, 262);
        game.HoldMouse();
        game.MoveMouse(340, 362);
        game.AwaitPicture("credits-moved", picture => picture[180, 430] == WindowBackground);
        game.ReleaseMouse();

        game.Press("Escape");
        game.AwaitPicture("credits-closed", picture => picture[180, 430] != WindowBackground);

        // With the credits closed, the same key now asks whether to quit.
        game.Press("Escape");
        game.AwaitLog("Are you sure you want to quit?");
        game.AwaitPicture("question", picture => picture[480, 350] == WindowBackground);

        game.Click(560, 398);
        game.AwaitExit();
    }

    [Fact]
    public void On_a_phone_a_tap_opens_the_credits()
    {
        using var game = new GameWindow(["--device", "phone", "--size", "844x390"]);
        game.AwaitPicture("title", picture => picture[76, 58] == Sun);

        game.Click(348, 344);
        game.AwaitPicture("credits", picture => picture[250, 170] == WindowBackground);
    }
}
