using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>The title screen's own buttons, and the version.</summary>
public sealed partial class TitleMenu : Component
{
    private readonly SceneObject credits;

    /// <summary>The cancel key backs out of whatever is open, and at last out of the game.</summary>
    protected override void FrameUpdate()
    {
        if (!Input.GetKeyDown(Key.Escape) || UIUtils.AnyInputFieldActive())
            return;

        if (UIPopup.singleton is { panel.Active: true } popup)
            (popup.buttons.Active ? popup.butCancel : popup.normalButton).Click();
        else if (credits.Active)
            credits.Active = false;
        else
            AskToQuit();
    }

    private void ToggleCredits() => credits.Active = !credits.Active;

    private void AskToQuit() => UIPopup.singleton?.Show(
        "Are you sure you want to quit?",
        Stage.Quit,
        LocalizationSystem.LoadLine("Quit"),
        LocalizationSystem.LoadLine("Cancel"),
        replace: false);
}
