namespace Nimbora.Game;

/// <summary>One of the classes that a character is made as.</summary>
[TemplateFolder("classes", example: "Hoplite")]
public sealed class PlayerClass : Template<PlayerClass>
{
    /// <summary>The classes in the order in which a new character chooses among them.</summary>
    public static IEnumerable<PlayerClass> InOrder => Registry.All.OrderBy(each => each.order);

    public int order { get; init; }

    public AnimatorController? animController { get; init; }

    public Sprite? targetMarker { get; init; }

    public EntityStats stats { get; init; } = new();

    public int maxLevel { get; init; } = 1;

    public ExponentialLong experienceMax { get; init; } = new(100, 1.1f);

    /// <summary>The first is the default attack.</summary>
    public ScriptableSkill[] skillTemplates { get; init; } = [];

    public BuffSkill? offenderBuff { get; init; }

    public BuffSkill? murdererBuff { get; init; }

    /// <summary>The equipment slots, each with what a new character wears in it.</summary>
    public EquipmentInfo[] equipmentInfo { get; init; } = new EquipmentLocation().equipmentInfo;

    public int inventorySize { get; init; } = 30;

    public int bankSize { get; init; } = 20;

    /// <summary>What a new character has in the bag.</summary>
    public ScriptableItemAndAmount[] defaultItems { get; init; } = [];

    public Prototype Prototype => field ??= PlayerPrototypes.Of(this);

    /// <summary>A new character with its starting gear, dormant until it is spawned.</summary>
    public Player CreateCharacter(string characterName)
    {
        var player = Prototype.Build().Get<Player>();
        (player.name, player.className) = (characterName, name);
        foreach (var skill in skillTemplates)
            player.skills.Add(new Skill(skill));
        foreach (var slot in equipmentInfo)
            player.equipment.Add(slot.defaultItem.ToSlot());
        for (var i = 0; i < inventorySize; i++)
            player.inventory.inventory.Add(defaultItems.ElementAtOrDefault(i).ToSlot());
        for (var i = 0; i < bankSize; i++)
            player.local.bank.Add(default);
        (player.health, player.mana) = (player.healthMax, player.manaMax);
        return player;
    }

    protected internal override string? FindProblem() =>
        defaultItems.Length > inventorySize ? "defaultItems: they do not fit into the bag" : null;
}
