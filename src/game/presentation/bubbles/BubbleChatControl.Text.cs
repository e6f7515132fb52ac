using System.Text;

namespace Nimbora.Game;

// Wraps the text to the bubble's width and sizes the bubble around it.
public sealed partial class BubbleChatControl
{
    private readonly StringBuilder shown = new();

    /// <summary>The text that the bubble was last laid out for: each frame asks again, and the answer stays.</summary>
    private string? laidOut;

    /// <summary>The text's width in the bubble's units, as it is now shown.</summary>
    private float TextWidth => textMesh.Bounds.Size.X / WorldScale;

    /// <summary>
    /// Lays the text out a character at a time and breaks a line where it grows too wide: at its last space, or else
    /// before the character that overflowed. A character that is too wide on a line of its own stays there, so
    /// that the text always moves on.
    /// </summary>
    private void PlaceTextToRenderer()
    {
        if (text == laidOut)
            return;

        laidOut = text;
        var lines = 0;
        shown.Clear();
        if (text.Length >= maxNumCharPerLine)
        {
            var (onLine, lineStart, space, spaceIndex) = (0, 0, 0, -1);
            for (var i = 0; i < text.Length;)
            {
                shown.Append(text[i]);
                Show();
                if (i == text.Length - 1)
                    break;

                var fits = TextWidth < maxWidthPerLine;
                if (text[i] == ' ' && fits)
                    (space, spaceIndex) = (onLine, i);
                if (fits || onLine == 0)
                {
                    onLine++;
                    i++;
                    if (fits)
                        continue;
                }
                else if (space >= 1)
                {
                    shown.Length = lineStart + space;
                    i = spaceIndex + 1;
                }
                else
                {
                    shown.Length--;
                }

                shown.Append('\n');
                (lines, onLine, lineStart, space) = (lines + 1, 0, shown.Length, 0);
            }
        }
        else
        {
            shown.Append(text);
        }

        Show();
        extraSize = Math.Min(Math.Max(lines, 0), MostExtraLines) * minsizePerLine;
        BubbleSize = new Vector2(TextWidth * SpritePerTextUnit + minSizeWidth, extraSize + minSizeHeight);
        bubbleRenderer.SlicedSize = BubbleSize * WorldScale / SpritePerTextUnit;
        PlaceOverSpeaker(bubbleRenderer.SlicedSize.Value);
    }

    private void Show() => textMesh.Text = shown.ToString();
}
