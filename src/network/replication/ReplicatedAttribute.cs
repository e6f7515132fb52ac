namespace Nimbora.Network;

/// <summary>
/// Makes a partial property of a <see cref="NetworkComponent"/> travel from the server to its observers. A property
/// whose type is a component travels as a <see cref="NetworkReference{T}"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ReplicatedAttribute : Attribute
{
    /// <summary>
    /// The field's place in the dirty mask and on the wire: 0 to 63, unique among a class and its bases.
    /// </summary>
    public required int Bit { get; init; }

    /// <summary>
    /// A method that takes the old and the new value. A client runs it when it receives a change, a host when it
    /// makes one, and a server alone never.
    /// </summary>
    public string? Hook { get; init; }
}
