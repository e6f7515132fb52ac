using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>
/// The whole client in this process, without a window, against a real realm. It is driven by clicks and keys, and
/// finds its controls by what they say.
/// </summary>
internal sealed class GameClient : TestStage
{
    /// <param name="preferences">A store kept in a file, which a client started again finds as this one left it.</param>
    public GameClient(
        Realm realm, DeviceType device = DeviceType.Computer, ICredentialVault? vault = null,
        PreferenceStore? preferences = null)
        : base(preferences: preferences)
    {
        Stage.Clock.UtcNow = DateTime.UtcNow;
        Stage.Input.MouseActsAsFinger = device != DeviceType.Computer;
        Stage.Provide(new AccountService(new Uri($"https://{realm.Address}/"), realm.Certificate));
        if (vault != null)
            Stage.Provide(vault);
        ClientScenes.Start(Stage, device);
    }

    public Player Me => Player.LocalPlayer!;

    /// <summary>Runs frames at the pace of the wall clock, which is the pace of the server.</summary>
    public void Until(Func<bool> condition, Action? meanwhile = null)
    {
        var last = DateTime.UtcNow;
        Await(condition, Step, () => $"{string.Join(" | ", Shown<Label>().Select(label => label.Text))}\n{Log}");

        void Step()
        {
            meanwhile?.Invoke();
            var now = DateTime.UtcNow;
            Stage.RunFrame((now - last).TotalSeconds);
            last = now;
        }
    }

    /// <summary>Waits until a text can be read on the screen.</summary>
    public void Sees(string text) => Until(() => Shown<Label>().Any(label => label.Text.Contains(text)));

    public void Push(string caption)
    {
        Until(() => ButtonSaying(caption) != null);
        ClickOn(ButtonSaying(caption)!);
    }

    /// <summary>Pushes a control by its name, for one that shows no text of its own.</summary>
    public void PushNamed(string name)
    {
        Until(() => Named(name) != null);
        ClickOn(Named(name)!);
    }

    /// <summary>Clicks a slider's track where it gives a fraction of the slider's range.</summary>
    public void Slide(string caption, float fraction)
    {
        Until(() => SliderBy(caption) != null);
        RunFrames();
        var slider = SliderBy(caption)!;
        var track = slider.Handle!.Parent!.ScreenRect;
        var travel = track.Size.X - slider.Handle.ScreenRect.Size.X;
        this.Click(new Vector2(track.Centre.X + ((fraction - 0.5f) * travel), track.Centre.Y));
    }

    /// <summary>
    /// Pushes the last of some buttons that is there, again and again until something is done, as a player does whom
    /// the server refused: it may, while it still sees the player walk.
    /// </summary>
    public void PushUntil(Func<bool> done, params string[] captions)
    {
        var frames = 0;
        Until(done, () =>
        {
            if (frames++ % 30 == 0 && captions.Reverse().Select(ButtonSaying).FirstOrDefault(found => found != null) is { } button)
                ClickOn(button);
        });
    }

    /// <summary>
    /// Clicks a point of the world, unless a button of the interface stands over it there, which the click would push
    /// instead; then it waits for the world to move.
    /// </summary>
    public void ClickWorld(Vector2 point)
    {
        if (CanClickWorld(point))
            this.Click(Camera.Main!.WorldToScreen(point));
    }

    /// <summary>Whether a point of the world is on the screen, and no button stands over it.</summary>
    public bool CanClickWorld(Vector2 point)
    {
        var place = Camera.Main!.WorldToScreen(point);
        return place.X >= 0 && place.Y >= 0 && place.X < Screen.Resolution.Width && place.Y < Screen.Resolution.Height
            && !Shown<Button>().Any(button => button.SceneObject.Widget.ScreenRect.Contains(place));
    }

    public void Fill(string field, string text)
    {
        ClickOn(Shown<InputField>().Single(each => each.SceneObject.Name == field));
        Shown<InputField>().Single(each => each.SceneObject.Name == field).SelectAll();
        this.Type(text);
    }

    public void PassIntro()
    {
        Sees("to continue");
        this.Click(Vector2.One);
    }

    public void SignIn(string account, string password = Realm.Password)
    {
        Push("Sign in");
        Fill("Account name", account);
        Fill("Password", password);
        Push("Sign in");
    }

    public void ReachLobby(string account)
    {
        PassIntro();
        SignIn(account);
        Push("Start Playing");
        Until(() => MasterData.NetManager.state == NetworkState.Lobby);
    }

    public void EnterWorld()
    {
        Push("Enter the world");
        Until(() => MasterData.NetManager.state == NetworkState.World);
    }

    private Button? ButtonSaying(string caption) => Shown<Button>().LastOrDefault(button => button.Interactable
        && button.SceneObject.FindAllInChildren<Label>().Any(label => label.Text == caption));

    private Control? Named(string name) =>
        Shown<Control>().LastOrDefault(control => control.Interactable && control.SceneObject.Name == name);

    private Slider? SliderBy(string caption) =>
        Shown<Slider>().LastOrDefault(slider => slider.SceneObject.Parent?.Name == caption);

    private IEnumerable<T> Shown<T>() where T : Component => Stage.Scenes.FindAll<T>().Where(each => each.IsRunning);

    private void ClickOn(Component control)
    {
        RunFrames();
        this.Click(control.SceneObject.Widget.ScreenRect.Centre);
    }
}
