/*
 * Checks the weekly limited offer and the daily coins for watching videos, both of which follow
 * the player's local calendar. The tests set a date and zone, and then compare the remaining time
 * or the allowance with real elapsed hours, so that days of 23 or 25 hours come out right.
 * Restarts check what the shop remembers.
 */
using Game;
using static Game.ShopProduct;

namespace Tablorn.UnitTests;

public sealed class OfferTests
{
    /// <summary>
    /// A week has two offers, one from Monday to Friday and one from Friday to Monday, and which
    /// they are changes from week to week. Tokyo does not change its clocks, so the minutes are
    /// whole days: four from Monday, three from Friday, and one from Sunday.
    /// </summary>
    [Theory]
    [InlineData("2026-12-14 00:00", TimeLimitedOffer1, 4 * 24 * 60)]
    [InlineData("2026-12-17 23:59", TimeLimitedOffer1, 1)]
    [InlineData("2026-12-18 00:00", TimeLimitedOffer2, 3 * 24 * 60)]
    [InlineData("2026-12-20 23:59", TimeLimitedOffer2, 1)]
    [InlineData("2026-12-21 00:00", TimeLimitedOffer0, 4 * 24 * 60)]
    [InlineData("2026-12-27 00:00", TimeLimitedOffer2, 24 * 60)]
    // The week over New Year keeps the seed of its Monday.
    [InlineData("2024-12-30 00:00", TimeLimitedOffer2, 4 * 24 * 60)]
    [InlineData("2025-01-02 00:00", TimeLimitedOffer2, 24 * 60)]
    [InlineData("2025-01-03 00:00", TimeLimitedOffer0, 3 * 24 * 60)]
    [InlineData("2025-01-06 00:00", TimeLimitedOffer1, 4 * 24 * 60)]
    [InlineData("2025-01-12 00:00", TimeLimitedOffer2, 24 * 60)]
    public void The_weekly_offer_follows_the_local_calendar(string time, ShopProduct offer, int minutesLeft)
    {
        using var app = new Economy("{ 'user_level': 100 }");
        app.SetLocalTime(time, "Asia/Tokyo");

        Assert.Equal(new LimitedOffer(TimeSpan.FromMinutes(minutesLeft), offer), app.Shop.GetLimitedTimeOffer());
    }

    /// <summary>
    /// From Saturday to Monday there are 48 hours, less or plus the one that the clock change takes
    /// or gives.
    /// </summary>
    [Theory]
    [InlineData("2026-03-28 00:00", 47)]
    [InlineData("2026-10-24 00:00", 49)]
    public void The_countdown_ends_with_the_offer_when_the_clocks_change_before_that(string saturday, int hoursLeft)
    {
        using var app = new Economy("{ 'user_level': 100 }");
        app.SetLocalTime(saturday, "Europe/Berlin");

        Assert.Equal(hoursLeft, app.Shop.GetLimitedTimeOffer()!.TimeRemaining.TotalHours);
    }

    [Fact]
    public void An_offer_exists_from_its_level_and_its_dialog_shows_itself_once()
    {
        using var app = new Economy();
        app.Levels.SetLevel(app.Levels.GetMinLimitedOfferLevel() - 1);
        Assert.Null(app.Shop.GetLimitedTimeOffer());
        app.Levels.IncrementLevel();
        var offer = app.Shop.GetLimitedTimeOffer()!;

        // ShouldShowOfferDialog returns the value to remember, or null once it has been stored.
        // Recording it is up to the caller.
        app.Shop.SetLastOfferDialogShown(app.Shop.ShouldShowOfferDialog(offer)!.Value);
        app.Restart();
        Assert.Null(app.Shop.ShouldShowOfferDialog(offer));

        // When this offer has run out the next one takes its place, and its dialog is due again.
        app.Skip(offer.TimeRemaining);
        Assert.NotNull(app.Shop.ShouldShowOfferDialog(app.Shop.GetLimitedTimeOffer()!));
    }

    [Theory]
    [InlineData("2026-12-31 23:00", "America/New_York", 1)]
    [InlineData("2026-03-29 00:00", "Europe/Berlin", 23)]
    [InlineData("2026-10-25 00:00", "Europe/Berlin", 25)]
    // There the clocks jump from 23:59 to 01:00.
    [InlineData("2026-09-05 22:00", "America/Santiago", 2)]
    public void The_fifth_video_locks_the_daily_coins_until_local_midnight(string time, string zone, int hoursLocked)
    {
        using var app = new Economy();
        app.SetLocalTime(time, zone);
        // The lock is stored as UTC milliseconds, so the expected midnight is worked out from the
        // real hours until then.
        var midnight = Clock.UtcNow.AddHours(hoursLocked).ToUnixTimeMilliseconds();
        List<RvShopCoinsPackage> counted = [];
        app.DailyCoins.OnDailyCoinsUpdated += () => counted.Add(app.DailyCoins.RvShopCoinsPackage.Value);

        // The sixth claim falls within the lock and raises no update, so only five of these are
        // counted.
        for (var claim = 0; claim < 6; claim++)
            app.DailyCoins.DailyCoinsClaimed();
        app.Skip(TimeSpan.FromHours(hoursLocked));
        app.DailyCoins.DailyCoinsClaimed();

        // The fifth claim sets the lock and refills the allowance to 5 at the same time. The first
        // claim after midnight then leaves 4.
        Assert.Equal([new(0, 4), new(0, 3), new(0, 2), new(0, 1), new(midnight, 5), new(0, 4)], counted);
    }

    [Fact]
    public void The_old_lock_is_dropped_and_an_empty_allowance_counts_as_full()
    {
        // The old key would lock the coins far into the future if it were still obeyed. The empty
        // package has no count and must stand for 5, so that one claim leaves 4.
        using var app = new Economy("{ 'no-rv-coins-until': 9999999999999, 'rv-shop-coins-package': {} }");

        app.DailyCoins.DailyCoinsClaimed();

        Assert.Equal(new(0, 4), app.DailyCoins.RvShopCoinsPackage.Value);
        Assert.DoesNotContain("no-rv-coins-until", app.OnDisk());
    }
}
