namespace Nimbora.Server.Tests;

/// <summary>A store in a temporary folder, and a stage with the game's content to make characters on.</summary>
public abstract class StoreFixture : IDisposable
{
    private readonly TempFolder folder = new();

    protected StoreFixture()
    {
        Stage = new Stage(Logged, Resources.BesideProgram(), new PreferenceStore());
        Store = new CharacterStore(DatabaseFile, Logged);
    }

    protected TestLog Logged { get; } = new();

    protected Stage Stage { get; }

    protected string DatabaseFile => folder[CharacterTable.FileName];

    private protected CharacterStore Store { get; }

    public void Dispose()
    {
        Store.Dispose();
        Stage.Dispose();
        folder.Dispose();
        Logged.AssertNoErrors();
    }

    protected static Player NewPlayer(string name) => PlayerClass.Registry.Find("Warrior")!.CreateCharacter(name);

    private protected static CharacterSnapshot Capture(Player player) => new Character(player).Capture(online: false);

    private protected CharacterSnapshot Stored(string name) => Store.Ask(table => table.Find(name)!).Result;

    /// <summary>Returns the character as the store then has it.</summary>
    private protected CharacterSnapshot Add(CharacterSnapshot character)
    {
        Assert.True(Store.Ask(table => table.TryAdd(character)).Result);
        return Stored(character.Row.name);
    }
}
