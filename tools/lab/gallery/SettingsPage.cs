/*
 * Leads one game through a chain of taps in which each picture depends on what the earlier taps
 * left open or switched. Snap's waits are part of that chain, since they decide which moment of an
 * animation is caught.
 */
using Game;

namespace Lab;

/// <summary>The settings, the rating dialog, privacy, a notification and the demand for an update.</summary>
sealed class SettingsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        // Prepare rather than Launch, so that the settings are in place before the game starts.
        using var game = studio.Prepare(level: 3);
        game.Settings = new() { SupportAddress = "help@example.org", StorePage = new("https://example.org/tablorn") };
        game.Start();
        game.OpenSettings();
        Snap("settings");
        game.Tap("MusicToggle");
        game.Tap("RateButton");
        Snap("rating", seconds: 1.9);
        game.Tap("Star4");
        Snap("rating-filling", seconds: 0.4);
        Snap("settings-rated", seconds: 2);
        game.Tap("PrivacyButton");
        Snap("privacy");
        // The path singles out the sheet's close button; the plain name in the next tap then
        // closes the settings.
        game.Tap("ConsentSheet/CloseButton");
        game.Tap("CloseButton");

        Dependencies.NotificationManager.DebugScheduleDailyNudge();
        Snap("notification", seconds: 11);
        Dependencies.ForceUpdateManager.ShouldUpdate.Value = true;
        Snap("update");

        void Snap(string name, double seconds = 1)
        {
            game.Wait(seconds);
            studio.Snap(game, name);
        }
    }
}
