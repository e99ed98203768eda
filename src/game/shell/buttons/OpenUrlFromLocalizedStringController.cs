namespace Game;

/// <summary>Opens a link that is kept among the texts, so that each language can have its own.</summary>
public sealed class OpenUrlFromLocalizedStringController(LocalizedString localizedUrl) : Component
{
    public void OnClick() => App.Current.Host.OpenUrl(localizedUrl.Text);
}
