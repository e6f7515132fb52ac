using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>A ticker with the realm's message. A second copy follows the first, so the loop has no seam.</summary>
public sealed class ScrollingText : Component
{
    private const float Spacing = 5;

    private readonly Label txt = Label(role: Theme.Overlay).At(Anchor.Left);
    private readonly Label txt2 = Label(role: Theme.Overlay).At(Anchor.Left);

    // A head start puts the second copy in view, rather than the first on the point of leaving it.
    private float position = 320;

    public ScrollingText() => Host(this, Layer("Ticker", txt, txt2).At(Anchor.TopEdge).Sized(0, 28));

    public float scrollingSpeed { get; init; } = 10;

    private bool canscroll => txt.Text != "";

    /// <summary>A message shorter than the screen still crosses all of it.</summary>
    private float _width => Math.Max(txt.PreferredWidth + Spacing, SceneObject.Widget.LocalRect.Width);

    protected override void OnActivated()
    {
        ClientAPI.ServerData.receivedNewMessage += Show;
        Show(ClientAPI.ServerData);
    }

    protected override void OnDeactivated() => ClientAPI.ServerData.receivedNewMessage -= Show;

    protected override void FrameUpdate()
    {
        if (!canscroll)
            return;

        var x = -position % _width;
        txt.SceneObject.Widget.AnchoredPosition = new Vector2(x, 0);
        txt2.SceneObject.Widget.AnchoredPosition = new Vector2(x + _width, 0);
        position += scrollingSpeed * Clock.DeltaTime;
    }

    private void Show(GetServerAPIData source) => txt.Text = txt2.Text = source.message;
}
