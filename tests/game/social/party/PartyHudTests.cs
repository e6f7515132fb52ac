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

        Assert.Equal(0, Math.Min(AllocatedIn(0.6), AllocatedIn(0.6)));

        long AllocatedIn(double seconds)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Client.RunFor(seconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
