namespace Nimbora.Game;

public static partial class Extensions
{
    /// <summary>Makes this the event's only action, besides those that its layout gave it.</summary>
    public static void SetListener(this WidgetEvent widgetEvent, Action action) => widgetEvent.Replace(action);

    /// <inheritdoc cref="SetListener(WidgetEvent, Action)"/>
    public static void SetListener<T>(this WidgetEvent<T> widgetEvent, Action<T> action) => widgetEvent.Replace(action);

    public static void SetTranslatedText(this Label text, string key) => text.SetTranslated(key);
}
