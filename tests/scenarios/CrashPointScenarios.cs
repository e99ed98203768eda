/*
 * Checks that an action which writes several store files is never left half done. Every entry in
 * Flows has three steps: Arrange builds the game, Act makes the writes, and Finish ends any level
 * still in progress after the restart. Run plays a flow with the disk cut off or refusing at a
 * chosen replace, crashes and restarts the game, and returns the player's Holdings. The theories
 * first run a flow with no write let through and with all of them, then compare each broken run
 * with those two results.
 */
using Game;
using Game.Solitaire;
using Newtonsoft.Json.Linq;
using Platform;
using Vantrel.FileStore;

namespace Tablorn.Scenarios;

/// <summary>
/// The game dies after each of the file replaces that an action makes, or the disk refuses one of them, and the game
/// starts again from what is on disk. What the player holds then, once a resumed level is finished, is the whole of the
/// action or none of it.
/// </summary>
public sealed class CrashPointScenarios
{
    /// <summary>
    /// The mask has bits 0 and 1 set, so the one purchase in the flow that uses this finishes the
    /// room.
    /// </summary>
    static readonly RoomsProgress OneTaskLeft = new(0, 0, StepId: 2, CompletedMask: 0b011);
    static readonly RoomsProgress TwoTasksLeft = new(0, 0, StepId: 0, CompletedMask: 0);

    /// <summary>
    /// Arrange and Act must do the same thing on every run, since a flow is played many times and
    /// its results are compared. The key is also the name of the test case.
    /// </summary>
    static readonly Dictionary<string, Flow> Flows = new()
    {
        ["the winning move"] = new(
            () => Resume("_ / _ / B2 / b1 b2", CollectionEventType.B),
            game => game.PlayMove(),
            FinishLevel
        ),
        ["a move that finds tokens"] = new(
            () => Resume("_ / _ / B2 / b1 | b2", CollectionEventType.B),
            game => game.PlayMove(),
            FinishLevel
        ),
        ["giving a level up"] = new(
            OutOfMoves,
            game => game.GiveUp(),
            game =>
            {
                if (!Dependencies.SaveGameManager.HasSave)
                    return;
                game.StartLevel();
                game.WaitFor<GameOverOverlay>();
                game.GiveUp();
            }
        ),
        ["moves bought with coins"] = new(OutOfMoves, game => game.Tap("PlayOnButton"), Settle),
        ["a hint bought with coins"] = new(
            () => Resume("_ / _ / B2 / b1 | b2", CollectionEventType.B),
            game => game.Tap("Joker2Button"),
            Settle
        ),
        ["boosters bought with coins"] = new(
            () =>
            {
                var game = TestGame.Launch(level: 2, coins: 1000);
                game.OpenBoosterGates(winStreak: 0);
                game.Tap("StartButton");
                game.WaitFor<BoosterSelectionDialog>();
                game.Wait(0.5);
                game.Tap("Booster1");
                game.WaitFor<BoosterPurchaseDialog>();
                game.Wait(0.5);
                return game;
            },
            game => game.Tap("BoosterPurchaseDialog/BuyButton"),
            Settle
        ),
        ["a room task"] = new(
            () => TestGame.Launch(level: 2, stars: 5, arrange: game => game.StoreRooms(TwoTasksLeft)),
            game =>
            {
                game.OpenRoomsDialog();
                game.Tap("BuyButton");
            },
            Settle
        ),
        ["the task that finishes a room"] = new(
            () => TestGame.Launch(level: 2, coins: 0, stars: 2, arrange: game => game.StoreRooms(OneTaskLeft)),
            game =>
            {
                game.OpenRoomsDialog();
                game.Tap("BuyButton");
            },
            Settle
        ),
        ["a daily video"] = new(
            () => TestGame.Launch(level: 13),
            game =>
            {
                game.OpenShop();
                game.ClaimDailyCoins();
            },
            Settle
        ),
        ["starting a level"] = new(() => TestGame.Launch(level: 10), game => game.StartLevel(), Settle),
        ["trying a level again"] = new(
            () =>
            {
                var game = OutOfMoves();
                game.GiveUp();
                game.WaitFor<HeartsTryAgainDialog>();
                return game;
            },
            game => game.Tap("TryAgainButton"),
            Settle
        ),
        ["a hint paid for after the shop"] = new(
            () => ShortOfCoinsFor("Joker2Button"),
            game => game.Tap("ShopDialog/CloseButton"),
            Settle
        ),
        ["a joker card paid for after the shop"] = new(
            () => ShortOfCoinsFor("Joker3Button"),
            game => game.Tap("ShopDialog/CloseButton"),
            Settle
        ),
        ["an event tier paid at home"] = new(
            () => TestGame.Launch(level: 13, arrange: game => game.StoreEvent(CollectionEventType.A, 1)),
            game => game.Await(game.BringTokensHome(10 + 15 + 3)),
            Settle
        ),
    };

    public static TheoryData<string> FlowNames => [.. Flows.Keys];

    [Theory]
    [MemberData(nameof(FlowNames))]
    public void An_action_cut_off_after_any_write_leaves_all_of_it_or_none(string name)
    {
        // The flow is found by name because the theory passes only strings, which the test runner
        // can show and tell apart.
        var flow = Flows[name];
        var (none, _, _) = Run(flow, cutOffAfter: 0);
        var (whole, replaces, _) = Run(flow, cutOffAfter: int.MaxValue);
        // A level that is played to its end after the restart makes up for all that was cut off.
        if (flow.Finish != Settle)
            Assert.Equal(whole, none);
        else
            Assert.NotEqual(none, whole);

        // Cutting off after 0 and after all replaces are the two references themselves. With 3
        // replaces, only 1 and 2 are left to try.
        for (var cutOff = 1; cutOff < replaces; cutOff++)
        {
            var (held, _, _) = Run(flow, cutOff);
            Assert.True(
                held == none || held == whole,
                $"Cut off after {cutOff} of {replaces}:\n{held}\nnot\n{none}\nor\n{whole}"
            );
        }
    }

    [Theory]
    [MemberData(nameof(FlowNames))]
    public void An_action_whose_write_the_disk_refuses_once_is_written_whole_later(string name)
    {
        var flow = Flows[name];
        var (whole, replaces, _) = Run(flow, cutOffAfter: int.MaxValue);

        // The game goes on after the refusal, and writes the change again before the crash.
        for (var refused = 0; refused < replaces; refused++)
        {
            // The count starts at 0, which refuses the very first write. The lambda runs within
            // the same turn of the loop, so it reads the current number.
            var (held, _, refusals) = Run(flow, int.MaxValue, arm: game => StoreFolder.Current.RefuseAfter(refused));
            // Without this check, a refusal that was never reached would pass as a success, for
            // the run would be an ordinary whole one.
            Assert.True(refusals == 1, $"The write after {refused} of {replaces} was not refused.");
            Assert.True(held == whole, $"Refused the write after {refused} of {replaces}:\n{held}\nnot\n{whole}");
        }
    }

    [Theory]
    [MemberData(nameof(FlowNames))]
    public void A_start_whose_play_out_the_disk_refuses_once_leaves_all_or_none(string name)
    {
        var flow = Flows[name];
        var (none, _, _) = Run(flow, cutOffAfter: 0);
        var (whole, replaces, _) = Run(flow, cutOffAfter: int.MaxValue);

        var journals = 0;
        // For each cut-off the flow is played once more to count the stores in the journal it
        // leaves, then once for every one of them with that replace refused during the start. A
        // cut-off that leaves no journal adds no run.
        for (var cutOff = 1; cutOff < replaces; cutOff++)
        {
            // Each store that the journal names is replaced in turn; refusing its deletion refuses the start.
            for (var refused = 0; refused < JournalLeftBy(flow, cutOff); refused++, journals++)
            {
                var held = Run(flow, cutOff, restart: game => StoreFolder.Current.RefuseAfter(refused)).Held;
                Assert.True(
                    held == none || held == whole,
                    $"Cut off after {cutOff} of {replaces}, then refused the play-out's write {refused}:\n{held}\nnot\n{none}\nor\n{whole}"
                );
            }
        }
        // An action of one or two replaces may leave no journal at all. From three on, at least
        // one cut-off must have left one, or this theory would have tested nothing.
        Assert.True(journals > 0 || replaces < 3, "No journal was left to play out.");
    }

    /// <summary>How many stores the journal names that the action leaves when cut off there; 0 for none.</summary>
    static int JournalLeftBy(Flow flow, int cutOffAfter)
    {
        // These steps must stay the same as the first half of Run, up to the crash, or the count
        // would belong to another journal than the one Run leaves.
        using var game = flow.Arrange();
        StoreFolder.Current.CutOffAfter(cutOffAfter);
        flow.Act(game);
        game.Wait(3);
        game.Stop(crash: true);
        var journal = Path.Combine(game.DataFolder, "journal.json");
        // The text after the first line break is a JSON object with one member for each store, so
        // a second line of {"game":{},"device":{}} gives 2.
        return File.Exists(journal) ? JObject.Parse(File.ReadAllText(journal).Split('\n', 2)[1]).Count : 0;
    }

    static (Holdings Held, int Replaces, int Refusals) Run(
        Flow flow,
        int cutOffAfter,
        Action<TestGame>? arm = null,
        Action<TestGame>? restart = null
    )
    {
        using var game = flow.Arrange();
        var folder = StoreFolder.Current;
        // Taken after Arrange, so that only the replaces of the action and the wait after it are
        // counted, not those that set the scene.
        var start = folder.Replaces;
        folder.CutOffAfter(cutOffAfter);
        arm?.Invoke(game);
        flow.Act(game);
        // Long enough for a refused write to be made again.
        game.Wait(3);
        // Read before the crash, because the restart may write to the folder as well.
        var replaces = folder.Replaces - start;
        var refusals = folder.Refusals;

        game.Stop(crash: true);
        // The game is down here, so what is armed now meets the writes of the coming start and not
        // those of the action.
        restart?.Invoke(game);
        game.Start();
        game.Wait(3);
        flow.Finish(game);
        game.Wait(3);
        // The settled state, once more from the disk.
        game.Restart(crash: true);
        game.Wait(3);
        foreach (var refusal in new[] { "Failed to save FileStore", "Failed to play out the store journal" })
        {
            // Only a failure that did occur is expected, as many runs have none. Any other error
            // stays unexpected.
            if (game.UnexpectedErrors.Any(error => error.Message.Contains(refusal)))
                game.ExpectError(refusal);
        }
        return (Holdings.Of(game), replaces, refusals);
    }

    static TestGame Resume(string position, CollectionEventType eventType) =>
        TestGame.Resume(
            position,
            level: 14,
            moves: 6,
            arrange: game =>
            {
                game.StoreEvent(eventType);
                game.Store("game", "coins", 1000);
            }
        );

    /// <summary>A joker has opened the shop, and the coins for it have come while the shop is open.</summary>
    static TestGame ShortOfCoinsFor(string joker)
    {
        // 100 coins are too few for the joker, so tapping it opens the shop instead. When the flow
        // closes the shop, the joker is paid for and given, and that is the action under test.
        var game = TestGame.Resume(
            "_ / _ / B2 / b1 | b2",
            level: 14,
            moves: 6,
            arrange: game => game.Store("game", "coins", 100)
        );
        game.Tap(joker);
        game.WaitFor<ShopDialog>();
        game.Wait(1);
        // Paid outside the game, so that the purchase is all done before the shop closes.
        game.Sandbox.Payment = SandboxPayment.Deferred;
        game.Buy(ShopProduct.CoinPack0);
        game.Sandbox.CompleteDeferredPayments();
        game.Wait(1);
        return game;
    }

    static TestGame OutOfMoves()
    {
        var game = TestGame.Launch(level: 10, coins: 5000);
        game.StartLevel();
        game.RunOutOfMoves();
        game.Wait(1);
        return game;
    }

    static void FinishLevel(TestGame game)
    {
        // Without a save the action already ended the level and there is nothing to play on. With
        // one, the level is resumed and won, so that a cut-off move ends in the same holdings as a
        // whole one.
        if (!Dependencies.SaveGameManager.HasSave)
            return;
        game.StartLevel();
        game.WinLevel();
    }

    /// <summary>
    /// Does nothing, but also marks the flows whose action cannot be made up for later, and is
    /// compared by that name in the first theory.
    /// </summary>
    static void Settle(TestGame game) { }

    sealed record Flow(Func<TestGame> Arrange, Action<TestGame> Act, Action<TestGame> Finish);

    /// <summary>All that a player owns, and the level in progress as it is saved.</summary>
    sealed record Holdings(
        int Coins,
        int Stars,
        int Lives,
        string Jokers,
        int Level,
        int NextAttempt,
        RoomsProgress Rooms,
        string Event,
        int PendingRewards,
        RvShopCoinsPackage DailyVideos,
        string Boosters,
        string SavedLevel
    )
    {
        public static Holdings Of(TestGame game)
        {
            var events = Dependencies.CollectionEventManager;
            var jokers = Dependencies.JokerManager;
            return new(
                game.Coins,
                game.Stars,
                game.Lives,
                string.Join(",", Enum.GetValues<JokerKind>().Select(jokers.GetAvailableConsumableJokers)),
                game.Level,
                Dependencies.LevelManager.NextAttempt,
                game.Rooms.Progress,
                $"tier {game.Event.TierIndex}, {game.Event.TierProgress} + {events.PendingProgress} pending",
                game.ReadStore("device")["pending-rewards"] is JArray pending ? pending.Count : 0,
                Dependencies.RvShopManager.RvShopCoinsPackage.Peek,
                game.ReadStore("game")["boosters"]?.ToString(Newtonsoft.Json.Formatting.None) ?? "",
                game.ReadStore("solitaire_savegame")["current"]?.ToString(Newtonsoft.Json.Formatting.None) ?? ""
            );
        }
    }
}
