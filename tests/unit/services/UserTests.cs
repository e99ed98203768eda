/*
 * Covers what is stored about the user, the settings and the test groups: the exact form on disk,
 * recovery from stored values that cannot be used, and how variants are assigned. Stored state is
 * planted by writing the JSON file after creating the TestApp but before building TestServices,
 * which reads it.
 */
using Operational;
using static Operational.AbTest;

namespace Tablorn.UnitTests;

public sealed class UserTests
{
    [Fact]
    public void The_user_and_the_switches_outlast_a_restart_in_their_stored_form()
    {
        using var app = new TestApp();
        var first = new TestServices(app);
        var user = first.UserManager.User;
        user.SetTestVariant(Names.Booster, Variant.Treatment);
        app.SetFocus(false);
        // Changed after the focus was lost, so the restart has to save once more for the switch to
        // last.
        first.Settings.HasSound.Value = false;

        app.Restart();
        var second = new TestServices(app);

        // Four dollar signs make four braces an insertion, leaving the shorter runs of braces in
        // the JSON literal. The file still shows one session, although the second run already
        // counts two in memory.
        Assert.Equal(
            $$$$"""
            {"user":{"TestOverrides":{"Booster":"Treatment"},"CreatedAt":{{{{user.CreatedAt}}}},"Id":"{{{{user.Id}}}}","LastLogin":1773144000,"SessionCount":1},"settings":{"HasMusic":{"Peek":true,"Value":true},"HasSound":{"Peek":false,"Value":false},"HasVibration":{"Peek":true,"Value":true}}}
            """,
            File.ReadAllText(Path.Combine(app.DataFolder, "device.json"))
        );
        Assert.Equal((user.Id, 2), (second.UserManager.User.Id, second.UserManager.User.SessionCount));
        Assert.Equal((true, false), (second.Settings.HasMusic.Value, second.Settings.HasSound.Value));
        Assert.True(second.AbTests.IsUserInTestAndVariant(Names.Booster, Variant.Treatment));
    }

    [Theory]
    [InlineData("device", "user", "null")]
    [InlineData("device", "user", """{"SessionCount":7}""")]
    [InlineData("device", "settings", "null")]
    [InlineData("tracking", "consents", "null")]
    [InlineData("tracking", "consents", "[null]")]
    [InlineData("tracking", "consents", """[{"consent":false}]""")]
    [InlineData("tracking", "first_time_data", "null")]
    [InlineData("tracking", "first_time_data", "{}")]
    [InlineData("tracking", "tracked_retained_days", "null")]
    public void A_stored_value_that_lacks_what_its_owner_needs_gives_way_to_the_default(
        string store,
        string key,
        string value
    )
    {
        using var app = new TestApp();
        File.WriteAllText(Path.Combine(app.DataFolder, $"{store}.json"), $$"""{"{{key}}":{{value}}}""");

        var services = new TestServices(app);
        // Consent, elapsed time and a retention event make the owners of the stored keys use them,
        // so that a bad value would surface here.
        app.Await(services.Consent.InitializeAndShowConsentDialogue());
        app.Skip(TimeSpan.FromDays(2));
        services.Tracker.TrackUserRetention(services.UserManager.User);

        app.ExpectError($"Failed to deserialize key '{key}'");
        // One session also where 7 was stored: a user without an id is replaced as a whole, not
        // patched.
        Assert.Equal(1, services.UserManager.User.SessionCount);
        Assert.Matches("^[0-9a-f]{32}$", (string)app.Tracked("retained_d2").Single().Payload["user_pseudo_id"]!);
    }

    /// <summary>
    /// The name is matched without regard to case, but the number "1" is not taken for a variant
    /// and falls back to Control.
    /// </summary>
    [Theory]
    [InlineData("treatment", Variant.Treatment)]
    [InlineData("1", Variant.Control)]
    [InlineData(null, Variant.Control)]
    public void Only_an_override_that_names_a_variant_opens_an_internal_test(string? text, Variant expected)
    {
        using var app = new TestApp();
        File.WriteAllText(
            Path.Combine(app.DataFolder, "device.json"),
            """{"user":{"Id":"a","TestOverrides":{"Booster":TEXT}},"settings":{"HasSound":{"Value":false},"HasMusic":null}}""".Replace(
                "TEXT",
                text is null ? "null" : $"\"{text}\""
            )
        );

        var services = new TestServices(app);

        Assert.Equal(
            [expected],
            Enum.GetValues<Variant>().Where(variant => services.AbTests.IsUserInTestAndVariant(Names.Booster, variant))
        );
        // An unknown test matches no variant, not even Control.
        Assert.False(services.AbTests.IsUserInTestAndVariant((Names)99, Variant.Control));
        Assert.Equal((true, false), (services.Settings.HasMusic.Value, services.Settings.HasSound.Value));
    }

    [Fact]
    public void Public_tests_split_users_evenly_and_independently()
    {
        using var app = new TestApp();
        var manager = new TestServices(app).AbTests;
        var tests = AbTestManager.AllTestsData.Where(test => !test.IsInternal).ToList();

        var groups = Enumerable
            .Range(0, 2000)
            .Select(id => new User($"{id}", 0, 0, 0))
            .CountBy(user => (manager.GetVariant(user, tests[0]), manager.GetVariant(user, tests[1])));

        // Users are counted by their pair of variants, with 500 expected in each of four groups.
        // The bounds also fix the number of groups: three hold at most 1680 users and five at
        // least 2200, so linked tests, which would empty a group, fail as well.
        Assert.All(groups, group => Assert.InRange(group.Value, 440, 560));
    }
}
