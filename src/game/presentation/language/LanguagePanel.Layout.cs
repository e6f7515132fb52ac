using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class LanguagePanel
{
    private const float Width = 240;

    /// <param name="languageImg">Shows the current language, on the button that opens the list.</param>
    public LanguagePanel(MenuHelper? menuHelper = null, Image? languageImg = null)
    {
        (this.menuHelper, this.languageImg) = (menuHelper, languageImg);
        content = Column(Theme.TightGap);
        MovableWindow("Language", Anchor.Centre, content).AtLeast(Width).With(this).Hidden();
    }
}
