namespace Nimbora.Game;

/// <summary>The player's bank at a banker, beside the bag: stacks move between the two by drag and drop.</summary>
public sealed partial class UIBank : NpcWindow
{
    public const string Kind = "BankSlot";

    private readonly Prototype slotTemplate = new("Bank slot", () => UINpcItemSlot.Create(Kind).SceneObject);

    public SceneObject content { get; }

    protected override void Refresh(Player player, Npc npc) =>
        UINpcItemSlot.Fill(content, slotTemplate, player.local.bank);
}
