namespace Nimbora.Network;

/// <summary>
/// Carries items from one thread to one other, in order and without locks. What does not fit waits on the producer's
/// side, so that a full ring slows the items down but neither loses them nor blocks the thread.
/// </summary>
internal sealed class Ring<T>(int capacity) where T : struct
{
    private readonly T[] items = new T[capacity];
    private readonly Queue<T> waiting = new();
    private long written;
    private long taken;

    /// <summary>How many items the consumer can take now.</summary>
    public int Count => (int)(Volatile.Read(ref written) - Volatile.Read(ref taken));

    /// <summary>For the producer.</summary>
    public void Put(in T item)
    {
        if (!CatchUp() || !TryWrite(item))
            waiting.Enqueue(item);
    }

    /// <summary>For the producer: moves waiting items into the ring, and tells whether that was all of them.</summary>
    public bool CatchUp()
    {
        while (waiting.TryPeek(out var item) && TryWrite(item))
            waiting.Dequeue();
        return waiting.Count == 0;
    }

    /// <summary>For the consumer.</summary>
    public bool TryTake(out T item)
    {
        item = default;
        if (Count == 0)
            return false;

        ref var cell = ref items[taken % items.Length];
        (item, cell) = (cell, default);
        Volatile.Write(ref taken, taken + 1);
        return true;
    }

    private bool TryWrite(in T item)
    {
        if (Count == items.Length)
            return false;

        items[written % items.Length] = item;
        Volatile.Write(ref written, written + 1);
        return true;
    }
}
