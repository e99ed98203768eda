namespace Game.Solitaire;

// What interrupts a level: the introduction of a new feature, and the coffee break.
public sealed partial class CoreGameController
{
    const int UnlockBonusJokers = 2;
    const float CoffeeBreakDelaySeconds = 0.5f;
    const float CoffeeBreakOverlaySeconds = 1;

    bool _coffeeBreakAdShown;

    bool IsOver => IsDestroyed || _gameEnded;

    static Task ShowJokerCardTutorial() => Presenter.ShowAsync<SolitaireJokerCardTutorialOverlay, bool>();

    Task ShowUnlockOverlay() =>
        Dependencies.UnlockManager.TryUnlockLevel(Board) switch
        {
            UnlockKind.CardStreak => Presenter.ShowAsync<SolitaireStreakTutorialOverlay, bool>(),
            UnlockKind.Joker1 => IntroduceJoker(JokerKind.Joker1),
            UnlockKind.Joker2 => IntroduceJoker(JokerKind.Joker2),
            UnlockKind.Joker3 => IntroduceJoker(JokerKind.Joker3),
            _ => Task.CompletedTask,
        };

    async Task IntroduceJoker(JokerKind kind)
    {
        var name = $"UnlockOverlay{kind}";
        var overlay = await Resource.LoadAsync<UnlockOverlayController>(name);
        if (IsDestroyed)
            return;
        if (overlay is null)
        {
            this.LogError(
                $"Unlock overlay '{name}' missing from Resources — {kind} unlocked with no overlay and no bonus jokers."
            );
            return;
        }

        // Before the overlay: the unlock is on record already, and would not come again if the game were closed now.
        Jokers.AddJokers(kind, UnlockBonusJokers);
        await Presenter.Show(() => overlay);
        if (IsDestroyed)
            return;
        UpdateJokers();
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
            if (!IsOver && await Dependencies.AdManager.ShowInterstitial(InterstitialTrigger.CoffeeBreak))
                _coffeeBreakAdShown = true;
        }
        finally
        {
            _coffeeBreakOverlay.Active = false;
        }
    }
}
