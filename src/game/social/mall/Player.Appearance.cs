namespace Nimbora.Game;

public partial class Player
{
    /// <summary>What a new head and body cost, in diamonds.</summary>
    public const int AppearanceChangePrice = 10;

    public const string AppearanceUnknown = "Please choose one of the heads and bodies.";
    public const string AppearanceUnchanged = "That is how you look already.";

    /// <summary>
    /// Gives the character another head and body for diamonds, seen by everyone at once and saved with the charge.
    /// The indices come from a client, and are checked here.
    /// </summary>
    public void BuyAppearance(int head, int body)
    {
        if (WarnsWithoutServer())
            return;

        if ((uint)head >= AppearanceData.Heads.Length || (uint)body >= AppearanceData.Bodies.Length)
            TellBuyer(AppearanceUnknown);
        else if ((head, body) == (Head, Body))
            TellBuyer(AppearanceUnchanged);
        else
            PayDiamonds("appearance", AppearanceChangePrice, () => TakeAppearance(head, body));
    }

    private bool TakeAppearance(int head, int body)
    {
        (Head, Body) = (head, body);
        RpcRequestUpdate(head, body);
        return true;
    }
}
