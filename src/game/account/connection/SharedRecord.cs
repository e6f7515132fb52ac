namespace Nimbora.Game;

/// <summary>
/// One stored thing of the shared world, such as a guild or a market listing, under its kind and key. A record with
/// no value deletes what was stored under that key. A value is a plain record of public properties and is stored as
/// those, items included, so that an item can outlive its template's changes.
/// </summary>
public sealed record SharedRecord(string Kind, string Key, object? Value)
{
    public static SharedRecord Deleted(string kind, string key) => new(kind, key, null);
}
