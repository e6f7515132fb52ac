namespace Nimbora.Game;

/// <summary>
/// Shows its element's tooltip: beside the element on a computer, and in a side panel on a touch device. Either way
/// the element has to lie below a <see cref="ToolController"/>.
/// </summary>
public partial class UIShowToolTip : Component, IPressable, IHoverable
{
    private const float HoverSeconds = 0.5f;

    private Label? currentLabel;

    /// <summary>What is copied on a computer. The first label in it gets the text.</summary>
    public Prototype? Template { get; set; } = new("Tooltip", BuildToolTip);

    /// <summary>What the tooltip says; a panel that writes it takes it over from <see cref="textKey"/>.</summary>
    public string text
    {
        get => textKey != null ? LocalizationSystem.LoadLine(textKey) : field;
        set => (field, textKey) = (value, null);
    } = "";

    /// <summary>The key of a text that stays the same, so that it is read in the language of the moment.</summary>
    public string? textKey { get; set; }

    public ToolController? ToolC { get => field.OrNone(); private set; }

    public SceneObject? Toolo { get => field.OrNone(); private set; }

    /// <summary>The tooltip that is open on a computer.</summary>
    public SceneObject? current { get => field.OrNone(); private set; }

    /// <summary>The element's own, if it is a slot that can be dragged.</summary>
    public UIDragAndDropable? drag { get; private set; }

    public ControlMod? ctrlMod => field = field.OrNone() ?? ControlMod.singleton;

    protected bool OnComputer => DeviceTypeChecker.UsesPcUI(ctrlMod?.device ?? Theme.Device);

    /// <summary>The side panel keeps describing a stack while its amount popup is open.</summary>
    private bool IsSidePanelHeld => !OnComputer && ToolC is { oldDrag.Enabled: true };

    /// <summary>The nearest ancestor with a tag; never the object itself.</summary>
    public static SceneObject? FindParentWithTag(SceneObject child, string tag) =>
        child.Parent is not { } parent ? null : parent.Tag == tag ? parent : FindParentWithTag(parent, tag);

    public virtual void OnPointerDown(Pointer pointer)
    {
        if (ToolC is { clickToSelect: true } controller)
            ShowIn(controller);
    }

    public virtual void OnPointerEnter(Pointer pointer)
    {
        if (ToolC is { clickToSelect: false } && !IsSidePanelHeld)
            ShowToolTip(HoverSeconds);
    }

    public virtual void OnPointerExit(Pointer pointer)
    {
        if (!IsSidePanelHeld)
            DestroyToolTip();
    }

    public void ShowToolTip(float delay) => After(delay, CreateToolTip);

    public void CreateToolTip()
    {
        if (OnComputer)
            OpenCopy();
        else if (ToolC is { useSideLocking: false, usableByItems: true } controller)
            ShowIn(controller);
    }

    public void DestroyToolTip()
    {
        if (!OnComputer && drag is { IsPopupOpen: true })
        {
            if (ToolC is { usableByItems: true })
                ToolC.oldDrag = drag.dragee!.anim;
            After(HoverSeconds, DestroyToolTip);
            return;
        }

        CancelTimers(CreateToolTip);
        CloseCopy();
        if (ToolC is { useSideLocking: false, clickToSelect: false, usableByItems: true } controller && !OnComputer)
        {
            controller.txt.Text = "";
            controller.Remove();
        }
    }

    protected override void OnFirstFrame()
    {
        Toolo = FindParentWithTag(SceneObject, UITags.ToolControl);
        ToolC = Toolo?.Find<ToolController>();
        drag = SceneObject.Find<UIDragAndDropable>();
    }

    protected override void FrameUpdate() => currentLabel?.Text = text;

    protected override void OnDeactivated() => DestroyToolTip();

    protected override void OnDestroyed() => DestroyToolTip();

    private void ShowIn(ToolController controller)
    {
        controller.txt.Text = text;
        controller.Add();
    }

    private void OpenCopy()
    {
        CloseCopy();
        if (Template == null || FindParentWithTag(SceneObject, UITags.Canvas) is not { } canvas)
            return;

        current = Template.Create(canvas);
        currentLabel = current.FindInChildren<Label>();
        currentLabel?.Text = text;
        current.Transform.Position = Transform.Position;
    }

    private void CloseCopy()
    {
        current?.Destroy();
        (current, currentLabel) = (null, null);
    }
}
