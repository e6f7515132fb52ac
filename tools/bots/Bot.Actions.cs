using System.Diagnostics;

namespace Nimbora.Bots;

public sealed partial class Bot
{
    private const float ArrivalDistance = 0.25f;

    private static readonly Lazy<Dictionary<string, RemoteCall>> Commands =
        new(() => RemoteCall.All.Where(call => call.IsCommand).ToDictionary(call => call.Name));

    private static readonly Lazy<RemoteCall> Warp = new(() => RemoteCall.All.Single(call =>
        call.Component == typeof(NetworkNavMeshAgentRubberbanding2D)
        && call.Name == nameof(NetworkNavMeshAgentRubberbanding2D.RpcWarp)));

    private readonly NetworkWriter arguments = new();
    private long lastAction;

    /// <summary>How often it reports while it walks, and asks for its attack while it fights.</summary>
    public TimeSpan ActionPeriod { get; set; } = TimeSpan.FromMilliseconds(50);

    /// <summary>How near it goes to its foe.</summary>
    public float Reach { get; set; } = 1.2f;

    /// <summary>Where it is walking, until it is there. It has no map, and lets the server find the way.</summary>
    public Vector2? Destination { get; set; }

    /// <summary>Whom it is fighting, until one of the two is dead or the foe is out of sight.</summary>
    public SeenObject? Foe { get; private set; }

    /// <summary>Sends a command of its character by name. The arguments have to be of the declared types.</summary>
    public void Command(string name, Action<NetworkWriter>? writeArguments = null)
    {
        var call = Commands.Value[name];
        arguments.Clear();
        writeArguments?.Invoke(arguments);
        Send(new ObjectCommand(Self!.Id, call.Id, arguments.Written), call.Channel);
    }

    public void Target(SeenObject other) => Command(nameof(Player.CmdSetTarget), wire => wire.WriteUInt32(other.Id));

    public void UseSkill(int index, Vector2 direction) => Command(nameof(Player.CmdUseSkill), wire =>
    {
        wire.WriteInt32(index);
        wire.WriteVector2(direction);
    });

    public void Attack(SeenObject foe)
    {
        (Foe, Destination) = (foe, null);
        Target(foe);
    }

    /// <summary>A warp comes as a call of its own: a portal or a scroll moves a creature without walking it.</summary>
    private void Obey(ObjectCall call)
    {
        if (call.Id == Warp.Value.Id && seen.TryGetValue(call.Identity, out var moved))
            moved.Warp(fields.Over(call.Arguments).ReadVector2());
        Hear(call);
        SeeMarketPage(call);
    }

    private void Act()
    {
        if (Self is not { } self || IsDisconnected || Stopwatch.GetElapsedTime(lastAction) < ActionPeriod)
            return;

        lastAction = Stopwatch.GetTimestamp();
        if (Foe != null && (Foe.Health == 0 || self.Health == 0 || !seen.ContainsKey(Foe.Id)))
            Foe = null;
        if (Destination is { } goal && Vector2.Distance(self.Position, goal) <= ArrivalDistance)
            Destination = null;

        if (Foe != null)
            Fight(self, Foe);
        else if (Destination is { } ahead)
            StepTo(ahead);
    }

    private void Fight(SeenObject self, SeenObject foe)
    {
        if (self.State == EntityState.Casting)
            return;

        var toFoe = foe.Position - self.Position;
        StepTo(toFoe.Length() > Reach ? foe.Position - toFoe.Normalized * (Reach - ArrivalDistance) : self.Position);
        if (toFoe.Length() <= Reach)
            UseSkill(0, toFoe);
    }

    private void StepTo(Vector2 place) => Command(nameof(NetworkNavMeshAgentRubberbanding2D.CmdMoved), wire =>
    {
        wire.WriteVector2(place);
        wire.WriteVector2(Vector2.Zero);
    });
}
