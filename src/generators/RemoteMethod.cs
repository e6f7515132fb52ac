/*
 * Turns an attributed method into two texts: a sender that implements the partial method by
 * writing its arguments, and a receiver that reads them back and runs the method named by Body.
 * Read validates the declaration before either text is built. Both writers walk the same argument
 * list in the same order and choose the reference form by the same test, which is what keeps the
 * two ends in step.
 */
namespace Nimbora.Generators;

/// <summary>A command or call: the method that sends it, and the registration of the code that receives it.</summary>
internal sealed record RemoteMethod(Owner Owner, string Name, string Sender, string Receiver) : Member(Owner)
{
    private const string Connection = "global::Nimbora.Network.ClientConnection";

    public static Member Read(ISymbol symbol, AttributeData attribute)
    {
        var method = (IMethodSymbol)symbol;
        var kind = attribute.AttributeClass!.Name;
        var body = attribute.Setting<string>("Body") ?? "";
        // The leading connection of a target call says whom to send to. It is left out of the
        // written arguments and passed to SendCall instead.
        var isAddressed = kind == "TargetCallAttribute"
            && method.Parameters.FirstOrDefault()?.Type.FullName() == Connection;
        var arguments = method.Parameters.Skip(isAddressed ? 1 : 0).ToList();
        var types = arguments.ConvertAll(argument => argument.Type.FullName());
        // A command's Body may take the sending connection as an extra last parameter. If the
        // class has both forms, this one is used.
        var takesSender = kind == "CommandAttribute" && method.ContainingType.HasMethod(body, [.. types, Connection]);

        if (!method.ReturnsVoid || method.IsGenericMethod || arguments.Any(each => each.RefKind != RefKind.None))
            return new Misuse(method, "must return nothing and take plain values");
        // The generated code refers to the call as RemoteCalls and its name alone, which could not
        // tell overloads apart.
        if (method.ContainingType.GetMembers(method.Name).Length > 1)
            return new Misuse(method, "cannot be overloaded");
        if (attribute.Setting<int>("Channel") is < 0 or > 3)
            return new Misuse(method, "must have a Channel from 0 to 3");
        // A Body equal to the method itself would make the receiver send the call again instead of
        // carrying it out.
        if (body == method.Name || !(takesSender || method.ContainingType.HasMethod(body, types)))
            return new Misuse(method, $"needs another method '{body}' as its Body, taking the same arguments");

        var send = kind == "CommandAttribute" ? "SendCommand" : "SendCall";
        var target = isAddressed ? $", {method.Parameters[0].Name}" : "";
        return new RemoteMethod(
            Owner.Of(method),
            method.Name,
            WriteSender(method, arguments, $"{send}(RemoteCalls.{method.Name}, _arguments{target});"),
            WriteReceiver(arguments, body, takesSender));
    }

    private static string WriteSender(IMethodSymbol method, List<IParameterSymbol> arguments, string send)
    {
        var parameters = string.Join(", ", method.Parameters.Select(each => $"{each.Type.FullName()} @{each.Name}"));
        var writes = arguments.Select(argument => argument.Type.ReferencedType() is { } referenced
            ? $"_arguments.WriteReference(new NetworkReference<{referenced}>(@{argument.Name}));"
            : $"_arguments.Write(@{argument.Name});");
        return $"{method.Modifiers()} void {method.Name}({parameters})"
            + ClassSource.Block(1, ["var _arguments = BeginCall();", .. writes, send]);
    }

    /// <summary>Every argument is read, and the end checked, before the body runs.</summary>
    private static string WriteReceiver(List<IParameterSymbol> arguments, string body, bool takesSender)
    {
        var reads = arguments.Select((argument, i) => argument.Type.ReferencedType() is { } referenced
            ? $"var value{i} = reader.ReadReference<{referenced}>().Value;"
            : $"var value{i} = reader.Read<{argument.Type.FullName()}>();");
        // Values are numbered, so parameter names cannot clash with self, reader or sender. Two
        // arguments and a sender give Body(value0, value1, sender!).
        var values = arguments.Select((_, i) => $"value{i}").Concat(takesSender ? ["sender!"] : []);
        return "static (self, reader, sender) =>"
            + ClassSource.Block(2, [.. reads, "reader.ExpectEnd();", $"self.{body}({string.Join(", ", values)});"]);
    }
}
