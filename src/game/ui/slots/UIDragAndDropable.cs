namespace Nimbora.Game;

/// <summary>
/// Turns presses, drags and drops on a slot into calls by name on the local player. A slot is known by its object's
/// tag, which is its kind, and its object's name, which is its index.
/// </summary>
public sealed partial class UIDragAndDropable : Component, IPressable, IDraggable, IDropTarget
{
    private Button? selfButton;
    private Image? myImage;
    private SceneObject? _toolo;
    private bool _draging;

    /// <summary>The mouse button that it answers; 0 is the left one, and a finger.</summary>
    public int button { get; init; }

    /// <summary>What is copied to follow the pointer. Its root has a <see cref="UIDragee"/>.</summary>
    public Prototype IconTemplate { get; init; } = new("Dragged icon", () => new UIDragee().SceneObject);

    /// <summary>Played on a press.</summary>
    public AudioClip? clip { get; init; }

    public bool dragable { get; set; } = true;

    public bool dropable { get; set; } = true;

    /// <summary>Whether the drag that is ending has landed on a slot.</summary>
    public bool draggedToSlot { get; private set; }

    /// <summary>Without one, the slot ignores presses and can only be dragged.</summary>
    public ToolController? tool { get => field.OrNone(); private set; }

    public UIDragee? dragee { get => field.OrNone(); private set; }

    private SceneObject? _currentlyDragged => dragee?.SceneObject;

    private int Index => SceneObject.Name.ToInt(0);

    public void OnPointerDown(Pointer pointer)
    {
        if (pointer.Button != button || IsPopupOpen || tool == null)
            return;

        if (clip != null)
            FxSourceController.ChangeAndPlay(clip);
        if (!dragable)
            return;

        tool.currentOpenedDrag?.LetGo();
        PickUp();
        if (SelectingOne == AmountMode.None && !tool.clickToSelect)
            hold = StartRoutine(Hold());
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer.Button != button || dragee == null)
            return;

        if (IsPopupOpen)
            OfferPopup(dragee);
        else if (!_draging)
            LetGo();
    }

    public void OnDragStart(Pointer pointer)
    {
        if (pointer.Button != button || !dragable)
            return;

        (_draging, draggedToSlot) = (true, false);
        if (tool == null && dragee == null)
            PickUp();
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer.Button == button && dragable && !IsPopupOpen)
            _currentlyDragged?.Transform.Position = pointer.Position;
    }

    public void OnDrop(Pointer pointer)
    {
        if (pointer.Button != button || !dropable
            || pointer.Dragged?.Find<UIDragAndDropable>() is not { dragable: true, IsPopupOpen: false } source)
            return;

        source.draggedToSlot = true;
        if (source == this)
            return;

        var receiver = "OnDragAndDrop_" + source.SceneObject.Tag + "_" + SceneObject.Tag;
        Debug.Log(receiver);
        Tell(receiver, new[] { source.Index, Index });
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (pointer.Button != button)
            return;

        (_draging, SelectingOne) = (false, AmountMode.None);

        // A finger that trembled while it held the slot still meant the popup.
        if (IsPopupOpen)
            return;

        if (dragee != null && dragable)
        {
            Debug.Log(draggedToSlot.ToString());
            if (!draggedToSlot)
                Tell("OnDragAndClear_" + SceneObject.Tag, Index);
        }

        draggedToSlot = false;
        LetGo();
    }

    protected override void OnFirstFrame()
    {
        (selfButton, myImage) = (SceneObject.Find<Button>(), SceneObject.Find<Image>());
        _toolo = UIShowToolTip.FindParentWithTag(SceneObject, UITags.ToolControl);
        tool = _toolo?.Find<ToolController>();
    }

    protected override void OnDeactivated() => LetGo();

    private static void Tell(string receiver, object argument) =>
        Player.LocalPlayer?.SceneObject.Send(receiver, argument);

    /// <summary>Lays a copy of the slot's picture over it, on top of everything else on its canvas.</summary>
    private void PickUp()
    {
        LetGo();
        if (UIShowToolTip.FindParentWithTag(SceneObject, UITags.Canvas) is not { } canvas)
            return;

        dragee = IconTemplate.Create(canvas).Get<UIDragee>();
        var fit = SceneObject.Widget.Size / dragee.Icon.Widget.Size;
        var scale = Math.Min(fit.X, fit.Y);
        dragee.Transform.LocalScale = new(scale);
        if (myImage is { Sprite: { } picture })
            dragee.Show(picture, myImage.PixelScale / scale);
        dragee.Transform.Position = te = SceneObject.Widget.ScreenRect.Centre;
        selfButton?.Interactable = false;
    }

    /// <summary>Does away with the icon and its popup.</summary>
    private void LetGo()
    {
        if (_currentlyDragged is not { } icon)
            return;

        hold?.Stop();
        icon.Active = false;
        icon.Destroy();
        dragee = null;
        selfButton?.Interactable = true;
        if (tool?.currentOpenedDrag == this)
            tool.currentOpenedDrag = null;
    }
}
