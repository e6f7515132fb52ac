namespace Nimbora.Game;

/// <summary>How much of a stack stays in its slot when the rest is split off.</summary>
public enum AmountMode
{
    None = 0,
    Half = 1,
    Chosen = 2,
    One = 3,
}

// A press that is held still opens the amount popup.
public sealed partial class UIDragAndDropable
{
    private const int FramesBeforeFill = 10;
    private const int FillFrames = 40;

    /// <summary>How far the icon may stray during a hold, in canvas units.</summary>
    private const float HoldRadius = 40;

    private Routine? hold;

    /// <summary>Where the hold began, in screen pixels.</summary>
    private Vector2 te;

    /// <summary>The icon whose popup buttons have their actions.</summary>
    private UIDragee? _savedDrg;

    /// <summary>Anything but none keeps a press from becoming a hold, until the drag has ended.</summary>
    public AmountMode SelectingOne { get; private set; }

    public bool IsPopupOpen => dragee is { anim.Enabled: true };

    /// <summary>Whether the popup offers to use the whole stack.</summary>
    public bool canUseAll { get; set; }

    /// <summary>The bag slot whose stack the popup would use up.</summary>
    public int item { get; set; }

    private UIShowToolTip? toolTip => field ??= SceneObject.Find<UIShowToolTip>();

    private bool IsHeldStill => dragee is { } icon
        && Vector2.Distance(icon.Transform.Position, te) < HoldRadius * Transform.LocalToWorld.X.Length();

    /// <summary>A slot shows its amount only for a stack of more than one.</summary>
    private bool ShowsText => SceneObject.FindAllInChildren<Label>().Any(label => label.IsRunning);

    private IEnumerable<Wait> Hold()
    {
        for (var frame = 0; frame < FramesBeforeFill; frame++)
            yield return Wait.NextFrame;

        for (var counter = 0; counter < FillFrames && IsHeldStill; counter++)
        {
            dragee!.circle.FillAmount = (float)counter / FillFrames;
            yield return Wait.NextFrame;
        }

        dragee?.circle.FillAmount = 0;
        if (IsHeldStill)
            OpenPopup(dragee!, tool!);
        else
            SelectingOne = AmountMode.One;
    }

    private void OpenPopup(UIDragee popup, ToolController controller)
    {
        if (controller.isInInventory && ShowsText)
            popup.Open(canUseAll);
        else
            popup.OpenWithoutAmounts();

        if (!Theme.IsTouch)
            toolTip?.DestroyToolTip();
        controller.currentOpenedDrag = this;
    }

    /// <summary>The popup answers only once the press that opened it has ended.</summary>
    private void OfferPopup(UIDragee popup)
    {
        popup.quitButton.SceneObject.Active = true;
        if (_savedDrg == popup)
            return;

        Debug.Log("loading Drag data");
        popup.quitButton.Clicked.Add(LetGo);
        popup.softQuitButton.Clicked.Add(LetGo);
        popup.splitButton.Clicked.Add(() => Split(AmountMode.Half, 0));
        popup.choseButton.Clicked.Add(() => Split(AmountMode.Chosen, popup.amount));
        popup.oneButton.Clicked.Add(() => Split(AmountMode.One, 1));
        popup.useAll.Clicked.Add(UseAll);
        _savedDrg = popup;
    }

    private void UseAll()
    {
        LetGo();
        Player.LocalPlayer?.CmdUseInventoryMultipleItem(item);
    }

    private void Split(AmountMode mode, int amount)
    {
        LetGo();
        Tell("OnDrag_InventorySlot_Special", new[] { Index, (int)mode, amount });
    }
}
