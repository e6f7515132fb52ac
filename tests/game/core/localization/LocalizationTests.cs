/*
 * Writes small language tables into a temporary content folder, adds a NimboraLocalizer to a stage
 * and looks texts up through the static LocalizationSystem. Tables and the stored preference must
 * be in place before AddLocalizer, because adding the component chooses the language and loads its
 * lines. A later switch takes three steps in order: set ActiveLanguage, call LoadLanguage, then
 * raise ReferenceLocalizer.ChangeLanguage for the labels.
 */
namespace Nimbora.Game.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly TempFolder content = new();
    private readonly TestStage test;

    public LocalizationTests()
    {
        test = new TestStage(new Resources(content.Path));
        content.Write("GameText/EN.xml", Table(Scene("Damage", "Harm")));
        content.Write("GameText/FR.xml", Table(Scene("Damage", "Dégâts")));
        content.Write("GameText/DE.xml", Table(Scene("Damage", "Schaden")));
    }

    public void Dispose()
    {
        test.Dispose();
        content.Dispose();
    }

    /// <summary>
    /// DE has a table but no button in AddLocalizer, so it falls back to English. The path would
    /// lead to the French table, yet it is compared with the listed codes and matches none.
    /// </summary>
    [Theory]
    [InlineData(null, "EN", "Harm")]
    [InlineData("FR", "FR", "Dégâts")]
    [InlineData("DE", "EN", "Harm")]
    [InlineData("../GameText/FR", "EN", "Harm")]
    public void The_stored_language_is_used_only_when_it_is_listed(string? stored, string active, string text)
    {
        if (stored != null)
            Preferences.SetString("Language", stored);

        Assert.Equal(active, AddLocalizer().ActiveLanguage);
        Assert.Equal(text, LocalizationSystem.LoadLine("Damage"));
    }

    [Fact]
    public void A_stored_language_that_is_no_text_is_read_as_English()
    {
        Preferences.SetInt("Language", 2);

        Assert.Equal("EN", AddLocalizer().ActiveLanguage);
        Assert.Equal("Harm", LocalizationSystem.LoadLine("Damage"));
    }

    [Fact]
    public void The_first_of_two_texts_wins_and_a_key_without_one_shows_as_it_is()
    {
        // This replaces the table from the constructor. The second Yes is logged and dropped, and
        // the Remark, being no scene, is passed over.
        content.Write("GameText/EN.xml", Table(Scene("Yes", "Aye") + Scene("Yes", "Yea") + "<Remark>skipped</Remark>"));
        AddLocalizer();

        Assert.Equal(1, test.Log.Expect(LogLevel.Error, "Localization lines already contains key : Yes"));
        Assert.Equal("Aye", LocalizationSystem.LoadLine("Yes"));
        Assert.Equal("No", LocalizationSystem.LoadLine("No"));
        Assert.False(LocalizationSystem.TryLoadLine("No", out _));
        Assert.Equal("", LocalizationSystem.LoadLine(null));
    }

    [Theory]
    [InlineData("<TranslationSystem><gameScenes>")]
    [InlineData("<Other/>")]
    [InlineData("<!DOCTYPE TranslationSystem [<!ENTITY a 'b'>]><TranslationSystem/>")]
    public void A_broken_table_is_reported_by_name_and_leaves_the_keys(string xml)
    {
        content.Write("GameText/FR.xml", xml);
        var localizer = AddLocalizer();

        // English was loaded first, so getting the key back instead of "Harm" shows that the
        // failed load also leaves no lines of the former language behind.
        localizer.ActiveLanguage = "FR";
        localizer.LoadLanguage();

        test.Log.Expect(LogLevel.Error, "GameText/FR.xml: ");
        Assert.Equal("Damage", LocalizationSystem.LoadLine("Damage"));
    }

    [Fact]
    public void A_label_follows_the_language_until_it_is_destroyed()
    {
        var localizer = AddLocalizer();
        var label = new Label { Text = "Damage" };
        // The localizer takes the label's present text, "Damage", as its key, so the text has to
        // be set before the object is added.
        test.Add(new SceneObject("Label", label, new ReferenceLocalizer()));
        Assert.Equal("Harm", label.Text);

        localizer.ActiveLanguage = "FR";
        localizer.LoadLanguage();
        ReferenceLocalizer.ChangeLanguage?.Invoke();
        Assert.Equal("Dégâts", label.Text);

        label.SceneObject.Destroy();
        // The frames let the destruction run its course. The static delegate is null only when its
        // last handler is gone, so a label that stayed subscribed would show here.
        test.RunFrames();
        Assert.Null(ReferenceLocalizer.ChangeLanguage);
    }

    private static string Table(string scenes) =>
        $"<TranslationSystem><gameScenes>{scenes}</gameScenes></TranslationSystem>";

    private static string Scene(string key, string text) => $"""
        <GameScene Category="Test">
          <listElements><GameElement ID="{key}"><Txt>{text}</Txt></GameElement></listElements>
        </GameScene>
        """;

    private NimboraLocalizer AddLocalizer() =>
        test.Add(new NimboraLocalizer { languageButtons = [new("English", "EN"), new("Français", "FR")] });
}
