namespace Driver;

/// <summary>The desktop as a test sees it: everything can be set, and everything asked of it is remembered.</summary>
public sealed class TestHost : IHost
{
    public string SystemLocale { get; set; } = "en-US";
    public bool IsOnline { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];
    public int Flashes { get; private set; }
    public bool TakesText { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void FlashWindow() => Flashes++;

    public void SetTextInput(bool enabled) => TakesText = enabled;

    public void Wake() { }
}
