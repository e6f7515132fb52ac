/*
 * Clicking a tab's button sets Chosen, which activates that tab's highlight and page, deactivates
 * those of the others, and then raises Changed.
 */
namespace Nimbora.Game;

/// <summary>Shows one of several pages, and marks the tab that leads to it.</summary>
public sealed class TabBar : Component
{
    public TabBar(IReadOnlyList<Tab> tabs)
    {
        Tabs = tabs;
        foreach (var (index, tab) in tabs.Index())
            tab.Button.Doing(() => Chosen = index);
        // Chosen starts at 0 and its setter ignores an equal value, so the first page is shown
        // here directly, without raising Changed.
        ShowChosen();
    }

    public IReadOnlyList<Tab> Tabs { get; }

    public WidgetEvent<int> Changed { get; } = new();

    public int Chosen
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowChosen();
            Changed.Raise(value);
        }
    }

    private void ShowChosen()
    {
        foreach (var (index, tab) in Tabs.Index())
            tab.Highlight.Active = tab.Page.Active = index == Chosen;
    }

    public sealed record Tab(Button Button, SceneObject Highlight, SceneObject Page);
}
