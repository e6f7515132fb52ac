/*
 * Copies the local player's name, health and mana into the labels and bars each frame, but
 * composes the two figures only when they change.
 */
namespace Nimbora.Game;

public sealed partial class UIHealthMana : PlayerPanel
{
    private readonly Label nameText;
    /// <summary>
    /// The maximum is part of the key, so 50 / 100 turning into 50 / 120 also rewrites the text.
    /// </summary>
    private Latest<(int, int)> shownHealth;
    private Latest<(int, int)> shownMana;

    public Slider healthSlider { get; }

    public Label healthStatus { get; }

    public Slider manaSlider { get; }

    public Label manaStatus { get; }

    protected override void Refresh(Player player)
    {
        nameText.Text = player.name;
        healthSlider.Value = player.HealthPercent();
        manaSlider.Value = player.ManaPercent();
        if (shownHealth.ChangesTo((player.health, player.healthMax)))
            healthStatus.Text = player.health + " / " + player.healthMax;
        if (shownMana.ChangesTo((player.mana, player.manaMax)))
            manaStatus.Text = player.mana + " / " + player.manaMax;
    }
}
