namespace Nimbora.Game;

/// <summary>The compact frame of one other member, which a click makes the local player's target.</summary>
public sealed partial class UIPartyHUDMemberSlot : Component
{
    /// <summary>The prototype of a member's frame, which the party frames balance.</summary>
    public static readonly Prototype Template = new("Party frame", () => new UIPartyHUDMemberSlot().SceneObject);

    /// <summary>The bars' own pictures, which fade with distance.</summary>
    private readonly Image[] faded;
    private Action? select;
    private string member = "";

    public Button backgroundButton { get; }

    /// <summary>None on a phone, whose frames have no room for it.</summary>
    public Image? icon { get; }

    public Label nameText { get; }

    public SceneObject masterIndicatorText { get; }

    public Slider healthSlider { get; }

    public Image healthDistanceImage { get; }

    public Slider manaSlider { get; }

    public Image manaDistanceImage { get; }

    /// <summary>
    /// Fills the frame of <paramref name="member"/>, faded by <paramref name="alphaCurve"/> at its distance as a share
    /// of the range in which it is seen. A member who is not here is as far as can be.
    /// </summary>
    public void Show(Player player, string member, Curve alphaCurve)
    {
        // A frame that comes to show another member knows nothing of it until it is here.
        if (member != this.member)
            (healthSlider.Value, manaSlider.Value) = (0, 0);
        nameText.Text = this.member = member;
        masterIndicatorText.Active = member == player.party.master;
        var (distance, range) = (float.PositiveInfinity, player.VisRange());
        if (Player.onlinePlayers.TryGetValue(member, out var other))
        {
            healthSlider.Value = other.HealthPercent();
            manaSlider.Value = other.ManaPercent();
            (distance, range) = (Vector2.Distance(player.Transform.Position, other.Transform.Position), other.VisRange());
        }

        backgroundButton.Clicked.SetListener(select ??= Select);
        var alpha = alphaCurve.At(range > 0 ? distance / range : 1);
        icon?.Color = icon.Color with { A = alpha };
        foreach (var image in faded)
            image.Color = image.Color with { A = alpha };
    }

    /// <summary>The member may have gone since the frame was drawn, and then nothing is asked.</summary>
    private void Select()
    {
        if (Player.LocalPlayer is { } player && Player.onlinePlayers.TryGetValue(member, out var other))
            player.CmdSetTarget(other.Identity);
    }
}
