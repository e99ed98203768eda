/*
 * Opens dialogs, sheets and screens through real taps, presses back, and checks what is on top
 * afterwards. The scenarios also compare lives, coins, pending tokens or the saved level where a
 * wrong press could cost the player something. Most presses are followed by a wait, so that
 * closing and opening can finish before the check.
 */
using Game;
using Game.Solitaire;
using Platform;

namespace Tablorn.Scenarios;

/// <summary>Escape, which stands for the phone's back button.</summary>
public sealed class BackKeyScenarios
{
    [Fact]
    public void Escape_closes_the_topmost_dialog_or_sheet_one_at_a_time_and_then_nothing()
    {
        using var game = TestGame.Launch(level: 2, coins: 100);
        // With no lives and only 100 coins, the buy button leads on to the shop. That stacks three
        // layers: the hearts dialog, the shop and the purchase sheet.
        game.LeaveLives(0);
        game.Tap("HeartBadge");
        game.Tap("BuyButton");
        game.WaitFor<ShopDialog>();
        game.Choose(ShopProduct.CoinPack1);
        game.WaitFor<PurchaseSheet>();
        game.Wait(1);

        (bool, bool, bool) Shown() =>
            (game.IsShown<PurchaseSheet>(), game.IsShown<ShopDialog>(), game.IsShown<HeartsReplenishDialog>());
        // The order is sheet, shop, hearts dialog. Each press may turn just one more of them to
        // false, from the top down.
        foreach (var left in new[] { (false, true, true), (false, false, true), (false, false, false) })
        {
            game.PressBack();
            game.Wait(1);
            Assert.Equal(left, Shown());
        }
        // A fourth press, with nothing left to close, must leave the main screen on top. The
        // unchanged coins show that nothing was bought on the way.
        game.PressBack();

        Assert.Equal(game.Main, Dependencies.Presenter.TopOverlay);
        Assert.Equal(100, game.Coins);
    }

    [Fact]
    public void Escape_does_nothing_at_the_first_question_of_consent_on_the_success_screen_or_in_a_story()
    {
        // The block disposes of the newly installed game before the second one is launched.
        using (var installed = TestGame.Install())
        {
            installed.Host.SystemLocale = "de-DE";
            installed.Start(waitForLoading: false);
            installed.WaitFor<ConsentSheet>();
            installed.PressBack();
            installed.Wait(1);
            Assert.True(installed.IsShown<ConsentSheet>());
            Assert.False(installed.IsShown("ConsentSheet/CloseButton"));
        }

        using var game = TestGame.Launch(level: 1);
        game.StartLevel();
        game.PlayToWin();
        var success = game.WaitFor<SuccessScreen>();
        game.PressBack();
        game.Wait(0.5);
        // Asks the very screen that was found before the press, so another one of its kind could
        // not hide its closing.
        Assert.False(success.IsDestroyed);

        // The story follows the success screen without a tap.
        var story = game.WaitFor<StoryBeatController>();
        game.Wait(3);
        game.PressBack();
        game.Wait(1);
        Assert.False(story.IsDestroyed);
    }

    [Fact]
    public void Escape_on_out_of_moves_goes_to_the_question_and_back_and_never_takes_a_life()
    {
        using var game = TestGame.Launch(level: 2);
        game.StartLevel();
        game.RunOutOfMoves();

        // Two full rounds: the first press raises the question, the second brings the offer back,
        // and so on. The loop ends on the offer, from which the test then gives up.
        foreach (var question in new[] { true, false, true, false })
        {
            game.PressBack();
            game.Wait(1);
            Assert.Equal(question, game.IsShown<QuitOrPlayOnHeartsDialog>());
            Assert.Equal(!question, game.IsShown<GameOverOverlay>());
        }
        // Four presses have cost no life, and the level can still be resumed.
        Assert.Equal((5, true), (game.Lives, Dependencies.SaveGameManager.HasSave));

        // The offer that came back is the only one: giving up from it takes one life.
        game.GiveUp();
        game.WaitFor<HeartsTryAgainDialog>();
        game.Wait(1);
        Assert.Equal(4, game.Lives);
    }

    /// <summary>The warnings whose close button gives up, reached by the taps given, and what Escape leads back to.</summary>
    [Theory]
    [InlineData(false, false, "GameOverOverlay/CloseButton", "GameOverOverlay")]
    [InlineData(true, false, "GameOverOverlay/CloseButton", "GameOverOverlay")]
    [InlineData(
        false,
        true,
        "GameOverOverlay/CloseButton QuitOrPlayOnHeartsDialog/CloseButton",
        "QuitOrPlayOnHeartsDialog"
    )]
    public void Escape_on_a_warning_after_a_lost_board_leads_back_to_the_offer_before_it(
        bool stuck,
        bool tokens,
        string taps,
        string before
    )
    {
        using var game = TestGame.Launch(level: 13, arrange: game => game.StoreEvent(CollectionEventType.A));
        game.StartLevel();
        var events = Dependencies.CollectionEventManager;
        // Pending tokens put one more warning in the way of giving up, which is why that case
        // needs two taps to reach the last one.
        if (tokens)
            events.AddPendingProgress(3, game.Event.Variant);
        if (stuck)
            game.GetStuck();
        else
            game.RunOutOfMoves();
        // The taps are separated by spaces and made in order, each on the dialog that the one
        // before has opened.
        foreach (var tap in taps.Split(' '))
            game.Tap(tap);
        game.Wait(1);

        game.PressBack();
        game.Wait(1);

        Assert.Equal(before, Dependencies.Presenter.TopOverlay?.ID);
        // Lives, tokens and the save are as before the board was lost, so neither the close
        // buttons nor the press has given up.
        Assert.Equal((5, tokens ? 3 : 0), (game.Lives, events.PendingProgress));
        Assert.True(Dependencies.SaveGameManager.HasSave);
    }

    [Fact]
    public void Escape_calls_off_the_question_of_leaving_a_level_and_closes_the_streak_explanation()
    {
        using var game = TestGame.Launch(level: 5);
        game.StartLevel();
        game.AskToLeave();
        game.PressBack();
        game.Wait(1);
        // The question is gone and no life was taken; the level is still open, as the next tap is
        // on its streak row.
        Assert.Equal((false, 5), (game.IsShown<QuitOrPlayOnHeartsDialog>(), game.Lives));

        game.Tap("StreakRow");
        game.WaitFor<SolitaireStreakTutorialOverlay>();
        game.PressBack();
        game.Wait(1);
        Assert.False(game.IsShown<SolitaireStreakTutorialOverlay>());
        Assert.IsType<CoreGameController>(Dependencies.Presenter.TopOverlay);
    }

    [Fact]
    public void Escape_neither_cuts_a_rewarded_video_short_nor_closes_the_dialog_under_it()
    {
        using var game = TestGame.Launch(level: 2);
        // Leaves room for the life that the video pays: three become four.
        game.LeaveLives(3);
        game.Tap("HeartBadge");
        game.Tap("VideoButton");
        game.WaitFor<RewardedVideoView>();

        // Pressed while the video plays. Only then is it watched to its end, so the fourth life
        // shows that the press did not forfeit the reward.
        game.PressBack();
        game.WatchRewardedVideo();
        game.Wait(2);

        Assert.Equal(4, game.Lives);
        Assert.True(game.IsShown<HeartsReplenishDialog>());
    }
}
