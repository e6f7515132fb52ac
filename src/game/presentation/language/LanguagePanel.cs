/*
 * On its first frame it finds the translation loader, makes a row for each of its languages and
 * wires the rows to Choose. A choice goes through UpdateLanguage, which stores and loads the
 * language and tells the texts, and then the panel hides itself.
 */
using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>The list of languages. Picking one stores it, loads its table and translates every text at once.</summary>
public sealed partial class LanguagePanel : Component
{
    public Prototype slotTemplate { get; init; } = new("Language row", () => UIBaseSlot.Row().SceneObject);

    public SceneObject content { get; }

    /// <summary>The menu that opened the list, which closes it again.</summary>
    public MenuHelper? menuHelper { get; }

    public NimboraLocalizer? localizationSystem { get; private set; }

    public SoundManager? soundManager { get; init; }

    public Image? languageImg { get; }

    /// <summary>
    /// Empty while no loader is found, so the list simply has no rows.
    /// </summary>
    private LanguageButton[] Languages => localizationSystem?.languageButtons ?? [];

    /// <summary>Finds the translation loader and shows the current language.</summary>
    public void Load()
    {
        // A loader found earlier is kept; otherwise the first one in the scenes is taken, if there
        // is one.
        localizationSystem = localizationSystem.OrNone() ?? Stage.Scenes.FindAll<NimboraLocalizer>().FirstOrDefault();
        UpdateImage();
    }

    public void UpdateImage()
    {
        if (languageImg == null)
            return;
        var current = Languages.FirstOrDefault(language => language.ID == localizationSystem?.ActiveLanguage);
        languageImg.Sprite = current.icon;
    }

    public void UpdateLanguage(string ID)
    {
        // Without a loader nothing is stored, no text is told and the menu is left as it is.
        if (localizationSystem.OrNone() is not { } loader)
            return;

        loader.ActiveLanguage = ID;
        Preferences.SetString(LocalizationSystem.LanguagePreference, ID);
        loader.LoadLanguage();
        // The texts are told only after the load has been called, since they would otherwise
        // refresh from the previous language.
        ReferenceLocalizer.ChangeLanguage?.Invoke();
        MeshTextReferenceLocalizer.ChangeLanguage?.Invoke();
        menuHelper.OrNone()?.CloseLanguage();
    }

    protected override void OnFirstFrame()
    {
        Load();
        // The loop below finds rows by the language's index, so there must be a row for each
        // language first.
        UIUtils.BalanceChildren(slotTemplate, Languages.Length, content);
        foreach (var (index, language) in Languages.Index())
        {
            var slot = content.Children[index].Get<UIBaseSlot>();
            slot.image.Sprite = language.icon;
            slot.text.Text = language.name;
            // Each pass has its own language variable, so every row keeps the one it was given.
            slot.button.Clicked.SetListener(() => Choose(language));
        }
    }

    private void Choose(LanguageButton language)
    {
        UpdateLanguage(language.ID);
        // UpdateLanguage does not touch the picture on the opening button, so it is changed here.
        languageImg?.Sprite = language.icon;
        soundManager.OrNone()?.PlayButtonAuto();
        // Hides the list even when no menu was given to close it.
        SceneObject.Active = false;
    }
}
