namespace Framework;

/// <summary>Puts the text of its object's label on the clipboard when it is clicked.</summary>
public sealed class CopyOnClick : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (Object.Get<Label>() is not { } label)
            return;
        App.Current.Host.Clipboard = label.Text;
        Log.Info("Copied to clipboard");
    }

    protected override void OnCreate() => Object.IsHitTarget = true;
}
