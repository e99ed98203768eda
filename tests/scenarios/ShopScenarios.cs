/*
 * Buys products from a sandbox store and checks that their contents arrive exactly once, also when
 * the game is killed, files are out of date, the disk refuses writes or a payment is held back.
 * Most scenarios launch through LaunchOffering, take a Holdings snapshot, add the expected
 * contents with Plus and compare it with later snapshots. An order stays pending with the store
 * until the game confirms it, and the store delivers it again at a start. That is how a purchase
 * survives a crash, and why many scenarios restart twice: the first start may deliver, the second
 * must add nothing.
 */
using Game;
using Newtonsoft.Json.Linq;
using Platform;
using Vantrel.FileStore;
using static Game.ShopProduct;

namespace Tablorn.Scenarios;

public sealed class ShopScenarios
{
    /// <summary>
    /// At this level the shop has a time-limited offer, which the report of the second visit below
    /// relies on.
    /// </summary>
    const int OfferLevel = 16;
    /// <summary>
    /// 30 days * 24 hours * 60 minutes = 43,200.
    /// </summary>
    const int MinutesInThirtyDays = 43_200;

    /// <summary>Coins, minutes of endless lives, each of the three jokers, and minutes without ads.</summary>
    public static readonly TheoryData<ShopProduct, int, int, int, int> Products = new()
    {
        { WelcomeOffer, 1000, 60, 1, 0 },
        { CoinPack0, 1000, 0, 0, 0 },
        { CoinPack1, 5000, 0, 0, 0 },
        { CoinPack2, 10_000, 0, 0, 0 },
        { CoinPack3, 25_000, 0, 0, 0 },
        { CoinPack4, 50_000, 0, 0, 0 },
        { CoinPack5, 100_000, 0, 0, 0 },
        { Bundle0, 5000, 240, 4, 0 },
        { Bundle1, 22_000, 720, 9, 0 },
        { Bundle2, 80_000, 2160, 15, 0 },
        { TimeLimitedOffer0, 4000, 240, 2, 0 },
        { TimeLimitedOffer1, 2000, 120, 4, 0 },
        { TimeLimitedOffer2, 6000, 120, 7, 0 },
        { NoAds, 0, 0, 0, int.MaxValue },
        { NoAds30Days, 0, 0, 0, MinutesInThirtyDays },
    };

    [Theory, MemberData(nameof(Products))]
    public void A_product_grants_exactly_its_contents(ShopProduct product, int coins, int lives, int jokers, int noAds)
    {
        using var game = LaunchOffering(product);
        // Taken before the purchase, so the comparison covers everything in Holdings and would
        // also catch something granted by mistake.
        var expected = Holdings.Of(game).Plus(coins, lives, jokers, noAds);

        game.OpenShop();
        game.Buy(product);
        // Products without ads end in a dialog of their own, and the others in the success screen.
        if (noAds > 0)
            game.Tap("RemoveAdsSuccessDialog/ContinueButton");
        else
            game.CollectShopReward();

        Assert.Equal(expected, Holdings.Of(game));
        Assert.Equal(noAds == 0, game.CanTap(game.Home.CoinBadge));
        // A crash keeps only what has been written to disk, so the same holdings afterwards show
        // that the purchase was saved.
        game.Restart(crash: true);
        game.Wait(1);
        Assert.Equal(expected, Holdings.Of(game));
    }

    [Theory, MemberData(nameof(Products))]
    public void A_product_paid_for_just_before_the_game_ends_arrives_once_at_the_next_start(
        ShopProduct product,
        int coins,
        int lives,
        int jokers,
        int noAds
    )
    {
        using var game = LaunchOffering(product);
        var expected = Holdings.Of(game).Plus(coins, lives, jokers, noAds);

        game.OpenShop();
        game.Choose(product);
        game.Tap("PurchaseSheet/BuyButton");
        // The success screen has not opened yet, so the game ends between the payment and the
        // reward.
        Assert.False(game.IsShown<SuccessScreen>());

        for (var start = 0; start < 2; start++)
        {
            game.Restart(crash: true);
            game.Wait(1);
            Assert.Equal(expected, Holdings.Of(game));
        }
        // The welcome offer must be gone after its purchase, even though its contents came only
        // with a later start. Other purchases leave it in place.
        Assert.Equal(product != WelcomeOffer, game.IsShown("ShopContent/WelcomeOffer"));
    }

    [Fact]
    public void A_game_that_ends_as_the_success_screen_opens_has_paid_once()
    {
        using var game = LaunchOffering(Bundle0);
        var expected = Holdings.Of(game).Plus(coins: 5000, lives: 240, jokers: 4);
        game.OpenShop();
        game.Choose(Bundle0);
        game.Tap("PurchaseSheet/BuyButton");
        // The reward is on screen but not collected. It must have been granted and saved by now,
        // and the next start must not grant it again.
        game.WaitUntil(game.IsShown<SuccessScreen>);

        game.Restart(crash: true);
        game.Wait(1);

        Assert.Equal(expected, Holdings.Of(game));
    }

    /// <summary>A stale file is as it was midway through the purchase: its later writes were lost.</summary>
    [Theory]
    [InlineData(Bundle0, "game")]
    [InlineData(Bundle0, "game device")]
    [InlineData(Bundle0, "game device sandbox_store")]
    [InlineData(Bundle0, "device")]
    [InlineData(Bundle0, "sandbox_store")]
    [InlineData(NoAds30Days, "game")]
    [InlineData(NoAds30Days, "sandbox_store")]
    public void A_purchase_arrives_once_whichever_files_a_crash_leaves_behind(ShopProduct product, string stale)
    {
        using var game = LaunchOffering(product);
        var expected =
            product == Bundle0
                ? Holdings.Of(game).Plus(coins: 5000, lives: 240, jokers: 4)
                : Holdings.Of(game).Plus(0, 0, 0, noAds: MinutesInThirtyDays);
        Dictionary<string, JObject> earlier = [];
        game.OpenShop();
        game.Choose(product);
        game.Tap("PurchaseSheet/BuyButton");
        // The store's file right after the payment, while the order is still open.
        earlier["sandbox_store"] = game.ReadStore("sandbox_store");
        // The game's file at the moment the purchase is reported complete.
        Dependencies.ShopManager.OnPurchaseComplete += _ => earlier["game"] = game.ReadStore("game");
        Dependencies.Presenter.OverlaysChanged += () =>
        {
            // The overlays can change more than once while the success screen is on top, and
            // TryAdd keeps the first copy. A product without ads opens another dialog, so its rows
            // do not name this file.
            if (Dependencies.Presenter.TopOverlay is SuccessScreen)
                earlier.TryAdd("device", game.ReadStore("device"));
        };
        game.Wait(1);

        // The game has to be stopped before its files are replaced, or it could write over the old
        // copies.
        game.Stop(crash: true);
        // "game device" puts back two files and leaves the store's file as it was last written, so
        // the files disagree about how far the purchase got.
        foreach (var store in stale.Split(' '))
            File.WriteAllText(game.StorePath(store), $"{earlier[store]}");

        for (var start = 0; start < 2; start++)
        {
            game.Restart(crash: true);
            game.Wait(1);
            Assert.Equal(expected, Holdings.Of(game));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_that_the_disk_refuses_stays_with_the_store_until_it_is_saved_and_arrives_once(bool crash)
    {
        using var game = LaunchOffering(CoinPack0);
        var expected = Holdings.Of(game).Plus(coins: 1000, 0, 0);
        game.OpenShop();
        game.Choose(CoinPack0);
        game.Tap("PurchaseSheet/BuyButton");
        // The store has written the payment down; what the game writes of it is refused.
        game.WaitUntil(() => game.ReadStore("sandbox_store")["pending"] is JArray { Count: 1 });
        StoreFolder.Current.IsFull = true;

        game.CollectShopReward();
        Assert.Equal(expected, Holdings.Of(game));
        // The player has the coins, but they are not on disk yet. Confirming the order now would
        // lose them in a crash, so the store must still hold it.
        Assert.Single(HeldByTheStore(game));
        game.ExpectError("Failed to save FileStore");
        if (!crash)
        {
            StoreFolder.Current.IsFull = false;
            // Time enough for another try at writing, after which the order is confirmed and no
            // longer held.
            game.Wait(6);
            Assert.Empty(HeldByTheStore(game));
        }

        for (var start = 0; start < 2; start++)
        {
            game.Restart(crash);
            game.Wait(1);
            Assert.Equal(expected, Holdings.Of(game));
            Assert.Empty(HeldByTheStore(game));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_that_the_disk_refuses_is_taken_whole_or_not_at_all_once_the_disk_recovers(
        bool isLedgerWritable
    )
    {
        using var game = LaunchOffering(CoinPack0);
        var before = Holdings.Of(game);
        game.OpenShop();
        // Either the game's file alone is refused while the store can write its ledger, or nothing
        // can be written at all. The first purchase must arrive whole, the second must leave no
        // trace.
        if (isLedgerWritable)
            StoreFolder.Current.RefusedFile = "game.json";
        else
            StoreFolder.Current.IsFull = true;

        game.Buy(CoinPack0);
        game.Wait(1);
        // The reward is shown only if the store could record the payment.
        Assert.Equal(isLedgerWritable, game.IsShown<SuccessScreen>());
        if (!isLedgerWritable)
        {
            Assert.Equal(before, Holdings.Of(game));
            game.ExpectError("Failed to save FileStore");
            game.ExpectError("Purchase failed: StoreUnreachable");
        }
        else
            // What the game writes is kept in the journal until the wallets' file can take it.
            game.CollectShopReward();
        // The disk takes writes again, and the game is killed some time later.
        StoreFolder.Current.IsFull = false;
        StoreFolder.Current.RefusedFile = null;
        // Leaves time for the delayed writes before the kill, so that the restart reads a settled
        // state.
        game.Wait(12);
        game.Restart(crash: true);
        game.Wait(1);

        var after = isLedgerWritable ? before.Plus(coins: 1000, 0, 0) : before;
        Assert.Equal(after, Holdings.Of(game));
        Assert.Empty(HeldByTheStore(game));
        var ledger = game.ReadStore("sandbox_store");
        // A ledger without a list of pending orders counts as having none.
        Assert.Equal(0, ledger["pending"] is JArray pending ? pending.Count : 0);
        // This error may or may not be logged on the way, so it is expected only if it did turn
        // up.
        if (game.UnexpectedErrors.Any(error => error.Message.Contains("Failed to play out the store journal")))
            game.ExpectError("Failed to play out the store journal");
    }

    [Fact]
    public void Thirty_days_paid_for_twice_are_sixty()
    {
        using var game = LaunchOffering(NoAds30Days);
        game.OpenShop();
        // The first payment is held back and completes after the second. It must then extend the
        // time that is already running instead of replacing it: 43,200 + 43,200 = 86,400 minutes.
        game.Sandbox.Payment = SandboxPayment.Deferred;
        game.Buy(NoAds30Days);
        game.Sandbox.Payment = SandboxPayment.Approved;
        game.Buy(NoAds30Days);

        game.Sandbox.CompleteDeferredPayments();

        Assert.Equal(2 * MinutesInThirtyDays, Holdings.Of(game).NoAdsMinutes);
    }

    [Fact]
    public void The_cards_show_their_contents_and_get_their_prices_when_the_store_answers()
    {
        using var game = TestGame.Prepare(level: 2);
        // Starts without waiting, so that the store can be cut off before loading is over.
        game.Start(waitForLoading: false);
        game.Sandbox.IsReachable = false;
        game.WaitForLoading();
        game.OpenShop();
        // Without an answer from the store the card lists its contents but no price, and the card
        // for removing ads is not shown at all.
        Assert.Equal(["Welcome Pack", Thousands(1), "1h", "x1", "x1", "x1"], game.Texts("WelcomeOffer"));
        Assert.False(game.IsShown("RemoveAdsCard"));

        game.Sandbox.IsReachable = true;
        // Gives the game time to ask the store again, with no action by the player.
        game.Wait(10);

        Assert.Equal(
            ["Captain’s Chest", "Best value", Thousands(80), "36h", "x15", "x15", "x15", "$89.99"],
            game.Texts("Bundle2")
        );
        Assert.Equal([Thousands(5), "$7.99"], game.Texts("CoinPack1"));

        game.Buy(WelcomeOffer);
        // At this level the welcome offer is the only special offer, so buying it empties the
        // section.
        Assert.Empty(game.Texts("SpecialOffers"));
    }

    [Fact]
    public void A_cancelled_declined_or_deferred_purchase_changes_nothing_and_leaves_the_shop_usable()
    {
        using var game = LaunchOffering(WelcomeOffer);
        var before = Holdings.Of(game);
        game.OpenShop();

        game.Choose(WelcomeOffer);
        game.CancelPurchase();
        game.Sandbox.Payment = SandboxPayment.Declined;
        game.Buy(NoAds);
        game.ExpectError("PaymentDeclined");
        game.Sandbox.Payment = SandboxPayment.Deferred;
        // This payment never completes in the scenario, so its 5000 coins appear in neither
        // comparison.
        game.Buy(CoinPack1);
        Assert.Equal(before, Holdings.Of(game));
        // No sheet or dialog may stay open after the three failed attempts.
        Assert.Same(game.Main, Dependencies.Presenter.TopOverlay);

        game.Sandbox.Payment = SandboxPayment.Approved;
        game.Buy(WelcomeOffer);
        game.CollectShopReward();
        // The offer that was cancelled at first can still be bought, and only its own contents are
        // added.
        Assert.Equal(before.Plus(coins: 1000, lives: 60, jokers: 1), Holdings.Of(game));
    }

    [Theory]
    [InlineData("ShopTab", "CoinPack1/BuyButton")]
    [InlineData("ShopTab", "Bundle0/BuyButton")]
    [InlineData("ShopTab", "NoAds30Days/BuyButton")]
    [InlineData("OfferButton", "ShopOfferDialog/BuyButton")]
    [InlineData("HomeTab", "RemoveAdsButton")]
    public void A_double_click_buys_once(string way, string button)
    {
        using var game = TestGame.Launch(OfferLevel);
        game.Tap(way);
        game.Wait(1);
        // Only the cards in the shop's list have to be scrolled into view.
        if (way == "ShopTab")
            game.ScrollTo(button);

        game.DoubleTap(button);
        // Both the button and the sheet's own button are pressed twice, since either could start a
        // second purchase. The log must show one start and one confirmation.
        game.DoubleTap("PurchaseSheet/BuyButton");
        game.Wait(3);

        Assert.False(game.IsShown<PurchaseSheet>());
        Assert.Single(game.Log, entry => entry.Message.Contains("Initiating purchase"));
        Assert.Single(game.Log, entry => entry.Message.Contains("Purchase confirmation succeed"));
    }

    [Fact]
    public void A_visit_reports_what_came_into_view_and_the_next_visit_starts_afresh()
    {
        using var game = TestGame.Launch(level: 14);
        Dependencies.AdManager.SetNoAds(minutes: 60);
        game.OpenShop();
        // Goes down the list and back up, so the first visit passes the cards in between.
        game.ScrollTo("RemoveAdsCard");
        game.ScrollTo("WelcomeOffer");
        game.Tap("HomeTab");
        // The higher level brings the limited offer into the second visit.
        Dependencies.LevelManager.SetLevel(OfferLevel);
        game.Wait(1);
        game.OpenShop();
        game.Tap("HomeTab");

        string[] keys =
        [
            "scrolled_to_bottom",
            "tablorn_starter_pack_0",
            "tablorn_coins_5",
            "tablorn_no_ads_lifetime",
            "tablorn_no_ads_30d",
        ];
        var visits = game.Tracked("shop_left");
        // The lifetime product came into view but the 30-day one did not, with an hour without ads
        // already running.
        Assert.Equal([true, true, true, true, false], keys.Select(key => (bool)visits[0][key]));
        // The second visit did not scroll, so only the welcome offer at the top is reported.
        // Anything carried over from the first visit would show as true here.
        Assert.Equal([false, true, false, false, false], keys.Select(key => (bool)visits[1][key]));
        Assert.True((bool)visits[1]["tablorn_limited_offer_0"]);
    }

    /// <summary>The orders that the store has not had confirmed. It delivers them again, here and at each start.</summary>
    static IReadOnlyList<Operational.Order> HeldByTheStore(TestGame game) =>
        game.Await(game.Sandbox.FetchPurchases()).Pending;

    /// <summary>
    /// The limited offers depend on the date, so the clock is set to a day on which the product is
    /// for sale. This happens in arrange, before the game starts. The other products share the
    /// default day.
    /// </summary>
    static TestGame LaunchOffering(ShopProduct product)
    {
        var day = product switch
        {
            TimeLimitedOffer1 => 15,
            TimeLimitedOffer2 => 19,
            _ => 22,
        };
        return TestGame.Launch(
            OfferLevel,
            arrange: game => game.Time.UtcNow = new(2026, 12, day, 12, 0, 0, TimeSpan.Zero)
        );
    }

    /// <summary>
    /// Writes whole thousands the way the game's labels do, with a narrow gap for the separator. It
    /// suits counts from 1 to 999.
    /// </summary>
    static string Thousands(int count) => $"{count}<space=0.15em>000";

    /// <summary>All that a product could change. Times round up to minutes: no scenario lasts one.</summary>
    sealed record Holdings(int Coins, int Stars, int LivesMinutes, (int, int, int) Jokers, int NoAdsMinutes)
    {
        public static Holdings Of(TestGame game)
        {
            // Read from the stored file, so time without ads that is not saved yet does not count.
            // A missing entry gives 0 and a large negative difference, which Minutes turns into 0.
            var noAdsSeconds =
                ((long?)game.ReadStore("game")["no-ads-until"] ?? 0) - game.Time.UtcNow.ToUnixTimeSeconds();
            return new(
                game.Coins,
                game.Stars,
                Minutes(Dependencies.HeartsManager.HeartsSignal.Peek.TimeToInfiniteExpiration().TotalSeconds),
                (Count(JokerKind.Joker1), Count(JokerKind.Joker2), Count(JokerKind.Joker3)),
                Dependencies.AdManager.IsNoAdsPermanentActive() ? int.MaxValue : Minutes(noAdsSeconds)
            );

            static int Count(JokerKind kind) => Dependencies.JokerManager.GetAvailableConsumableJokers(kind);
            // Rounding up hides the seconds that pass in a scenario: 3590 seconds left of an hour
            // give 59.8 and so 60. Time that has run out gives 0.
            static int Minutes(double seconds) => (int)Math.Ceiling(Math.Max(seconds, 0) / 60);
        }

        /// <summary>
        /// The joker number is added to each of the three kinds, and stars stay as they are. The
        /// permanent product adds int.MaxValue, which fits only if no minutes without ads were held
        /// before, since the sum would overflow.
        /// </summary>
        public Holdings Plus(int coins, int lives, int jokers, int noAds = 0) =>
            new(
                Coins + coins,
                Stars,
                LivesMinutes + lives,
                (Jokers.Item1 + jokers, Jokers.Item2 + jokers, Jokers.Item3 + jokers),
                NoAdsMinutes + noAds
            );
    }
}
