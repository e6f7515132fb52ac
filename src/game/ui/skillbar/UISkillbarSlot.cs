using System.Globalization;

namespace Nimbora.Game;

public sealed partial class UISkillbarSlot : Component
{
    private Latest<(Skill Skill, ItemSlot Stack)> described;
    private Latest<int> shownSeconds;
    private Skill? cooling;

    public UIShowToolTip tooltip { get; }

    public UIDragAndDropable dragAndDropable { get; }

    public Image image { get; }

    public Button button { get; }

    public SceneObject cooldownOverlay { get; }

    public Label cooldownText { get; }

    public Image cooldownCircle { get; }

    public SceneObject amountOverlay { get; }

    public Label amountText { get; }

    /// <summary>None on touch devices.</summary>
    public Label? hotkeyText { get; }

    public void TakePlace(int place)
    {
        dragAndDropable.SceneObject.Name = place.ToString(CultureInfo.InvariantCulture);
        hotkeyText?.Text = $"{place + 1}";
        if (Theme.IsTouch)
            SeatUnderThumb(place);
    }

    public void Show(Skill skill, bool isUsable)
    {
        Show(skill.image, isFilled: true, amount: 0, skill.IsOnCooldown() ? skill : null);
        button.Interactable = isUsable;
        if (described.ChangesTo((new Skill { hash = skill.hash, level = skill.level }, default)))
            tooltip.text = skill.ToolTip(showRequirements: false).TrimEnd();

        var seconds = skill.CooldownRemaining().RoundToInt();
        if (shownSeconds.ChangesTo(seconds))
            cooldownText.Text = $"{seconds}";
    }

    /// <param name="isUsable">For an item in the bag, whether it may be used now; worn gear is only shown.</param>
    public void Show(ItemSlot stack, bool isUsable)
    {
        Show(stack.Template?.image, stack.IsFilled, stack.amount, onCooldown: null);
        button.Interactable = isUsable;
        if (described.ChangesTo((default, stack)))
            (tooltip.text, amountText.Text) = (stack.ToolTip(), $"{stack.amount}");
    }

    public void ShowEmpty() => Show(default(ItemSlot), isUsable: true);

    /// <summary>The bar refreshes a few times a second, which is too seldom for a sweep that looks smooth.</summary>
    protected override void LateFrameUpdate()
    {
        cooldownCircle.FillAmount = cooling is { cooldown: > 0 } skill ? skill.CooldownRemaining() / skill.cooldown : 0;

        // Under a thumb an empty slot is only in the way, until there is something to drop on it.
        face.Active = !Theme.IsTouch || tooltip.Enabled || UIDragee.IsAnyCarried;
    }

    private void Show(Sprite? picture, bool isFilled, int amount, Skill? onCooldown)
    {
        (image.Sprite, image.Color) = (picture, picture == null ? Color.Clear : Color.White);
        tooltip.Enabled = isFilled;
        amountOverlay.Active = amount > 1;
        cooling = onCooldown;
        cooldownOverlay.Active = cooling != null;
    }
}
