namespace Nimbora.Game;

/// <summary>
/// Keeps a text translated from its key. It wakes with the text it was built with as its key, unless it was given one.
/// Once a panel has written a text of its own there, the text is the panel's and a change of language leaves it.
/// </summary>
/// <typeparam name="TSelf">The kind of localiser; each kind has its own <see cref="ChangeLanguage"/>.</typeparam>
public abstract class TextLocalizer<TSelf> : Component where TSelf : TextLocalizer<TSelf>
{
    /// <summary>What this localiser last wrote; none until it has written or been told what was built.</summary>
    private string? written;

    protected TextLocalizer() { }

    /// <param name="key">The key of the text.</param>
    /// <param name="written">The translation that the text was built with.</param>
    protected TextLocalizer(string key, string written) => (ID, this.written) = (key, written);

    /// <summary>To be raised after the table of another language has been loaded.</summary>
    public static ref Action? ChangeLanguage => ref PerStage<TSelf, Action>.Value;

    public string ID { get; private set; } = "";

    /// <summary>Whether the shown text is still the translation of <see cref="ID"/>.</summary>
    public bool Follows => written == null || ShownText == written;

    protected abstract string ShownText { get; set; }

    /// <summary>Shows the translation of another key, and follows it from now on.</summary>
    public void Follow(string key)
    {
        ID = key;
        ShownText = written = LocalizationSystem.LoadLine(key);
    }

    protected override void OnCreated()
    {
        if (written == null)
            ID = ShownText;
        ChangeLanguage += Translate;
        Translate();
    }

    protected override void OnDestroyed() => ChangeLanguage -= Translate;

    private void Translate()
    {
        if (Follows)
            ShownText = written = LocalizationSystem.LoadLine(ID);
    }
}
