using Game;

namespace Platform;

/// <summary>
/// What the full-screen ads share: they cover the game, say what they are, and can be closed at any time.
/// </summary>
public abstract class AdView : Component
{
    /// <summary>Says whether a reward was earned.</summary>
    public event Action<bool>? Closed;

    protected bool IsRewardEarned { get; set; }

    /// <summary>The mark that tells our own ads from the game.</summary>
    internal static SceneObject Tag(float textSize) =>
        Ui.Row(0, Kit.Outlined(textSize, "ad_tag"))
            .Padded(Edges.Symmetric(textSize * 0.8f, textSize * 0.25f))
            .Backed(Kit.Capsule);

    protected void Frame(params ReadOnlySpan<SceneObject> content)
    {
        // An ad is no dialog: a key pressed by chance must not cut short a video that earns a reward.
        var closeButton = Kit.CloseButton(takesBackKey: false);
        closeButton.SetHandler(Close);
        this.Fill()
            .Hittable()
            .Holding(content)
            .Holding(Tag(14).At(Anchor.TopLeft, 14, -20), closeButton.At(Anchor.TopRight, -14, -14));
    }

    protected void Close()
    {
        var listeners = Closed;
        Closed = null;
        Object.Destroy();
        listeners?.Invoke(IsRewardEarned);
    }
}
