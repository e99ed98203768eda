using Newtonsoft.Json.Linq;
using Vantrel.DeviceInfo;

namespace Game;

/// <summary>Keeps asking a remote document for the oldest version that may still be played.</summary>
/// <param name="apiUrl">Where the document is. Without an address nothing is asked.</param>
public sealed class ForceUpdateManager(DeviceInfos deviceInfos, Uri? apiUrl) : IAppLogger
{
    public const int UPDATE_EVERY_MINUTES = 10;
    public const string JSON_KEY = "com.vantrel.tablorn";

    const string VersionKey = "min_app_version";
    const double SecondsBeforeCheck = 2;

    public Signal<bool> ShouldUpdate { get; } = new(false);

    /// <summary>None when the installed version cannot be read. Such a game is never locked.</summary>
    public Version? LocalVersion { get; } = Version.TryParse(deviceInfos.AppVersion, out var version) ? version : null;

    public TimeSpan RequestTimeLimit { get; init; } = TimeSpan.FromSeconds(10);

    public static Version NormalizeVersion(Version version) =>
        new(version.Major, version.Minor, Math.Max(version.Build, 0), Math.Max(version.Revision, 0));

    public void StartChecking()
    {
        if (apiUrl is not null)
            CheckForever().Forget();
    }

    /// <summary>One check. Whatever goes wrong, the last decision stands.</summary>
    public async Task TryFetchMinimalVersion()
    {
        if (apiUrl is null || !App.Current.Host.IsOnline)
            return;
        try
        {
            var remote = ParseRemoteVersion(await DownloadJsonAsync(apiUrl.AbsoluteUri));
            ShouldUpdate.Value = ShouldUpdateToVersion(remote);
            var versions = $"Local version: {LocalVersion}, Remote version: {remote}";
            if (ShouldUpdate.Peek)
                this.LogWarning($"App is outdated. {versions}");
            else
                this.Log($"App is up to date. {versions}");
        }
        catch (Exception failure)
        {
            this.LogWarning($"Error downloading or parsing Remote Config JSON: {failure.Message}");
        }
    }

    public async Task<string> DownloadJsonAsync(string url)
    {
        var answer = await Http.Get(new Uri(url), RequestTimeLimit);
        return answer.IsSuccess ? answer.Body : throw new HttpRequestException($"Request error: {answer.Error}");
    }

    // Only a string will do: as a number, 1.10 would be read as 1.1.
    public Version ParseRemoteVersion(string json) =>
        JObject.Parse(json)[JSON_KEY] is JObject entry && entry[VersionKey] is JValue { Value: string text }
            ? Version.Parse(text)
            : throw new FormatException($"The document has no {VersionKey} for {JSON_KEY}.");

    public bool ShouldUpdateToVersion(Version remoteVersion) =>
        LocalVersion is not null && NormalizeVersion(LocalVersion) < NormalizeVersion(remoteVersion);

    async Task CheckForever()
    {
        while (true)
        {
            await Wait.Seconds(SecondsBeforeCheck);
            await TryFetchMinimalVersion();
            await Wait.Seconds(UPDATE_EVERY_MINUTES * TimeSpan.SecondsPerMinute);
        }
    }
}
