using Nimbora.Game;

namespace Torvek.Utils;

public static class UIUtils
{
    /// <summary>Gives a list <paramref name="n"/> rows. Those too many go at the end of the frame.</summary>
    public static void BalanceChildren(Prototype template, int n, SceneObject parent) =>
        Balance(template, n, parent, preserved: 0);

    /// <summary>The same with one more child at the end, which shrinking never removes.</summary>
    public static void BalanceChildrenPreserveLast(Prototype template, int n, SceneObject parent) =>
        Balance(template, n, parent, preserved: 1);

    /// <summary>Whether the player is typing, so that keys mean letters rather than actions.</summary>
    public static bool AnyInputFieldActive() => Stage.Current.Focus.Holder is InputField;

    /// <summary>Takes the keyboard from whatever has it, unless that may be the very thing being clicked.</summary>
    public static void DeselectCarefully()
    {
        if (!Input.GetMouseButton(0) && !Input.GetMouseButton(1) && !Input.GetMouseButton(2))
            Stage.Current.Focus.Give(null);
    }

    private static void Balance(Prototype template, int n, SceneObject parent, int preserved)
    {
        var children = parent.Children;
        while (children.Count < n + preserved)
            template.Create(parent);
        for (var i = children.Count - 1 - preserved; i >= Math.Max(0, n); i--)
            children[i].Destroy();
    }
}
