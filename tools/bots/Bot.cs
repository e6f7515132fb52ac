namespace Nimbora.Bots;

/// <summary>
/// A player that speaks the protocol and has no stage, so that a process can hold many. Nothing happens to it between
/// calls of <see cref="Update"/>, and one thread can update a crowd.
/// </summary>
public sealed partial class Bot : ITransportListener, IDisposable
{
    private readonly NetworkWriter message = new();
    private readonly NetworkWriter packet = new();
    private readonly NetworkReader frames = new();
    private readonly NetworkReader fields = new();
    private readonly Dictionary<uint, SeenObject> seen = [];
    private readonly ITransportHost link;
    private readonly LoginMsg login;

    static Bot() => NetworkSerializers.RegisterAll();

    /// <summary>Starts to connect, and logs in as soon as it can.</summary>
    public Bot(Ticket ticket, string? version = null)
    {
        login = new LoginMsg(ticket.Token, version ?? GameVersion.Text);
        link = new EnetTransport().Connect(ticket.Host, ticket.Port);
    }

    /// <summary>The last list of characters; none before the login, and while a new one is awaited.</summary>
    public CharactersAvailableMsg? Lobby { get; private set; }

    /// <summary>The server's errors, until somebody takes them.</summary>
    public Queue<ErrorMsg> Errors { get; } = [];

    /// <summary>Its own character, once that is in the world.</summary>
    public SeenObject? Self { get; private set; }

    public IEnumerable<SeenObject> Seen => seen.Values;

    public bool IsDisconnected { get; private set; }

    public long BytesReceived { get; private set; }

    public SeenObject? Find(string name) => Seen.FirstOrDefault(each => each.Name == name);

    /// <summary>Takes in what has arrived, and goes on with walking or fighting.</summary>
    public void Update()
    {
        link.Pump(this);
        Act();
    }

    public void Send<T>(T value, int channel = Channels.Default) where T : INetworkMessage
    {
        var bytes = message.Encode(value);
        packet.Clear();
        packet.WriteSize(bytes.Length);
        packet.WriteBytes(bytes);
        link.Send(0, channel, packet.Written.Span);
        link.Flush();
    }

    /// <summary>Sends a lobby message that is answered with a new list, or with an error.</summary>
    public void Request<T>(T request) where T : INetworkMessage
    {
        Lobby = null;
        Send(request);
    }

    public void Select(int index)
    {
        Send(new ClientReady());
        Send(new CharacterSelectMsg(index));
    }

    public void Dispose() => link.Dispose();

    void ITransportListener.OnConnected(int peer, string address) => Send(login);

    void ITransportListener.OnDisconnected(int peer, string reason) => IsDisconnected = true;

    void ITransportListener.OnPacket(int peer, int channel, ReadOnlyMemory<byte> bytes)
    {
        BytesReceived += bytes.Length;
        for (frames.Over(bytes); frames.Remaining > 0;)
            Receive(fields.Over(frames.ReadBytes(frames.ReadSize())).ReadUInt16());
    }

    private void Receive(ushort id)
    {
        if (id == MessageId<ObjectDelta>.Value)
            seen[fields.ReadUInt32()].Read(fields, isFull: false);
        else if (id == MessageId<ObjectSpawn>.Value)
            See(fields.Read<ObjectSpawn>());
        else if (id == MessageId<ObjectDespawn>.Value)
            seen.Remove(fields.ReadUInt32());
        else if (id == MessageId<CharactersAvailableMsg>.Value)
            Lobby = fields.Read<CharactersAvailableMsg>();
        else if (id == MessageId<ErrorMsg>.Value)
            Errors.Enqueue(fields.Read<ErrorMsg>());
        else if (id == MessageId<ObjectCall>.Value)
            Obey(fields.Read<ObjectCall>());
    }

    private void See(ObjectSpawn spawn)
    {
        var arrival = seen[spawn.Identity] = new SeenObject(spawn);
        arrival.Read(fields.Over(spawn.State), isFull: true);
        if (spawn.IsLocalPlayer)
            Self = arrival;
    }
}
