namespace Nimbora.Engine;

/// <summary>A component that works with its object's <see cref="Engine.Widget"/>, and brings one if need be.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => field ??= SceneObject.Widget;

    /// <summary>Stores a setting, and has the layout rebuilt if that changed it.</summary>
    protected void ChangeLayout<T>(ref T held, T value)
    {
        if (EqualityComparer<T>.Default.Equals(held, value))
            return;

        held = value;
        if (IsRunning)
            Widget.InvalidateLayout();
    }

    protected override void OnActivated() => Widget.InvalidateLayout();

    protected override void OnDeactivated()
    {
        if (SceneObject.IsActive)
            Widget.InvalidateLayout();
    }
}
