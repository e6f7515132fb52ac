namespace Nimbora.Journeys;

/// <summary>
/// Goes from screen to screen of the sign-in by the blue buttons, which are known by their gold rims. A screen has
/// come when its first button is well away from the last one's; a window that settles moves less.
/// </summary>
internal sealed class ButtonWalk(GameWindow game, string device)
{
    private const int LeastMove = 30;

    /// <summary>The upper left corners of the buttons of the screen that came last.</summary>
    public (int X, int Y)[] Found { get; private set; } = [];

    public void AwaitNextButton(string screen)
    {
        var before = Found.FirstOrDefault();
        game.MoveMouse(0, 0);
        game.AwaitPicture($"{device}-{screen}", picture => (Found = [.. Buttons.Primary(picture)]) is [var now, ..]
            && Math.Abs(now.X - before.X) + Math.Abs(now.Y - before.Y) > LeastMove);
    }

    public void AwaitNoButton(string screen) =>
        game.AwaitPicture($"{device}-{screen}", picture => (Found = [.. Buttons.Primary(picture)]) is []);

    /// <summary>Waits for a screen and pushes one of its buttons, by default the first.</summary>
    public void Push(string screen, int button = 0)
    {
        AwaitNextButton(screen);
        game.Click(Found[button].X + Buttons.NarrowestButton / 2, Found[button].Y + 12);
    }

    /// <summary>Types into the fields in turn, and sends the last.</summary>
    public void Enter(params string[] fields)
    {
        foreach (var (index, text) in fields.Index())
        {
            game.Type(text);
            game.Press(index < fields.Length - 1 ? "Tab" : "Return");
        }
    }
}
