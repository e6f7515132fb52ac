namespace Nimbora.Game;

/// <summary>A drawer's hold on one layer.</summary>
public class CharacterDrawerElement
{
    public required SubAnimBase subAnimation { get; init; }

    public void Set(Atlas? sprites) => subAnimation.SetList(sprites);
}

/// <summary>The head, which is drawn anew in another cut when the hat changes.</summary>
public sealed class CharacterHeadDrawerElement : CharacterDrawerElement
{
    public CharacterDrawerHeadEnum headType { get; set; }

    public int currentIndex { get; private set; }

    public void Set(int index)
    {
        Set(AppearanceData.Heads[index].SpritesFor(headType));
        currentIndex = index;
    }
}

/// <summary>A layer of equipment. It remembers the real item while a cosmetic is shown in its place.</summary>
public sealed class CharacterArmorDrawerElement : CharacterDrawerElement
{
    private A_EquipmentItem? appearance;

    public EquipmentItem? lastArmor { get; private set; }

    public bool hasAppearanceOverride => appearance != null;

    public WearableItem? Shown => hasAppearanceOverride ? appearance : lastArmor;

    public void SetFromItem(EquipmentItem? item)
    {
        lastArmor = item;
        Set(Shown?.sprites);
    }

    public void SetFromAppearance(A_EquipmentItem? item)
    {
        appearance = item;
        Set(Shown?.sprites);
    }
}
