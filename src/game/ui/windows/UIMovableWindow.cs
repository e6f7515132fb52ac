namespace Nimbora.Game;

/// <summary>Lets the player drag a window about, and brings it in front of the others when it is pressed.</summary>
public sealed class UIMovableWindow : UIWindow, IPressable, IDraggable
{
    /// <summary>The name of the object that all movable windows lie below.</summary>
    public const string LayerName = "Windows";

    /// <summary>Brings the window that holds a part in front of the others.</summary>
    public static void BringToFront(SceneObject part)
    {
        var ancestor = part.Parent;
        while (ancestor is { Parent.Name: not LayerName })
            ancestor = ancestor.Parent;
        if (ancestor?.Parent is { } layer)
            ancestor.SiblingIndex = layer.Children.Count - 1;
    }

    public void OnPointerDown(Pointer pointer) => BringToFront(SceneObject);

    public void OnDrag(Pointer pointer) => window?.Position += pointer.Delta;
}
