/*
 * Shows one buff or one faction power as a picture, a bar of the time left and a tooltip. Both
 * forms of Show set the picture and the bar on each call, but rebuild the tooltip's text only when
 * the key in described changes.
 */
namespace Nimbora.Game;

public sealed partial class UIBuffSlot : Component
{
    /// <summary>
    /// Holds a buff's hash and level, or a power's negated type and its count.
    /// </summary>
    private Latest<(int, int)> described;

    public Image image { get; }

    public UIShowToolTip tooltip { get; }

    /// <summary>The time that is left.</summary>
    public Slider slider { get; }

    public void Show(Buff buff)
    {
        (image.Color, image.Sprite) = (buff.image == null ? Color.Clear : Color.White, buff.image);
        (slider.Max, slider.Value) = (buff.buffTime, buff.BuffTimeRemaining());
        if (described.ChangesTo((buff.hash, buff.level)))
            tooltip.text = buff.ToolTip();
    }

    /// <summary>One of the faction's powers, with the whole bonus that the slots of its kind give together.</summary>
    public void Show(FactionBuffData power, FactionBuff counters)
    {
        (image.Color, image.Sprite) = (Color.White, FactionActiveSystem.BuffSprites.ElementAtOrDefault((int)power.buffType - 1));
        (slider.Max, slider.Value) = ((float)Faction.BuffSeconds, power.BuffTimeRemaining());
        // A type without a case of its own is captioned as health regen.
        var (caption, count, factor) = power.buffType switch
        {
            FactionPowerTypes.GoldDrop => ("Gold Drop (", counters.goldPerDropAmount, FactionBuff.goldPerDropFactor),
            FactionPowerTypes.LootDrop => ("Loot Drop Chance (", counters.lootPerDropAmount, FactionBuff.lootPerDropFactor),
            FactionPowerTypes.ExpGain => ("Exp Gain (", counters.expGainPerKillAmount, FactionBuff.expGainPerKillFactor),
            _ => ("Health regen (", counters.healthRegenIncreaseAmount, FactionBuff.healthRegenIncreaseFactor),
        };
        // A count of 3 with a factor of 0.05 gives 15, so the text ends in "(15%)".
        if (described.ChangesTo((-(int)power.buffType, count)))
            tooltip.text = caption + MathF.Round(count * factor * 100) + "%)";
    }
}
