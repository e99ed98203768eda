/*
 * Checks how ShopManager connects to the store, shares that connection and retries it when it
 * fails. The tests switch Store.IsReachable and Host.IsOnline, let simulated time pass and count
 * the reports of started and finished attempts. WaitsBeforeRetries turns those reports into a list
 * of seconds between attempts, which the tests compare with the expected growth of the wait.
 */
using Game;

namespace Tablorn.UnitTests;

public sealed class StoreConnectionTests
{
    [Fact]
    public void Callers_share_one_connection_which_prices_every_product()
    {
        using var app = new Economy();
        Localization.Locale = "de";
        Assert.Equal("", ShopManager.GetPriceOrEmpty(ShopProduct.CoinPack0));

        // Both calls start before either is awaited, so the second has to join the attempt already
        // under way.
        var (first, price) = (app.Shop.Initialize(), app.Shop.GetPriceForProduct(ShopProduct.CoinPack0));

        Assert.Equal((true, "1,99 €", true), (app.Await(first), app.Await(price), app.Await(app.Shop.Initialize())));
        Assert.DoesNotContain("", ShopProducts.All.Select(ShopManager.GetPriceOrEmpty));
        Assert.Single(app.Reported("iap_initialization_started"));
    }

    [Fact]
    public void An_unreachable_store_is_retried_ever_more_slowly_and_reported_once()
    {
        using var app = new Economy();
        app.Store.IsReachable = false;

        var result = app.Await(app.Shop.PurchaseProduct(ShopProduct.CoinPack0, ShopContext.Shop));
        Assert.Equal((PurchaseResult.NotInitialized, false), (result, app.Presenter.HasAnyOverlay));
        // The wait doubles from 5 up to a limit: after 160 comes 300, not 320.
        Assert.Equal([5, 10, 20, 40, 80, 160, 300, 300], WaitsBeforeRetries(app, 8));
        app.Store.IsReachable = true;
        app.Wait(1000);

        Assert.True(app.Shop.PricesAvailableSignal.Value);
        // The purchase made attempt 1 and the eight retries 2 to 9, so success is attempt 10.
        // Failures 2 to 9 are left out of the reports.
        Assert.Equal(
            ["success=false attempt=1 failure_stage=store_connect", "success=true attempt=10"],
            app.Reported("iap_initialized")
        );
    }

    [Fact]
    public void Without_a_network_nothing_is_retried_and_the_wait_does_not_grow()
    {
        using var app = new Economy();
        app.Await(app.Shop.Initialize());
        (app.Host.IsOnline, app.Store.IsReachable) = (false, false);

        // Twenty waits of 5 seconds end at 100, so one second of the next has gone and 4 remain
        // once the network is back. The wait grows to 10 only after that real attempt fails.
        app.Wait(101);
        app.SetFocus(false);
        app.SetFocus(true);
        Assert.Single(app.Reported("iap_initialization_started"));

        app.Host.IsOnline = true;
        Assert.Equal([4, 10], WaitsBeforeRetries(app, 2));
    }

    [Fact]
    public void Coming_back_to_the_game_retries_at_once_and_the_next_outage_starts_afresh()
    {
        using var app = new Economy();
        app.Store.IsReachable = false;
        app.Await(app.Shop.Initialize());
        WaitsBeforeRetries(app, 2);

        app.Store.IsReachable = true;
        app.SetFocus(false);
        app.SetFocus(true);
        // The next wait would have been 20 seconds, so success within 1 can only come from
        // regaining focus.
        app.WaitUntil(() => app.Shop.PricesAvailableSignal.Value, seconds: 1);
        app.Store.IsReachable = false;

        Assert.Equal([5, 10, 20, 40], WaitsBeforeRetries(app, 4));
        // One failure is reported for each of the two outages, however many retries each had.
        Assert.Equal(2, app.Reported("iap_initialized").Count(report => report.EndsWith("store_connect")));
    }

    static List<int> WaitsBeforeRetries(Economy app, int retries)
    {
        List<int> waits = [];
        while (waits.Count < retries)
        {
            var (since, attempts) = (Clock.Time, Attempts());
            // The limit has to exceed the longest wait expected, 300 seconds.
            app.WaitUntil(() => Attempts() > attempts, seconds: 400);
            waits.Add((int)Math.Round(Clock.Time - since));
            // The clock is read again after these steps, so any time they take is missing from the
            // next wait and has to vanish in the rounding.
            app.Step(3);
        }
        return waits;

        int Attempts() => app.Reported("iap_initialization_started").Count;
    }
}
