/*
 * Checks that preferences persist through a JSON file and that trouble with the file costs neither
 * the start of the game nor the older data. Open makes a fresh store on the same path, which
 * stands in for a restart. Each test works in its own temporary folder, removed by Dispose.
 */
namespace Nimbora.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TestLog log = new();

    private string StoreFile => folder["settings/preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_survive_a_restart_and_read_as_absent_in_another_type()
    {
        var store = Open();
        store.SetString("name", "Ἀθηνᾶ");
        // Zero is read back with a fallback of 1, so a stored zero cannot be confused with a
        // missing value.
        store.SetInt("muted", 0);
        // JSON has no number for infinity, so this value needs a form of its own in the file.
        store.SetFloat("volume", float.NegativeInfinity);
        store.Save();

        store = Open();
        Assert.Equal("Ἀθηνᾶ", store.GetString("name", ""));
        Assert.Equal(0, store.GetInt("muted", 1));
        Assert.Equal(float.NegativeInfinity, store.GetFloat("volume", 1));
        Assert.Equal(7, store.GetInt("name", 7));

        store.DeleteAll();
        store.Save();
        Assert.False(Open().HasKey("name"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "a": { "int": 1 """)]
    [InlineData("""{ "a": { "int": "one" } }""")]
    public void A_damaged_file_is_set_aside_with_a_warning(string text)
    {
        folder.Write("settings/preferences.json", text);

        Assert.False(Open().HasKey("a"));
        Assert.Equal(text, File.ReadAllText(StoreFile + ".damaged"));
        log.Expect(LogLevel.Warning, "damaged");
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_does_not_keep_the_game_from_starting()
    {
        folder.Write("settings/preferences.json", "{");
        // A folder under the target name makes the move fail; the store then logs an error and
        // answers with fallbacks.
        Directory.CreateDirectory(StoreFile + ".damaged");

        Assert.Equal(7, Open().GetInt("a", 7));
        log.Expect(LogLevel.Error, "cannot be read");
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_is_made_up_for_by_the_next()
    {
        // The failed save is looked for in this stage's log, not in the one handed to the store.
        using var stage = new TestStage();
        var store = Open();
        store.SetInt("a", 1);
        store.Save();

        // A folder where the store writes its new file blocks the save before the old file is
        // touched.
        Directory.CreateDirectory(StoreFile + ".new");
        store.SetInt("a", 2);
        store.Save();
        stage.Log.Expect(LogLevel.Error, "cannot be saved");
        Assert.Equal(1, Open().GetInt("a", 0));

        Directory.Delete(StoreFile + ".new");
        // Nothing was set since the failure, so the store must still count its values as unsaved.
        store.Save();
        Assert.Equal(2, Open().GetInt("a", 0));
    }

    private PreferenceStore Open() => new(StoreFile, log);
}
