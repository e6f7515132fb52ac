namespace Nimbora.Game;

/// <summary>
/// The bet panel of the arena's waiting area. It holds no rules: the entry door shows it and binds its buttons.
/// </summary>
public sealed partial class ArenaUI : Component
{
    /// <summary>The panel itself, shown while the local player waits in the arena without a stake.</summary>
    public SceneObject arena { get; }

    public Button start { get; }

    public Button cancel { get; }

    /// <summary>The gold to stake, in whole numbers.</summary>
    public InputField amount { get; }
}
