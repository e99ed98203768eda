/*
 * Fills the ladder with a row per tier, scrolls to the player's tier and reveals the rows. In
 * tutorial mode it then rides to the top and makes the player press the info button, which opens
 * the tutorial and brings back the close button. ForceTutorialOnStart must be called before
 * OnStart, which hides both buttons by that flag. The sequence runs unawaited across many frames,
 * so its steps check whether the dialog still exists.
 */
namespace Game;

/// <summary>The running event's ladder of rewards, opened at the player's tier.</summary>
public sealed partial class CollectionOverlay : DialogController<bool>
{
    const float EntryAnimationStagger = 0.016f;
    const float ScrollToTopDelay = 0.9f;
    const float ScrollToTopDuration = 2;
    const float ForceTutorialDelay = 0.6f;

    /// <summary>From the last tier down to the first, as they are listed.</summary>
    readonly List<CollectionEventRewardListItem> _items = [];

    public bool ShouldShowTutorial { get; private set; }

    static CollectionEvent Event => Dependencies.CollectionEventManager.Event;

    /// <summary>Leaves one way on: a ride up the ladder, and then the info button.</summary>
    public void ForceTutorialOnStart() => ShouldShowTutorial = true;

    protected override void OnStart()
    {
        _infoButton.Object.Active = _closeButton.Object.Active = !ShouldShowTutorial;
        _closeButton.SetHandler(Close);
        _infoButton.SetHandler(ShowTutorial);
        base.OnStart();
        BuildLadder();
        // The list runs from the last tier down, so tiers count from its end: of 30 rows, tier 4
        // is ^5, or index 25. The ladder must be built first.
        ScrollThenTutorial(_items[^(Event.TierIndex + 1)]).Forget();
    }

    /// <summary>
    /// The subtraction binds before the ??, and a null minus 1 stays null. With tier 5 claimable
    /// this gives 4, so rows from tier 4 upwards animate. With nothing claimable it gives -1, and
    /// all rows do.
    /// </summary>
    static int GetFirstAnimatedListItemIndex() => Event.NextTierIndexWithClaimableReward() - 1 ?? -1;

    static int DrawStroke(int? previous)
    {
        // Avoids repeating the previous stroke. After a 1 the draw is 0 or 1, and the 1 is raised
        // to 2, which leaves 0 and 2 equally likely. For the first row, the comparison with null
        // is false and the draw stands.
        var draw = App.Current.Random.Next(previous is null ? StrokeCount : StrokeCount - 1);
        return draw >= previous ? draw + 1 : draw;
    }

    void BuildLadder()
    {
        var firstAnimated = GetFirstAnimatedListItemIndex();
        int? stroke = null;
        // Index comes before Reverse, so each reward keeps its true tier number while the highest
        // is listed first.
        foreach (var (tier, reward) in Event.Rewards.Index().Reverse())
        {
            stroke = DrawStroke(stroke);
            var row = _rewardListItemTemplate();
            // Done before the row joins the content, because its OnStart reads the claimed state
            // set here.
            row.SetUp(
                tier,
                animatedEntry: tier >= firstAnimated,
                reward,
                isClaimed: tier < Event.TierIndex,
                tier > 0 ? StrokeSprite(stroke.Value) : null
            );
            _items.Add(_scrollRect.Content.AddChild(row));
        }
    }

    async Task ScrollThenTutorial(SceneObject target)
    {
        await ScrollToDeferred(target);
        // Not awaited, so the ride to the top is timed from here and not from the end of the last
        // row's animation.
        PlayEntryAnimations().Forget();
        if (!ShouldShowTutorial)
            return;
        await Wait.Seconds(ScrollToTopDelay);
        await AnimateToTop(ScrollToTopDuration);
        await Wait.Seconds(ForceTutorialDelay);
        await ForceTutorial();
    }

    async Task ScrollToDeferred(SceneObject target)
    {
        // Gives the layout a frame to measure the new rows, whose sizes and positions are read
        // below.
        await Wait.NextFrame();
        var (viewport, content) = (_scrollRect.Viewport.Size.Y, _scrollRect.Content.Size.Y);
        if (IsDestroyed || content <= viewport)
            return;
        var depth = Math.Abs(target.LocalPosition.Y);
        // Centres the row, with 1 as the top and 0 as the bottom. For a viewport of 400, content
        // of 2400 and a depth of 1200, this is 1 - 1000 / 2000 = 0.5. Rows near either end are
        // clamped. Content that fits the viewport has returned already, so the divisor is
        // positive.
        _scrollRect.NormalizedPosition = 1 - Math.Clamp((depth - viewport / 2) / (content - viewport), 0, 1);
    }

    async Task PlayEntryAnimations()
    {
        // Goes from the end of the list, the lowest tier, so the rows appear from the bottom up.
        for (var i = _items.Count - 1; i >= 0 && !IsDestroyed; i--)
        {
            if (!_items[i].ShouldAnimateEntry)
                continue;
            _items[i].PlayEntryAnimation().Forget();
            await Wait.Seconds(EntryAnimationStagger);
        }
    }

    async Task AnimateToTop(float duration) =>
        await Tween
            .To(
                () => _scrollRect.NormalizedPosition,
                position => _scrollRect.NormalizedPosition = position,
                1,
                duration
            )
            .Eased(Ease.InOutSine)
            .Link(this);

    async Task ForceTutorial()
    {
        if (IsDestroyed)
            return;
        // OnStart hid this button for the tutorial, so it has to be shown before the overlay can
        // point at it.
        _infoButton.Object.Active = true;
        await Dependencies.Presenter.Show<ForcePressOverlay, bool>(overlay =>
            overlay.Target(
                _infoButton,
                _infoButton,
                darken: true,
                passthrough: true,
                fingerOffset: null,
                fingerAngle: 0
            )
        );
    }

    void ShowTutorial()
    {
        Dependencies.Presenter.Show<CollectionTutorialOverlay, bool>().Forget();
        // Reads the flag before it is cleared below: the forced press counts as Auto, later ones
        // as User.
        Dependencies.Tracker.TrackCollectionEventTutorialShown(
            ShouldShowTutorial ? TrackingTrigger.Auto : TrackingTrigger.User
        );
        ShouldShowTutorial = false;
        _closeButton.Object.Active = true;
    }

    void Close() => Resolve(true);
}
