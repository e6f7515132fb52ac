/*
 * Keeps an ordered list in step between a server and its clients, by sending either the whole
 * contents or a log of single changes. The mutators go through Change, which applies the operation
 * with Apply, logs it in unsent while the holder is watched, and then raises Changed. TakeChanges
 * drains that log into a writer, and Read at the other end refills the list or replays the changes
 * through the same Apply. Replaying relies on both lists being equal beforehand, because a change
 * names its place only by index.
 */
using System.Collections;

namespace Nimbora.Network;

/// <summary>
/// The values are written as one byte each, so both ends have to agree on the order of these
/// members.
/// </summary>
public enum ListOperation : byte
{
    Insert,
    Set,
    Remove,
    Clear,
}

/// <summary>One change of a replicated list. A value that the operation has none of is the default.</summary>
public readonly record struct ListChange<T>(ListOperation Operation, int Index, T OldItem, T NewItem);

/// <summary>What a component needs of its lists, whatever they hold.</summary>
public abstract class ReplicatedList
{
    internal NetworkComponent? Holder { get; set; }

    internal abstract void WriteAll(NetworkWriter writer);

    internal abstract void TakeChanges(NetworkWriter writer);

    internal abstract void Read(NetworkReader reader, bool isFull);
}

/// <summary>A list that the server changes and its clients follow, change by change.</summary>
public class ReplicatedList<T> : ReplicatedList, IReadOnlyList<T>
{
    private readonly List<T> items = [];
    private readonly List<ListChange<T>> unsent = [];

    /// <summary>Raised after each change, where it is made and where it arrives; not for the whole state.</summary>
    public event Action<ListChange<T>>? Changed;

    public int Count => items.Count;

    public T this[int index]
    {
        get => items[index];
        set
        {
            // An equal value stops here, so it is neither sent nor reported. An index out of range
            // throws from this read, before anything has changed.
            if (!EqualityComparer<T>.Default.Equals(items[index], value))
                Change(ListOperation.Set, index, value);
        }
    }

    public void Add(T item) => Insert(Count, item);

    public void Insert(int index, T item) => Change(ListOperation.Insert, index, item);

    public void RemoveAt(int index) => Change(ListOperation.Remove, index, default!);

    public void Clear()
    {
        if (Count > 0)
            Change(ListOperation.Clear, 0, default!);
    }

    public int FindIndex(Predicate<T> match) => items.FindIndex(match);

    /// <summary>Like <see cref="FindIndex(Predicate{T})"/>, for callers that must not allocate a closure.</summary>
    public int FindIndex<TState>(TState state, Func<T, TState, bool> match)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (match(items[i], state))
                return i;
        }

        return -1;
    }

    public bool HasIndex(int index) => index >= 0 && index < Count;

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void WriteAll(NetworkWriter writer)
    {
        writer.WriteSize(Count);
        foreach (var item in items)
            writer.Write(item);
    }

    /// <summary>
    /// Writes the number of changes, then an operation byte, an index and, for Insert and Set, the
    /// item. Inserting x at 2 and then removing at 0 gives 2, 0, 2, x, 2, 0. The log is emptied
    /// afterwards, so a change is written by one call only.
    /// </summary>
    internal override void TakeChanges(NetworkWriter writer)
    {
        writer.WriteSize(unsent.Count);
        foreach (var change in unsent)
        {
            writer.WriteByte((byte)change.Operation);
            writer.WriteSize(change.Index);
            if (CarriesItem(change.Operation))
                writer.Write(change.NewItem);
        }

        unsent.Clear();
    }

    internal override void Read(NetworkReader reader, bool isFull)
    {
        if (isFull)
            items.Clear();

        for (var left = reader.ReadSize(); left > 0; left--)
        {
            if (isFull)
                items.Add(reader.Read<T>());
            else
                ReadChange(reader);
        }
    }

    private static bool CarriesItem(ListOperation operation) => operation is ListOperation.Insert or ListOperation.Set;

    private static bool ReplacesItem(ListOperation operation) => operation is ListOperation.Set or ListOperation.Remove;

    private void ReadChange(NetworkReader reader)
    {
        var operation = (ListOperation)reader.ReadByte();
        var index = reader.ReadSize();
        // Set and Remove need an item that exists, while Insert may also go at the end: with 3
        // items, index 3 is accepted for Insert and refused for Set. In an empty list the limit is
        // -1, so even Set at 0 is refused.
        if (!Enum.IsDefined(operation) || index > (ReplacesItem(operation) ? Count - 1 : Count))
            throw new MalformedDataException($"a list of {Count} cannot take {operation} at {index}");

        // The item is read and the change applied while the arguments are evaluated, so this
        // happens without any subscriber too, and handlers find the list already updated.
        Guard.Run(Changed, Apply(operation, index, CarriesItem(operation) ? reader.Read<T>() : default!));
    }

    private void Change(ListOperation operation, int index, T item)
    {
        // Refuses before the list is touched. A list without a holder, or whose holder is not
        // spawned, passes and may be changed on either side.
        if (Holder?.SpawnedAs is { IsServer: false, IsSpawned: true })
            throw new InvalidOperationException($"Only the server changes the lists of {Holder}.");

        // An index that the list rejects throws here, before the change can reach the log.
        var change = Apply(operation, index, item);
        if (Holder is { IsWatched: true })
        {
            unsent.Add(change);
            Holder.MarkChanged();
        }

        // Handlers run after the logging, so a change that one of them makes in turn is logged
        // behind this one, in the order in which it has to be replayed.
        Guard.Run(Changed, change);
    }

    private ListChange<T> Apply(ListOperation operation, int index, T item)
    {
        // The old item has to be read before the switch overwrites or removes it.
        var old = ReplacesItem(operation) ? items[index] : default!;
        switch (operation)
        {
            case ListOperation.Insert: items.Insert(index, item); break;
            case ListOperation.Set: items[index] = item; break;
            case ListOperation.Remove: items.RemoveAt(index); break;
            case ListOperation.Clear: items.Clear(); break;
        }

        return new ListChange<T>(operation, index, old, item);
    }
}
