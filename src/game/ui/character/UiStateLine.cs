namespace Nimbora.Game;

/// <summary>One attribute's row on the character sheet.</summary>
public sealed partial class UiStateLine : Component
{
    /// <summary>The caption as it was laid out, without the points spent.</summary>
    public string myName { get; }

    public Label nameText { get; }

    public Slider slider { get; }

    public Label minVal { get; }

    public Label currentVal { get; }

    public Label maxVal { get; }

    public Button addStat { get; }

    public void SetName(int amount) => nameText.Text = amount == 0 ? myName : $"{myName}(+{amount})";

    /// <summary>
    /// The bonus is a sum of fractions, such as 0.05 that adds up to 0.049999997, and is shown as the values are: to
    /// three decimals.
    /// </summary>
    public void SetCurrent(string value, float bonus) => currentVal.Text =
        bonus > 0 ? $"{value}(+{LevelScale.Display(LevelScale.Shorten(bonus, decimals: 3))})" : value;

    /// <summary>A point spent counts as a level, and the bar is full at twice the character's level.</summary>
    public void SetValues<T>(int atb_points, ILinearType<T> value, int level, float bonus, Action call, bool canUse)
    {
        SetName(atb_points);
        maxVal.Text = value.GetDisplay(2 * level);
        SetCurrent(value.GetDisplay(level + atb_points), bonus);
        slider.Value = value.GetPercent(level + atb_points, 2 * level);
        addStat.Interactable = canUse;
        addStat.Clicked.Replace(call);
    }

    /// <summary>For an attribute on which no points can be spent.</summary>
    public void SetValuesStatic<T>(ILinearType<T> value, int level, float bonus)
    {
        minVal.SceneObject.Active = maxVal.SceneObject.Active = false;
        SetCurrent(value.GetDisplay(level), bonus);
        slider.Value = 1;
    }
}
