/*
 * Photographs the collection event in three games: one that unlocks it at level 12, one that
 * starts at its first tier and one a token short of its end. The later two go through Launch,
 * which stores the event's state before the game starts. Snap waits first, so its times add up
 * from one picture to the next.
 */
using Driver;
using Framework;
using Game;

namespace Lab;

/// <summary>The collection event, from its unlock to its last tier, in both types.</summary>
sealed class EventsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        ShootFirstEvent(studio);
        ShootLaterEvent(studio);
        ShootCompletedEvent(studio);
    }

    static void ShootFirstEvent(Studio studio)
    {
        using var game = studio.Launch(level: 12);
        // Not awaited, so that the unlocking can be photographed while it runs.
        game.Home.RefreshAfterGame().Forget();
        Snap(studio, game, "unlocked", after: 0.8);
        Snap(studio, game, "forced-press", after: 4);
        game.Tap("InfoButton");
        Snap(studio, game, "lanterns-tutorial", after: 1.2);
        game.Tap("ContinueButton");
        game.Tap("CloseButton");
        game.Wait(1);
        // The result is dropped and the tokens travel on through the next three pictures, about 1,
        // 2 and 7 seconds in.
        game.BringTokensHome(7);
        Snap(studio, game, "first-tokens", after: 1);
        Snap(studio, game, "first-tokens-flying", after: 1);
        Snap(studio, game, "first-tier-paid", after: 5);
        Dependencies.Presenter.Show<CollectionInfoDialog, CollectionInfoDialogResult>().Forget();
        Snap(studio, game, "lanterns-info", after: 0.5);
    }

    static void ShootLaterEvent(Studio studio)
    {
        using var game = Launch(studio, tier: 0, progress: 0);
        game.Tap("EventButton");
        Snap(studio, game, "shells-info", after: 0.5);
        game.Tap("ContinueButton");
        // Kept as a task: the coins are caught once the third tier is paid, and only then is the
        // rest awaited.
        var paying = game.BringTokensHome(420);
        game.WaitUntil(() => game.Event.TierIndex == 3, seconds: 60);
        Snap(studio, game, "coins-flying", after: 1);
        game.Await(paying, seconds: 60);
        Snap(studio, game, "bar", after: 1);
        game.Tap("EventButton");
        game.Wait(1.5);
        // Picks a tier beyond the current one; a TierIndex of 3 would give Tier5.
        game.Tap($"Tier{game.Event.TierIndex + 2}/RewardButton");
        Snap(studio, game, "ladder-tooltip", after: 0.5);
        game.Tap("InfoButton");
        Snap(studio, game, "shells-tutorial", after: 1.2);
    }

    static void ShootCompletedEvent(Studio studio)
    {
        // One more token completes the event from here.
        using var game = Launch(studio, tier: 29, progress: 199);
        Snap(studio, game, "last-tier", after: 1);
        game.Await(game.BringTokensHome(1));
        Snap(studio, game, "completed", after: 1);
        game.Tap("EventButton");
        Snap(studio, game, "ladder-completed", after: 1.5);
    }

    static TestGame Launch(Studio studio, int tier, int progress)
    {
        // Prepare leaves the game unstarted, which gives StoreEvent its place before Start.
        var game = studio.Prepare(level: 13);
        game.StoreEvent(CollectionEventType.A, tier, progress);
        game.Start();
        return game;
    }

    static void Snap(Studio studio, TestGame game, string name, double after)
    {
        game.Wait(after);
        studio.Snap(game, name);
    }
}
