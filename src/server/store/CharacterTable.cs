/*
 * Holds the schema and the statements for two tables, characters and records, and turns rows into
 * snapshots and back. CharacterStore runs its jobs against this table one after another on its own
 * thread, where Save writes a batch of both kinds in one transaction. A character begins in
 * TryAdd, which inserts its name, account and class and fills the rest through the same Update
 * that Save uses. Read relies on that second step, since it expects a value in each column it
 * reads.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Nimbora.Server;

/// <summary>The store's SQL. A name is unique without regard to case, and a deleted character keeps its name.</summary>
internal sealed class CharacterTable(string path) : IDisposable
{
    public const string FileName = "world.db";

    private const int MostDeletedListed = 50;

    /// <summary>
    /// The name column carries the NOCASE collation, so comparisons with it ignore case as well:
    /// Find("ajax") gets the row of Ajax. Columns such as head and belongings may be null, because
    /// TryAdd's insert leaves them empty until Update fills them. A record is known by kind and key
    /// together, so two kinds can use the same key.
    /// </summary>
    private static readonly string[] Migrations =
    [
        """
        CREATE TABLE characters (
            id INTEGER PRIMARY KEY,
            name TEXT NOT NULL UNIQUE COLLATE NOCASE,
            account TEXT NOT NULL,
            classname TEXT NOT NULL,
            head INTEGER, body INTEGER, bubbleStyle INTEGER,
            x REAL, y REAL,
            level INTEGER, health INTEGER, mana INTEGER, atributes TEXT,
            experience INTEGER, skillExperience INTEGER, gold INTEGER,
            online INTEGER, lastsaved TEXT,
            deleted INTEGER NOT NULL DEFAULT 0,
            belongings TEXT) STRICT;
        CREATE INDEX characters_by_account ON characters (account);
        """,
        """
        CREATE TABLE records (
            kind TEXT NOT NULL,
            key TEXT NOT NULL,
            document TEXT NOT NULL,
            PRIMARY KEY (kind, key)) STRICT;
        """,
    ];

    /// <summary>
    /// The statements hold string values in braces without quotes, which SQL would not accept as
    /// plain text. They must therefore reach SqlFile as interpolated strings, not as text put
    /// together beforehand.
    /// </summary>
    private readonly SqlFile sql = new(path, Migrations);

    /// <summary>An account's characters, the newest first: the lobby selects the first after a creation.</summary>
    public List<CharacterSnapshot> Of(string account) =>
        sql.Query($"SELECT * FROM characters WHERE account = {account} AND NOT deleted ORDER BY id DESC", Read);

    /// <summary>
    /// Ordered by id, which follows creation and not deletion. With 60 deleted characters, the 10
    /// that were created first are left out.
    /// </summary>
    public List<string> DeletedOf(string account) => sql.Query(
        $"SELECT name FROM characters WHERE account = {account} AND deleted ORDER BY id DESC LIMIT {MostDeletedListed}",
        row => row.GetString(0));

    /// <summary>
    /// Finds deleted characters too, unlike Of. The unique name allows one row at most, so the
    /// result is that row or null.
    /// </summary>
    public CharacterSnapshot? Find(string name) =>
        sql.Query($"SELECT * FROM characters WHERE name = {name}", Read).SingleOrDefault();

    /// <summary>The characters of the highest levels, the highest first, and in order of name at one level.</summary>
    public List<(string Name, int Level)> HighestLevels(int count) => sql.Query(
        $"SELECT name, level FROM characters WHERE NOT deleted ORDER BY level DESC, name LIMIT {count}",
        row => (row.GetString(0), row.GetInt32(1)));

    /// <summary>False if the name is taken.</summary>
    public bool TryAdd(CharacterSnapshot character) => sql.InTransaction(() => sql.Run($"""
        INSERT INTO characters (name, account, classname)
        VALUES ({character.Row.name}, {character.Row.account}, {character.Row.classname}) ON CONFLICT DO NOTHING
        """) > 0 && Update(character) > 0);

    /// <summary>Writes all of them, in order, or none.</summary>
    public void Save(IEnumerable<CharacterSnapshot> characters, IEnumerable<RecordSnapshot> records) =>
        sql.InTransaction(() => characters.Sum(Update) + records.Sum(Update));

    /// <summary>The documents of one kind of record, by key.</summary>
    public List<(string Key, string Document)> Records(string kind) => sql.Query(
        $"SELECT key, document FROM records WHERE kind = {kind} ORDER BY key",
        row => (row.GetString(0), row.GetString(1)));

    /// <summary>False if the account has no such character, or it is in that state already.</summary>
    public bool SetDeleted(string account, string name, bool deleted) => sql.Run($"""
        UPDATE characters SET deleted = {deleted} WHERE account = {account} AND name = {name} AND deleted != {deleted}
        """) > 0;

    /// <summary>After a crash, those who were playing are still marked so.</summary>
    public int MarkAllOffline() => sql.Run($"UPDATE characters SET online = 0 WHERE online");

    public void Dispose() => sql.Dispose();

    /// <summary>
    /// Looks columns up by name, so their order in SELECT * does not matter, but a missing column
    /// or a null in one throws. For lastsaved, SpecifyKind only labels the time as UTC and does not
    /// shift it: a stored 12:00 is 12:00 UTC.
    /// </summary>
    private static CharacterSnapshot Read(SqliteDataReader stored)
    {
        var row = new Database.characters
        {
            name = Get<string>("name"),
            account = Get<string>("account"),
            classname = Get<string>("classname"),
            head = Get<int>("head"),
            body = Get<int>("body"),
            bubbleStyle = Get<int>("bubbleStyle"),
            x = Get<float>("x"),
            y = Get<float>("y"),
            level = Get<int>("level"),
            health = Get<int>("health"),
            mana = Get<int>("mana"),
            atributes = Get<string>("atributes"),
            experience = Get<long>("experience"),
            skillExperience = Get<long>("skillExperience"),
            gold = Get<long>("gold"),
            online = Get<bool>("online"),
            lastsaved = DateTime.SpecifyKind(Get<DateTime>("lastsaved"), DateTimeKind.Utc),
            deleted = Get<bool>("deleted"),
        };
        return new CharacterSnapshot(row, JsonSerializer.Deserialize<Belongings>(Get<string>("belongings"), StoredJson.Options)!);

        T Get<T>(string column) => stored.GetFieldValue<T>(stored.GetOrdinal(column));
    }

    /// <summary>
    /// Returns the number of rows touched. A null document deletes the record, which gives 0 if
    /// there is none. Otherwise the first save inserts, and a later one with the same kind and key
    /// replaces the document.
    /// </summary>
    private int Update(RecordSnapshot record) => record.Document == null
        ? sql.Run($"DELETE FROM records WHERE kind = {record.Kind} AND key = {record.Key}")
        : sql.Run($"""
            INSERT INTO records (kind, key, document) VALUES ({record.Kind}, {record.Key}, {record.Document})
            ON CONFLICT DO UPDATE SET document = excluded.document
            """);

    /// <summary>
    /// Changes an existing row and never makes one: an unknown name gives 0, which TryAdd reports
    /// as false and Save merely adds to its sum. The deleted column is not written, so a save that
    /// comes after SetDeleted does not undo it.
    /// </summary>
    private int Update(CharacterSnapshot character)
    {
        var row = character.Row;
        return sql.Run($"""
            UPDATE characters SET head = {row.head}, body = {row.body}, bubbleStyle = {row.bubbleStyle},
                x = {row.x}, y = {row.y}, level = {row.level}, health = {row.health}, mana = {row.mana},
                atributes = {row.atributes}, experience = {row.experience}, skillExperience = {row.skillExperience},
                gold = {row.gold}, online = {row.online}, lastsaved = {row.lastsaved},
                belongings = {JsonSerializer.Serialize(character.Belongings, StoredJson.Options)}
            WHERE name = {row.name}
            """);
    }
}
