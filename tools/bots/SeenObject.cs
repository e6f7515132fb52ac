using System.Diagnostics;

namespace Nimbora.Bots;

public enum ObjectKind
{
    Other,
    Player,
    Monster,
}

/// <summary>What a bot knows of an object near it. Of any but a creature, that is only where it appeared.</summary>
public sealed partial class SeenObject
{
    private static readonly Dictionary<uint, (ObjectKind, string)> Prototypes = new(
        [.. PrototypesIn("classes", ObjectKind.Player), .. PrototypesIn("monsters", ObjectKind.Monster)]);

    private readonly Dictionary<string, object?> values = [];
    private (Vector2 From, Vector2 To, float Speed, long Since) walk;

    internal SeenObject(ObjectSpawn spawn)
    {
        (Id, Source) = (spawn.Identity, spawn.Source);
        (Kind, Name) = Prototypes.GetValueOrDefault(spawn.Source, (ObjectKind.Other, ""));
        Walk(spawn.Position, spawn.Position, 0);
    }

    public uint Id { get; }

    /// <summary>What it was made from: the hash of its prototype's name, or of a scene object's key.</summary>
    public uint Source { get; }

    public ObjectKind Kind { get; }

    /// <summary>A character's own name, or a monster's kind.</summary>
    public string Name { get; private set; }

    /// <summary>Between two words from the server, a monster is taken to walk straight on.</summary>
    public Vector2 Position => walk.From + (walk.To - walk.From).Normalized * Math.Min(
        Vector2.Distance(walk.From, walk.To), walk.Speed * (float)Stopwatch.GetElapsedTime(walk.Since).TotalSeconds);

    public int Health => Field<int>("health");

    public int Level => Field<int>("level");

    public EntityState State => Field<EntityState>("state");

    public uint TargetId => Field<uint>("target");

    public List<ItemSlot> Bag { get; } = [];

    public List<ItemSlot> Equipment { get; } = [];

    public List<ItemSlot> Bank { get; } = [];

    public List<Skill> Skills { get; } = [];

    public List<Buff> Buffs { get; } = [];

    public List<Quest> Quests { get; } = [];

    public List<int> TradeOffer { get; } = [];

    /// <summary>A replicated field, named without a leading underscore. A reference is its object's id.</summary>
    public T? Field<T>(string name) => values.GetValueOrDefault(name) is { } value ? (T)value : default;

    public override string ToString() => $"{Name} at {Position}, {State} with {Health} health";

    private static IEnumerable<KeyValuePair<uint, (ObjectKind, string)>> PrototypesIn(string folder, ObjectKind kind) =>
        Resources.BesideProgram().List($"data/{folder}", ".json")
            .Select(path => Path.GetFileName(path))
            .Select(name => KeyValuePair.Create(WireHash.Of($"{folder}/{name}"), (kind, name)));

    /// <summary>Puts it where the server has just moved it, as a portal or a scroll does.</summary>
    internal void Warp(Vector2 place) => Walk(place, place, speed: 0);

    private void Walk(Vector2 from, Vector2 to, float speed) => walk = (from, to, speed, Stopwatch.GetTimestamp());
}
