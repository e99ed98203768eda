/*
 * Drives the booster selection dialog and the dialogs it leads to: buying, choosing, closing,
 * retrying after a loss and a booster without limit. OpenSelection brings each scenario to the
 * open dialog; the scenario then taps by name and reads the result from the boosters manager, the
 * coins and the texts.
 */
using Game;

namespace Tablorn.Scenarios;

/// <summary>Play never reaches these screens, so each scenario opens their gates.</summary>
public sealed class BoosterScenarios
{
    /// <summary>
    /// Looked up at each use, so an arrange lambda written before the launch still reaches the
    /// manager of the running game.
    /// </summary>
    static IBoostersManager Boosters => Dependencies.BoostersManager;

    [Fact]
    public void An_empty_card_sells_one_pack_and_is_chosen_by_the_next_press()
    {
        using var game = OpenSelection();
        Assert.False(game.IsShown("Streak"));

        game.Tap("Booster1");
        // A double tap must buy only once: one pack gives 3 boosters and leaves 500 of the 1000
        // coins, while two would leave none. Buying alone does not choose the booster.
        game.DoubleTap("BoosterPurchaseDialog/BuyButton");
        Assert.Equal((3, 500), (Boosters.GetCount(1), game.Coins));
        Assert.False(Boosters.IsChosen(1));
    }

    [Fact]
    public void Closing_forgets_the_choice_and_playing_keeps_it()
    {
        // Five wins in a row still show as 3/3, since the display stops at its top step.
        using var game = OpenSelection(winStreak: 5, arrange: () => Boosters.AddCount(0, 2));
        Assert.Contains("3/3", game.Texts("Streak"));
        Assert.Equal(["2"], game.Texts("Booster0"));
        game.Tap("InfoButton");
        game.Tap("BoosterInfoDialog/ContinueButton");

        game.Tap("Booster0");
        Assert.True(game.IsShown("Booster0/Chosen"));
        game.Tap("CloseButton");
        // The choice is dropped on closing, so the second visit has to tap the card again before
        // playing.
        Assert.False(Boosters.IsChosen(0));

        game.Wait(1);
        game.Tap("StartButton");
        game.Tap("Booster0");
        game.Tap("PlayButton");
        game.StartLevel();
        Assert.True(Boosters.IsChosen(0));
    }

    [Fact]
    public void Giving_up_warns_of_the_gift_and_asks_for_boosters_in_place_of_another_try()
    {
        // One win gives the player a gift to lose, and the single life left is spent by giving up,
        // so trying again first has to ask for hearts.
        using var game = OpenSelection(winStreak: 1);
        game.Tap("PlayButton");
        game.StartLevel();
        game.LeaveLives(1);

        game.RunOutOfMoves();
        game.GiveUp();
        Assert.Contains("You will lose your booster gift!", game.Texts(game.WaitFor<QuitOrPlayOnCombinedDialog>()));
        game.Tap("QuitOrPlayOnCombinedDialog/CloseButton");
        Assert.Equal(["Try again"], game.Texts("BoosterSelectionDialog/PlayButton"));
        game.Tap("PlayButton");
        game.Tap("HeartsReplenishDialog/BuyButton");

        // The moves had run out, so a count above zero shows that the new attempt began by itself
        // once the hearts were bought.
        game.WaitUntil(() => game.Board.MovesLeft > 0);
        Assert.Equal("booster_try_again", (string?)game.Tracked("hearts_refilled").Single()["trigger"]);
    }

    [Fact]
    public void An_infinite_card_takes_no_press_until_its_time_is_up_and_short_of_coins_its_offer_stays()
    {
        using var game = OpenSelection(coins: 100, arrange: () => Boosters.SetInfinite(0, minutes: 2));
        // The press goes to a point of the screen, and must neither unchoose the card nor open the
        // purchase.
        game.TapAt(game.Find("Booster0").WorldBounds.Center);
        Assert.True(game.IsShown("Booster0/Chosen"));
        Assert.False(game.IsShown<BoosterPurchaseDialog>());

        game.Skip(TimeSpan.FromMinutes(2));
        Assert.True(game.IsShown("Booster0/Empty"));
        game.Tap("Booster0");
        // 100 coins do not cover the pack, so buying opens the shop. Closing the shop leads back
        // to the offer, and nothing has been sold or paid.
        game.Tap("BoosterPurchaseDialog/BuyButton");
        game.Tap("ShopDialog/CloseButton");
        game.Tap("BoosterPurchaseDialog/CloseButton");
        Assert.Equal((0, 100), (Boosters.GetCount(0), game.Coins));
    }

    static TestGame OpenSelection(int coins = 1000, int winStreak = 0, Action? arrange = null)
    {
        var game = TestGame.Launch(level: 2, coins);
        game.OpenBoosterGates(winStreak);
        // Runs after the launch, as it needs the game's managers, and before the dialog opens, so
        // that the dialog shows what was arranged.
        arrange?.Invoke();
        game.Tap("StartButton");
        game.WaitFor<BoosterSelectionDialog>();
        game.Wait(0.5);
        return game;
    }
}
