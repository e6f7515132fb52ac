namespace Nimbora.Game.Tests;

/// <summary>A server, and a remote client in the world with the heads-up display of some device.</summary>
public abstract class HudRealm : IDisposable
{
    protected TestRealm Realm { get; } = new();

    protected TestWorld Client { get; private set; } = null!;

    /// <summary>The server's copy of the client's player.</summary>
    protected Player Hero { get; private set; } = null!;

    /// <summary>The client's copy, with the client's stage made current.</summary>
    protected Player Me => Client.CopyOf(Hero)!;

    public void Dispose() => Realm.Dispose();

    protected static Vector2 MiddleOf(IScenePart part) => part.SceneObject.Widget.ScreenRect.Centre;

    protected void Enter(DeviceType device = DeviceType.Computer, Action? beforeSpawn = null)
    {
        (Client, var connection) = Realm.Join();
        Client.Stage.MakeCurrent();
        Theme.Device = Client.Controls.device = device;
        Client.Input.MouseActsAsFinger = Theme.IsTouch;
        foreach (var root in Hud.Build())
            Client.Add(root);
        Client.Add(Layouts.Canvas("Popups", 1, new UIPopup()).SceneObject);
        Client.Add(FadeOutEffect.Build());
        if (device == DeviceType.Tablet)
            ScaleAsAtFirstStart();
        Client.Controls.ActivateJoy();
        beforeSpawn?.Invoke();

        Realm.Server.Stage.MakeCurrent();
        Hero = Realm.Server.SpawnPlayer(connection: connection);
        Realm.RunUntil(() => Client.CopyOf(Hero) != null);
        Realm.RunFor(6);
    }

    /// <summary>What the sign-in's settings do to a tablet's canvases at its first start, before the world is seen.</summary>
    private static void ScaleAsAtFirstStart()
    {
        var (inGame, panels) = (SingletonConflictManager.Instance.igCanvas, SingletonConflictManager.Instance.panelCanvas);
        CanvasScale.Apply(inGame, CanvasScale.BaseOf(inGame), StoredSettings.TabletInGameScale);
        CanvasScale.Apply(panels, CanvasScale.BaseOf(panels), StoredSettings.TabletPanelScale);
    }

    /// <summary>The client's only component of a type, with the client's stage made current.</summary>
    protected T The<T>() where T : class
    {
        Client.Stage.MakeCurrent();
        return Client.All<T>().Single();
    }

    protected UISkillbarSlot Slot(int place) => The<UISkillbar>().skillArray[place];

    /// <summary>Acts on the client while the server's clock keeps step, and lets the answer come back.</summary>
    protected void Play(Action<TestWorld> action, double thenSeconds = 0.3)
    {
        Client.Stage.MakeCurrent();
        var before = Client.Stage.Clock.FrameCount;
        action(Client);
        Realm.Server.RunFrames(Client.Stage.Clock.FrameCount - before);
        Realm.RunFor(thenSeconds);
    }

    protected void Click(IScenePart part) => Play(client => client.Click(MiddleOf(part)));

    /// <summary>A wolf that is too dazed to move or bite.</summary>
    protected Monster SpawnWolf(float distance)
    {
        Realm.Server.Stage.MakeCurrent();
        var wolf = Realm.Server.Fixtures.Wolf.Spawn(new(distance, 0));
        wolf.stunTimeEnd = double.MaxValue;
        Realm.RunFor(1.2);
        return wolf;
    }

    protected Monster TargetWolf()
    {
        var wolf = SpawnWolf(4);
        Hero.target = wolf;
        Realm.RunFor(0.3);
        return wolf;
    }
}
