/*
 * Gathers the members that carry one of the four network attributes, and writes one source file
 * for each class that owns valid ones. Collect turns each member into a ReplicatedField, a
 * RemoteMethod or a Misuse; the output step reports the misuses as errors and hands the rest to
 * ClassSource.
 */
namespace Nimbora.Generators;

/// <summary>Implements the replicated fields, commands and calls that networked components declare.</summary>
[Generator]
public sealed class NetworkGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var members = Collect(context, "Replicated", ReplicatedField.Read)
            .Combine(Collect(context, "Command", RemoteMethod.Read))
            .Combine(Collect(context, "ObserversCall", RemoteMethod.Read))
            .Combine(Collect(context, "TargetCall", RemoteMethod.Read));

        context.RegisterSourceOutput(members, static (output, found) =>
        {
            // The nesting mirrors the order of the Combine calls above, so a further attribute
            // must be added in both places.
            var (((fields, commands), observersCalls), targetCalls) = found;
            Member[] all = [.. fields, .. commands, .. observersCalls, .. targetCalls];
            foreach (var misuse in all.OfType<Misuse>())
                output.ReportDiagnostic(misuse.ToDiagnostic());
            // Owners are records and compare by value, so fields and calls of one class meet in
            // one group, and each file name is added once.
            foreach (var group in all.Where(member => member is not Misuse).GroupBy(member => member.Owner))
                output.AddSource($"{group.Key.Namespace}.{group.Key.Name}.g.cs", ClassSource.Write(group.Key, group));
        });
    }

    /// <summary>
    /// The place of the member is judged first, so read runs only for partial instance members of a
    /// suitable class.
    /// </summary>
    private static IncrementalValueProvider<Member[]> Collect(
        IncrementalGeneratorInitializationContext context,
        string attribute,
        Func<ISymbol, AttributeData, Member> read) =>
        context.SyntaxProvider
            .ForAttributeWithMetadataName(
                $"Nimbora.Network.{attribute}Attribute",
                static (_, _) => true,
                (found, _) => Misuse.OfOwner(found.TargetSymbol) ?? read(found.TargetSymbol, found.Attributes[0]))
            .Collect()
            .Select(static (members, _) => members.ToArray());
}
