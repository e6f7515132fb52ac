/*
 * Turns the wire form of one component class into named values, using a table that reflection
 * builds once for each TComponent. Read walks that table in bit order and puts what it finds into
 * the caller's dictionary, leaving fields that were not sent at their earlier values.
 */
using System.Reflection;

namespace Nimbora.Bots;

/// <summary>Reads the fields that one class declares, without an instance of it.</summary>
internal static class ReplicatedFields<TComponent> where TComponent : NetworkComponent
{
    /// <summary>
    /// Inherited properties are left out, so a derived class needs a separate read for its base, as
    /// Player does after Entity.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Values carry no names on the wire, so this order must be the order of writing. Bit 3 becomes
    /// the mask 8.
    /// </summary>
    private static readonly (string Name, ulong Bit, Func<NetworkReader, object?> Read)[] Fields =
    [
        .. from property in typeof(TComponent).GetProperties(Declared)
           let replicated = property.GetCustomAttribute<ReplicatedAttribute>()
           where replicated != null
           orderby replicated.Bit
           select (property.Name.TrimStart('_'), 1UL << replicated.Bit, ReaderOf(property.PropertyType)),
    ];

    public static void Read(NetworkReader wire, bool isFull, Dictionary<string, object?> values)
    {
        // A full state has no mask in front and holds every field. In an update, a mask of 5 means
        // that only bits 0 and 2 follow.
        var mask = isFull ? ulong.MaxValue : wire.ReadUInt64();
        foreach (var (name, bit, read) in Fields)
        {
            if ((mask & bit) != 0)
                values[name] = read(wire);
        }
    }

    /// <summary>
    /// A reference to a component arrives as its object's id, hence uint. The boxing wrapper is
    /// needed because a reader that returns a value type cannot serve as a delegate returning
    /// object.
    /// </summary>
    private static Func<NetworkReader, object?> ReaderOf(Type type) =>
        ((Delegate)ReadBoxed<object>).Method.GetGenericMethodDefinition()
            .MakeGenericMethod(type.IsAssignableTo(typeof(Component)) ? typeof(uint) : type)
            .CreateDelegate<Func<NetworkReader, object?>>();

    private static object? ReadBoxed<T>(NetworkReader wire) => wire.Read<T>();
}
