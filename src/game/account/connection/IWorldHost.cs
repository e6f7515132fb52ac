namespace Nimbora.Game;

/// <summary>What the world asks of the program that hosts it, beyond the network.</summary>
public interface IWorldHost
{
    /// <summary>
    /// Saves these players now, in one transaction, as after value has passed between them: a crash then leaves
    /// either all of them changed or none.
    /// </summary>
    void SaveNow(params IEnumerable<Player> players);
}
