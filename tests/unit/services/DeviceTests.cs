/*
 * Covers the device facts, haptics and store review through their desktop implementations, with
 * the simulated app supplying locale, time and opened addresses.
 */
using Framework;
using Operational;
using Platform;
using Vantrel.DeviceInfo;
using Vantrel.Signals;

namespace Tablorn.UnitTests;

public sealed class DeviceTests
{
    /// <summary>
    /// The region is the last part of the locale in lower case, so the script in zh-Hant-TW is
    /// passed over; a bare language gives null.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de", "at")]
    [InlineData("zh-Hant-TW", "zh", "tw")]
    [InlineData("en", "en", null)]
    public void Language_and_region_come_from_the_system_locale(string locale, string language, string? region)
    {
        using var app = new TestApp { Host = { SystemLocale = locale } };

        var infos = app.Await(new Device(new DesktopDevice()).GetInfos());

        Assert.Equal((language, region), (infos.Language, infos.Region));
        Assert.True(Version.TryParse(infos.AppVersion, out _));
    }

    [Fact]
    public void A_failure_leaves_the_facts_gathered_before_it()
    {
        // A null locale breaks the gathering midway. The app version was already set by then and
        // must survive.
        using var app = new TestApp { Host = { SystemLocale = null! } };

        var infos = app.Await(new Device(new DesktopDevice()).GetInfos());

        app.ExpectError("[DeviceInfo] Error initializing device: ");
        Assert.NotNull(infos.AppVersion);
        Assert.Null(infos.AdvertisingId);
    }

    [Fact]
    public void Each_impact_asks_the_vibration_switch_at_its_own_moment()
    {
        using var app = new TestApp();
        var (device, isOn, played) = (new DesktopHaptics(), new Signal<bool>(true), new List<HapticImpact>());
        device.Played += played.Add;
        var haptics = new Haptics(isOn, device);

        haptics.FeedbackWordFound();
        app.Wait(0.2);
        haptics.FeedbackWrong();
        // The switch goes off after FeedbackWrong was called but before the wait, so impacts still
        // due from it, and LightFeedback, stay silent. The three recorded impacts all come from
        // the first two calls.
        isOn.Value = false;
        haptics.LightFeedback();
        app.Wait(0.2);

        Assert.Equal([HapticImpact.Heavy, HapticImpact.Heavy, HapticImpact.Medium], played);
    }

    [Theory]
    [InlineData("https://store.example/tablorn", 2)]
    [InlineData(null, 0)]
    public void A_review_opens_the_store_page_when_one_is_set(string? page, int opened)
    {
        // The store is static, so each case sets its own. Both calls open the page, hence 2;
        // without a page neither opens anything.
        using var app = new TestApp();
        AppReview.Store = new DesktopStoreReview(page is null ? null : new Uri(page));

        AppReview.Request();
        AppReview.OpenStorePage();

        Assert.Equal(Enumerable.Repeat(page, opened), app.Host.OpenedUrls);
    }
}
