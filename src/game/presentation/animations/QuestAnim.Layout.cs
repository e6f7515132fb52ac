using static Nimbora.Game.Flourish;

namespace Nimbora.Game;

public sealed partial class QuestAnim
{
    /// <summary>Where the first line begins on the page, in the page's own pixels from its upper left.</summary>
    private static readonly Vector2 FirstLine = new(8, -12);

    /// <summary>A page with a quill that writes on it, for as long as the page is shown.</summary>
    public static SceneObject Page()
    {
        var (page, quill) = (Piece("quest_page", Vector2.Zero), Piece("quill", FirstLine, pixelScale: 1));
        quill.Anchor = Anchor.TopLeft;

        // The quill moves in the page's pixels, which the interface draws at their usual size.
        var writing = new SceneObject("Writing", new Widget
        {
            Anchor = Anchor.TopLeft,
            Pivot = Anchor.TopLeft.Middle,
            Size = page.Size / Theme.Pixel,
        }).Holding(quill);
        writing.Transform.LocalScale = new(Theme.Pixel);
        return page.SceneObject.Holding(writing).Playing(new QuestAnim { Quill = quill.Transform });
    }
}
