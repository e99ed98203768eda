/*
 * Runs the pauses in a level that open something over the board. ShowUnlockOverlay records an
 * unlock together with its bonus jokers and then leads through the matching overlay or tutorial,
 * while OnCategoryCompleted may start a coffee break with an interstitial. Both take time, during
 * which the level can end or be destroyed, so the state is checked again after waits before
 * anything more is touched.
 */
using Vantrel.FileStore;

namespace Game.Solitaire;

// What interrupts a level: the introduction of a new feature, and the coffee break.
public sealed partial class CoreGameController
{
    const int UnlockBonusJokers = 2;
    const float CoffeeBreakDelaySeconds = 0.5f;
    const float CoffeeBreakOverlaySeconds = 1;

    /// <summary>
    /// Set when an interstitial reports that it was shown. After a failed one the next completed
    /// category may try again.
    /// </summary>
    bool _coffeeBreakAdShown;

    bool IsOver => IsDestroyed || _gameEnded;

    static Task ShowJokerCardTutorial() => Presenter.ShowAsync<SolitaireJokerCardTutorialOverlay, bool>();

    Task ShowUnlockOverlay()
    {
        UnlockKind? unlocked = null;
        // The unlock and its bonus jokers reach the disk as one, before anything shows them.
        FileStore.SaveTogether(() =>
        {
            unlocked = Dependencies.UnlockManager.TryUnlockLevel(Board);
            if (JokerOf(unlocked) is { } kind)
                Jokers.AddJokers(kind, UnlockBonusJokers);
        });
        // The callback has filled unlocked by now. A null, or a kind that is neither the streak
        // nor a joker, gives a finished task, so the caller can await in every case.
        return unlocked == UnlockKind.CardStreak ? Presenter.ShowAsync<SolitaireStreakTutorialOverlay, bool>()
            : JokerOf(unlocked) is { } joker ? IntroduceJoker(joker)
            : Task.CompletedTask;
    }

    static JokerKind? JokerOf(UnlockKind? unlocked) =>
        unlocked switch
        {
            UnlockKind.Joker1 => JokerKind.Joker1,
            UnlockKind.Joker2 => JokerKind.Joker2,
            UnlockKind.Joker3 => JokerKind.Joker3,
            _ => null,
        };

    async Task IntroduceJoker(JokerKind kind)
    {
        // The kind is part of the resource name, as in UnlockOverlayJoker2, so renaming an enum
        // member breaks the lookup.
        var name = $"UnlockOverlay{kind}";
        var overlay = await Resource.LoadAsync<UnlockOverlayController>(name);
        if (IsDestroyed)
            return;
        if (overlay is null)
        {
            // The bonus jokers have already been added at this point; what is skipped is their
            // introduction.
            this.LogError($"Unlock overlay '{name}' missing from Resources — {kind} unlocked with no overlay.");
            return;
        }

        await Presenter.Show(() => overlay);
        if (IsDestroyed)
            return;
        UpdateJokers();
        // Joker3 alone goes on to a tutorial and a forced press of its button.
        if (kind != JokerKind.Joker3)
            return;

        await ShowJokerCardTutorial();
        if (!IsDestroyed)
            await Presenter.ShowAsync<ForcePressOverlay, bool>(press =>
                press.Target(_joker3Button, _joker3Button.Button)
            );
    }

    void OnCategoryCompleted()
    {
        if (!_coffeeBreakAdShown && !_gameEnded && Levels.AreCoffeeBreakAdsEnabled())
            TryShowCoffeeBreakAd().Forget();
    }

    async Task TryShowCoffeeBreakAd()
    {
        // Asked before the delay, so no break is announced when no ad could follow.
        if (!Dependencies.AdManager.CanShowInterstitial())
            return;
        await Wait.Seconds(CoffeeBreakDelaySeconds);

        // Two categories in quick succession share one break.
        if (IsOver || _coffeeBreakOverlay.Active)
            return;
        _coffeeBreakOverlay.Active = true;
        try
        {
            await Wait.Seconds(CoffeeBreakOverlaySeconds);
            // IsOver is checked a second time because the game can end during the overlay's one
            // second; the ad is then not requested.
            if (!IsOver && await Dependencies.AdManager.ShowInterstitial(InterstitialTrigger.CoffeeBreak))
                _coffeeBreakAdShown = true;
        }
        finally
        {
            // Runs when the ad fails or throws as well, so the overlay can't stay over the board
            // or block later breaks.
            _coffeeBreakOverlay.Active = false;
        }
    }
}
