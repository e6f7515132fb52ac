/*
 * Tells the window's object of the closing with "OnWindowClose" before hiding or destroying it, in
 * that order. The window is the parent found at creation, so a later move to another parent goes
 * unnoticed; without a parent, OnClose does nothing.
 */
namespace Nimbora.Game;

public enum CloseOption
{
    DoNothing = 0,
    DeactivateWindow = 1,
    DestroyWindow = 2,
}

/// <summary>Closes the window of which its object is a direct child.</summary>
public class UIWindow : Component
{
    public CloseOption onClose { get; init; } = CloseOption.DeactivateWindow;

    public Transform? window { get; private set; }

    public void OnClose()
    {
        var target = window?.SceneObject;
        target?.Send("OnWindowClose");
        if (onClose == CloseOption.DeactivateWindow)
            target?.Active = false;
        else if (onClose == CloseOption.DestroyWindow)
            target?.Destroy();
    }

    protected override void OnCreated() => window = SceneObject.Parent?.Transform;
}
