namespace Nimbora.Game;

/// <summary>
/// The login screen's settings, a page at a time. Its pages load when the screen starts, so that what was stored takes
/// effect before the player ever opens it.
/// </summary>
public sealed partial class NewSettings : Component
{
    public bool isLoaded { get; private set; }

    /// <summary>Loads every page once: the first run's values are stored, and later runs read them back.</summary>
    public void LoadPages()
    {
        if (isLoaded)
            return;

        if (ControlMod.singleton is { } controls)
        {
            controls.igCanvasFactor = CanvasScale.BaseOf(controls.igCanvas);
            if (DeviceTypeChecker.UsesMobileUI(controls.device))
                controls.PanelCanvasFactor = CanvasScale.BaseOf(controls.panelCanvas);
        }

        var hasSavedData = Preferences.GetBool(StoredSettings.HasSavedData);
        foreach (var page in pages)
            page.Load(hasSavedData);
        Preferences.SetBool(StoredSettings.HasSavedData, true);
        isLoaded = true;
    }

    /// <summary>
    /// Shows one page and binds its controls. A page that comes back reads the stored settings again, which the menu's
    /// panel may have changed meanwhile.
    /// </summary>
    public void SetPage(int index)
    {
        foreach (var (i, page) in pages.Index())
            page.SetActive(i == index);
        if (isLoaded)
            pages[index].Load(hasSavedData: true);
        foreach (var (i, tab) in Tabs.Index())
            tab.Interactable = i + 1 != index;
        pages[index].SetEvents();
    }

    public void Toggle() => SceneObject.Active = !SceneObject.Active;

    /// <summary>The screen waits hidden until it is opened; by then the login screen has loaded its pages.</summary>
    protected override void OnFirstFrame() => LoadPages();

    protected override void OnDeactivated() => SetPage(0);
}
