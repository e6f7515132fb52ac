/*
 * Checks the pet panel in both directions: a pet changed on the server must reach the client's
 * widgets, and clicks on the panel must change the pet on the server.
 */
namespace Nimbora.Game.Tests;

public sealed class PetStatusTests : HudRealm
{
    [Fact]
    public void The_pet_panel_follows_the_pet_and_its_switches_ask_for_the_opposite_of_what_the_client_sees()
    {
        Enter();
        var status = The<UIPetStatus>();
        Assert.False(status.panel.Active);

        Realm.Server.Stage.MakeCurrent();
        var pet = Realm.Server.SummonPet(Hero);
        // With 30 of 50 health the slider must stand at 30 / 50 = 0.6, and the tooltip must show
        // both numbers.
        pet.health = 30;
        Realm.RunFor(0.5);
        Assert.True(status.panel.Active);
        Assert.Equal(("Test Hound", "Lv.1", 0.6f), (status.nameText.Text, status.levelText.Text, status.healthSlider.Value));
        Assert.Equal("Health: 30 / 50", status.healthSlider.SceneObject.Get<UIShowToolTip>().text);

        // Two presses before the answer comes both ask for the switch to go off.
        Play(client =>
        {
            client.Click(MiddleOf(status.autoAttackButton));
            client.RunFrames();
            client.Click(MiddleOf(status.autoAttackButton));
        });
        Assert.False(pet.autoAttack);
        Assert.Equal(status.notActivatedColor, status.autoAttackButton.SceneObject.Get<Image>().Color);

        Click(status.unsummonButton);
        Assert.Null(Hero.activePet);
        // The client needs this time to learn that the pet is gone before its panel can close.
        Realm.RunFor(0.3);
        Assert.False(The<UIPetStatus>().panel.Active);
    }
}
