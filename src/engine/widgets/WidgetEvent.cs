namespace Nimbora.Engine;

/// <summary>
/// Something that a control reports. Its permanent listeners belong to the layout and are called first; the others
/// may be replaced as often as a panel likes.
/// </summary>
public abstract class WidgetEventBase<TListener> where TListener : Delegate
{
    private TListener? permanent;
    private TListener? replaceable;

    public void AddPermanent(TListener listener) => permanent = (TListener)Delegate.Combine(permanent, listener);

    public void Add(TListener listener) => replaceable = (TListener)Delegate.Combine(replaceable, listener);

    public void Remove(TListener listener) => replaceable = (TListener?)Delegate.Remove(replaceable, listener);

    /// <summary>Makes this the only listener besides the permanent ones.</summary>
    public void Replace(TListener? listener) => replaceable = listener;

    public void Clear() => replaceable = null;

    /// <summary>Calls the listeners as they stand now, whatever they add or remove meanwhile.</summary>
    private protected void CallAll<T>(Action<TListener, T> call, T argument)
    {
        foreach (var listeners in (ReadOnlySpan<TListener?>)[permanent, replaceable])
        {
            foreach (var listener in Delegate.EnumerateInvocationList(listeners))
                call(listener, argument);
        }
    }
}

public sealed class WidgetEvent : WidgetEventBase<Action>
{
    public void Raise() => CallAll(static (listener, _) => Guard.Run(listener), 0);
}

public sealed class WidgetEvent<T> : WidgetEventBase<Action<T>>
{
    public void Raise(T value) => CallAll(static (listener, argument) => Guard.Run(listener, argument), value);
}
