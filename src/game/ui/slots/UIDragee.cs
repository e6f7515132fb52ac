namespace Nimbora.Game;

/// <summary>The icon that a slot hands to the pointer, with the amount popup that a hold opens over it.</summary>
public sealed partial class UIDragee : Component
{
    private readonly SceneObject amounts;

    /// <summary>Whether the player has something in hand.</summary>
    public static bool IsAnyCarried => PerStage<UIDragee, UIDragee>.Value.OrNone() != null;

    public Image Icon { get; }

    /// <summary>Fills while the press is held.</summary>
    public Image circle { get; }

    /// <summary>The popup counts as open while this is enabled.</summary>
    public PopIn anim { get; }

    public Button softQuitButton { get; }

    public Button quitButton { get; }

    public Button splitButton { get; }

    public Button oneButton { get; }

    public Button choseButton { get; }

    /// <summary>Shown only for a stack that may be used up at once.</summary>
    public Button useAll { get; }

    public InputField inp { get; }

    /// <summary>What was typed; 0 when that is no number.</summary>
    public int amount => inp.Text.ToInt(0);

    public void Show(Sprite picture, float pixelScale) =>
        (Icon.Sprite, Icon.PixelScale, Icon.Color) = (picture, pixelScale, Color.White);

    public void Open(bool canUseAll)
    {
        anim.Enabled = amounts.Active = true;
        useAll.SceneObject.Active = canUseAll;
    }

    public void OpenWithoutAmounts() => anim.Enabled = softQuitButton.SceneObject.Active = true;

    public void Close() =>
        anim.Enabled = amounts.Active = softQuitButton.SceneObject.Active = useAll.SceneObject.Active = false;

    protected override void OnCreated() => PerStage<UIDragee, UIDragee>.Value = this;
}
