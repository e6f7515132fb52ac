/*
 * Turns an attributed property into the texts of its implementation and of the statements that
 * write and read its value. Read lets FindProblem reject a bad declaration first, and the text
 * building relies on that, for instance on there being a setter. Components are kept as a
 * NetworkReference, and other types in the property's own backing field.
 */
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Nimbora.Generators;

/// <summary>A replicated property: its implementation, and the statements that write and read it.</summary>
internal sealed record ReplicatedField(Owner Owner, int Bit, string Property, string WriteValue, string ReadValue)
    : Member(Owner)
{
    public static Member Read(ISymbol symbol, AttributeData attribute)
    {
        var property = (IPropertySymbol)symbol;
        // An omitted Bit reads as 0, so two properties without one are reported as sharing it.
        var bit = attribute.Setting<int>("Bit");
        var hook = attribute.Setting<string>("Hook");
        if (FindProblem(property, bit, hook) is { } problem)
            return new Misuse(property, problem);

        var (name, type, owner) = (property.Name, property.Type.FullName(), Owner.Of(property));
        var head = $"{property.Modifiers()} {type} {name}";
        // The setter's own modifier must be repeated in the implementing part: "private set" stays
        // so, and without a modifier the leading space is trimmed.
        var set = $"{SetterModifiers(property)} set".TrimStart();
        if (property.Type.ReferencedType() is { } referenced)
        {
            // The getter resolves the reference at each access. Reading from the network assigns
            // this store directly, whereas a plain value is read through its setter and thus
            // through SetField and its hook.
            var store = $"{name}Reference";
            return new ReplicatedField(
                owner,
                bit,
                $"private NetworkReference<{referenced}> {store};\n    "
                    + $"{head} {{ get => {store}.Value; {set} => SetReference(ref {store}, value, {bit}); }}",
                $"writer.WriteReference({store});",
                $"{store} = reader.ReadReference<{referenced}>();");
        }

        // The lambda is static and captures nothing, so it reaches the component through self,
        // cast to the declaring class.
        var runHook = hook == null ? "" : $", static (self, was, now) => (({owner.Name})self).{hook}(was, now)";
        return new ReplicatedField(
            owner,
            bit,
            $"{head} {{ get => field; {set} => SetField(ref field, value, {bit}{runHook}); }}",
            $"writer.Write(this.{name});",
            $"this.{name} = reader.Read<{type}>();");
    }

    private static string? FindProblem(IPropertySymbol property, int bit, string? hook)
    {
        var type = property.Type.FullName();
        // A missing setter fails this pattern as well as an init-only one.
        if (property is not { GetMethod: not null, SetMethod.IsInitOnly: false })
            return "must have a getter and a setter";
        if (bit is < 0 or > 63)
            return "must have a Bit from 0 to 63";
        // When nothing matches, the default tuple has a null Name. The name has to be tested,
        // since the default's Bit of 0 looks like a real one.
        if (OtherFields(property).FirstOrDefault(other => other.Bit == bit) is { Name: { } rival })
            return $"has the same Bit as '{rival}'";
        if (hook != null && property.Type.ReferencedType() != null)
            return "is a reference, which resolves late and so cannot have a Hook";
        if (hook != null && !property.ContainingType.HasMethod(hook, [type, type]))
            return $"needs a Hook '{hook}' that takes the old and the new value";
        return null;
    }

    /// <summary>
    /// Base classes are searched too, so a bit must be unique along the whole chain. A clash with a
    /// base is reported on the derived property, as the base does not see its heirs.
    /// </summary>
    private static IEnumerable<(string Name, int Bit)> OtherFields(IPropertySymbol property) =>
        from type in property.ContainingType.SelfAndBases()
        from other in type.GetMembers()
        where !SymbolEqualityComparer.Default.Equals(other, property)
        from attribute in other.GetAttributes()
        where attribute.AttributeClass?.Name == "ReplicatedAttribute"
        select (other.Name, attribute.Setting<int>("Bit"));

    private static string SetterModifiers(IPropertySymbol property) =>
        ((AccessorDeclarationSyntax)property.SetMethod!.DeclaringSyntaxReferences[0].GetSyntax()).Modifiers.ToString();
}
