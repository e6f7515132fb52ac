namespace Nimbora.Game;

/// <summary>Remembers what a panel showed last, so that it composes a text only when that has changed.</summary>
public struct Latest<T>
{
    private T value;
    private bool isSet;

    /// <summary>Takes a value, and tells whether it differs from the one before.</summary>
    public bool ChangesTo(T next)
    {
        if (isSet && EqualityComparer<T>.Default.Equals(value, next))
            return false;

        (value, isSet) = (next, true);
        return true;
    }
}
