using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>The login screen's small menu: settings, language, credits, links to the outside, and quitting.</summary>
public sealed partial class MenuHelper : Component
{
    private const string LaunchKey = "launch";
    private const int PopupOdds = 11;

    private readonly SceneObject credit;
    private readonly SceneObject popup;

    public LanguagePanel languagePanel { get; }

    public void ChangeLanguage() => languagePanel.SceneObject.Active = !languagePanel.SceneObject.Active;

    /// <summary>After a language has been picked.</summary>
    public void CloseLanguage() => ChangeLanguage();

    /// <summary>The settings panel, which may be left out.</summary>
    public Settings? settings { get; }

    public SettingsAnimation? settingsAnimation { get; private set; }

    public void Credits() => credit.Active = !credit.Active;

    public void Discord() => Stage.Screen.OpenInBrowser(Links.chat!);

    public void Wiki() => Stage.Screen.OpenInBrowser(Links.wiki!);

    public void Pagelink() => Stage.Screen.OpenInBrowser(Links.storePage!);

    /// <summary>The first launch is left in peace; a later one now and then shows a tip.</summary>
    protected override void OnFirstFrame()
    {
        languagePanel.Load();
        settings?.Load();
        popup.Active = Preferences.GetInt(LaunchKey) != 0 && Stage.Random.Next(1, PopupOdds + 1) == 1;
        Preferences.SetInt(LaunchKey, 1);
    }

    /// <summary>The cancel key backs out of whatever is open, and at last out of the game.</summary>
    protected override void FrameUpdate()
    {
        if (!Input.GetKeyDown(Key.Escape) || UIUtils.AnyInputFieldActive() || KeyCapture.TakesKeys
            || settings is { waitingforKey: true } or { waitingforAxis: true })
            return;

        if (UIPopup.singleton is { panel.Active: true } open)
            (open.buttons.Active ? open.butCancel : open.normalButton).Click();
        else if (credit.Active)
            credit.Active = false;
        else if (languagePanel.SceneObject.Active)
            languagePanel.SceneObject.Active = false;
        else if (settings is { SceneObject.Active: true })
            OpenOrCloseSettings();
        else
            AskToQuit();
    }

    /// <summary>The panel unfolds out of the button's gear, and folds back into it.</summary>
    private void OpenOrCloseSettings()
    {
        if (settings != null)
            settingsAnimation?.PlayAnimation(reverse: settings.SceneObject.Active);
    }

    private void AskToQuit() => UIPopup.singleton?.Show(
        "Are you sure you want to quit?",
        Stage.Quit,
        LocalizationSystem.LoadLine("Quit"),
        LocalizationSystem.LoadLine("Cancel"),
        replace: false);
}
