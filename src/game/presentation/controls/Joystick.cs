namespace Nimbora.Game;

/// <summary>The on-screen stick. It sits on its background and feeds the two walking axes.</summary>
public sealed partial class Joystick : Component
{
    /// <summary>Full speed comes a little before the rim.</summary>
    private const float Sensitivity = 1.1f;

    /// <summary>How far the stick travels, as a multiple of the room that it has on its background.</summary>
    public float maxDistance { get; set; } = 5;

    public float SmoothTime { get; set; } = 0.5f;

    public float smoothTime => 1 - SmoothTime;

    public Widget? StickRect { get; init; }

    /// <summary>Marks where the stick rests; without it, that is the position of the background.</summary>
    public Widget? CenterReference { get; init; }

    public Canvas? m_Canvas { get; set; }

    public float Horizontal => Tilt.X;

    public float Vertical => Tilt.Y;

    private Widget rectTransform => SceneObject.Widget;

    private Transform Stick => StickRect!.Transform;

    private Vector2 defaultPos => (CenterReference ?? rectTransform).Transform.Position;

    /// <summary>How far the stick travels, in screen pixels.</summary>
    private float Radio => maxDistance * (rectTransform.Width - StickRect!.Width) / 2
        * m_Canvas!.PixelsPerUnit / (ControlMod.singleton?.igCanvasFactor ?? 1);

    private Vector2 Tilt => isFree || Radio <= 0
        ? Vector2.Zero
        : Vector2.Clamp((Stick.Position - defaultPos) / Radio * Sensitivity, -Vector2.One, Vector2.One);

    protected override void OnCreated()
    {
        m_Canvas ??= SceneObject.FindInParents<Canvas>();
        if (StickRect != null && m_Canvas != null)
            return;

        Debug.LogError(StickRect == null
            ? "Please add the stick for joystick to work!"
            : "Required at lest one canvas for joystick to work!");
        Enabled = false;
    }

    protected override void OnActivated()
    {
        Stick.LocalScale = Vector2.One;
        FadeTo(NormalColor, WakingFadeSeconds);
    }

    protected override void FrameUpdate()
    {
        ReportAxes();
        if (isFree)
            Stick.Position = defaultPos;
    }

    /// <summary>A stick that is hidden under the player's thumb must not leave the character walking.</summary>
    protected override void OnDeactivated()
    {
        (isFree, lastId) = (true, Nobody);
        ReportAxes();
    }

    private void ReportAxes()
    {
        Input.SetAxisMobile(NamedControls.Horizontal, Horizontal);
        Input.SetAxisMobile(NamedControls.Vertical, Vertical);
    }
}
