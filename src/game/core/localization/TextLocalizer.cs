namespace Nimbora.Game;

/// <summary>Takes the text that its object wakes with as a key, and keeps it translated.</summary>
/// <typeparam name="TSelf">The kind of localiser; each kind has its own <see cref="ChangeLanguage"/>.</typeparam>
public abstract class TextLocalizer<TSelf> : Component where TSelf : TextLocalizer<TSelf>
{
    /// <summary>To be raised after the table of another language has been loaded.</summary>
    public static ref Action? ChangeLanguage => ref PerStage<TSelf, Action>.Value;

    public string ID { get; private set; } = "";

    protected abstract string ShownText { get; set; }

    protected override void OnCreated()
    {
        ID = ShownText;
        ChangeLanguage += Translate;
        Translate();
    }

    protected override void OnDestroyed() => ChangeLanguage -= Translate;

    private void Translate() => ShownText = LocalizationSystem.LoadLine(ID);
}
