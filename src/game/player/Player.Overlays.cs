/*
 * Keeps the texts above a player and its animation up to date for whoever is watching.
 * UpdateOverlays recolours the name on each call but rebuilds the texts only when the remembered
 * label changes. LateFrameUpdate drives the animator and the target indicator on clients.
 */
namespace Nimbora.Game;

// What a client shows of a player besides the character: the texts above it, and its pose.
public partial class Player
{
    private static readonly Color AdminGuildColor = new(0, 1, 0);
    private static readonly Color GuildColor = new(0, 1, 1);

    /// <summary>
    /// Null until the first labelling, so the first comparison always fails and the texts get
    /// written.
    /// </summary>
    private (int? Level, string? Guild, FactionType Faction)? labelled;

    public WorldText? nameOverlay { get; init; }

    public WorldText? guildOverlay { get; init; }

    public Color nameOverlayDefaultColor { get; init; } = Color.White;

    public Color nameOverlayOffenderColor { get; init; } = new(1, 0, 1);

    public Color nameOverlayMurdererColor { get; init; } = Color.Red;

    public Color nameOverlayPvpColor { get; init; } = new(1, 0.92156863f, 0.015686275f);

    public Color nameOverlayPartyColor { get; init; } = new(0.341f, 0.965f, 0.702f);

    protected override void UpdateOverlays()
    {
        base.UpdateOverlays();
        if (LocalPlayer is { } viewer)
            nameOverlay?.Color = NameColorFor(viewer);

        // Without a local player the level is null, which shows the bare name; otherwise it reads
        // like "Ann Lv.12".
        var shown = (Level: LocalPlayer == null ? (int?)null : level, Guild.name, faction);
        if (labelled == shown)
            return;

        labelled = shown;
        nameOverlay?.Text = shown.Level == null ? name : name + " Lv." + level;
        // The enum's numeric order matters: factions above Renegade get a bracketed prefix.
        guildOverlay?.Text = faction > FactionType.Renegade ? $"[{faction}] {Guild.name}" : Guild.name?.Trim() ?? "";
        guildOverlay?.Color = IsAdmin ? AdminGuildColor : GuildColor;
    }

    protected override void LateFrameUpdate()
    {
        if (IsClient)
            AnimateAndMark();
        ApplyMountSeatOffset();
    }

    private void AnimateAndMark()
    {
        Animate(isWalking: IsMoving() && state != EntityState.Casting && !IsMounted());
        foreach (var skill in skills)
        {
            // Unlearned skills, at level 0, and passive ones are skipped; the animator parameter
            // bears the skill's name.
            if (skill.level > 0 && skill.data is not PassiveSkill)
                animator?.SetBool(skill.name, skill.IsCasting());
        }

        if (IsLocalPlayer && !UsesTapMovement)
            KeepIndicatorOnTarget();
    }

    /// <summary>
    /// The first match wins, so a murderer in the viewer's own party still shows the murderer
    /// colour.
    /// </summary>
    private Color NameColorFor(Player viewer) =>
        IsMurderer ? nameOverlayMurdererColor
        : IsOffender ? nameOverlayOffenderColor
        : inArena && !inSafeZone ? nameOverlayPvpColor
        : viewer.InParty() && viewer.party.Contains(name) ? nameOverlayPartyColor
        : nameOverlayDefaultColor;
}
