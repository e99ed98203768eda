/*
 * Drives the game through its buttons when the purse, 0 or 100 coins at level 7, cannot cover a
 * joker, lives or more moves. Each scenario taps the costly control, lets the shop open, then
 * buys, claims coins or closes it, and compares balance, board or overlay with what went before.
 * The waits let game time pass, so they belong to the order of steps. A joker is played without a
 * second tap once paid for, whereas lives and further moves have to be asked for again.
 */
using Game;
using Game.Solitaire;
using static Game.ShopProduct;

namespace Tablorn.Scenarios;

/// <summary>The shop dialog steps in, and what the player wanted can then be had.</summary>
public sealed class ShortOfCoinsScenarios
{
    [Fact]
    public void A_hint_that_wins_the_level_while_its_coins_are_still_on_show_ends_the_level()
    {
        using var game = TestGame.Launch(level: 7, coins: 0);
        Dependencies.AdManager.SetNoAdsPermanent();
        game.StartLevel();
        // Leaves at most one card outside the foundations, counting a pile's category card as
        // placed, and stops only where the next hint is not a draw. The joker's single move can
        // then win the level.
        while (
            game.Board.Cards.Count(card =>
                !game.Board.FoundationPiles.Any(pile => pile.Category == card || pile.Cards.Contains(card))
            ) > 1
            || game.BoardView.NextHint?.Type == MoveType.DrawFromStockpile
        )
            game.PlayMove();

        game.Tap("Joker2Button");
        game.WaitFor<ShopDialog>();
        game.Buy(CoinPack0);
        // The reward is deliberately not collected here: the win must come about while the coins
        // are still on show.
        game.WaitUntil(game.Board.IsWon);
        game.Wait(3);
        game.Tap(game.Find<SuccessScreen>());
        game.SeeWinThrough();

        Assert.Equal((8, 1), (game.Level, game.Stars));
    }

    [Fact]
    public void A_player_short_of_coins_for_lives_buys_some_and_then_the_lives()
    {
        using var game = TestGame.Launch(level: 7, coins: 100);
        Dependencies.HeartsManager.ConsumeHeart();
        game.Tap(game.Home.HeartBadge);
        game.Tap("HeartsReplenishDialog/BuyButton");
        // This wait is the length of the visit that the event's duration reports below, 2500 to
        // 2550 milliseconds.
        game.Wait(2.5);
        // The second tap hits a dialog that is already closing and must not add a visit: the
        // events below hold one dismissal and one purchase.
        game.DoubleTap("ShopDialog/CloseButton");
        Assert.Equal((100, 4), (game.Coins, game.Lives));

        game.Tap("HeartsReplenishDialog/BuyButton");
        game.Wait(1);
        game.Buy(CoinPack0);
        Assert.False(game.IsShown<ShopDialog>());
        game.CollectShopReward();
        // Buying coins does not refill the lives by itself, so the button is tapped again. The
        // pack covers the price and leaves 100 coins more than at the start.
        game.Tap("HeartsReplenishDialog/BuyButton");

        Assert.Equal((200, 5), (game.Coins, game.Lives));
        var visits = game.Tracked("shop_dialog_resolved");
        Assert.Equal(["dismissed", "purchase"], visits.Select(visit => (string?)visit["shop_dialog_result"]));
        Assert.All(visits, visit => Assert.Equal("refill_hearts", (string?)visit["point_of_sale"]));
        Assert.False((bool)visits[0]["scrolled_to_bottom"]);
        Assert.InRange((int)visits[0]["duration"], 2500, 2550);
        Assert.Equal("shop_dialog", (string?)game.Tracked("coins_gained")[^1]["source"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_joker_that_was_too_dear_is_played_as_soon_as_the_shop_has_paid(bool byVideo)
    {
        using var game = TestGame.Launch(level: 7, coins: 100);
        game.StartLevel();
        var board = game.BoardState();
        game.Tap("Joker2Button");
        game.Tap("ShopDialog/CloseButton");
        game.Wait(1);
        Assert.Equal((100, board), (game.Coins, game.BoardState()));

        game.Tap("Joker2Button");
        game.Wait(1);
        if (byVideo)
            game.ClaimDailyCoins();
        else
        {
            game.Buy(CoinPack0);
            game.CollectShopReward();
        }
        game.Wait(2);

        // The video's coins and the 100 in hand pay for the joker to the last coin, while the pack
        // leaves 600.
        Assert.Equal(byVideo ? 0 : 600, game.Coins);
        Assert.Equal([$"{game.Coins}"], game.Texts(game.Core.HeaderCoinBadge));
        Assert.NotEqual(board, game.BoardState());
        Assert.Same(game.Core, Dependencies.Presenter.TopOverlay);
    }

    /// <summary>
    /// The welcome offer brings enough coins and the joker follows. The other product brings none,
    /// so the balance stays at 100 and the board as it was.
    /// </summary>
    [Theory]
    [InlineData(WelcomeOffer, 600, true)]
    [InlineData(NoAds30Days, 100, false)]
    public void The_wanted_joker_follows_what_was_just_bought_though_an_older_reward_is_pending(
        ShopProduct product,
        int coins,
        bool isPlayed
    )
    {
        using var game = TestGame.Launch(level: 7, coins: 100);
        game.StartLevel();
        // These 7 coins must stay pending throughout: paid out by mistake, they would show as 607
        // or 107 in the balance.
        var older = Dependencies.RewardsManager.AddPendingRewards(new(Coins: 7), CoinsGainedSource.DecoLightReward);
        var board = game.BoardState();

        game.Tap("Joker2Button");
        game.Wait(1);
        game.Buy(product);
        game.Wait(1);

        Assert.Equal((coins, isPlayed), (game.Coins, game.BoardState() != board));
        Assert.Equal(older, Dependencies.RewardsManager.GetPendingRewards());
    }

    [Fact]
    public void A_player_out_of_moves_and_coins_buys_coins_and_then_plays_on()
    {
        using var game = TestGame.Launch(level: 7, coins: 0);
        game.StartLevel();
        game.RunOutOfMoves();

        game.Tap("PlayOnButton");
        game.Wait(1);
        game.Buy(CoinPack0);
        game.CollectShopReward();
        game.Tap("PlayOnButton");
        game.Wait(2);

        // Ten moves are granted and no life is lost on the way.
        Assert.Equal((100, 10, 5), (game.Coins, game.Board.MovesLeft, game.Lives));
        Assert.Same(game.Core, Dependencies.Presenter.TopOverlay);
    }
}
