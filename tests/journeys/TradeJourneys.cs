/*
 * Plays trades between two characters, one driven through the real window and the other by a bot's
 * commands, and checks the outcome on screen, in the bot's view and in the realm's stored data.
 * The constructor prepares both characters before a journey starts. Meet then signs the window in,
 * brings the bot and lets Ask open the first trade. From there the order is fixed: offers, locks,
 * the bot's acceptance, the window's acceptance, with waits where a step depends on the one
 * before. Screen supplies the pixel positions to click for a device.
 */
using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>
/// Trades between the window's player, Orion, and a bot, Argus, who stand side by side in the village. Both accounts
/// start with 200 diamonds.
/// </summary>
public sealed class TradeJourneys : IDisposable
{
    private static readonly Vector2 Meeting = Realm.Places("StartPosition", "Village square")[0] + new Vector2(4, -4.5f);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the gold, items and diamonds
    /// that one case moves are not there for the next.
    /// </summary>
    private readonly Realm realm = new();

    public TradeJourneys()
    {
        realm.SignIn("ann");
        realm.SignIn("bob");
        // The journeys refer to slots 2 and 3 by index when they offer, drag and check, so a
        // change of slot or amount here must be followed there.
        realm.AddCharacter("ann", "Orion", shape: player =>
        {
            (player.Transform.Position, player.level, player.gold) = (Meeting, 11, 500);
            player.inventory.inventory[2] = Slot("Boar Hide", 7);
            player.inventory.inventory[3] = Slot("Tusk Blade", 1);
        });
        realm.AddCharacter("bob", "Argus", shape: player =>
        {
            (player.Transform.Position, player.level, player.gold) = (Meeting + new Vector2(1, 0), 11, 300);
            player.inventory.inventory[2] = Slot("Raven Feather", 4);
            player.inventory.inventory[3] = Slot("Satyr Horn", 2);
        });
    }

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("computer")]
    [InlineData("phone")]
    public void Items_gold_and_diamonds_change_sides_and_are_kept_so(string device)
    {
        var screen = Screen.For(device);
        using var game = new GameWindow(["--device", device, "--size", screen.Size, .. realm.ClientArguments]);
        var argus = Meet(game, device);
        var orion = argus.Find("Orion")!;
        // Taken before anything is offered, this picture is the base against which both later
        // offers are compared.
        var empty = game.AwaitPicture($"{device}-trade-empty", screen.IsTradeOpen);

        // The first number is the index in the bag, the second the place in the offer. An offer
        // holds bag indexes and not items, so place 1 reads 3 once the horns lie there.
        argus.OfferItem(2, 0);
        argus.OfferItem(3, 1);
        argus.OfferGold(120);
        argus.OfferDiamonds(15);
        argus.Until(bot => bot.Self!.TradeOffer[1] == 3 && bot.Self.Field<int>("tradeOfferDiamond") == 15);
        game.AwaitPicture($"{device}-trade-partners-offer",
            picture => picture.DiffersAround(empty, screen.PartnerPlace(1), radius: 16));

        game.Drag(screen.Bag(2), screen.OwnPlace(0));
        Type(game, screen.Gold, "60");
        Type(game, screen.Diamonds, "25");
        // All three parts must have reached the bot's view before the lock is clicked, or the
        // offer could be locked half entered. The same SeenObject is read through the whole
        // journey, as the waits bring it up to date.
        argus.Until(_ => orion.TradeOffer[0] == 2
            && (orion.Field<long>("tradeOfferGold"), orion.Field<int>("tradeOfferDiamond")) == (60, 25));
        game.AwaitPicture($"{device}-trade-both-offers",
            picture => picture.DiffersAround(empty, screen.OwnPlace(0), radius: 16));

        game.Click(screen.Lock);
        // The bot locks and accepts only after it has seen Orion's lock, so the order of the two
        // sides is the same in each run.
        argus.Until(_ => orion.Field<TradeStatus>("tradeStatus") == TradeStatus.Locked);
        argus.LockOffer();
        argus.AcceptOffer();
        argus.Until(bot => bot.Self!.Field<TradeStatus>("tradeStatus") == TradeStatus.Accepted);
        game.AwaitPicture($"{device}-trade-partner-accepted", picture => picture.IsPrimaryButtonAt(screen.Accept));
        game.Click(screen.Accept);

        // Argus had 300 gold, gave 120 and got 60, which makes 240. A trade that was called off
        // would also leave him idle, so the gold is what tells a finished one.
        argus.Until(bot => bot.Self!.State == EntityState.Idle && bot.Self.Field<long>("gold") == 240);
        Assert.True(Holds(argus.Self!.Bag[2], "Boar Hide", 7));
        // The hides left slot 2 free for the feathers. The blade was not offered and still fills
        // slot 3, so the horns come to rest in slot 4.
        Assert.True(Holds(orion.Bag[2], "Raven Feather", 4) && Holds(orion.Bag[4], "Satyr Horn", 2));
        game.AwaitPicture($"{device}-trade-done", picture => !screen.IsTradeOpen(picture));
        game.AwaitLog("Alert: The trade is done.");
        // Storing can come later than what the bot sees, so this first look at the store waits:
        // 500 - 60 + 120 = 560. The checks below read once and rely on this wait.
        realm.World.Await(() => realm.Stored("Orion").gold == 560, () => "The trade was not saved.");
        Assert.Equal(240, realm.Stored("Argus").gold);
        Assert.Contains("Raven Feather x4", realm.StoredBag("Orion"));
        Assert.Contains("Boar Hide x7", realm.StoredBag("Argus"));
        // Diamonds belong to the account and not to the character: 200 - 25 + 15 = 190 for ann,
        // and 200 - 15 + 25 = 210 for bob.
        Assert.Equal((190, 210), (realm.DiamondsOf("ann"), realm.DiamondsOf("bob")));
    }

    [Fact]
    public void A_blade_worn_after_locking_calls_the_trade_off_and_either_side_can_cancel_one()
    {
        var screen = Screen.For("computer");
        using var game = new GameWindow(["--device", "computer", "--size", screen.Size, .. realm.ClientArguments]);
        var argus = Meet(game, "computer");
        var orion = argus.Find("Orion")!;
        game.AwaitPicture("computer-refusal-empty", screen.IsTradeOpen);

        // Orion offers his blade and locks, and then wears it, which his offer no longer holds.
        game.Drag(screen.Bag(3), screen.OwnPlace(0));
        argus.Until(_ => orion.TradeOffer[0] == 3);
        argus.OfferItem(2, 0);
        argus.OfferGold(100);
        game.Click(screen.Lock);
        argus.Until(_ => orion.Field<TradeStatus>("tradeStatus") == TradeStatus.Locked);
        argus.LockOffer();
        argus.AcceptOffer();
        game.Drag(screen.Bag(3), screen.Weapon);
        // The blade must be seen in the equipment before Orion accepts, since the refusal depends
        // on the offer having changed by then.
        argus.Until(_ => Holds(orion.Equipment[0], "Tusk Blade", 1));
        game.AwaitPicture("computer-refusal-locked", picture => picture.IsPrimaryButtonAt(screen.Accept));
        game.Click(screen.Accept);

        game.AwaitLog("Alert: The trade was called off: an offer changed after it was locked.");
        argus.Until(bot => bot.Self!.State == EntityState.Idle && orion.State == EntityState.Idle);
        game.AwaitPicture("computer-refused", picture => !screen.IsTradeOpen(picture));
        Assert.True(Holds(argus.Self!.Bag[2], "Raven Feather", 4) && Holds(orion.Bag[2], "Boar Hide", 7));
        // Argus had offered 100 gold, so the full 300 shows that a trade called off moves nothing.
        Assert.Equal((300, 500), (argus.Self.Field<long>("gold"), orion.Field<long>("gold")));

        // The bot asks again and calls that trade off itself; then the window's player calls off a third.
        Ask(game, "computer", argus, orion);
        argus.CancelTrade();
        argus.Until(bot => bot.Self!.State == EntityState.Idle && orion.State == EntityState.Idle);
        game.AwaitPicture("computer-cancelled-by-partner", picture => !screen.IsTradeOpen(picture));

        Ask(game, "computer", argus, orion);
        game.AwaitPicture("computer-trade-again", screen.IsTradeOpen);
        game.Click(screen.Cancel);
        argus.Until(bot => bot.Self!.State == EntityState.Idle && orion.State == EntityState.Idle);
        game.AwaitPicture("computer-cancelled", picture => !screen.IsTradeOpen(picture));
        Assert.Equal("", argus.Self!.Field<string>("tradeRequestFrom"));
    }

    /// <summary>Signs in, and accepts the request that the bot sends as soon as it sees the window's player.</summary>
    private Bot Meet(GameWindow game, string device)
    {
        new ScreenWalk(game, device).SignIn("ann", (game.Size.Width / 2, game.Size.Height / 2));
        var argus = realm.Play("bob");
        // The bot may see Orion before his bag has arrived, so the wait also asks for a bag with
        // slots; the journeys index into it later.
        Ask(game, device, argus, argus.Until(bot => bot.Find("Orion") is { Bag.Count: > 0 }).Find("Orion")!);
        return argus;
    }

    /// <summary>The bot asks, and the window's player pushes the prompt's accept button, its only blue one up there.</summary>
    private static void Ask(GameWindow game, string device, Bot argus, SeenObject orion)
    {
        // The pointer goes to the corner first, so that it does not rest on a control from the
        // last click while the pictures are judged.
        game.MoveMouse(0, 0);
        argus.AskToTrade(orion);
        var prompt = game.AwaitPicture($"{device}-trade-request", picture => picture.PrimaryButtons()
            .Any(button => button.Y < game.Size.Height / 2)).PrimaryButtons().First();
        // The step right and down from the found point, half the narrowest button's width across,
        // brings the click inside the button whatever its width.
        game.Click(prompt.X + Pictures.NarrowestButton / 2, prompt.Y + 12);
        argus.Until(bot => bot.Self!.State == EntityState.Trading);
    }

    /// <summary>Replaces what a field holds.</summary>
    private static void Type(GameWindow game, (int X, int Y) field, string text)
    {
        game.Click(field);
        // With the old text selected, typing replaces it; otherwise "60" would join the digits
        // already there.
        game.Press("ctrl+a");
        game.Type(text);
    }

    /// <summary>
    /// An item carries the hash of its name, so the name is hashed in the same way to compare. The
    /// amount must match exactly.
    /// </summary>
    private static bool Holds(ItemSlot slot, string name, int amount) =>
        slot.amount == amount && slot.item.hash == name.GetStableHashCode();

    private static ItemSlot Slot(string name, int amount) => new(new Item(ScriptableItem.Registry.Find(name)!), amount);

    /// <summary>Where the trade window's controls are, and the bag's slots beside it.</summary>
    private sealed record Screen(
        string Size, (int X, int Y) Gold, (int X, int Y) Diamonds, (int X, int Y) Lock, (int X, int Y) Accept,
        (int X, int Y) Cancel, (int X, int Y) Weapon, (int X, int Y) FirstOwnPlace, (int X, int Y) FirstPartnerPlace,
        (int X, int Y) Step, (int X, int Y) FirstBagSlot, int BagColumns, bool PlacesInRows)
    {
        /// <summary>
        /// The positions are pixels at the given size and hold for no other, so both change
        /// together. A device other than the phone gets the computer's layout. The phone has no
        /// weapon position, as only the computer's journey wears a blade.
        /// </summary>
        public static Screen For(string device) => device == "phone"
            ? new("844x390", Gold: (424, 114), Diamonds: (424, 162), Lock: (122, 326), Accept: (250, 326),
                Cancel: (721, 326), Weapon: default, FirstOwnPlace: (356, 212), FirstPartnerPlace: (120, 212),
                Step: (52, 52), FirstBagSlot: (564, 110), BagColumns: 4, PlacesInRows: false)
            : new("1280x720", Gold: (480, 172), Diamonds: (480, 214), Lock: (122, 627), Accept: (250, 627),
                Cancel: (537, 627), Weapon: (814, 288), FirstOwnPlace: (380, 265), FirstPartnerPlace: (103, 265), Step: (52, 60),
                FirstBagSlot: (966, 245), BagColumns: 6, PlacesInRows: true);

        public (int X, int Y) OwnPlace(int place) => Place(FirstOwnPlace, place);

        public (int X, int Y) PartnerPlace(int place) => Place(FirstPartnerPlace, place);

        /// <summary>
        /// Counts from zero along rows of BagColumns slots, 52 pixels apart. On a computer index 3
        /// is (1122, 245), and index 6 starts the second row at (966, 297).
        /// </summary>
        public (int X, int Y) Bag(int index) =>
            (FirstBagSlot.X + index % BagColumns * 52, FirstBagSlot.Y + index / BagColumns * 52);

        /// <summary>The window's own offer is a dark well where the world would be sunlit.</summary>
        public bool IsTradeOpen(Picture picture) => picture.IsDarkAt((Gold.X, Gold.Y + 21))
            && picture.IsDarkAt((Diamonds.X, Diamonds.Y + 21)) && picture.IsDarkAt((FirstPartnerPlace.X, Gold.Y + 21));

        /// <summary>
        /// A computer lists one place to a row, so place 1 of the partner is (103, 325). A phone
        /// sets three side by side, so place 1 is (172, 212) and place 3 wraps to (120, 264).
        /// </summary>
        private (int X, int Y) Place((int X, int Y) first, int place) => PlacesInRows
            ? (first.X, first.Y + place * Step.Y)
            : (first.X + place % 3 * Step.X, first.Y + place / 3 * Step.Y);
    }
}
