namespace Game;

/// <summary>The home page's settings: the three switches, privacy, support, rating and the version.</summary>
public sealed partial class DialogSettings : DialogController<bool>
{
    static string? SupportAddress => Dependencies.AppSettings.SupportAddress;

    /// <summary>Starts a mail to support, with a subject that says which game and player it is about.</summary>
    public static void OpenEmail()
    {
        if (SupportAddress is null)
            return;
        var (device, userId) = (Dependencies.DeviceInfos, Dependencies.Tracker.HashedUserId);
        var subject = $"Tablorn {device.AppVersion} {device.Model} {device.Os} {device.OsVersion} {userId}";
        App.Current.Host.OpenUrl($"mailto:{SupportAddress}?subject={EscapeURL(subject)}");
    }

    /// <summary>Blanks become %20: mail programs show a plus sign as it is.</summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    public void Close() => HideAndResolve(true);

    protected override void OnStart()
    {
        base.OnStart();
        _versionText.Text = VersionLine();
        _closeButton.SetHandler(Close);
        _privacySettingsButton.SetHandler(() => Dependencies.ConsentManager.ShowConsentDialogue().Forget());
        _contactSupportButton.SetHandler(OpenEmail);
        _contactSupportButton.Object.Active = SupportAddress is not null;

        var rating = Dependencies.AppRatingManager;
        Reactive.Scope(this).Watch(rating.HasRated, hasRated => _rateAppButton.Object.Active = !hasRated);
        _rateAppButton.SetHandler(() =>
            rating.TryShowDialog(Dependencies.LevelManager.Level, AppRatingSource.Settings).Forget()
        );

        // The store hands back what was bought by itself, at every start.
        _restorePurchasesButton.Object.Active = false;
    }

    static string VersionLine()
    {
        var device = Dependencies.DeviceInfos;
        return $"Version {device.AppVersion ?? "N/A"}{(device.AppVersionCode is { } code ? $" ({code})" : "")}";
    }
}
