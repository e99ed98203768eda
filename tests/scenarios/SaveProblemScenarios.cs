using Game;
using Vantrel.FileStore;

namespace Tablorn.Scenarios;

public sealed class SaveProblemScenarios
{
    const string Notice = "SaveProblemNotice/Card";

    [Theory]
    [InlineData("en-US", "Progress can’t be saved", "No space left on device. Still trying.")]
    [InlineData("de-DE", "Speichern klappt gerade nicht", "Datenträger voll. Wir bleiben dran.")]
    public void A_disk_that_refuses_past_a_retry_is_told_beside_the_play_until_it_takes_a_write(
        string locale,
        string title,
        string reason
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
        Assert.Equal([title, reason, game.DataFolder], game.Texts(Notice));
        AssertLeavesPlayAlone(game);

        game.Play(moves: 2);
        game.Tap("GameSettingsButton");
        AssertLeavesPlayAlone(game);
        game.Tap("ContinueButton");
        game.Wait(5);
        Assert.True(game.IsShown(Notice));

        // With no move of the player's: the next retry's write is taken.
        StoreFolder.Current.IsFull = false;
        game.Wait(11);
        Assert.False(game.IsShown(Notice));
        game.ExpectError("Failed to save FileStore");
    }

    [Fact]
    public void The_notice_finds_room_on_home_over_a_dialog_in_the_shop_and_among_the_episodes()
    {
        using var game = TestGame.Launch(level: 12, stars: 3);
        StoreFolder.Current.IsFull = true;
        Dependencies.HeartsManager.ConsumeHeart();
        game.Wait(3);
        AssertLeavesPlayAlone(game);

        game.OpenRoomsDialog();
        AssertLeavesPlayAlone(game);
        game.Tap("CloseButton");
        game.Wait(1);

        foreach (var tab in (string[])["ShopTab", "EpisodesTab", "HomeTab"])
        {
            game.Tap(tab);
            game.Wait(1);
            AssertLeavesPlayAlone(game);
        }
        game.ExpectError("Failed to save FileStore");
    }

    /// <summary>
    /// The notice covers nothing that can be pressed, and a press on it goes to whatever lies below.
    /// </summary>
    static void AssertLeavesPlayAlone(TestGame game)
    {
        Assert.True(game.IsShown(Notice));
        var notice = game.Find(Notice);
        var bounds = notice.WorldBounds;
        Assert.False(HitFinder.TopmostAt(bounds.Center)?.IsWithin(notice) == true, "The notice takes the pointer.");
        var covered =
            from target in HitTargets(game.Root)
            let area = target.WorldBounds
            // Bands as wide as the screen keep the pointer from what lies under them, and are no buttons.
            where area.Width < Screen.Width
            where area.Intersect(bounds) is { Width: > 0, Height: > 0 } && HitFinder.IsReachable(target)
            select target.Path;
        Assert.Empty(covered);
    }

    static IEnumerable<SceneObject> HitTargets(SceneObject scope) =>
        scope.Active ? scope.Children.SelectMany(HitTargets).Prepend(scope).Where(found => found.IsHitTarget) : [];
}
