/*
 * Opens the Loader through the presenter and closes it through the instance that the callback
 * hands over, with _visible holding what was asked for last.
 */
namespace Game;

/// <summary>Shows and hides the spinner, in pairs.</summary>
public sealed class LoaderManager(Presenter presenter)
{
    Loader? _loaderInstance;
    bool _visible;

    public void Show()
    {
        _visible = true;
        presenter
            .Show<Loader, bool>(loader =>
            {
                _loaderInstance = loader;
                // Hide may have come before the loader existed; it found no instance then, so the
                // loader is closed here.
                if (!_visible)
                    Hide();
            })
            .Forget();
    }

    public void Hide()
    {
        _visible = false;
        _loaderInstance?.Close();
        _loaderInstance = null;
    }
}
