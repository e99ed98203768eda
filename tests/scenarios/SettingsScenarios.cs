/*
 * Works the settings dialog and the rating prompt, and checks that what the player chose there
 * survives a restart. Scenarios change something by tapping, restart the game and read the
 * managers, the visible scene and the tracked events again. The rating prompt is reached in three
 * ways: from the settings, by winning a level, or by a direct call to the rating manager.
 */
using Game;
using Platform;

namespace Tablorn.Scenarios;

/// <summary>The settings dialog and the rating prompt.</summary>
public sealed class SettingsScenarios
{
    const string StorePage = "https://example.org/tablorn";

    /// <summary>
    /// Looked up at each use, because the scenarios call it again after a restart.
    /// </summary>
    static AppRatingManager Rating => Dependencies.AppRatingManager;

    [Theory]
    [InlineData("Music", false, true, true)]
    [InlineData("Sound", true, false, true)]
    [InlineData("Haptics", true, true, false)]
    public void A_switch_changes_only_its_own_setting_and_stays_so_after_a_restart(
        string name,
        bool music,
        bool sound,
        bool vibration
    )
    {
        // All three settings start switched on, and each row turns one of them off.
        using var game = TestGame.Launch();
        game.OpenSettings();
        game.Tap($"{name}Toggle");
        game.Tap("CloseButton");
        Assert.False(game.IsShown<DialogSettings>());

        game.Restart();
        game.OpenSettings();

        var settings = Dependencies.SettingsManager.Settings;
        Assert.Equal(
            (music, sound, vibration),
            (settings.HasMusic.Peek, settings.HasSound.Peek, settings.HasVibration.Peek)
        );
        // The one "Off" mark in the dialog must belong to the switch that was tapped. The music
        // track follows the music setting alone.
        Assert.Equal($"{name}Toggle", Assert.Single(game.FindAll("DialogSettings/Off")).Parent!.Name);
        Assert.Equal(music, game.IsShown("BaseTrack"));
    }

    [Fact]
    public void Consent_that_was_given_can_be_taken_back()
    {
        using var game = TestGame.Launch(arrange: game => game.Host.SystemLocale = "de-DE");
        // Makes sure that consent is given at the start, since otherwise there would be nothing to
        // take back.
        Assert.DoesNotContain("False", Dependencies.DebugManager.GetConsentInfo());
        game.OpenSettings();

        game.Tap("PrivacyButton");
        game.AnswerConsent(accept: false);
        game.Wait(1);
        game.Restart();

        // The refusal counts as an answer, so the new start must not ask again.
        Assert.False(game.IsShown<ConsentSheet>());
        Assert.DoesNotContain("True", Dependencies.DebugManager.GetConsentInfo());
    }

    [Theory]
    [InlineData("de-DE", false)]
    [InlineData("en-US", true)]
    public void Privacy_can_be_closed_once_answered_or_where_no_answer_is_needed_and_that_changes_nothing(
        string locale,
        bool byEscape
    )
    {
        using var game = TestGame.Launch(arrange: game => game.Host.SystemLocale = locale);
        // Both values are taken before the sheet opens. The tap on one service below is a choice
        // that closing must throw away, without a report.
        var (consents, reports) = (Dependencies.DebugManager.GetConsentInfo(), game.Tracked("consent").Count);
        game.OpenSettings();
        game.Tap("PrivacyButton");
        game.Tap("ConsentSheet/ChooseButton");
        game.Tap("ConsentSheet/FirebaseAnalytics");

        if (byEscape)
            game.PressBack();
        else
            game.Tap("ConsentSheet/CloseButton");
        game.Wait(1);

        Assert.False(game.IsShown<ConsentSheet>());
        // Only the sheet on top may close, and the settings below it stay open.
        Assert.True(game.IsShown<DialogSettings>());
        Assert.Equal((consents, reports), (Dependencies.DebugManager.GetConsentInfo(), game.Tracked("consent").Count));
    }

    [Fact]
    public void Support_is_offered_only_with_an_address_and_the_mail_names_game_and_player()
    {
        using var game = TestGame.Launch();
        game.OpenSettings();
        Assert.False(game.IsShown("SupportButton") || game.IsShown("RestoreButton"));
        Assert.Matches(@"^Version \d+\.\d+\.\d+ \(\d+\)$", game.Texts("Version")[0]);

        // The address is set and the game restarted, after which the support button can be tapped.
        game.Settings = new() { SupportAddress = "help@example.org" };
        game.Restart();
        game.OpenSettings();
        // A name with an umlaut, a plus, a space and an ampersand shows whether the subject is
        // escaped. An unescaped ampersand would end the subject early.
        Dependencies.DeviceInfos.Model = "Grün+ & co";
        game.Tap("SupportButton");

        Assert.Matches(
            $@"^mailto:help@example\.org\?subject=Tablorn%20[\d.]+%20Gr%C3%BCn%2B%20%26%20co%20[^ +&]+%20{Dependencies.Tracker.HashedUserId}$",
            Assert.Single(game.Host.OpenedUrls)
        );
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Any_rating_ends_the_asking_and_only_five_stars_lead_to_the_store(int stars, bool opensStore)
    {
        using var game = TestGame.Launch(
            level: 3,
            arrange: game => game.Settings = new() { StorePage = new(StorePage) }
        );
        game.OpenSettings();
        game.Tap("RateButton");

        game.Tap($"Star{stars}");
        // A second choice must be ignored. No row uses 2 itself, so a changed rating would show in
        // the count of filled stars and in the event.
        game.Tap("Star2");
        game.Tap("AppRatingDialog/CloseButton");
        game.Wait(0.4);
        Assert.Equal(
            stars,
            game.FindAll("Well/star").Count(star => star.Alpha == 1 && star.Get<OutlineFilter>() is null)
        );
        game.WaitUntil(() => !game.IsShown("RateButton"));

        // The prompt opened from the settings is not counted as shown, hence number_of_shows=0.
        Assert.Equal(
            $"app_rated number_of_shows=0 level=3 rating={stars} source=settings",
            $"{Assert.Single(game.Tracked("app_rated"))}"
        );
        Assert.Equal(opensStore ? [StorePage] : [], game.Host.OpenedUrls);
        game.Restart();
        // 50 is a level that would normally ask. After any rating the call must be complete at
        // once and show nothing.
        Assert.True(Rating.ShowIfNeeded(50).IsCompleted);
        Assert.Empty(game.Tracked("app_rating_shown"));
    }

    [Fact]
    public void Winning_a_rating_level_asks_before_the_level_ends()
    {
        using var game = TestGame.Launch(level: 8);
        game.StartLevel();
        game.PlayToWin();

        // The prompt comes up before the win is seen through, and the level must still end as
        // usual after it.
        var prompt = game.WaitFor<AppRatingController>();
        game.Tap("Star3");
        game.WaitUntil(() => prompt.IsDestroyed);
        game.SeeWinThrough();

        Assert.Equal(
            "app_rated number_of_shows=1 level=8 rating=3 source=auto_prompt",
            $"{Assert.Single(game.Tracked("app_rated"))}"
        );
        Assert.Equal(9, game.Level);
    }

    [Fact]
    public void A_prompt_that_is_closed_is_counted_and_comes_again()
    {
        using var game = TestGame.Launch();
        // The range runs from -50 to 100, so zero and negative levels are shown to be left out
        // too.
        Assert.Equal([8, 20, 50, 100], Enumerable.Range(-50, 151).Where(AppRatingManager.ShouldShowAt));

        // Level 9 does not ask, so its task is complete at once and there is no dialog to close.
        // The restarts show that the count is stored: 1 at level 8 and 2 at level 50.
        foreach (var level in new[] { 8, 9, 50 })
        {
            if (!Rating.ShowIfNeeded(level).IsCompleted)
                game.Tap("AppRatingDialog/CloseButton");
            game.Restart();
        }

        // Closing is no rating, so no date is kept and the prompt may come again.
        Assert.Null(Rating.LastRatingDate);
        Assert.Equal(
            [
                "app_rating_shown number_of_shows=1 level=8 source=auto_prompt",
                "app_rating_shown number_of_shows=2 level=50 source=auto_prompt",
            ],
            game.Tracked("app_rating_shown").Select(shown => $"{shown}")
        );
    }
}
