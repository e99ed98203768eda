namespace Game;

/// <summary>Reports which variant of each A/B test the user is in, at most once for each level.</summary>
public sealed class TestSegmentationTracker(
    Tracker tracker,
    UserManager userManager,
    AbTestManager abTestManager,
    LevelManager levelManager
)
{
    int _lastTrackedLevel;

    /// <param name="updateOnly">Sends nothing: the event goes out once for each start of the app.</param>
    public void Track(bool updateOnly)
    {
        if (levelManager.Level == _lastTrackedLevel || updateOnly)
            return;
        _lastTrackedLevel = levelManager.Level;
        tracker.TrackTestSegmentation(userManager.User, abTestManager.GetVariant, isTestActive: _ => true);
    }
}
