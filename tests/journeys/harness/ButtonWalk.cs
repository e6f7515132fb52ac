namespace Nimbora.Journeys;

/// <summary>
/// Goes from screen to screen of the sign-in by the blue buttons, which are known by their gold rims. A screen has
/// come when its first button is well away from the last one's; a window that settles moves less.
/// </summary>
internal sealed class ButtonWalk(GameWindow game, string device)
{
    private const int NarrowestButton = 90;
    private const int LeastMove = 30;

    private static readonly Rgba ButtonRim = new(0xf5, 0xc9, 0x51);
    private static readonly Rgba ButtonFace = new(0x1a, 0x4f, 0x8a);

    /// <summary>The upper left corners of the buttons of the screen that came last.</summary>
    public (int X, int Y)[] Buttons { get; private set; } = [];

    public void AwaitNextButton(string screen)
    {
        var before = Buttons.FirstOrDefault();
        game.MoveMouse(0, 0);
        game.AwaitPicture($"{device}-{screen}", picture => (Buttons = [.. PrimaryButtons(picture)]) is [var now, ..]
            && Math.Abs(now.X - before.X) + Math.Abs(now.Y - before.Y) > LeastMove);
    }

    public void AwaitNoButton(string screen) =>
        game.AwaitPicture($"{device}-{screen}", picture => (Buttons = [.. PrimaryButtons(picture)]) is []);

    /// <summary>Waits for a screen and pushes one of its buttons, by default the first.</summary>
    public void Push(string screen, int button = 0)
    {
        AwaitNextButton(screen);
        game.Click(Buttons[button].X + NarrowestButton / 2, Buttons[button].Y + 12);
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

    private static IEnumerable<(int X, int Y)> PrimaryButtons(Picture picture)
    {
        for (var y = 1; y < picture.Height - 6; y++)
        {
            for (int x = 0, run = 0; x < picture.Width; x++)
            {
                var isRim =
                    picture[x, y] == ButtonRim && picture[x, y - 1] != ButtonRim && picture[x, y + 5] == ButtonFace;
                run = isRim ? run + 1 : 0;
                if (run == NarrowestButton)
                    yield return (x - run, y);
            }
        }
    }
}
