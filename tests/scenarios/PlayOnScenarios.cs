/*
 * Loses a board by running out of moves or by getting stuck, then tries the ways to go on: coins,
 * a rewarded video or an owned joker card. Some scenarios start level 10 through InLevel and let
 * the game play itself into the loss, while others resume a written position that is lost within a
 * move or two. The outcome is read from the board, the wallet, the lives and the tracked events.
 */
using Game;
using Game.Solitaire;

namespace Tablorn.Scenarios;

/// <summary>A lost board, and the ways to go on with it.</summary>
public sealed class PlayOnScenarios
{
    [Theory]
    [InlineData(false, "PlayOnButton", 1100)]
    [InlineData(false, "VideoButton", 2000)]
    [InlineData(true, "PlayOnButton", 1100)]
    [InlineData(true, "VideoButton", 2000)]
    public void Out_of_moves_a_double_click_buys_ten_more_once(bool atTheWarning, string button, int coinsLeft)
    {
        // With 2000 coins a second charge of 900 could be paid, so 1100 left proves that the
        // double click was charged once.
        using var game = InLevel(coins: 2000);
        game.RunOutOfMoves();
        // Closing the first offer leads to a second one, the warning, whose event has sequence_nr
        // 2.
        if (atTheWarning)
            game.Tap("GameOverOverlay/CloseButton");

        Pay(game, button);

        Assert.Equal((10, coinsLeft, 5), (game.Board.MovesLeft, game.Coins, game.Lives));
        var seen = game.Tracked("core_pos_seen")[^1];
        Assert.Equal((atTheWarning ? 2 : 1, "no_moves_left"), ((int)seen["sequence_nr"], (string?)seen["reason"]));
        game.Play(moves: 2);
        game.CheckTable();
    }

    [Theory]
    [InlineData("PlayOnButton", 0, 1300, 0)]
    [InlineData("VideoButton", 2, 2000, 2)]
    [InlineData("JokerButton", 2, 2000, 1)]
    public void Stuck_the_player_gets_a_joker_card_to_place(string button, int owned, int coinsLeft, int ownedAfter)
    {
        using var game = InLevel(coins: 2000);
        Dependencies.JokerManager.AddJokers(JokerKind.Joker3, owned);
        game.GetStuck();
        // The joker button takes the place of the coin button as soon as one card is owned. The
        // coin row pays 700 of 2000. The video row keeps both owned cards, and the joker row uses
        // one of its two.
        Assert.Equal((owned == 0, owned > 0), (game.IsShown("PlayOnButton"), game.IsShown("JokerButton")));

        game.Tap(button);
        if (button == "VideoButton")
            game.WatchRewardedVideo();
        game.ChooseJokerColumn(1);

        Assert.IsType<JokerCard>(game.Board.TableauPiles[1].Top);
        Assert.Equal((coinsLeft, ownedAfter, 5), (game.Coins, PlayOnOffer.JokerCount, game.Lives));
        Assert.False(game.IsShown<GameOverOverlay>());
    }

    [Theory]
    [InlineData(50, "stuck")]
    [InlineData(2, "moves")]
    public void Nothing_is_sold_where_neither_moves_nor_a_joker_card_would_help(int moves, string reason)
    {
        // Both rows make the same two moves. With 2 moves allowed these are the last ones, so the
        // reason is "moves", and with 50 it is "stuck".
        using var game = TestGame.Resume("-a1 / _ / A2 / a2 * | _", level: 10, moves);
        game.Make(Move.Draw());
        game.Make(Move.WasteToFoundation(0));

        game.WaitFor<GameOverOverlay>();
        Assert.False(game.IsShown("PlayOnButton") || game.IsShown("VideoButton"));
        game.Tap("GiveUpButton");
        game.Tap("TryAgainButton");

        // A move on the new board shows that the retry can be played. Giving up cost one life of
        // five and no coins.
        game.PlayMove();
        Assert.Equal((1000, 4), (game.Coins, game.Lives));
        Assert.Equal(reason, (string?)game.Tracked("game_finished").Single()["fail_reason"]);
    }

    [Theory]
    [InlineData("-a1 / _ / A1 / _", "Nearly there! Just 1 card to go.")]
    [InlineData("-a1 -a2 -a3 -a4 -a5 / _ / A5 / _", "Nearly there! Just 5 cards to go.")]
    [InlineData(
        "-a1 -a2 -a3 -a4 -a5 -a6 / _ / A6 / _",
        "Your moves are used up, but every card stays right where it is."
    )]
    public void Out_of_moves_the_player_is_told_nearly_there_only_when_it_is_so(string position, string text)
    {
        // The single move is spent by the draw. The count in the text matches the cards of the
        // first pile, and the wording changes between five and six.
        using var game = TestGame.Resume(position, level: 10, moves: 1);
        game.Make(Move.Draw());

        game.WaitFor<GameOverOverlay>();
        Assert.Contains(text, game.Texts("GameOverOverlay"));
    }

    [Fact]
    public void A_video_that_is_closed_early_or_cannot_be_shown_brings_the_same_offer_back()
    {
        using var game = InLevel();
        game.RunOutOfMoves();

        game.Tap("GameOverOverlay/VideoButton");
        game.CloseAd();
        game.Tap("GameOverOverlay/CloseButton");
        game.Outages.AdsFailToDisplay = true;
        game.Wait(2);
        game.Tap("QuitOrPlayOnHeartsDialog/VideoButton");
        game.Wait(2);
        // Neither the video closed early nor the one that failed to show may grant moves or cost
        // anything.
        Assert.Equal((0, 1000, 5), (game.Board.MovesLeft, game.Coins, game.Lives));

        game.Tap("QuitOrPlayOnHeartsDialog/PlayOnButton");
        Assert.Equal(10, game.Board.MovesLeft);
        // Each offer is seen twice, and one that comes back keeps its number: 1 and 1 for the
        // overlay, 2 and 2 for the dialog.
        Assert.Equal([1, 1, 2, 2], game.Tracked("core_pos_seen").Select(seen => (int)seen["sequence_nr"]));
    }

    [Fact]
    public void Short_of_coins_the_offer_comes_back_after_the_shop_with_or_without_a_purchase()
    {
        // 500 coins are less than the price of 900, so the play-on button opens the shop instead
        // of paying.
        using var game = InLevel(coins: 500);
        game.RunOutOfMoves();

        game.Tap("PlayOnButton");
        game.Tap("ShopDialog/CloseButton");
        game.Tap("PlayOnButton");
        game.WaitFor<ShopDialog>();
        game.Buy(ShopProduct.Bundle0);
        game.CollectShopReward();
        var offer = game.WaitFor<GameOverOverlay>();
        var coins = game.Coins;
        // The offer has its own coin counter, which must show the balance after the purchase and
        // not the one from before the shop.
        Assert.Equal((0, coins), (game.Board.MovesLeft, offer.Object.GetInChildren<CurrencyCoinController>()!.Amount));
        // The bundle contains jokers as well, so the offer and the button on the board must agree
        // on the new count.
        Assert.Equal(PlayOnOffer.JokerCount, game.Core.JokerButton(JokerKind.Joker3).FreeUsages.Peek);

        game.Tap("PlayOnButton");
        Assert.Equal((10, coins - 900), (game.Board.MovesLeft, game.Coins));
    }

    /// <summary>
    /// The default of 1000 coins pays for one offer of 900 and no second. The caller owns the game
    /// and disposes it.
    /// </summary>
    static TestGame InLevel(int coins = 1000)
    {
        var game = TestGame.Launch(level: 10, coins);
        game.StartLevel();
        return game;
    }

    /// <summary>
    /// Taps twice to provoke a double charge, which the caller then rules out by the coins. A video
    /// has to be watched before the moves are given.
    /// </summary>
    static void Pay(TestGame game, string button)
    {
        game.DoubleTap(button);
        if (button == "VideoButton")
            game.WatchRewardedVideo();
        game.Wait(1);
    }
}
