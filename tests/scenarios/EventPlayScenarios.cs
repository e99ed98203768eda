/*
 * Plays real levels to check how tokens are found, held back and banked. Tokens found in a level
 * stay pending until it is won; leaving the level or the end of the period drops them. The tests
 * therefore compare PendingTokens during a level with the event bar or the event's tier progress
 * afterwards. FindToken and PicturesToSort work on the running board, so a level must have been
 * started before they are called.
 */
using Game;
using Game.Solitaire;

namespace Tablorn.Scenarios;

/// <summary>
/// The collection event through real levels. It unlocks at level 12, which has 11 picture cards; level 13 has 10 of
/// them, and 7 categories.
/// </summary>
public sealed class EventPlayScenarios
{
    static int PendingTokens => Dependencies.CollectionEventManager.PendingProgress;

    [Fact]
    public void The_event_unlocks_with_a_forced_tutorial_and_only_its_first_tokens_get_the_spotlight()
    {
        using var game = TestGame.Launch(level: 11);
        Assert.False(game.IsShown("EventBar"));
        game.StartLevel();
        game.WinLevel();

        game.WaitFor<CollectionOverlay>();
        // The player cannot leave the ladder yet: first neither button is there, then the forced
        // press leads to the info button while closing stays impossible.
        Assert.False(game.IsShown("CloseButton") || game.IsShown("InfoButton"));
        game.WaitFor<ForcePressOverlay>();
        Assert.False(game.IsShown("CloseButton"));
        Assert.True(game.CanTap(game.Find("Tier30/RewardButton")));
        game.Tap("InfoButton");
        Assert.Contains("Lantern Nights", game.Texts(game.WaitFor<CollectionTutorialOverlay>()));
        game.Tap("ContinueButton");
        game.Tap("CloseButton");
        Assert.Equal("auto", game.Tracked("collection_evt_overlay_shown").Single()["trigger"]);
        // The info button was tapped, but under the forced press, so the tutorial counts as "auto"
        // rather than "user".
        Assert.Equal("auto", game.Tracked("collection_evt_tutorial_shown").Single()["trigger"]);

        game.Tap("EventButton");
        game.Tap("CollectionOverlay/CloseButton");
        game.StartLevel();
        game.WinLevel();
        game.WaitFor<SpotlightOverlay>();
        Assert.Contains("+11", game.Texts("TokensFound"));
        Assert.False(game.CanTap(game.Home.StartButton));
        // Of the 11 tokens, 5 fill the first tier and 6 remain. The next level adds 10, making 16,
        // of which 10 fill the second tier, so the bar shows 6 again, now out of 15.
        WaitForBar(game, "6/10");

        game.StartLevel();
        game.WinLevel();
        game.WaitUntil(() => game.IsShown("TokensFound"));
        Assert.False(game.IsShown<SpotlightOverlay>());
        WaitForBar(game, "6/15");
    }

    [Theory]
    [InlineData(CollectionEventType.A, 7)]
    [InlineData(CollectionEventType.B, 10)]
    public void Tokens_are_lost_with_a_level_that_is_left_and_banked_with_one_that_is_won(
        CollectionEventType type,
        int tokens
    )
    {
        using var game = TestGame.Launch(level: 13, arrange: game => game.StoreEvent(type, tier: 4, progress: 2));
        game.StartLevel();
        FindToken(game);

        game.Tap("GameSettingsButton");
        game.Tap("QuitButton");
        game.Tap($"{nameof(QuitOrPlayOnHeartsDialog)}/QuitButton");
        Assert.Contains($"+{PendingTokens}", game.Texts(game.WaitFor<QuitOrPlayOnCombinedDialog>()));
        game.Tap("QuitButton");
        game.Tap("TryAgainButton");
        game.Wait(2);
        // Only the pending tokens are gone; the 2 banked before the level remain. The retried
        // board then yields its full number, for example 2 + 7 = 9 of 30.
        Assert.Equal((0, 2), (PendingTokens, game.Event.TierProgress));

        game.WinLevel();
        WaitForBar(game, $"{2 + tokens}/30");
    }

    [Fact]
    public void A_period_that_ends_in_a_level_takes_its_tokens_along_and_later_ones_count_for_the_next()
    {
        using var game = TestGame.Launch(
            level: 13,
            arrange: game => game.StoreEvent(CollectionEventType.A, tier: 4, progress: 2)
        );
        game.StartLevel();
        FindToken(game);

        game.Skip(TimeSpan.FromDays(3));
        // The tokens found so far belonged to the event that has ended.
        Assert.Equal(0, PendingTokens);
        // Counted before the level is won, because only pictures sorted from now on count for the
        // new event.
        var picturesLeft = PicturesToSort(game);
        game.WinLevel();

        Assert.Contains("Lantern Nights", game.Texts(game.WaitFor<CollectionInfoDialog>()));
        Assert.Equal(picturesLeft, (int)game.Tracked("collection_evt_progress").Single()["progress"]);
        // The new event's first tier takes 5 tokens, and the rest goes to the second.
        Assert.Equal((1, picturesLeft - 5), (game.Event.TierIndex, game.Event.TierProgress));
    }

    [Fact]
    public void A_level_started_while_tiers_are_paid_is_not_interrupted_and_the_rewards_still_arrive()
    {
        // At this level the weekly offer is waiting for the end of the payout.
        using var game = TestGame.Launch(level: 14, arrange: game => game.StoreEvent(CollectionEventType.A));
        game.StartLevel();
        // Ends at index 3 with 3 tokens, that is 5 + 10 + 15 + 3 = 33, so the level itself adds 5
        // to these 28.
        Dependencies.CollectionEventManager.AddPendingProgress(28, game.Event.Variant);
        game.WinLevel();
        game.WaitUntil(() => game.IsShown("TokensFound"));

        var level = game.StartLevel();
        game.Wait(15);

        // The started level must still be on top, with no dialog above it, although the payout
        // went on in the background.
        Assert.Same(level, Dependencies.Presenter.TopOverlay);
        Assert.Equal((3, 3), (game.Event.TierIndex, game.Event.TierProgress));
        Assert.True(CurrencyCoinController.CoinsListening.Peek);
    }

    /// <summary>
    /// Plays on until a token is pending, without a limit on moves, so the board must still have
    /// one to give. It does nothing if one is pending already.
    /// </summary>
    static void FindToken(TestGame game)
    {
        while (PendingTokens == 0)
            game.PlayMove();
    }

    /// <summary>
    /// Cards on the foundations are already sorted, so they are taken out before the picture cards
    /// are counted.
    /// </summary>
    static int PicturesToSort(TestGame game) =>
        game
            .Board.Cards.Except(game.Board.FoundationPiles.SelectMany(pile => pile.Cards))
            .Count(card => card is IconCard);

    /// <summary>
    /// Looks for a whole text of the bar, not a part of one, and waits because the bar changes only
    /// as the payout proceeds.
    /// </summary>
    static void WaitForBar(TestGame game, string text) => game.WaitUntil(() => game.Texts("EventBar").Contains(text));
}
