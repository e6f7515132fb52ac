/*
 * Checks that switching language reaches texts already on screen, hidden ones, and names and
 * descriptions read later. The constructor offers English and French, in that order, and adds a
 * popup canvas. Tests switch either by clicking a row, as a player would, or by calling
 * UpdateLanguage on a panel after Load. They then compare labels, tooltips and single looked-up
 * lines with the French or English wording.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game.Tests;

/// <summary>The language list of the login screen's menu, and the texts that follow a change of language.</summary>
public sealed class LanguagePanelTests : InterfaceStage
{
    private readonly Sprite english, french;

    public LanguagePanelTests()
    {
        // Comes before the loading and adding below, so that these work on this test's stage.
        Stage.MakeCurrent();
        (english, french) = (Stage.Resources.LoadSprite("icons/lang_en"), Stage.Resources.LoadSprite("icons/lang_fr"));
        Add(new NimboraLocalizer { languageButtons = [new("English", "EN", english), new("Français", "FR", french)] });
        Add(Layouts.Canvas("Popups", 1, new UIPopup()).SceneObject);
    }

    [Fact]
    public void Picking_a_language_stores_it_and_translates_what_is_built_at_once()
    {
        var (shown, taken, placeholder) = (Label("Leaderboard"), Label("Leaderboard"), InputField("Password"));
        var tip = new UIShowToolTip { textKey = "Loot" };
        var hidden = Window("Quit", Anchor.Centre, Label("Your gold")).Hidden();
        Show(Column(0, shown, taken, placeholder, new SceneObject("Tip", tip), hidden));
        var menu = Show(new MenuHelper());
        // Overwriting the label cuts its tie to the key it was built with, so the switch below
        // must leave it alone.
        taken.Text = "Rank 3";
        Assert.Equal(english, LanguageBadge(menu).Sprite);

        menu.ChangeLanguage();
        RunFrames(2);
        Click(Row(menu, 1).button);
        RunFrames();

        Assert.Equal("FR", Preferences.GetString("Language"));
        Assert.False(menu.languagePanel.SceneObject.Active);
        Assert.Equal(french, LanguageBadge(menu).Sprite);
        Assert.Equal("Classement", shown.Text);
        Assert.Equal("Rank 3", taken.Text);
        Assert.Equal("Mot de passe", placeholder.SceneObject.Get<InputField>().Placeholder.Text);
        Assert.Equal("Butin", tip.text);
        // The window was inactive during the switch and must show French once it is opened.
        hidden.Active = true;
        RunFrames();
        Assert.Equal(["Quitter", "Votre or"], hidden.FindAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void A_text_set_from_a_key_follows_that_key_until_something_else_is_written()
    {
        var caption = Show(Label());
        var panel = Show(new LanguagePanel());
        panel.Load();

        // Ties the label to a key, so later switches look the text up again; the plain assignment
        // further down ends that.
        caption.SetTranslated("Guilds");
        panel.UpdateLanguage("FR");
        Assert.Equal("Guildes", caption.Text);

        caption.Text = "Players: 4";
        panel.UpdateLanguage("EN");
        Assert.Equal("Players: 4", caption.Text);
    }

    [Fact]
    public void Without_a_menu_a_row_still_switches_the_language_and_hides_the_list()
    {
        // No MenuHelper exists here, so the panel has to fill its rows and handle the click by
        // itself.
        var panel = new LanguagePanel();
        panel.SceneObject.Active = true;
        Show(panel.SceneObject);

        Assert.Equal(["English", "Français"], panel.content.Children.Select(row => row.Get<UIBaseSlot>().text.Text));
        Click(panel.content.Children[1].Get<UIBaseSlot>().button);
        RunFrames();

        Assert.Equal("Dégâts", LocalizationSystem.LoadLine("Damage"));
        Assert.False(panel.SceneObject.Active);
    }

    [Fact]
    public void Names_and_descriptions_of_the_content_are_read_in_the_new_language()
    {
        var panel = Show(new LanguagePanel());
        panel.Load();
        // Content is looked up by the hash of its English name, whatever language is active. The
        // objects are made before the switch, so the French results show that wording is fetched
        // on reading, not stored at creation.
        var (draught, bow) = (new Item(ScriptableItem.dict["Healing Draught".GetStableHashCode()]),
            new Item(ScriptableItem.dict["Hunting Bow".GetStableHashCode()]));
        var slash = new Skill(ScriptableSkill.dict["Slash".GetStableHashCode()]);
        var quest = new Quest(ScriptableQuest.dict["Boar Trouble".GetStableHashCode()]);

        panel.UpdateLanguage("FR");

        Assert.Equal("Potion de soin", draught.translatedName);
        Assert.Contains("Buvez-la pour regagner", draught.ToolTip());
        Assert.Contains("Arme, niveau", bow.ToolTip());
        // The required ammunition inside the sentence must be translated too, not just the
        // sentence around it.
        Assert.Contains("Demande Flèches dans l'autre main", bow.ToolTip());
        Assert.StartsWith("<b><color=#f5c951>Entaille</color></b>", slash.ToolTip(showRequirements: false));
        Assert.Equal("Sangliers en maraude", quest.translatedName);
    }

    /// <summary>
    /// The code must match an offered one exactly: the second ends in FR but still gives English.
    /// </summary>
    [Theory]
    [InlineData("DE")]
    [InlineData("../GameText/FR")]
    public void A_language_that_is_not_offered_falls_back_to_English(string code)
    {
        var panel = Show(new LanguagePanel());
        panel.Load();

        panel.UpdateLanguage(code);

        Assert.Equal("EN", panel.localizationSystem!.ActiveLanguage);
        // The English wording equals its key here, so the check of the active language above is
        // the one that tells a fallback from a missing line.
        Assert.Equal("Damage", LocalizationSystem.LoadLine("Damage"));
    }

    /// <summary>
    /// Rows follow the order in which the localizer lists its languages, so index 1 is French.
    /// </summary>
    private static UIBaseSlot Row(MenuHelper menu, int index) =>
        menu.languagePanel.content.Children[index].Get<UIBaseSlot>();

    private static Image LanguageBadge(MenuHelper menu) => menu.languagePanel.languageImg!;
}
