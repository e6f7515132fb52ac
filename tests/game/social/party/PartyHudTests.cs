/*
 * Puts the hero into a party by setting it on the server's player, and looks at the party frames
 * on the client once 0.3 seconds have carried it over. One test measures what idle frames
 * allocate, the other how the frames lie on a small screen.
 */
namespace Nimbora.Game.Tests;

public sealed class PartyHudTests : HudRealm
{
    [Fact]
    public void A_quiet_frame_in_a_party_with_its_window_open_allocates_nothing()
    {
        Enter();
        Hero.party = new Party(1, [Hero.name, "Somebody far away"], shareExperience: true, shareGold: false);
        Realm.RunFor(0.3);
        Play(client => client.Press(Key.P));
        Assert.True(The<UIParty>().panel.Active);

        // Takes the smaller of two runs, so that something allocated once in either of them does
        // not count, while an allocation in every frame shows in both.
        Assert.Equal(0, Math.Min(AllocatedIn(0.6), AllocatedIn(0.6)));

        long AllocatedIn(double seconds)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Client.RunFor(seconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void A_party_of_eight_keeps_its_frames_on_a_phone_clear_of_each_other_and_of_the_thumbs()
    {
        Enter(DeviceType.Phone, () => Client.Screen.Resolution = new(844, 390));
        // The hero and Capacity - 1 friends fill the party. The hero has no frame of their own,
        // hence one frame fewer than members below.
        Hero.party = new Party(1, [Hero.name, .. Enumerable.Range(1, Party.Capacity - 1).Select(i => $"Friend{i}")], true, false);
        Realm.RunFor(0.3);

        var frames = Client.All<UIPartyHUDMemberSlot>().Select(frame => frame.backgroundButton.Widget.ScreenRect).ToArray();
        // Leaves out the buttons inside the party frames, which would otherwise overlap the very
        // frame they belong to.
        var others = Client.All<Button>().Where(button => button.IsRunning && button.SceneObject.Find<UIPartyHUDMemberSlot>() == null)
            .Select(button => button.Widget.ScreenRect).ToArray();
        var screen = new Rect(Vector2.Zero, new(844, 390));
        Assert.Equal(Party.Capacity - 1, frames.Length);
        Assert.All(frames, frame =>
        {
            Assert.True(screen.Contains(frame.Min) && screen.Contains(frame.Max));
            Assert.True(frame.Size.Y >= Theme.TouchTarget);
            Assert.DoesNotContain(others.Concat(frames.Where(other => other != frame)), other => other.Overlaps(frame));
        });
    }
}
