using Xunit.Abstractions;

namespace Nimbora.Server.Tests;

/// <summary>
/// Each class plays the whole story on a fast clock, against the real world, through its client's commands alone.
/// The figures are printed, and the test asks that the story can be finished.
/// </summary>
public sealed class PlaythroughTests(ITestOutputHelper output)
{
    /// <summary>Game seconds in a frame: coarser than the game's own, and fine enough for every rule of the fight.</summary>
    private const double FastFrame = 0.05;

    [PlaythroughTheory]
    [InlineData("Warrior")]
    [InlineData("Archer")]
    [InlineData("Wizard")]
    public void Each_class_plays_the_story_to_its_end(string playerClass)
    {
        using var realm = new ServerRealm(new FakeLedger()) { FrameTime = FastFrame };
        realm.Create("Hero", player => player.Transform.Position =
            NetworkManagerMMO.Instance.GetStartPositionFor(playerClass)!.Position, playerClass);
        var report = new Playthrough(realm, realm.Enter("Hero")).Play();

        output.WriteLine(report.ToString());
        Assert.True(report.Stuck == null, report.ToString());
    }
}
