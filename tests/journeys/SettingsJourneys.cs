/*
 * Drives the real game window by clicks at computed pixels, once for each device and size. After
 * the account panel appears, shown carries the latest picture from step to step, and every click
 * must change a chosen point compared with it. The steps therefore depend on their order.
 */
namespace Nimbora.Journeys;

/// <summary>The two settings screens of the sign-in, on every device.</summary>
public sealed class SettingsJourneys
{
    [Theory]
    [InlineData("phone", "844x390", 1)]
    [InlineData("phone", "2400x1080", 3)]
    [InlineData("tablet", "1024x768", 1)]
    [InlineData("computer", "1280x720", 1)]
    [InlineData("computer", "1920x1080", 1.5f)]
    public void The_settings_screens_open_on_every_device(string device, string size, float scale)
    {
        using var realm = new Realm();
        using var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments]);
        var (width, height) = (game.Size.Width, game.Size.Height);
        var touch = device != "computer";
        var middle = (width / 2, height / 2);
        // Turns layout units into pixels, dropping fractions: the gear's 32 units are 96 pixels at
        // scale 3 and 48 at 1.5.
        int Units(float units) => (int)(units * scale);
        game.AwaitLog("The intro waits for the player.");
        game.AwaitPicture($"{device}-{size}-intro", picture => picture[width / 2, 2].B > 150);
        game.Click(width / 2, height / 3);
        game.AwaitLog("The account panel is open.");
        var shown = game.AwaitStill($"{device}-{size}-account", middle);

        var gear = (width - Units(32), Units(32));
        game.Click(gear);
        var (tabY, tabStep) = touch ? (118, 148) : (105, 208);
        shown = game.AwaitChanged($"{device}-{size}-options", shown, (width / 2, Units(tabY)));
        // The index counts tabs from the middle one. On a computer at scale 1.5, sound lies 208 *
        // 1.5 = 312 pixels left of the centre. The point compared is 80 units below the tabs,
        // inside the page.
        foreach (var (page, index) in new[] { ("sound", -1), ("view", 0), ("controls", 1) })
        {
            game.Click(width / 2 + Units(index * tabStep), Units(tabY));
            shown = game.AwaitChanged($"{device}-{size}-options-{page}", shown, (width / 2, Units(tabY + 80)));
        }

        game.Click(gear);
        shown = game.AwaitChanged($"{device}-{size}-closed", shown, (width / 2, Units(tabY + 80)));
        // Measured from the lower edge, unlike the tabs, so it holds for every height.
        game.Click(Units(60), height - Units(touch ? 175 : 154));
        shown = game.AwaitChanged($"{device}-{size}-settings", shown, middle);
        if (!touch)
        {
            // The movement keys open beside the button that names them.
            game.Click(width / 2 + Units(342), height / 2 - Units(12));
            game.AwaitChanged($"{device}-{size}-settings-movement-keys", shown, (width / 2 + Units(342), height / 2));
        }

        game.Close();
    }
}
