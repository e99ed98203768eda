/*
 * Shows and hides the banner and works out how many pixels the game must leave free for it at the
 * bottom of the screen. InitializeBanner creates it at a position computed from the safe area;
 * ShowBanner and HideBanner then switch it and pass the height to PublishBannerArea. Sizes start
 * in density-independent units and are multiplied by Density to get pixels, while the offsets for
 * the SDK are divided back.
 */
using Framework;

namespace Operational;

public sealed partial class AdManager
{
    /// <summary>In density-independent units.</summary>
    public const int MinScreenHeightForBanner = 670;

    const float BannerMargin = 8;
    /// <summary>
    /// Caps the space below the banner: at density 3, a safe area inset of 102 pixels is cut to 90,
    /// and one of 0 is raised to 24 by BannerMargin.
    /// </summary>
    const float MaxBannerBottomPadding = 30;

    static readonly AppLocal<IAdSdk?> BannerSdk = new();
    static readonly AppLocal<float> CurrentBannerAreaHeight = new();

    bool _bannerVisible;

    /// <summary>The pixels now kept free for the banner at the bottom of the screen; 0 while it is hidden.</summary>
    public static float BannerAreaHeight => CurrentBannerAreaHeight.Value;

    public Action<float>? OnBannerAreaHeightChanged { get; set; }

    /// <summary>
    /// The screen's own scale stands in until the constructor has set BannerSdk.
    /// </summary>
    static float Density => BannerSdk.Value?.ScreenDensity ?? Screen.Scale;
    static Vector2 BannerSize => BannerSdk.Value is { IsTablet: true } ? new(728, 90) : new(320, 50);

    /// <summary>
    /// At density 3 the screen needs 2010 pixels. A density of 0 answers false before the division.
    /// </summary>
    public static bool DoesBannerFitScreen() => Density > 0 && Screen.PixelSize.Y / Density >= MinScreenHeightForBanner;

    /// <summary>In pixels.</summary>
    public static float GetBannerHeight() => BannerSize.Y * Density;

    /// <summary>In pixels.</summary>
    public static float GetBannerBottomPadding() =>
        Math.Clamp(Screen.SafeArea.Min.Y, BannerMargin * Density, MaxBannerBottomPadding * Density);

    /// <summary>In pixels: the banner with the space above and below it.</summary>
    public static float GetBannerAreaHeight() => BannerMargin * Density + GetBannerBottomPadding() + GetBannerHeight();

    /// <summary>In density-independent units.</summary>
    public static float GetBannerHorizontalOffset() => (Screen.SafeArea.Width / Density - BannerSize.X) / 2;

    /// <summary>In density-independent units.</summary>
    public static float GetBannerVerticalOffset() =>
        (Screen.SafeArea.Max.Y - GetBannerHeight() - GetBannerBottomPadding()) / Density;

    public static BannerConfig GetBannerConfig() => new(GetBannerHorizontalOffset(), GetBannerVerticalOffset());

    public bool ShowBanner()
    {
        if (!_isInitialized)
        {
            this.LogWarning("Not initialized. Cannot show banner.");
            return false;
        }
        _sdk.Banner.Show(_adUnitIds.Banner);
        PublishBannerArea(GetBannerAreaHeight());
        _bannerVisible = true;
        return true;
    }

    public void HideBanner()
    {
        _sdk.Banner.Hide(_adUnitIds.Banner);
        PublishBannerArea(0);
        _bannerVisible = false;
    }

    void InitializeBanner()
    {
        // Both handlers are added before Create, so an event raised during that call is not
        // missed.
        _sdk.Banner.RevenuePaid += TrackAdRevenue;
        _sdk.Banner.Loaded += () =>
        {
            // A load while the banner is hidden must not reserve space.
            if (_bannerVisible)
                PublishBannerArea(GetBannerAreaHeight());
        };
        _sdk.Banner.Create(_adUnitIds.Banner, GetBannerConfig(), Color.White.WithAlpha(0));
    }

    void PublishBannerArea(float height)
    {
        // Stored before the callback runs, so a listener that reads BannerAreaHeight gets the new
        // value.
        CurrentBannerAreaHeight.Value = height;
        OnBannerAreaHeightChanged?.Invoke(height);
    }
}
