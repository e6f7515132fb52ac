/*
 * Checks the heads-up display of a remote client: bars, buffs, target, menus, touch controls and
 * the room between panels. Most tests change the player on the server, let the realm run so that
 * the change arrives, and read the client's components. Others act on the client through Play or
 * Click and look at the server's player. The layout tests set the screen's size before the player
 * spawns and measure the finished rectangles.
 */
namespace Nimbora.Game.Tests;

public sealed class HudTests : HudRealm
{
    [Fact]
    public void The_bars_follow_the_server_and_go_with_the_player()
    {
        Enter();
        (Hero.healthRecovery, Hero.health, Hero.experience) = (false, 25, 45);
        // Recovery is off, so the health stays at exactly 25 while the change crosses to the
        // client.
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
        // The skill is registered with the client's stage current, before the spawn, and again
        // below for the server, so that both sides can resolve the buff.
        Enter(beforeSpawn: () => Fixtures.Add(cry));
        Hero.buffs.Add(new Buff(Fixtures.Add(cry), 1));
        Realm.RunFor(2);
        // Two of the four seconds are over, so half is left. The tolerance covers the time the
        // buff takes to reach the client.
        Assert.Equal(0.5, The<UIBuffSlot>().slider.Fraction, tolerance: 0.05);

        // Makes 4.5 seconds in all, past the end of the buff.
        Realm.RunFor(2.5);
        Assert.Empty(The<UIBuffs>().panel.Children);
    }

    [Fact]
    public void The_target_frame_shows_the_next_target_first_and_never_the_player()
    {
        Enter();
        var frame = The<UITarget>();
        Assert.False(frame.panel.Active);

        // Each call sets the target, so the second wolf is the one aimed at and the first is free
        // to become the next target.
        var (first, second) = (TargetWolf(), TargetWolf());
        (first.health, Hero.NextTarget) = (15, first);
        // The frame must show the first wolf at half its health although the server's target is
        // still the second.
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
        // The two wolves stand 3 and 6 away, so picking just any creature could choose the wrong
        // one.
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
        // The threshold for a good latency is set so low that even the quick test connection
        // misses it and gets the colour of the middle grade.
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
        // Set on the server. The button's click goes back there, which moves the player to the
        // shrine, and the panel closes once the client learns of it.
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
        // Starts the wait as if a blow had just fallen. After 0.8 seconds the label still counts
        // 5, and after 5.3 the button is free.
        Hero.lastCombatTime = NetworkTime.Now;
        Realm.RunFor(0.8);
        var menu = The<UIShortcuts>();
        Assert.Equal(("(5) Quit", false), (menu.toolQuitButton.text, menu.quitButton.Interactable));

        Realm.RunFor(4.5);
        Assert.Equal("Quit", menu.toolQuitButton.text);
        Click(menu.quitButton);
        Click(The<UIPopup>().butValid);
        // Leaving is complete only when the server has removed the player, which takes an unknown
        // number of frames.
        Realm.RunUntil(() => Hero.IsDestroyed);
    }

    [Fact]
    public void The_touch_menu_unfolds_once_however_often_it_is_tapped_meanwhile()
    {
        Enter(DeviceType.Phone);
        var menu = The<UIShortcuts>();
        Assert.False(menu.quitButton.IsRunning);

        // The second tap comes while the first is still unfolding the menu. A second run of the
        // animation would show in the state or the final size of the buttons.
        Play(client => Array.ForEach([1, 2], _ => client.Click(MiddleOf(menu.closeButton!))), thenSeconds: 1);
        Assert.Equal((true, new Vector2(Theme.SlotSize)), (menu.quitButton.IsRunning, menu.quitButton.Widget.Size));

        // Close is a routine that spreads over frames, so it is started on the menu and given a
        // second to end.
        Play(_ => menu.StartRoutine(menu.Close()), thenSeconds: 1);
        Assert.Equal((false, false), (menu.isOpen, menu.quitButton.IsRunning));
    }

    /// <summary>
    /// Of 100 points, 90 is the highest health that brings up the bar, 91 is not low enough, and
    /// without the setting even 10 shows nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 90, 1)]
    [InlineData(true, 91, 0)]
    [InlineData(false, 10, 0)]
    public void The_extra_health_bar_shows_if_wanted_once_the_player_is_hurt(bool wanted, int health, float alpha)
    {
        Enter();
        (Client.Controls.useExtraHealthBar, Hero.health) = (wanted, health);
        Realm.RunFrames(5);
        // Only the client runs on, so the bar has time to fade in or out while the server stands
        // still and cannot heal the player.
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
        // Fills every place of the bar with the first entry, so that the buttons of empty places
        // are measured too.
        Array.Fill(Me.skillbar, Me.skillbar[0]);
        Realm.RunFor(0.3);
        var screen = new Rect(Vector2.Zero, new(width, height));
        Assert.All(Client.All<Button>().Where(button => button.IsRunning), button =>
        {
            var area = button.Widget.ScreenRect;
            // The shorter side decides, as a long but thin button is still hard to hit.
            Assert.True(Math.Min(area.Size.X, area.Size.Y) >= Theme.TouchTarget);
            Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max));
        });
    }

    /// <summary>A party of four, three buffs and a target, on every device and at the sizes of its screens.</summary>
    [Theory]
    [InlineData(DeviceType.Phone, 844, 390)]
    [InlineData(DeviceType.Phone, 2400, 1080)]
    [InlineData(DeviceType.Tablet, 1024, 768)]
    [InlineData(DeviceType.Computer, 1280, 720)]
    [InlineData(DeviceType.Computer, 1920, 1080)]
    public void The_panels_of_a_busy_screen_keep_clear_of_each_other(DeviceType device, int width, int height)
    {
        TargetBuffSkill[] cries = [.. Enumerable.Range(1, 3).Select(i =>
            new TargetBuffSkill { name = $"Cry {i}", skillStages = Fixtures.Cast(0), buffTime = new(60, 0) })];
        Enter(device, () =>
        {
            Client.Screen.Resolution = new(width, height);
            Array.ForEach(cries, cry => Fixtures.Add(cry));
        });
        Array.ForEach(cries, cry => Hero.buffs.Add(new Buff(Fixtures.Add(cry), 1)));
        // The player is one of the four members, and only the other three get a frame.
        Hero.party = new Party(1, [Hero.name, "Friend1", "Friend2", "Friend3"], true, false);
        TargetWolf();
        var screen = new Rect(Vector2.Zero, new(width, height));

        // The thumbs' seats are discs, which may lie closer to each other than their boxes.
        var seats = Client.All<UISkillbarSlot>().Where(slot => slot.button.IsRunning).Select(slot => slot.SceneObject)
            .Concat(Theme.IsTouch ? [The<UITarget>().targetNearest!.SceneObject, Client.Controls.joystick!] : [])
            .Select(seat => Shape.Of(seat, round: Theme.IsTouch, ArtPixel()));
        var panels = new[] { The<UIHealthMana>().panel, The<UITarget>().panel, The<UIMinimap>().panel }
            .Concat(Client.All<UIBuffSlot>().Select(slot => slot.SceneObject))
            .Concat(Client.All<UIPartyHUDMemberSlot>().Select(frame => frame.backgroundButton.SceneObject))
            .Append(Theme.IsTouch ? The<UIChatButton>().panel : The<UIChat>().panel)
            .Select(panel => Shape.Of(panel, round: false, ArtPixel()));
        // Both sequences are lazy, and this evaluates them once, so that the rectangles compared
        // come from the same moment.
        var shapes = seats.Concat(panels).ToArray();
        // Guards the checks below, which would pass without a word if buffs or party frames were
        // missing.
        Assert.Equal((3, 3), (Client.All<UIBuffSlot>().Count(), Client.All<UIPartyHUDMemberSlot>().Count()));
        Assert.All(shapes, shape =>
        {
            Assert.True(screen.Contains(shape.Area.Min) && screen.Contains(shape.Area.Max), $"{shape.Name} is off the screen.");
            Assert.DoesNotContain(shapes, other => other != shape && other.Meets(shape));
        });

        // Seats keep to the grid of the art's pixels, and so may come closer than their sizes by less than one.
        float ArtPixel() => Theme.Pixel * Theme.ScaleFor(screen.Size);
    }

    /// <summary>
    /// Compares two boxes, two discs or one of each, with a little overlap allowed. Two discs of
    /// radius 20 and a tolerance of 1 meet when their centres are less than 39 apart. A box against
    /// a disc swaps sides to use the disc's rule, and a box without width meets no other box.
    /// </summary>
    private sealed record Shape(string Name, Rect Area, bool Round, float Tolerance)
    {
        /// <summary>
        /// Taken from the width alone, so a round shape has to be as high as it is wide.
        /// </summary>
        private float Radius => Area.Width / 2;

        public static Shape Of(SceneObject part, bool round, float tolerance) =>
            new(part.Name, part.Widget.ScreenRect, round, tolerance);

        /// <summary>Whether two shapes share more than an edge.</summary>
        public bool Meets(Shape other) => (Round, other.Round) switch
        {
            (true, true) => Vector2.Distance(Area.Centre, other.Area.Centre) < Radius + other.Radius - Tolerance,
            (true, false) => Vector2.Distance(Area.Centre, other.Area.ClosestPoint(Area.Centre)) < Radius - Tolerance,
            (false, true) => other.Meets(this),
            _ => Area.Width > 0 && other.Area.Width > 0 && Inner.Overlaps(other.Inner),
        };

        /// <summary>
        /// Drawn in on all four sides: with a tolerance of 1, boxes from 0 to 10 and from 9 to 19
        /// become 1 to 9 and 10 to 18, and no longer overlap.
        /// </summary>
        private Rect Inner => new(Area.Min + new Vector2(Tolerance), Area.Max - new Vector2(Tolerance));
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        Enter();
        // Gives the target's parts something to show, and its waits let one-time work finish
        // before the measuring starts.
        TargetWolf();

        // The transport copies the clock's ping, which falls into one of the two spans at most.
        Assert.Equal(0, Math.Min(AllocatedIn(0.6), AllocatedIn(0.6)));

        // Counts the bytes of the current thread only, and runs the client without the server,
        // whose work would otherwise be included.
        long AllocatedIn(double seconds)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Client.RunFor(seconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
