/*
 * Decodes an object's state from the server into its name, walk, values and lists. Read takes a
 * component index, then hands the wire to the reader for that component, until nothing is left.
 * Full states and updates share this path and differ only in how fields and lists are encoded. The
 * wire is read strictly in sequence, so each case must consume exactly what was written for its
 * component.
 */
namespace Nimbora.Bots;

// The indices are those of the networked components of the creatures' prototypes.
public sealed partial class SeenObject
{
    internal void Read(NetworkReader wire, bool isFull)
    {
        // The state of anything but a creature is left unread.
        while (Kind != ObjectKind.Other && wire.Remaining > 0)
        {
            switch (Kind, wire.ReadByte())
            {
                case (_, 0):
                    ReadList(wire, isFull, Bag);
                    break;
                case (ObjectKind.Monster, 1):
                    ReadMonsterWalk(wire);
                    break;
                case (ObjectKind.Monster, 3):
                    ReplicatedFields<Entity>.Read(wire, isFull, values);
                    ReadCreatureLists(wire, isFull);
                    break;
                case (ObjectKind.Player, 1):
                    Name = wire.ReadString() ?? "";
                    break;
                case (ObjectKind.Player, 2):
                    // With speed 0 a player stays at the first point until the next word from the
                    // server; the second is read only to move past it.
                    Walk(wire.ReadVector2(), wire.ReadVector2(), speed: 0);
                    values["agentSpeed"] = wire.ReadSingle();
                    break;
                case (ObjectKind.Player, 4):
                    ReplicatedFields<PlayerLocalVar>.Read(wire, isFull, values);
                    ReadList(wire, isFull, Bank);
                    ReadList(wire, isFull, Quests);
                    break;
                case (ObjectKind.Player, 5):
                    // Base class fields come before those of Player, and the lists after both;
                    // another order would misread all that follows.
                    ReplicatedFields<Entity>.Read(wire, isFull, values);
                    ReplicatedFields<Player>.Read(wire, isFull, values);
                    ReadCreatureLists(wire, isFull);
                    ReadList(wire, isFull, TradeOffer);
                    break;
                case (ObjectKind.Player, 6):
                    ReplicatedFields<PlayerChat>.Read(wire, isFull, values);
                    break;
                case (ObjectKind.Monster, 2) or (ObjectKind.Player, 3):
                    // The component that moves the creature has no state.
                    break;
                case var (_, index):
                    // No length precedes a component, so an unknown one cannot be skipped.
                    throw new MalformedDataException($"bots do not know component {index} of {Name}");
            }
        }
    }

    /// <summary>
    /// A full state holds bare items, which are appended, so the list must start empty. An update
    /// holds changes to apply in turn: on [a, b], Remove 0 and then Insert 1 with c give [b, c].
    /// </summary>
    private static void ReadList<T>(NetworkReader wire, bool isFull, List<T> list)
    {
        for (var left = wire.ReadSize(); left > 0; left--)
        {
            switch (isFull ? (ListOperation.Insert, list.Count) : ((ListOperation)wire.ReadByte(), wire.ReadSize()))
            {
                case (ListOperation.Insert, var index): list.Insert(index, wire.Read<T>()); break;
                case (ListOperation.Set, var index): list[index] = wire.Read<T>(); break;
                case (ListOperation.Remove, var index): list.RemoveAt(index); break;
                // Clearing has an index on the wire too, already read above and ignored.
                default: list.Clear(); break;
            }
        }
    }

    private void ReadCreatureLists(NetworkReader wire, bool isFull)
    {
        ReadList(wire, isFull, Skills);
        ReadList(wire, isFull, Buffs);
        ReadList(wire, isFull, Equipment);
    }

    private void ReadMonsterWalk(NetworkReader wire)
    {
        var (position, speed, hasPath) = (wire.ReadVector2(), wire.ReadSingle(), wire.ReadBool());
        // The destination is sent even without a path, but the stopping distance only with one.
        var destination = wire.ReadVector2();
        // Capped so that the goal never falls behind the start: from (0, 0) to (10, 0), a distance
        // of 2 ends the walk at (8, 0), and 15 leaves it at (0, 0).
        var stopShort = hasPath ? Math.Min(wire.ReadSingle(), Vector2.Distance(position, destination)) : 0;
        Walk(position, hasPath ? destination - (destination - position).Normalized * stopShort : position, speed);
    }
}
