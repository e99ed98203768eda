namespace Framework;

/// <summary>
/// Keeps the label on its object showing a localized string. It listens for the language only while it is enabled, so
/// that nothing holds on to a tree that is off the scene, and catches up when it is enabled again.
/// </summary>
public sealed class LocalizedTextBinder : Component
{
    LazyComponent<Label> _text;

    /// <summary>The string that the label follows; none while it shows plain text.</summary>
    public LocalizedString? Current { get; private set; }

    public void Bind(LocalizedString localizedString)
    {
        Current = localizedString;
        Refresh();
    }

    public void SetPlain(string value)
    {
        Unsubscribe();
        Show(value);
    }

    /// <summary>Stops following the string. The label keeps the text it has.</summary>
    public void Unsubscribe() => Current = null;

    /// <summary>Shows the string anew, with the variables that it has now.</summary>
    public void Refresh()
    {
        if (Current is not null)
            Show(Current.Text);
    }

    protected override void OnEnable()
    {
        Localization.LocaleChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Localization.LocaleChanged -= Refresh;

    void Show(string text) => _text.Get(this)?.Text = text;
}
