namespace Game;

/// <summary>What the main screen's pages add to a scroll view.</summary>
public static class ScrollViewExtensions
{
    const float ScrollHintOffset = 200;
    const float ScrollHintDuration = 0.6f;

    /// <summary>Lets the content glide into place, to show that it scrolls.</summary>
    public static void PlayScrollHint(this ScrollView scrollView, INode owner)
    {
        var content = scrollView.Content;
        // An earlier hint is played out first, or its half-way point would be taken for the place to return to.
        content.KillTweens(complete: true);
        scrollView.StopMovement();
        var resting = content.Position.Y;
        content.Position += new Vector2(0, ScrollHintOffset);
        content.TweenY(resting, ScrollHintDuration).Eased(Ease.OutCubic).Link(owner);
    }
}
