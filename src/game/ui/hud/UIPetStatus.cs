namespace Nimbora.Game;

/// <summary>The summoned pet: how it is doing, and the switches that its owner has over it.</summary>
public sealed partial class UIPetStatus : PlayerPanel
{
    private readonly UIShowToolTip healthTip;
    private readonly UIShowToolTip experienceTip;
    private readonly Image[] autoAttackImages;
    private readonly Image[] defendOwnerImages;
    private Latest<int> shownLevel;

    public Slider healthSlider { get; }

    public Slider experienceSlider { get; }

    public Label nameText { get; }

    public Label levelText { get; }

    public Button autoAttackButton { get; }

    public Button defendOwnerButton { get; }

    public Button unsummonButton { get; }

    public Color activatedColor { get; init; } = new(0.67f, 0.85f, 0.39f);

    public Color notActivatedColor { get; init; } = new(0.77f, 0.77f, 0.77f);

    protected override bool IsShownFor(Player player) => player.activePet != null;

    protected override void Refresh(Player player)
    {
        var pet = player.activePet!;
        healthSlider.Value = pet.HealthPercent();
        healthTip.text = "Health: " + pet.health + " / " + pet.healthMax;
        experienceSlider.Value = pet.ExperiencePercent();
        experienceTip.text = "Experience: " + pet.experience + " / " + pet.experienceMax;
        nameText.Text = pet.name;
        if (shownLevel.ChangesTo(pet.level))
            levelText.Text = "Lv." + pet.level;

        Tint(autoAttackImages, pet.autoAttack);
        Tint(defendOwnerImages, pet.defendOwner);
    }

    /// <summary>The frame and the sign of a switch take the colour of its setting.</summary>
    private void Tint(Image[] images, bool isOn)
    {
        foreach (var image in images)
            image.Color = isOn ? activatedColor : notActivatedColor;
    }

    // Each switch is read when it is pressed, so two quick presses ask for the same before the answer comes.
    private static void ToggleAutoAttack()
    {
        if (Player.LocalPlayer is { activePet: { } pet } player)
            player.CmdPetSetAutoAttack(!pet.autoAttack);
    }

    private static void ToggleDefendOwner()
    {
        if (Player.LocalPlayer is { activePet: { } pet } player)
            player.CmdPetSetDefendOwner(!pet.defendOwner);
    }

    private static void Unsummon()
    {
        if (Player.LocalPlayer is { } player && player.CanUnsummonPet())
            player.CmdPetUnsummon();
    }
}
