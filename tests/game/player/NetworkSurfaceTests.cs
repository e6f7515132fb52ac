/*
 * Pins down what a player exposes over the network: the ids and channels of its remote calls, the
 * exact bytes of its delta and spawn messages, and the server's answer to malformed or ill-timed
 * commands. The byte tests record what reaches a client and compare it as hex, so a moved field or
 * a changed width fails them. The behaviour tests call commands on the client's copy of the
 * player, run frames so that they reach the server, and then read the server's own player.
 */
using CsCheck;

namespace Nimbora.Game.Tests;

public class NetworkSurfaceTests
{
    /// <summary>
    /// The expected wire id of each remote call declared on Player: 91 entries, of which 83 are
    /// commands. CmdMoved is absent because it belongs to another component and the test filters by
    /// component. A call added to Player needs an entry here and a new count in the test.
    /// </summary>
    private static readonly Dictionary<string, int> Ids = new()
    {
        ["CmdRespawn"] = 0xC21E,
        ["CmdCancelAction"] = 0xEC54,
        ["CmdIncreaseHealthMax"] = 0xC896,
        ["CmdIncreaseHealthRegen"] = 0xD975,
        ["CmdIncreaseMana"] = 0x8A3F,
        ["CmdIncreaseManaRegen"] = 0x0412,
        ["CmdIncreaseDamage"] = 0x07DD,
        ["CmdIncreaseDefense"] = 0xA5D6,
        ["CmdIncreaseCritic"] = 0xE8EC,
        ["CmdIncreaseBlock"] = 0x4B57,
        ["CmdClearStats"] = 0xA43C,
        ["CmdTakeLootGold"] = 0xB06B,
        ["CmdTakeLootItem"] = 0xC373,
        ["CmdCraft"] = 0xE420,
        ["TargetCraftingSuccessWithAmount"] = 0xD0C3,
        ["TargetCraftingSuccess"] = 0x759E,
        ["TargetCraftingFailed"] = 0x5DD4,
        ["CmdUseSkill"] = 0xE5AF,
        ["CmdUpgradeSkill"] = 0xF78C,
        ["CmdResetSkills"] = 0x9E33,
        ["CmdSetTarget"] = 0x5B1C,
        ["RpcRequestUpdate"] = 0xA489,
        ["CmdPetSetAutoAttack"] = 0x9CB5,
        ["CmdPetSetDefendOwner"] = 0xD491,
        ["CmdPetUnsummon"] = 0xA0FF,
        ["CmdNpcReviveSummonable"] = 0x092A,
        ["CmdNpcBuyItem"] = 0xBFA6,
        ["CmdNpcSellItem"] = 0xA946,
        ["CmdNpcRepairItem"] = 0x87AA,
        ["CmdNpcTeleport"] = 0xAF6A,
        ["CmdNpcMergeItem"] = 0x138E,
        ["TargetMergingSuccess"] = 0x9B30,
        ["TargetMergingFailed"] = 0xA3ED,
        ["CmdSwapInventoryTrash"] = 0xDA84,
        ["CmdSwapTrashInventory"] = 0xE5F4,
        ["CmdSwapInventoryInventory"] = 0xF619,
        ["CmdInventorySplit"] = 0x5A74,
        ["CmdInventorySelectOne"] = 0xD538,
        ["CmdInventoryMerge"] = 0x01B8,
        ["CmdSpecialInventoryActions"] = 0x0A92,
        ["CmdUseInventoryItem"] = 0xCFE7,
        ["CmdUseInventoryMultipleItem"] = 0x3EEB,
        ["CmdSwapInventoryEquip"] = 0xC689,
        ["CmdSwapInventoryBank"] = 0x3527,
        ["RpcUsedItem"] = 0x0C5C,
        ["CmdAcceptQuest"] = 0xE1A1,
        ["CmdCompleteQuest"] = 0x4D8C,
        ["CmdAskForNewDaily"] = 0x6283,
        ["CmdAcceptDaily"] = 0x0BEF,
        ["CmdCompleteDailyQuest"] = 0x342E,
        ["CmdEnterArena"] = 0xB7CA,
        ["CmdCancelArena"] = 0x66CB,
        ["CmdBossTeleport"] = 0xCAA7,
        ["CmdNpcMallBuyItem"] = 0x88FD,
        ["CmdNpcMallSellItem"] = 0x9C77,
        ["CmdTradeRequestSend"] = 0xCEA9,
        ["CmdTradeRequestAccept"] = 0x88B3,
        ["CmdTradeRequestDecline"] = 0x5CCD,
        ["CmdTradeCancel"] = 0xA2A6,
        ["CmdTradeOfferLock"] = 0x83DF,
        ["CmdTradeOfferGold"] = 0xA342,
        ["CmdTradeOfferDiamond"] = 0xE893,
        ["CmdTradeOfferItem"] = 0x6EF9,
        ["CmdTradeOfferItemClear"] = 0x094B,
        ["CmdTradeOfferAccept"] = 0x999C,
        ["CmdUnlockItem"] = 0x4001,
        ["CmdChoseFaction"] = 0xA0B2,
        ["CmdLeaveFaction"] = 0x824D,
        ["CmdDonateToFaction"] = 0x6301,
        ["CmdKickFromFaction"] = 0x1E22,
        ["CmdAddBuff"] = 0x05CD,
        ["CmdStartFacQuest"] = 0xE3D7,
        ["CmdGuildInviteTarget"] = 0x8155,
        ["CmdGuildInviteAccept"] = 0x4488,
        ["CmdGuildInviteDecline"] = 0x3604,
        ["CmdGuildKick"] = 0xB92B,
        ["CmdGuildPromote"] = 0x5BBD,
        ["CmdGuildDemote"] = 0x7EF9,
        ["CmdSetGuildNotice"] = 0x2F33,
        ["CmdTerminateGuild"] = 0x626E,
        ["CmdCreateGuild"] = 0x1C09,
        ["CmdLeaveGuild"] = 0x78AE,
        ["CmdPartyInvite"] = 0x9B43,
        ["CmdPartyInviteAccept"] = 0x252B,
        ["CmdPartyInviteDecline"] = 0xD9A5,
        ["CmdPartyKick"] = 0x7EBA,
        ["CmdPartyLeave"] = 0x39C3,
        ["CmdPartyDismiss"] = 0x9C18,
        ["CmdPartySetExperienceShare"] = 0x8DB0,
        ["CmdPartySetGoldShare"] = 0xF33E,
        ["UpdateDiamondCount"] = 0xC11C,
    };

    [Fact]
    public void Commands_and_calls_keep_their_ids_and_channels()
    {
        using var world = TestWorld.Host();
        var calls = RemoteCall.All.Where(call => call.Component == typeof(Player)).ToList();

        // Dictionaries compare by key and value, so the order of the table is free. ToDictionary
        // throws on a repeated name, which rules out overloaded calls.
        Assert.Equal(Ids, calls.ToDictionary(call => call.Name, call => (int)call.Id));
        Assert.Equal((83, 8), (calls.Count(call => call.IsCommand), calls.Count(call => !call.IsCommand)));
        // The conditional binds last: channel 2 is for each command but CmdUseSkill, while that
        // one and the calls that are not commands use channel 0.
        Assert.All(calls, call => Assert.Equal(call.IsCommand && call.Name != "CmdUseSkill" ? 2 : 0, call.Channel));
        Assert.All(calls, call => Assert.Equal(call.IsCommand, call.RequiresAuthority));
    }

    /// <summary>
    /// Changes many fields between two frames and expects one delta per client. The owner's must
    /// begin with the very bytes that the watcher got and go on with a private part, so a private
    /// field that leaked to the watcher would show.
    /// </summary>
    [Fact]
    public void A_delta_holds_the_changed_fields_in_bit_order_and_private_ones_go_to_the_owner_alone()
    {
        using var realm = new TestRealm();
        var (owner, player) = realm.Enter();
        var (watcher, _) = realm.Enter();
        var pet = realm.Server.SpawnPet(player, default);
        realm.RunFor(1);
        // Recording starts only now, when the messages about the new players and the pet are
        // through, since Assert.Single accepts exactly one delta for each client.
        var (owners, watchers) = (Record(owner), Record(watcher));

        (player.Head, player.BubbleStyle, player.Body, player.className) = (9, 10, 11, "C");
        (player.atb_healthMax, player.atb_healthRegen, player.atb_manaMax, player.atb_ManaRegen) = (13, 14, 15, 16);
        (player.atb_physicalDamage, player.atb_physicalDefense) = (17, 18);
        (player.atb_blockChance, player.atb_criticalChance, player.skillExperience) = (19, 20, 21);
        (player.trash, player.tradeRequestFrom, player.tradeStatus) = (new(default, 22), "T", TradeStatus.Locked);
        (player.tradeOfferGold, player.tradeOfferDiamond, player.activeRecipeIndex) = (25, 26, 27);
        (player.craftingTimeEnd, player.faction, player.coins, player.guildInviteFrom) = (2, FactionType.Pf, 30, "G");
        (player.Guild, player.party, player.partyInviteFrom) =
            (new("N", 0, null, null), new(33, null, true, false), "P");
        (player.activePet, player.inArena, player.bet, player.nextRiskyActionTime) = (pet, true, 36, 2);
        (player.NextTarget, player.gold, player.experience) = (player, 7, 5);
        realm.RunFrames();

        // Read as a little-endian number, the mask has bits 7, 9 to 36, 38 and 39 set. Where a
        // field can hold it, the value assigned above is its bit number: gold is 7 on bit 7, Head
        // 9 on bit 9, and bet 36, or 24 in hex, on bit 36. The mask comes twice, ahead of gold and
        // ahead of the fields from Head on.
        const string mask = "80FEFFFFDF000000";
        // A string starts with a two-byte length that counts one more than its bytes, so "C"
        // becomes 0200 43. A default item takes 37 zero bytes before its amount, here 22 or 16 in
        // hex. A null list inside the guild or the party is written as minus one, FFFFFFFF. The
        // last four zero bytes are the player's four lists, which have not changed.
        var shared =
            $"{mask} 0700000000000000 {mask} 09000000 0A000000 0B000000 020043 0D00 0E00 0F00 1000 1100 1200 1300 1400"
            + $" 1500000000000000 {new string('0', 2 * 37)}16000000 020054 01 1900000000000000 1A000000 1B000000"
            + " 0000000000000040 03 1E00000000000000 020047 02004E 00 0000 FFFFFFFF 21000000 FFFFFFFF 01 00 020050"
            + " 03000000 2400 0000000000000040 01000000 00 00 00 00";
        Assert.Equal(shared.Replace(" ", ""), Assert.Single(watchers)[2..]);
        // The two dots let one byte pass unchecked, like the one cut off above. The private mask
        // then has only bit 0 set, for experience with its value 5, and two zero bytes follow for
        // the private lists.
        Assert.Matches(
            $"^{watchers[0]}..0100000000000000 0500000000000000 00 00$".Replace(" ", ""), Assert.Single(owners));

        static List<string> Record(TestWorld client)
        {
            var deltas = new List<string>();
            client.Client.Handlers.Register<ObjectDelta>((_, delta) =>
                deltas.Add(Convert.ToHexString(delta.Changes.Span)));
            return deltas;
        }
    }

    /// <summary>
    /// Compares the whole spawn state of a prepared character byte by byte. Unlike a delta it
    /// carries no masks, so fields that were never set are written too.
    /// </summary>
    [Fact]
    public void The_full_state_is_every_field_in_bit_order_and_then_the_lists()
    {
        using var realm = new TestRealm();
        var (client, connection) = realm.Join();
        var states = new List<string>();
        // Listening has to start before AddPlayer, or the only spawn message would be missed.
        client.Client.Handlers.Register<ObjectSpawn>((_, spawn) => states.Add(Convert.ToHexString(spawn.State.Span)));
        var player = realm.Server.Fixtures.Hero.CreateCharacter("A");
        // Emptied so that the character's starting items and skills stay out of the bytes; each of
        // these lists then shrinks to a single zero count.
        foreach (var list in new[] { player.equipment, player.inventory.inventory, player.local.bank })
            list.Clear();
        player.skills.Clear();
        (player.Transform.Position, player.className, player.gold, player.coins) = (new(1, 2), "C", 7, 30);
        (player.lastCombatTime, player.level, player.lastKnownLocation) = (2, 3, new(1, 2, 4));
        (player.mana, player.Body, player.atb_criticalChance, player.experience) = (5, 11, 20, 6);

        realm.Server.Server.AddPlayer(connection, player.SceneObject);
        realm.RunFrames();

        // The blanks only serve the reader and are removed before the comparison. Each component
        // starts with its index, 00 to 06. Floats are little-endian, so 1 is 0000803F and 2 is
        // 00000040. The six trade slots hold minus one in four bytes each, hence 48 digits F.
        string[] components =
        [
            "00 00", // The bag.
            "01 020041", // The name.
            "02 0000803F 00000040 0000803F 00000040 0000803F", // Position, destination and speed.
            "03",
            $"04 0600000000000000 {Zeros(30)} 00000000 {Zeros(8)} 00 00", // What is private.
            "05 00 0000000000000040 00000000 03000000 64000000 05000000 FFFFFFFF 0700000000000000", // The creature.
            "0000803F 00000040 00008040",
            $"00000000 00000000 0B000000 020043 {Zeros(7 * 2)} 1400 {Zeros(8)} {Zeros(41)}", // The player.
            $"0100 00 {Zeros(8)} 00000000 00000000 {Zeros(8)} 00 1E00000000000000 0100", // To the guild invitation.
            "0000 00 0000 FFFFFFFF 00000000 FFFFFFFF 00 00 0100", // Guild, party and its invitation.
            $"00000000 0000 00000000 {Zeros(8)} 00000000",
            $"00 00 00 06 {new string('F', 2 * 6 * 4)}", // Skills, buffs, equipment and the trade offer.
            "06 00", // Whether the player is typing in the chat.
        ];
        Assert.Equal(string.Concat(components).Replace(" ", ""), Assert.Single(states));

        static string Zeros(int bytes) => new('0', 2 * bytes);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_move_or_an_aim_that_is_not_finite_is_ignored(float number)
    {
        using var realm = new TestRealm();
        var (client, player) = realm.Enter();
        var me = client.CopyOf(player)!;

        me.CmdUseSkill(Fixtures.Mend, new(number, 0));
        // The first vector is sound here, so a server that checked only that one would walk
        // towards x = 3 and fail the position check below.
        me.rubberbanding.CmdMoved(new(3, 0), new(0, number));
        realm.RunFrames(3);
        Assert.Equal((EntityState.Idle, -1, Vector2.Zero), (player.state, player.currentSkill, player.Position));

        // A sound aim is accepted, so the refusal above was due to the number alone. The cast is
        // still running when the next bad move arrives, now with the number in the first vector.
        client.CopyOf(player)!.CmdUseSkill(Fixtures.Mend, Vector2.UnitX);
        realm.RunFrames(3);
        client.CopyOf(player)!.rubberbanding.CmdMoved(new(number, 0), Vector2.Zero);
        realm.RunFrames(3);
        Assert.Equal(EntityState.Casting, player.state);
        Assert.Equal(Vector2.Zero, player.rubberbanding.expectedFutureDestination);
    }

    /// <summary>
    /// Level 2 with one point would pay for an upgrade of Grit, so the point that is left at the
    /// end shows that the state itself stopped it. The end times of 99 lie far beyond the 0.2
    /// seconds that the test runs.
    /// </summary>
    [Theory]
    [InlineData(EntityState.Stunned)]
    [InlineData(EntityState.Trading)]
    [InlineData(EntityState.Crafting)]
    [InlineData(EntityState.Dead)]
    public void Who_is_not_free_neither_walks_nor_casts_nor_learns(EntityState state)
    {
        using var realm = new TestRealm();
        var (client, player) = realm.Enter();
        (player.level, player.skillExperience, player.state) = (2, 1, state);
        // A trade lasts while its partner is in the world, which here is the player himself.
        (player.target, player.tradeRequestFrom, player.craftingTimeEnd) = (player, player.name, 99);
        // Set for its own row only, so that no stun interferes with the other states.
        player.stunTimeEnd = state == EntityState.Stunned ? 99 : 0;
        var me = client.CopyOf(player)!;

        me.CmdUseSkill(Fixtures.Mend, Vector2.UnitX);
        me.CmdUpgradeSkill(Fixtures.Grit);
        me.rubberbanding.CmdMoved(new(3, 0), Vector2.Zero);
        realm.RunFor(0.2);

        Assert.Equal((state, -1, Vector2.Zero), (player.state, player.currentSkill, player.Position));
        Assert.Equal(1, player.skillExperience);
    }

    [Fact]
    public void No_command_in_any_state_breaks_the_server_or_gains_anything()
    {
        // The small indexes reach past both ends of the four skills, and the open generator adds
        // huge ones. The numbers mix ordinary distances with arbitrary floats and special ones
        // such as NaN.
        var index = Gen.OneOf(Gen.Int[-2, 5], Gen.Int);
        var number = Gen.OneOf(Gen.Float[-50, 50], Gen.Float, Gen.Float.Special);
        var steps = Gen.Select(Gen.Int[0, 11], index, number, number).Array[1, 60];
        steps.Sample(script =>
        {
            using var realm = new TestRealm();
            var (client, player) = realm.Enter();
            var wolf = realm.Server.Spawn(realm.Server.Fixtures.Wolf, new(2, 0));
            // A wolf that could die might pay experience or gold, and the closing checks would
            // then fail for an honest kill.
            wolf.invincible = true;
            realm.RunFrames();
            foreach (var (step, at, x, y) in script)
            {
                Act(step, at, new(x, y), client.CopyOf(player)!, client.CopyOf(wolf)!.Identity);
                realm.Server.Stage.MakeCurrent();
                Upset(step, player);
                realm.RunFrames(3);
                Assert.True(player.Position.IsFinitePoint && player.lookDirection.Length() == 1);
            }

            Assert.True(player is { level: 1, skillExperience: 0, gold: 0, Identity.Owner.IsOpen: true });
            // Level 1 grants one attribute point. A script may spend it or not, but repeated
            // requests must not push the rest below 0.
            Assert.InRange(player.AttributesSpendable(), 0, 1);
            Assert.Equal(0, player.skills[Fixtures.Grit].level);
        }, iter: 60);
    }

    /// <summary>
    /// Sends one command from the client. Steps 8 to 11 all fall to the default, so each mishap in
    /// Upset comes right after a request to spend an attribute point.
    /// </summary>
    private static void Act(int step, int index, Vector2 vector, Player me, NetworkIdentity wolf)
    {
        switch (step)
        {
            case 0 or 1: me.CmdUseSkill(index, vector); break;
            case 2: me.CmdUpgradeSkill(index); break;
            case 3: me.CmdSetTarget(index switch { 0 => null, 1 => me.Identity, _ => wolf }); break;
            // The second vector reuses Y and the index, so one step can spoil both vectors at
            // once.
            case 4: me.rubberbanding.CmdMoved(vector, new(vector.Y, index)); break;
            case 5: me.CmdCancelAction(); break;
            case 6: me.CmdRespawn(); break;
            case 7: me.CmdResetSkills(); break;
            default: me.CmdIncreaseHealthMax(); break;
        }
    }

    /// <summary>
    /// Changes the server's player directly, and does nothing for steps 0 to 8. The stun and the
    /// craft last only 0.2 seconds, so a longer script also runs through their end.
    /// </summary>
    private static void Upset(int step, Player player)
    {
        switch (step)
        {
            case 9: player.health = 0; break;
            case 10: player.stunTimeEnd = NetworkTime.Now + 0.2; break;
            case 11: (player._craftingRequested, player.craftingTimeEnd) = (true, NetworkTime.Now + 0.2); break;
        }
    }
}
