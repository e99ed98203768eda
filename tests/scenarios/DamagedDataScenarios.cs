/*
 * Starts the game on store files that are cut short, filled with noise or wrong in a single value,
 * and on a full disk, and checks that it can still be played and loses no more than the damaged
 * part. Veteran plays one game and keeps its files in memory; Restore writes them into a new
 * installation, the scenario damages them there, and StartAndPlay starts, plays and stops the
 * game. The damage has to be done between Restore and the start.
 */
using System.Text;
using Game;
using Game.Solitaire;
using Newtonsoft.Json.Linq;
using Operational;
using Vantrel.FileStore;

namespace Tablorn.Scenarios;

public sealed class DamagedDataScenarios
{
    // A stored value of the right shape with these in every place of a number is out of range, if anything is.
    static readonly long[] Extremes = [-1, int.MaxValue, long.MaxValue];

    /// <summary>The files of a player who has done a little of everything, and is in the middle of a level.</summary>
    static readonly Lazy<Dictionary<string, JObject>> Veteran = new(() =>
    {
        using var game = TestGame.Launch(
            level: 16,
            stars: 9,
            arrange: game =>
            {
                game.Host.SystemLocale = "de-DE";
                game.StoreEvent(CollectionEventType.A, tier: 2, progress: 1);
            }
        );
        game.OpenShop();
        game.ClaimDailyCoins();
        game.Tap("HomeTab");
        game.LeaveLives(3);
        game.StartLevel();
        game.Play(moves: 12);
        Dependencies.RewardsManager.AddPendingRewards(
            new Rewards
            {
                Coins = 5,
                Joker1 = 1,
                InfiniteHeartsMinutes = 1,
            },
            CoinsGainedSource.Shop
        );
        // The order is added once the game has stopped, so the running game can neither deliver it
        // nor write over it. The next start has to deliver it, which StartAndPlay checks.
        game.Stop();
        game.Store(
            "sandbox_store",
            "pending",
            new Order[] { new([new("tablorn_coins_0", 1.99m, "EUR")], "paid", "1") }
        );
        return Stores.ToDictionary(store => store, game.ReadStore);
    });

    static string[] Stores =>
        ["device", "tracking", "game", "solitaire_savegame", "sandbox_store", "consent", "notifications"];

    public static TheoryData<string> EachStore => [.. Stores];

    [Theory, MemberData(nameof(EachStore))]
    public void A_ruined_file_is_set_aside_and_the_game_can_be_played(string store)
    {
        var whole = Encoding.UTF8.GetBytes(Veteran.Value[store].ToString());
        var noise = new byte[whole.Length];
        new Random(3).NextBytes(noise);

        // Three kinds of ruin: an empty file, the first half of the JSON, and random bytes of full
        // length, the same on each run thanks to the fixed seed.
        foreach (var content in new[] { [], whole[..(whole.Length / 2)], noise })
        {
            using var game = Restore();
            File.WriteAllBytes(game.StorePath(store), content);
            StartAndPlay(game);

            // For an empty file no copy is demanded, since it has no bytes to keep.
            if (content.Length > 0)
                Assert.Equal(content, File.ReadAllBytes(game.StorePath(store) + ".damaged"));
            // The level is kept in the game store, so damage to any other store must leave it at
            // 16.
            Assert.True(store == "game" || game.ReadStore("game")["user_level"]!.Value<int>() == 16);
        }
    }

    [Theory]
    [InlineData("coins", "\"lots\"")]
    [InlineData("user_level", "\"seven\"")]
    [InlineData("coins", "-5")]
    [InlineData("coins", "1e309")]
    [InlineData("coins", "9223372036854775808")]
    public void A_file_with_a_value_that_cannot_be_read_keeps_its_old_bytes_aside(string key, string value)
    {
        using var game = Restore();
        // The old value moves to a new key and the file stays valid JSON: "user_level":16 becomes
        // "user_level":"seven","_was":16. The compact format matters, as the search text has no
        // space after the colon. 1e309 is too large for a double, and 9223372036854775808 is one
        // more than a long can hold.
        var content = Encoding.UTF8.GetBytes(
            Veteran
                .Value["game"]
                .ToString(Newtonsoft.Json.Formatting.None)
                .Replace($"\"{key}\":", $"\"{key}\":{value},\"_was\":")
        );
        File.WriteAllBytes(game.StorePath("game"), content);

        StartAndPlay(game);

        Assert.Equal(content, File.ReadAllBytes(game.StorePath("game") + ".damaged"));
        Assert.True(game.HasLogged($"Kept the content of game.json as game.json.damaged: '{key}' could not be read"));
    }

    [Theory, MemberData(nameof(EachStore))]
    public void A_ruined_value_costs_nothing_but_itself(string store)
    {
        List<string> failures = [];
        foreach (var (key, value) in Veteran.Value[store])
        {
            // A value of 5 is tried as null, ["text"], -1, 2147483647 and 9223372036854775807. A
            // value without numbers comes back equal from WithNumbers, and the filter below drops
            // it.
            JToken[] ruins =
            [
                JValue.CreateNull(),
                value is JArray ? "text" : new JArray("text"),
                .. Extremes.Select(extreme => WithNumbers(value!, extreme)),
            ];
            foreach (var ruin in ruins.Where(ruin => !JToken.DeepEquals(ruin, value)))
            {
                // Failures are gathered rather than thrown, so one run names every key and ruin
                // that breaks the game.
                if (Record.Exception(() => PlayWith(store, key, ruin)) is { } failure)
                    failures.Add($"{key} = {ruin.ToString(Newtonsoft.Json.Formatting.None)}: {failure.Message}");
            }
        }
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    [Fact]
    public void With_a_full_disk_the_game_goes_on_keeps_its_files_and_saves_once_there_is_room()
    {
        using var game = Restore();
        game.Start();
        // Losing focus makes the game save, so the contents read next are settled and can be
        // compared later.
        game.SetFocus(false);
        var before = Stores.ToDictionary(store => store, game.ReadStore);
        StoreFolder.Current.IsFull = true;

        game.SetFocus(true);
        game.StartLevel();
        game.WinLevel();
        game.SetFocus(false);
        game.ExpectError("Failed to save FileStore");
        // The level was won in memory, but each file must still hold what it held before the disk
        // was full.
        Assert.All(Stores, store => Assert.True(JToken.DeepEquals(before[store], game.ReadStore(store))));

        var coins = game.Coins;
        StoreFolder.Current.IsFull = false;
        // An orderly restart, not a crash: the win still in memory is written on the way out, so
        // the level is 17 afterwards and the coins are the same.
        game.Restart();
        Assert.Equal((17, coins), (game.Level, game.Coins));
    }

    static void PlayWith(string store, string key, JToken ruin)
    {
        using var game = Restore();
        game.Store(store, key, ruin);
        StartAndPlay(game);

        // No key may vanish from the store, the ruined one included, though its value may change.
        Assert.Empty(
            Veteran
                .Value[store]
                .Properties()
                .Select(kept => kept.Name)
                .Except(game.ReadStore(store).Properties().Select(kept => kept.Name))
        );
        // A ruined level or star count may be lost, but damage elsewhere must not touch them.
        // Stars may have grown by then, hence at least 9.
        Assert.True(key == "user_level" || game.ReadStore("game")["user_level"]!.Value<int>() == 16);
        Assert.True(key == "stars" || game.ReadStore("game")["stars"]!.Value<int>() >= 9);
    }

    static TestGame Restore()
    {
        // Before the new game exists: a thread holds one app at a time.
        var files = Veteran.Value;
        var game = TestGame.Install();
        foreach (var (store, content) in files)
            File.WriteAllText(game.StorePath(store), content.ToString());
        return game;
    }

    static void StartAndPlay(TestGame game)
    {
        game.Start();
        game.Wait(1);
        // The start may open on a resumed level or the home screen, perhaps with dialogs on top.
        // These are closed one at a time until one of the two screens is uppermost.
        while (Dependencies.Presenter.TopOverlay is not (MainScreenController or CoreGameController))
        {
            game.Tap("CloseButton");
            game.Wait(1);
        }
        Assert.True(
            game is { Coins: >= 0, Stars: >= 0, Level: >= 1 },
            $"{game.Coins} coins, {game.Stars} stars, level {game.Level}"
        );
        game.StartLevel();
        game.Play(moves: 2);
        game.Stop();
        Assert.Empty(game.ReadStore("sandbox_store")["pending"]!);

        // Saying that something could not be read is the right thing to do. Any other error is a fault.
        foreach (
            var complaint in game.UnexpectedErrors.Where(IsAboutReading).ToList().DistinctBy(error => error.Message)
        )
            game.ExpectError(complaint.Message);

        // A failure to save is not among these, so it stays an unexpected error.
        static bool IsAboutReading(LogEntry error) =>
            error.Message.Contains("Failed to load") || error.Message.Contains("Failed to deserialize");
    }

    /// <summary>
    /// Rebuilds the value with each number replaced, at any depth, and leaves the given one as it
    /// was. With -1, {"tier":2,"ids":[1,"x"]} becomes {"tier":-1,"ids":[-1,"x"]}; text, booleans
    /// and nulls stay, so the shape is still the right one.
    /// </summary>
    static JToken WithNumbers(JToken value, long number) =>
        value switch
        {
            JObject record => new JObject(
                record.Properties().Select(member => new JProperty(member.Name, WithNumbers(member.Value, number)))
            ),
            JArray list => new JArray(list.Select(item => WithNumbers(item, number))),
            { Type: JTokenType.Integer or JTokenType.Float } => number,
            _ => value,
        };
}
