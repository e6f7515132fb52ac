/*
 * Checks the window itself: that it fills its whole area at the first size and after a resize,
 * that it logs its closing, and that without a display the client ends with an error code and a
 * plain message.
 */
namespace Nimbora.Journeys;

public sealed class WindowJourneys
{
    [Fact]
    public void The_window_draws_to_its_edges_at_any_size_and_closes_when_told_to()
    {
        using var realm = new Realm();
        using var game = new GameWindow(["--size", "800x450", .. realm.ClientArguments]);
        Assert.Equal(new Resolution(800, 450), game.Size);
        game.AwaitPicture("opened", ReachesEveryCorner);

        game.Resize(new Resolution(1366, 768));
        game.AwaitPicture("resized", ReachesEveryCorner);

        game.Close();
        // Compares only the end of the line, so whatever the log puts before the message does not
        // matter.
        Assert.Contains(game.Log, line => line.EndsWith("The window has closed.", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_display_the_client_says_so_in_one_sentence()
    {
        using var data = new TempFolder();
        using var client = ChildProcess.OfProject(
            display: null, GameWindow.Project, "--data", data.Path, "--accounts", "127.0.0.1");

        Assert.Equal(1, client.AwaitExit());
        // The whole output must equal this sentence, so a stack trace beside it would fail the
        // test.
        Assert.Equal("Nimbora needs a display to open its window, and there is none.", client.ToString());
    }

    /// <summary>Where nothing is drawn, the virtual screen is black.</summary>
    private static bool ReachesEveryCorner(Picture picture) =>
        new[] { 0, picture.Width - 1 }
            .SelectMany(x => new[] { picture[x, 0], picture[x, picture.Height - 1] })
            .All(corner => corner != new Rgba(0, 0, 0));
}
