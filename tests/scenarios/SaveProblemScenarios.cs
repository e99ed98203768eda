using Game;
using Vantrel.FileStore;

namespace Tablorn.Scenarios;

public sealed class SaveProblemScenarios
{
    const string Notice = "SaveProblemNotice/Card";

    [Theory]
    [InlineData("en-US", "Progress can’t be saved", "Still trying.")]
    [InlineData("de-DE", "Speichern klappt gerade nicht", "Wir versuchen es weiter.")]
    public void A_disk_that_refuses_past_a_retry_is_told_beside_the_play_until_it_takes_a_write(
        string locale,
        string title,
        string trying
    )
    {
        using var game = TestGame.Launch(level: 9, arrange: game => game.Host.SystemLocale = locale);
        game.StartLevel();
        StoreFolder.Current.IsFull = true;

        game.PlayMove();
        game.Wait(1);
        // One refusal may be a moment's: only the retry's refusal is news.
        Assert.False(game.IsShown(Notice));
        game.Wait(2);
        Assert.True(game.IsShown(Notice));
        var reason = FileStore.Problem!.Reason;
        Assert.Equal([title, $"{reason}. {trying}", game.DataFolder], game.Texts(Notice));
        AssertCoversNothingToPress(game);

        game.Play(moves: 2);
        game.Tap("GameSettingsButton");
        game.Tap("ContinueButton");
        game.Wait(5);
        Assert.True(game.IsShown(Notice));

        StoreFolder.Current.IsFull = false;
        game.PlayMove();
        game.Wait(1);
        Assert.False(game.IsShown(Notice));
        game.ExpectError("Failed to save FileStore");
    }

    [Fact]
    public void The_notice_finds_room_on_home_over_a_dialog_and_in_the_shop()
    {
        using var game = TestGame.Launch(level: 12);
        StoreFolder.Current.IsFull = true;
        Dependencies.HeartsManager.ConsumeHeart();
        game.Wait(3);
        AssertCoversNothingToPress(game);

        game.OpenSettings();
        AssertCoversNothingToPress(game);

        game.Tap("CloseButton");
        game.Wait(1);
        AssertCoversNothingToPress(game);

        game.Tap("ShopTab");
        game.Wait(1);
        AssertCoversNothingToPress(game);
        game.ExpectError("Failed to save FileStore");
    }

    /// <summary>What lies under the notice can be seen past it and has nothing to be pressed.</summary>
    static void AssertCoversNothingToPress(TestGame game)
    {
        var notice = game.Find(Notice).WorldBounds;
        var covered =
            from target in HitTargets(game.Root)
            let bounds = target.WorldBounds
            // Backgrounds that take the pointer everywhere are no buttons.
            where bounds.Width * bounds.Height < Screen.Width * Screen.Height / 4
            where bounds.Intersect(notice) is { Width: > 0, Height: > 0 } && HitFinder.IsReachable(target)
            select target.Path;
        Assert.Empty(covered);
    }

    static IEnumerable<SceneObject> HitTargets(SceneObject scope) =>
        scope.Active ? scope.Children.SelectMany(HitTargets).Prepend(scope).Where(found => found.IsHitTarget) : [];
}
