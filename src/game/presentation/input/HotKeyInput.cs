using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>Shows and hides a panel with one key. The panel starts hidden.</summary>
public sealed class HotKeyInput : Component
{
    public required Key hotKey { get; set; }

    public required SceneObject panel { get; init; }

    /// <summary>Runs only while the panel shows.</summary>
    public Component? component { get; set; }

    /// <summary>Told whether the panel shows now.</summary>
    public Action<bool>? OnToggle { get; set; }

    public void Set(bool state)
    {
        panel.Active = state;
        component?.Enabled = state;
        OnToggle?.Invoke(state);
    }

    public void Toggle() => Set(!panel.Active);

    protected override void OnFirstFrame() => Set(false);

    protected override void FrameUpdate()
    {
        if (Input.GetKeyDown(hotKey) && !UIUtils.AnyInputFieldActive())
            Toggle();
    }
}
