using Nimbora.Game;
using Nimbora.Server;

namespace Nimbora.Journeys;

internal sealed partial class Realm
{
    /// <summary>Of every account that the realm registers; its address is its name at example.com.</summary>
    public const string Password = "olive grove";

    private readonly List<IDisposable> toDispose = [];

    /// <summary>Registers an account, unless it exists, and signs in.</summary>
    public BotAccount SignIn(string account)
    {
        var signedIn = Keep(new BotAccount(Address, Certificate, account, Password));
        Task.Run(signedIn.SignIn).Wait();
        return signedIn;
    }

    /// <summary>Waits until the game server is listed, and gets a token for it.</summary>
    public Ticket TicketFor(string account)
    {
        var signedIn = SignIn(account);
        Ticket? ticket = null;
        World.Await(() => (ticket = Task.Run(signedIn.RequestTicket).Result) != null, () => "It is not listed.");
        return ticket!;
    }

    public Bot Connect(Ticket ticket, string? version = null) => Keep(new Bot(ticket, version));

    /// <summary>A bot that has its account's list of characters.</summary>
    public Bot EnterLobby(string account) => Connect(TicketFor(account)).Until(bot => bot.Lobby != null);

    /// <summary>A bot in the world, as its account's newest character.</summary>
    public Bot Play(string account)
    {
        var player = EnterLobby(account);
        player.Select(0);
        return player.Until(bot => bot.Self != null);
    }

    /// <summary>Writes a new character into the store, at the start position unless it is shaped otherwise.</summary>
    public void AddCharacter(string account, string name, string className = "Warrior", Action<Player>? shape = null)
    {
        using var stage = new Stage(new TestLog(), Resources.BesideProgram(), new PreferenceStore());
        var player = PlayerClass.Registry.Find(className)!.CreateCharacter(name);
        (player.account, player.Transform.Position) = (account, Places("StartPosition", "Village square")[0]);
        shape?.Invoke(player);

        using var table = new CharacterTable(Data[CharacterTable.FileName]);
        Assert.True(table.TryAdd(new Character(player).Capture(online: false)));
    }

    /// <summary>A character as it is on disk now.</summary>
    public Database.characters Stored(string name)
    {
        using var table = new CharacterTable(Data[CharacterTable.FileName]);
        return table.Find(name)!.Row;
    }

    /// <summary>
    /// Where the maps have objects of a class, such as the "MonsterSpawn"s named "Boar"; only in the map of
    /// <paramref name="onMap"/>'s file name when it is given, since several places may share a name.
    /// </summary>
    public static Vector2[] Places(string objectClass, string? name = null, string? onMap = null) =>
    [
        .. from map in Resources.BesideProgram().LoadAll<TiledMap>(WorldScene.MapFolder)
           where onMap == null || map.Name == onMap
           from place in map.Objects
           where place.Class == objectClass && (name == null || place.Name == name)
           select WorldScene.OriginOf(map) + place.Area.Centre,
    ];

    private T Keep<T>(T thing) where T : IDisposable
    {
        toDispose.Add(thing);
        return thing;
    }
}
