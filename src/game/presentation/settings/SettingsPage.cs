namespace Nimbora.Game;

/// <summary>One page of the paged settings screen. It loads its stored values once, and binds its controls anew.</summary>
public abstract class SettingsPage
{
    public required SceneObject pageObj { get; init; }

    /// <summary>Binds the page's controls, each in place of whatever it did before.</summary>
    public abstract void SetEvents();

    public abstract void Load(bool hasSavedData);

    public void SetActive(bool value) => pageObj.Active = value;
}

/// <summary>The page on show before the player picks one.</summary>
public sealed class DefaultPage : SettingsPage
{
    public override void SetEvents()
    {
    }

    public override void Load(bool hasSavedData)
    {
    }
}
