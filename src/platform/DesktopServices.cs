/*
 * Builds the set of service objects through which the game reaches the desktop. Ads and consent
 * share one Outages object, so a switch changed on it later affects both.
 */
using Framework;
using Game;
using Operational;

namespace Platform;

/// <summary>Gathers the desktop's counterparts of the outside services.</summary>
public static class DesktopServices
{
    public static OutsideServices Create(AppSettings settings, Outages outages)
    {
        // The review store is static and not part of the returned set, so calling this again
        // replaces it.
        AppReview.Store = new DesktopStoreReview(settings.StorePage);
        return new OutsideServices
        {
            Device = new DesktopDevice(),
            Haptics = new DesktopHaptics(),
            EventSender = new EventSender(),
            Analytics = new AnalyticsSink(),
            Attribution = new AttributionSink(),
            Ads = new DesktopAds(outages),
            Consent = new DesktopConsent(settings.ConsentIds, outages),
            Notifications = new DesktopNotifications(),
            Store = new SandboxStore(PurchaseSheet.Ask),
        };
    }
}
