namespace Nimbora.Game;

public sealed partial class UIBuffSlot : Component
{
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
}
