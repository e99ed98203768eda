/*
 * Checks how saved records are read at a start: impossible ones fall back to a default with an
 * error, older kinds do so silently, and sound ones are written back unchanged. Each theory passes
 * a key and a JSON value to StoredAfterStart, which starts an Economy on that content, makes it
 * save and returns what the file then holds under the key. The default is never spelled out but
 * taken from a start on an empty object.
 */
using Game;
using Game.Timer;
using Newtonsoft.Json.Linq;

namespace Tablorn.UnitTests;

public sealed class StoredRecordTests
{
    const string LostLife = "{ 'duration': 1800000, 'time': 9999999999999 }";
    /// <summary>
    /// One short of the five entries in the hearts record that is accepted below. Cases append to
    /// it to get four entries, five with a null, or eight.
    /// </summary>
    const string FourLostLives = $"{LostLife}, {LostLife}, {LostLife}, {LostLife}";
    /// <summary>
    /// Sound fields for an event record, so that only the variant or tier added by a case can be
    /// the reason for refusing it.
    /// </summary>
    const string RunningEvent = "'version': 1, 'endTime': 9999999999999";

    [Theory]
    [InlineData("hearts", "null")]
    [InlineData("hearts", "{}")]
    [InlineData("hearts", $"{{ 'hearts': [{FourLostLives}] }}")]
    [InlineData("hearts", $"{{ 'hearts': [{FourLostLives}, null] }}")]
    [InlineData("hearts", $"{{ 'hearts': [{FourLostLives}, {FourLostLives}] }}")]
    [InlineData("pending-rewards", "null")]
    [InlineData("unlocked-level", "null")]
    [InlineData("win_streak", "null")]
    [InlineData("rv-shop-coins-package", "null")]
    [InlineData("boosters", "null")]
    [InlineData("boosters", "{ 'version': 'v3', 'dictionary': null }")]
    [InlineData("boosters_internal", "{ 'version': 'v3', 'dictionary': { '0': { 'count': 3 }, '1': null } }")]
    [InlineData("collection_event", "null")]
    [InlineData("collection_event", $"{{ {RunningEvent}, 'variant': 2 }}")]
    [InlineData("collection_event", $"{{ {RunningEvent}, 'variant': -1 }}")]
    [InlineData("collection_event", $"{{ {RunningEvent}, 'variant': 0, 'tier': 30 }}")]
    [InlineData("collection_event", $"{{ {RunningEvent}, 'variant': 0, 'lastTierCompleted': -2 }}")]
    [InlineData("time_personalization", "null")]
    [InlineData("rooms_progress", "null")]
    public void An_impossible_record_takes_its_default(string key, string value)
    {
        // Doubled braces stand for single ones in an interpolated string. The single quotes inside
        // are accepted by the JSON parser.
        var damaged = $"{{ '{key}': {value} }}";

        // The error has to name the key, which ties it to this record and not to another one
        // loaded in the same start.
        Assert.Equal(StoredAfterStart("{}", key), StoredAfterStart(damaged, key, error: $"key '{key}'"));
    }

    [Theory]
    [InlineData("hearts", $"{{ 'hearts': [{FourLostLives}, {{ 'time': 1 }}], 'infinite': 9999999999999 }}")]
    [InlineData("boosters", "{ 'version': 'v2', 'dictionary': { '0': { 'count': 3 } } }")]
    [InlineData("collection_event", "{ 'variant': 7, 'endTime': 9999999999999 }")]
    public void A_record_of_an_older_kind_is_replaced_without_an_error(string key, string value) =>
        Assert.Equal(StoredAfterStart("{}", key), StoredAfterStart($"{{ '{key}': {value} }}", key));

    [Theory]
    [InlineData("hearts", $"{{ 'hearts': [{FourLostLives}, {LostLife}], 'infinite': 5 }}")]
    [InlineData("win_streak", "{ 'win_streak': 3 }")]
    [InlineData("rv-shop-coins-package", "{ 'DeliveryTimestamp': 7, 'AvailableCount': 2 }")]
    [InlineData("rooms_progress", "{ 'OstrevelId': 1, 'RoomId': 2, 'StepId': 3, 'CompletedMask': 4 }")]
    [InlineData(
        "boosters_internal",
        "{ 'version': 'v3', 'dictionary': { '0': { 'type': 4, 'count': 3, 'infinite': 9 }, '1': { 'type': 2, 'count': 0, 'infinite': 0 } } }"
    )]
    [InlineData(
        "collection_event",
        "{ 'version': 1, 'variant': 1, 'firstTime': true, 'creationTime': 2, 'endTime': 3, 'tier': 4, 'tierProgress': 5, 'lastTierCompleted': 3, 'levelsPlayed': 6 }"
    )]
    [InlineData(
        "pending-rewards",
        """
            [{ 'Rewards': {
              'Coins': 25, 'Stars': 1, 'InfiniteHeartsMinutes': 0, 'Joker1': 0, 'Joker2': 0, 'Joker3': 0, 'Booster1': 0, 'Booster2': 0,
              'InfiniteBooster1Minutes': 0, 'InfiniteBooster2Minutes': 0, 'NoAdsMinutes': 0, 'NoAds': false
            }, 'Source': 5 }]
            """
    )]
    public void A_record_is_written_back_in_the_form_in_which_it_was_read(string key, string value) =>
        Assert.Equal(JToken.Parse(value).ToString(), StoredAfterStart($"{{ '{key}': {value} }}", key));

    static string StoredAfterStart(string content, string key, string? error = null)
    {
        // Both stores get the same content, so a case need not say which of them reads its key.
        using var app = new Economy(game: content, device: content);
        // These two are created for their effect on the store: they read rooms_progress and
        // time_personalization, which are among the keys tested.
        _ = (new RoomsManager(app.GameStore), new PersonalizedTimeService(app.GameStore));
        // Losing focus makes the stores write their files, which are read from disk below.
        app.SetFocus(false);
        if (error is not null)
            app.ExpectError(error);
        var file = Path.Combine(app.DataFolder, key == "pending-rewards" ? "device.json" : "game.json");
        // A default has to be written out too: a missing key would give null here and fail the
        // test.
        return JObject.Parse(File.ReadAllText(file))[key]!.ToString();
    }
}
