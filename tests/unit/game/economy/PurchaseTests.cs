/*
 * Buys products in a sandbox store and checks that each paid order is granted exactly once,
 * whatever interrupts it. A purchase opens the store's sheet, the test taps a button there, and
 * the outcome comes back through the task that Start returned. Orders that complete outside a
 * running purchase are granted by the shop itself. BalanceAfterRestarts then crashes the app
 * twice, to show that nothing is lost or paid again. The player starts with 1000 coins.
 */
using Game;
using Platform;
using Vantrel.FileStore;
using static Game.ShopProduct;

namespace Tablorn.UnitTests;

public sealed class PurchaseTests
{
    [Fact]
    public void A_purchase_is_granted_once_and_reported_with_where_it_was_made()
    {
        using var app = new Economy();
        List<ShopProduct> completed = [];
        app.Shop.OnPurchaseComplete += completed.Add;
        app.Shop.SetPointOfSale(PointOfSale.Joker2);

        var purchase = Start(app, WelcomeOffer);
        Assert.True(app.Presenter.HasOverlay<Loader>());
        // The first purchase is still waiting at the sheet, so the second is refused without a
        // sheet of its own and leaves the first alone.
        Assert.Equal(PurchaseResult.Failure, app.Await(app.Shop.PurchaseProduct(CoinPack0, ShopContext.Shop)));
        app.Tap("BuyButton");

        Assert.Equal(PurchaseResult.Success, app.Await(purchase));
        app.WaitUntil(() => !app.Presenter.HasAnyOverlay && !app.IsShown<PurchaseSheet>());
        Assert.Equal([WelcomeOffer], completed);
        Assert.Matches(
            "^product_id=tablorn_starter_pack_0 currency=USD value=990000 receipt=.+ context=shop_dialog point_of_sale=joker2$",
            Assert.Single(app.Reported("in_app_purchase"))
        );
        Assert.Contains("failure_reason=concurrent_purchase", app.Reported("iap_clicked")[1]);
        // The tuple is evaluated from left to right, so the offer's signal is read from the shop
        // that exists after the restarts.
        Assert.Equal((2000, false), (BalanceAfterRestarts(app), app.Shop.WelcomeOfferAvailableSignal.Value));
    }

    [Theory]
    [InlineData("CancelButton", "iap_product_cancelled", "iap_product_failed")]
    [InlineData("BuyButton", "iap_product_failed", "iap_product_cancelled")]
    public void A_cancelled_or_declined_purchase_grants_nothing(string button, string reported, string notReported)
    {
        using var app = new Economy();
        // Matters only for the buy button, as a cancelled purchase never gets as far as paying.
        app.Store.Payment = SandboxPayment.Declined;

        var purchase = Start(app, WelcomeOffer);
        app.Tap(button);

        Assert.Equal(PurchaseResult.Failure, app.Await(purchase));
        app.WaitUntil(() => !app.Presenter.HasAnyOverlay);
        Assert.Equal((1, 0), (app.Reported(reported).Count, app.Reported(notReported).Count));
        Assert.Equal((1000, true), (BalanceAfterRestarts(app), app.Shop.WelcomeOfferAvailableSignal.Value));
        if (button == "BuyButton")
            app.ExpectError("Purchase failed: PaymentDeclined");
    }

    [Fact]
    public void A_deferred_payment_is_granted_when_it_completes()
    {
        using var app = new Economy();
        Defer(app, WelcomeOffer);
        // Until the payment completes, restarting grants nothing and the offer stays unpaid.
        Assert.Equal(1000, BalanceAfterRestarts(app));

        app.Store.CompleteDeferredPayments();

        // No purchase is running now, so the shop must grant the order by itself, and the restarts
        // after it must not grant it again.
        Assert.Equal((2000, false), (app.Balance, app.Shop.WelcomeOfferAvailableSignal.Value));
        Assert.Equal((2000, 1), (BalanceAfterRestarts(app), app.Jokers.GetAvailableConsumableJokers(JokerKind.Joker3)));
    }

    [Theory]
    [InlineData("CancelButton", PurchaseResult.Failure, 6000)]
    [InlineData("BuyButton", PurchaseResult.Success, 16_000)]
    public void Another_products_order_is_granted_and_leaves_the_running_purchase_alone(
        string button,
        PurchaseResult result,
        int balance
    )
    {
        // CoinPack1 is worth 5000 coins and CoinPack2 10,000. The deferred order brings 1000 to
        // 6000 whatever happens next, and only the buy button adds the other 10,000.
        using var app = new Economy();
        Defer(app, CoinPack1);
        var purchase = Start(app, CoinPack2);

        app.Store.CompleteDeferredPayments();
        app.Wait(1);
        // The order of the other product must not be taken for the result of this purchase, which
        // stays open behind its loader.
        Assert.Equal((6000, false, true), (app.Balance, purchase.IsCompleted, app.Presenter.HasOverlay<Loader>()));
        app.Tap(button);

        Assert.Equal((result, balance), (app.Await(purchase), BalanceAfterRestarts(app)));
    }

    [Fact]
    public void An_order_paid_before_a_crash_is_granted_at_the_next_connection_even_if_a_purchase_makes_that()
    {
        using var app = new Economy();
        var interrupted = Start(app, CoinPack1);
        app.Tap("BuyButton");
        // Half the processing time has the order paid in the store, but the game has not heard of
        // it yet when it crashes.
        app.Wait(SandboxStore.ProcessingSeconds / 2);
        app.Restart(crash: true);
        Assert.Equal((false, 1000), (interrupted.IsCompleted, app.Balance));

        // The shop was not initialized after the restart, so this purchase makes the connection.
        // The old order is granted on the way, before the new sheet is paid: 6000 now and 11,000
        // after it.
        var again = Start(app, CoinPack1);
        Assert.Equal(6000, app.Balance);
        app.Tap("BuyButton");

        Assert.Equal((PurchaseResult.Success, 11_000), (app.Await(again), BalanceAfterRestarts(app)));
    }

    [Fact]
    public void An_order_paid_as_the_connection_drops_is_granted_when_it_returns()
    {
        using var app = new Economy();
        var purchase = Start(app, CoinPack1);
        app.Tap("BuyButton");
        app.Wait(SandboxStore.ProcessingSeconds / 2);

        // The running purchase fails as soon as the connection is gone, and the prices are
        // withdrawn with it.
        app.Store.IsReachable = false;
        Assert.Equal((PurchaseResult.Failure, false), (app.Await(purchase), app.Shop.PricesAvailableSignal.Value));
        app.Store.IsReachable = true;
        // Gives the shop time to connect again on its own and grant the order that it had reported
        // as failed.
        app.Wait(6);

        Assert.Equal((6000, 6000), (app.Balance, BalanceAfterRestarts(app)));
        app.ExpectError("Purchase failed: StoreUnreachable");
    }

    [Fact]
    public void A_purchase_fails_when_its_confirmation_does_or_its_price_is_missing()
    {
        using var app = new Economy();
        // The store refuses to confirm an order for the second time.
        app.Store.PurchasePending += app.Store.ConfirmPurchase;
        // An order that the store will not confirm makes the purchase a failure, although the
        // buyer approved it.
        var purchase = Start(app, CoinPack0);
        app.Tap("BuyButton");
        Assert.Equal(PurchaseResult.Failure, app.Await(purchase));

        // Without a price the purchase fails by itself, so there is no sheet to wait for or to
        // tap.
        ShopManager.GetProductData(CoinPack0)!.Price = null;
        Assert.Equal(PurchaseResult.Failure, app.Await(app.Shop.PurchaseProduct(CoinPack0, ShopContext.Shop)));

        Assert.Equal(
            ["unknown", "product_not_fetched"],
            app.Tracked("iap_product_failed").Select(failed => $"{failed["failure_reason"]}")
        );
    }

    [Fact]
    public void A_listener_that_fails_does_not_cost_the_player_the_purchase()
    {
        using var app = new Economy();
        // The exception must end up in the log and not in the purchase's result.
        app.Shop.OnPurchaseComplete += _ => throw new InvalidOperationException("The listener is broken.");

        var purchase = Start(app, CoinPack0);
        app.Tap("BuyButton");

        Assert.Equal(PurchaseResult.Success, app.Await(purchase));
        app.ExpectError("The listener is broken.");
    }

    [Fact]
    public void Only_the_lifetime_ad_removal_stays_owned()
    {
        using var app = new Economy();
        // Both products remove ads, but the one for 30 days must not turn up among the owned ones
        // when purchases are restored.
        foreach (var product in new[] { NoAds30Days, NoAds })
        {
            var purchase = Start(app, product);
            app.Tap("BuyButton");
            app.Await(purchase);
            app.Wait(1);
        }

        app.Restart();
        app.Await(app.Shop.RestorePurchases());

        Assert.Equal([NoAds], app.Shop.PurchasedNonConsumablesSignal.Value);
        Assert.Equal("callback=restore_success", app.Reported("iap_callback")[^1]);
    }

    /// <summary>Buys as a shop card does, as far as the store's sheet.</summary>
    [Fact]
    public void Confirmations_held_until_the_disk_takes_them_go_on_after_one_of_them_fails()
    {
        using var app = new Economy();
        Defer(app, CoinPack0);
        Defer(app, CoinPack1);
        // A grant that cannot be saved must not be confirmed, or a crash would lose it for good.
        // Both orders therefore stay pending in the store.
        StoreFolder.Current.IsFull = true;
        app.Store.CompleteDeferredPayments();
        app.Wait(1);
        Assert.Equal(2, app.Await(app.Store.FetchPurchases()).Pending.Count);

        // Something that hears of the first confirmation fails.
        var failures = 1;
        // Throws at the first confirmation only, as the counter is 0 from then on. The second
        // order must be confirmed all the same.
        app.Store.PurchaseConfirmed += _ =>
        {
            if (failures-- > 0)
                throw new InvalidOperationException("A listener failed.");
        };
        StoreFolder.Current.IsFull = false;
        // Time for the save to be tried again and for both held confirmations to go out.
        app.Wait(15);

        Assert.Empty(app.Await(app.Store.FetchPurchases()).Pending);
        app.ExpectError("A listener failed.");
        app.ExpectError("Failed to save FileStore");
    }

    /// <summary>
    /// Returns while the purchase is still open. The caller taps a button on the sheet and only
    /// then awaits the task, which would otherwise never finish.
    /// </summary>
    static Task<PurchaseResult> Start(Economy app, ShopProduct product)
    {
        var purchase = Buy();
        app.WaitFor<PurchaseSheet>();
        return purchase;

        async Task<PurchaseResult> Buy()
        {
            // Only a success adds the rewards here, under the id of the paid order. That id links
            // the reward to its order, so the same order is not paid a second time after a
            // restart. Deferred and failed purchases add nothing.
            var result = await app.Shop.PurchaseProduct(product, ShopContext.ShopDialog);
            if (result == PurchaseResult.Success)
                app.Rewards.AddPendingRewards(
                    ShopManager.GetProductData(product)!.Rewards,
                    CoinsGainedSource.ShopDialog,
                    app.Shop.PaidOrders.LatestIdOf(product)
                );
            return result;
        }
    }

    /// <summary>
    /// Leaves an order waiting for CompleteDeferredPayments. The store is set back to Approved at
    /// the end, so purchases that follow are paid normally.
    /// </summary>
    static void Defer(Economy app, ShopProduct product)
    {
        app.Store.Payment = SandboxPayment.Deferred;
        var purchase = Start(app, product);
        app.Tap("BuyButton");
        Assert.Equal(PurchaseResult.Deferred, app.Await(purchase));
        // The old sheet has to be gone, or the next Start would find it and return too early.
        app.WaitUntil(() => !app.Presenter.HasAnyOverlay && !app.IsShown<PurchaseSheet>());
        app.Store.Payment = SandboxPayment.Approved;
    }

    /// <summary>Two crashes: the first start pays what is owed, and the second must not pay it again.</summary>
    static int BalanceAfterRestarts(Economy app)
    {
        for (var start = 0; start < 2; start++)
        {
            // Whatever was not saved is lost here, and the app's managers are new ones afterwards.
            // An open purchase has to be awaited before this call.
            app.Restart(crash: true);
            // Pays the rewards already saved as pending. Initialize then connects to the store,
            // where orders not yet confirmed come up again.
            app.Rewards.GiveAllPendingRewards();
            Assert.True(app.Await(app.Shop.Initialize()));
        }
        return app.Balance;
    }
}
