namespace Nimbora.Engine;

/// <summary>Something that a canvas paints in a widget's rectangle, before the widget's children.</summary>
public abstract class Graphic : WidgetPart
{
    private (Color From, Color To, double Start, float Seconds) fade = (Color.White, Color.White, 0, 0);

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the <see cref="Color"/>, so that a fade or a control's state leaves that alone.</summary>
    public Color Tint
    {
        get => fade.Seconds > 0 && (Clock.UnscaledTime - fade.Start) / fade.Seconds is < 1 and var progress
            ? Color.Lerp(fade.From, fade.To, (float)progress)
            : fade.To;
        set => fade = (value, value, 0, 0);
    }

    /// <summary>Whether pointers stop at its rectangle instead of reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether it may show outside its rectangle, and so is painted even when that is out of sight.</summary>
    protected virtual bool ReachesOutside => false;

    /// <summary>Cross-fades the <see cref="Tint"/>, alpha included, in real time.</summary>
    public void FadeTint(Color goal, float seconds)
    {
        if (goal != fade.To || seconds <= 0)
            fade = (Tint, goal, Clock.UnscaledTime, seconds);
    }

    internal void Paint(IPainter painter, float alpha)
    {
        var color = Color * Tint * new Color(1, 1, 1, alpha);
        if (color.A <= 0 || Transform.LocalToWorld.GetDeterminant() == 0)
            return;

        if (ReachesOutside || painter.Clip is not { } clip || clip.Overlaps(Widget.ScreenRect))
            Paint(painter, color);
    }

    /// <summary>Paints in screen pixels. The colour has the tint and the canvas groups' alpha in it.</summary>
    protected abstract void Paint(IPainter painter, Color color);
}
