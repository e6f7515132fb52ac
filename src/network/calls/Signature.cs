using System.Reflection;

namespace Nimbora.Network;

/// <summary>
/// A method's text, such as <c>System.Void PlayerChat::CmdMsgLocal(System.String)</c>: framework types by full name,
/// ours by bare name.
/// </summary>
public static class Signature
{
    private const BindingFlags DeclaredMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static string Of(MethodInfo method)
    {
        var parameters = string.Join(',', method.GetParameters().Select(parameter => NameOf(parameter.ParameterType)));
        return $"{NameOf(method.ReturnType)} {method.DeclaringType!.Name}::{method.Name}({parameters})";
    }

    /// <summary>The method of a name that a class declares, or else the nearest of its bases.</summary>
    internal static MethodInfo FindMethod(Type type, string name) =>
        Array.Find(type.GetMethods(DeclaredMethods), method => method.Name == name)
            ?? FindMethod(type.BaseType ?? throw new MissingMethodException(name), name);

    private static string NameOf(Type type) => type.Namespace?.Split('.')[0] == "System" ? type.ToString() : type.Name;
}
