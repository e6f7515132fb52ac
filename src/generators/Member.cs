using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Nimbora.Generators;

/// <summary>The class that a member is generated into.</summary>
internal sealed record Owner(string Namespace, string Name)
{
    public static Owner Of(ISymbol member) =>
        new(member.ContainingNamespace.ToDisplayString(), member.ContainingType.Name);
}

/// <summary>One attributed member, reduced to texts, so that the compiler can tell when nothing has changed.</summary>
internal abstract record Member(Owner Owner);

/// <summary>A member that cannot be generated, which is a compile error.</summary>
internal sealed record Misuse(Owner Owner, Location Location, string Name, string Problem) : Member(Owner)
{
    private static readonly DiagnosticDescriptor Rule = new(
        "NIM001",
        "A networked member is declared wrongly",
        "'{0}' {1}",
        "Network",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public Misuse(ISymbol member, string problem) : this(Owner.Of(member), member.Locations[0], member.Name, problem)
    {
    }

    /// <summary>What is wrong with the place where a member stands, if anything.</summary>
    public static Misuse? OfOwner(ISymbol member) => member.ContainingType switch
    {
        var type when !type.DerivesFrom("Nimbora.Network.NetworkComponent") || member.IsStatic =>
            new Misuse(member, "must be an instance member of a NetworkComponent"),
        { ContainingType: not null } or { IsGenericType: true } or { ContainingNamespace.IsGlobalNamespace: true } =>
            new Misuse(member, "must be in a class of a namespace that is neither nested nor generic"),
        _ when !member.Modifiers().Any(SyntaxKind.PartialKeyword) => new Misuse(member, "must be partial"),
        _ => null,
    };

    public Diagnostic ToDiagnostic() => Diagnostic.Create(Rule, Location, Name, Problem);
}

internal static class Symbols
{
    private static readonly SymbolDisplayFormat FullNames = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    public static string FullName(this ITypeSymbol type) => type.ToDisplayString(FullNames);

    public static SyntaxTokenList Modifiers(this ISymbol member) =>
        ((MemberDeclarationSyntax)member.DeclaringSyntaxReferences[0].GetSyntax()).Modifiers;

    public static IEnumerable<ITypeSymbol> SelfAndBases(this ITypeSymbol type)
    {
        for (var each = type; each != null; each = each.BaseType)
            yield return each;
    }

    public static bool DerivesFrom(this ITypeSymbol type, string name) =>
        type.SelfAndBases().Any(each => $"{each.ContainingNamespace}.{each.Name}" == name);

    /// <summary>The bare type of a component, which travels as a reference; none for any other type.</summary>
    public static string? ReferencedType(this ITypeSymbol type) => type.DerivesFrom("Nimbora.Engine.Component")
        ? type.WithNullableAnnotation(NullableAnnotation.None).FullName()
        : null;

    public static T? Setting<T>(this AttributeData attribute, string name) =>
        attribute.NamedArguments.FirstOrDefault(setting => setting.Key == name).Value.Value is T value
            ? value
            : default;

    /// <summary>Whether a class or one of its bases has a method of a name that takes exactly these types.</summary>
    public static bool HasMethod(this ITypeSymbol type, string name, IEnumerable<string> parameterTypes) =>
        type.SelfAndBases().SelectMany(each => each.GetMembers(name)).OfType<IMethodSymbol>().Any(method =>
            method.Parameters.Select(parameter => parameter.Type.FullName()).SequenceEqual(parameterTypes));
}
