using static Nimbora.Game.CharacterDrawerEnum;

namespace Nimbora.Game;

/// <summary>Decides what each layer of a character shows. <see cref="CharacterLook"/> builds one.</summary>
public sealed class CharacterDrawer : Component
{
    public required CharacterHeadDrawerElement head { get; init; }

    public required CharacterDrawerElement body { get; init; }

    public required CharacterArmorDrawerElement clothingHead { get; init; }

    public required CharacterArmorDrawerElement clothingHeadBehind { get; init; }

    public required CharacterArmorDrawerElement clothingBody { get; init; }

    public required CharacterArmorDrawerElement clothingLegs { get; init; }

    public required CharacterArmorDrawerElement weapon { get; init; }

    public required CharacterArmorDrawerElement extra { get; init; }

    public required CharacterArmorDrawerElement extraBehind { get; init; }

    /// <summary>Draws the head or the body with a place in <see cref="AppearanceData"/>.</summary>
    public void SetBodyElement(CharacterDrawerEnum type, int index)
    {
        if (type == Body)
            body.Set(AppearanceData.Bodies[index].sprites);
        else if (type == Head)
            head.Set(index);
    }

    /// <summary>Draws what an equipment slot holds, on the layer and in the way that its description says.</summary>
    public void SetSlot(EquipmentInfo info, ItemSlot slot)
    {
        if (info.location == None || string.IsNullOrEmpty(info.requiredCategory))
            return;

        if (info.appearanceItem)
            SetLayeredAppearanceElement(info.location, slot.Template as A_EquipmentItem);
        else
            SetLayeredElement(info.location, slot.Template as EquipmentItem);
    }

    public void SetLayeredElement(CharacterDrawerEnum type, EquipmentItem? item)
    {
        ArmorAt(type)?.SetFromItem(item);
        if (type == ClothingHead)
            FitHat();
        else if (type == Extra)
            extraBehind.Set(item?.sprites2);
    }

    public void SetLayeredAppearanceElement(CharacterDrawerEnum type, A_EquipmentItem? item)
    {
        ArmorAt(type)?.SetFromAppearance(item);
        if (type == ClothingHead)
            FitHat();
    }

    private CharacterArmorDrawerElement? ArmorAt(CharacterDrawerEnum type) => type switch
    {
        ClothingHead => clothingHead,
        ClothingBody => clothingBody,
        ClothingLegs => clothingLegs,
        Weapon => weapon,
        Extra => extra,
        _ => null,
    };

    /// <summary>Gives the hat on show its back, and cuts the hair to go under it.</summary>
    private void FitHat()
    {
        var hat = clothingHead.Shown;
        clothingHeadBehind.Set(hat?.sprites2);
        head.headType = hat?.HeadCut ?? CharacterDrawerHeadEnum.Default;
        head.Set(head.currentIndex);
    }
}
