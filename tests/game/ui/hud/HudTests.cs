namespace Nimbora.Game.Tests;

public sealed class HudTests : HudRealm
{
    [Fact]
    public void The_bars_follow_the_server_and_go_with_the_player()
    {
        Enter();
        (Hero.healthRecovery, Hero.health, Hero.experience) = (false, 25, 45);
        Realm.RunFor(0.3);

        var vitals = The<UIHealthMana>();
        Assert.Equal(("25 / 100", 0.25f), (vitals.healthStatus.Text, vitals.healthSlider.Value));
        Assert.Equal($"{Me.mana} / {Me.manaMax}", vitals.manaStatus.Text);
        Assert.Equal("Lv.1 (45.00%)", The<UIExperienceBar>().statusText.Text);

        Play(client => client.Manager.StopClient());
        Assert.DoesNotContain(Client.All<PlayerPanel>(), each => each.panel.Active);
    }

    [Fact]
    public void A_buff_has_a_slot_that_drains_and_goes()
    {
        var cry = new TargetBuffSkill { name = "Test Cry", skillStages = Fixtures.Cast(0), buffTime = new(4, 0) };
        Enter(beforeSpawn: () => Fixtures.Add(cry));
        Hero.buffs.Add(new Buff(Fixtures.Add(cry), 1));
        Realm.RunFor(2);
        Assert.Equal(0.5, The<UIBuffSlot>().slider.Fraction, tolerance: 0.05);

        Realm.RunFor(2.5);
        Assert.Empty(The<UIBuffs>().panel.Children);
    }

    [Fact]
    public void The_target_frame_shows_the_next_target_first_and_never_the_player()
    {
        Enter();
        var frame = The<UITarget>();
        Assert.False(frame.panel.Active);

        var (first, second) = (TargetWolf(), TargetWolf());
        (first.health, Hero.NextTarget) = (15, first);
        Realm.RunFor(0.3);
        Assert.Same(second, Hero.target);
        Assert.Equal((true, first.name, 0.5f), (frame.panel.Active, frame.nameText.Text, frame.healthSlider.Value));

        (Hero.NextTarget, Hero.target) = (null, Hero);
        Realm.RunFor(0.3);
        Assert.False(frame.panel.Active);
    }

    [Fact]
    public void The_touch_button_targets_the_nearest_creature()
    {
        Enter(DeviceType.Tablet);
        var near = SpawnWolf(3);
        SpawnWolf(6);

        Click(The<UITarget>().targetNearest!);
        Assert.Same(near, Hero.target);
    }

    [Theory]
    [InlineData(true, SortingLayer.BehindEntities)]
    [InlineData(false, SortingLayer.AboveEntities)]
    public void The_target_marker_lies_on_the_ground_only_with_tap_movement(bool tapMovement, SortingLayer layer)
    {
        Enter();
        Client.Controls.useTapMovement = tapMovement;
        SpawnWolf(3);
        Play(client => client.Press(Key.Tab));
        Assert.Equal(layer, The<UiIndicator>().img.SortingLayer);
    }

    [Fact]
    public void The_latency_is_graded_while_connected_and_unknown_afterwards()
    {
        Enter();
        Client.Stage.MakeCurrent();
        var latency = new UILatency { On = true, goodThreshold = 0.001 };
        Play(client => client.Add(Layouts.Canvas("Latency", 2, latency).SceneObject));
        Assert.Matches(@"^\d+ms$", latency.latencyText.Text);
        Assert.Equal(latency.okayColor, latency.latencyText.Color);

        Play(client => client.Manager.StopClient());
        Assert.Equal("-ms", latency.latencyText.Text);
    }

    [Fact]
    public void The_dead_are_offered_the_shrine()
    {
        Enter();
        Hero.health = 0;
        Realm.RunFor(0.3);
        var respawn = The<UIRespawn>();

        Click(respawn.button);
        Assert.Equal((TestWorld.Shrine, false), (Hero.Position, respawn.panel.Active));
    }

    [Fact]
    public void Quitting_waits_for_the_fight_to_end_and_then_asks()
    {
        Enter();
        Hero.lastCombatTime = NetworkTime.Now;
        Realm.RunFor(0.8);
        var menu = The<UIShortcuts>();
        Assert.Equal(("(5) Quit", false), (menu.toolQuitButton.text, menu.quitButton.Interactable));

        Realm.RunFor(4.5);
        Assert.Equal("Quit", menu.toolQuitButton.text);
        Click(menu.quitButton);
        Click(The<UIPopup>().butValid);
        Realm.RunUntil(() => Hero.IsDestroyed);
    }

    [Fact]
    public void The_touch_menu_unfolds_once_however_often_it_is_tapped_meanwhile()
    {
        Enter(DeviceType.Phone);
        var menu = The<UIShortcuts>();
        Assert.False(menu.quitButton.IsRunning);

        Play(client => Array.ForEach([1, 2], _ => client.Click(MiddleOf(menu.closeButton!))), thenSeconds: 1);
        Assert.Equal((true, new Vector2(Theme.SlotSize)), (menu.quitButton.IsRunning, menu.quitButton.Widget.Size));

        Play(_ => menu.StartRoutine(menu.Close()), thenSeconds: 1);
        Assert.Equal((false, false), (menu.isOpen, menu.quitButton.IsRunning));
    }

    [Theory]
    [InlineData(true, 90, 1)]
    [InlineData(true, 91, 0)]
    [InlineData(false, 10, 0)]
    public void The_extra_health_bar_shows_if_wanted_once_the_player_is_hurt(bool wanted, int health, float alpha)
    {
        Enter();
        (Client.Controls.useExtraHealthBar, Hero.health) = (wanted, health);
        Realm.RunFrames(5);
        Client.RunFor(2);
        Assert.Equal(alpha, The<FollowHealth>().group.Alpha, tolerance: 0.01);
    }

    [Theory]
    [InlineData(DeviceType.Phone, 640, 360)]
    [InlineData(DeviceType.Phone, 844, 390)]
    [InlineData(DeviceType.Tablet, 1024, 768)]
    public void Touch_controls_are_large_enough_and_on_the_screen(DeviceType device, int width, int height)
    {
        Enter(device, () => Client.Screen.Resolution = new(width, height));
        Array.Fill(Me.skillbar, Me.skillbar[0]);
        Realm.RunFor(0.3);
        var screen = new Rect(Vector2.Zero, new(width, height));
        Assert.All(Client.All<Button>().Where(button => button.IsRunning), button =>
        {
            var area = button.Widget.ScreenRect;
            Assert.True(Math.Min(area.Size.X, area.Size.Y) >= Theme.TouchTarget);
            Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max));
        });
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        Enter();
        TargetWolf();

        // The transport copies the clock's ping, which falls into one of the two spans at most.
        Assert.Equal(0, Math.Min(AllocatedIn(0.6), AllocatedIn(0.6)));

        long AllocatedIn(double seconds)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Client.RunFor(seconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
