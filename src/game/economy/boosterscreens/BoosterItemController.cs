/*
 * Shows a slot's icon, count and remaining infinite time, and passes presses on to the boosters
 * manager. SetUp must come first, as it sets the index that everything else reads and starts the
 * timer. From then on the look changes in two ways: a press toggles the choice or opens the
 * purchase dialog, and a tick each second refreshes an infinite slot until its time is up. The
 * choice itself lives in the manager; the card only mirrors it.
 */
namespace Game;

/// <summary>
/// The card of one booster slot. A press chooses it or puts it back; an empty one leads to its offer.
/// </summary>
public sealed class BoosterItemController : Component
{
    static readonly Box Chosen = Kit.Tile with
    {
        Fill = Palette.Go.Face.Lighter(0.75f),
        Rim = (3.5f, Palette.Go.Face),
        Lip = (3, Palette.Go.Lip),
    };

    readonly Image _background = Ui.Image(Kit.Tile).Fill();
    readonly Image _icon = Ui.Image().Size(64).At(0, 3);
    readonly BadgeController _countBadge = new(Palette.Sky, size: 32);
    readonly SceneObject _chosenBadge = Kit.Icon("check", 34).Named("Chosen").With(new ActivationPump(0.3f));
    readonly SceneObject _emptyBadge = Kit.RoundFace(Palette.Go, "plus", 32).Named("Empty");
    readonly SceneObject _inventoryBadges;
    readonly SceneObject _timeRemaining;
    readonly Label _timeRemainingText;
    BoosterSelectionDialogMode _mode;
    IDisposable? _timer;
    int _boosterIndex;

    public BoosterItemController()
    {
        _inventoryBadges = Ui.Group("Inventory", _countBadge, _emptyBadge);
        var badge = Ui.Group("Corner", _inventoryBadges, _chosenBadge).CenteredOn(Anchor.TopRight, -7, -7);
        _timeRemaining = Kit.Countdown(out _timeRemainingText).CenteredOn(Anchor.Bottom, y: 2);
        this.Size(92)
            .Holding(_background, _icon, badge, _timeRemaining)
            .With(new ClickHandlerController(() => OnPressed().Forget()));
    }

    static IBoostersManager Boosters => Dependencies.BoostersManager;

    /// <summary>
    /// The badge goes before the infinite state, whose first update decides whether the badge is
    /// visible at all. A slot without a type makes GetTypeByIndex throw.
    /// </summary>
    public void SetUp(int index, BoosterSelectionDialogMode mode)
    {
        (_boosterIndex, _mode) = (index, mode);
        this.Named($"Booster{index}");
        _icon.Picture = BoosterLook.Of(Boosters.GetTypeByIndex(index)).Picture;
        SetUpBadgeCount(Boosters.GetCount(index));
        SetUpInfiniteBoosterState();
    }

    public async Task OnPressed()
    {
        Dependencies.AudioManager.Play(Sounds.Tap);
        if (Boosters.GetCount(_boosterIndex) > 0)
        {
            Boosters.Toggle(_boosterIndex);
            // Reads the choice back from the manager instead of flipping a flag of its own, so the
            // two cannot drift apart.
            UpdateSelectedState(Boosters.IsChosen(_boosterIndex));
            return;
        }
        var result = await Dependencies.Presenter.Show<BoosterPurchaseDialog, BoosterPurchaseDialogResult>(dialog =>
            dialog.SetUp(_boosterIndex, _mode)
        );
        // The card may have been destroyed while the dialog was open. A purchase only refreshes
        // the count; choosing the slot takes another press.
        if (result == BoosterPurchaseDialogResult.Purchase && !IsDestroyed)
            SetUpBadgeCount(Boosters.GetCount(_boosterIndex));
    }

    /// <summary>
    /// Without this, the timer of an infinite slot would go on updating a destroyed card.
    /// </summary>
    protected override void OnDestroy() => _timer?.Dispose();

    void SetUpInfiniteBoosterState()
    {
        // The timer is stored before the first update because, for a slot that is not infinite,
        // that update disposes it. In the other order one more tick would follow and could wipe
        // the look of a slot chosen meanwhile.
        _timer = Timers.Every(1, UpdateBoosterTimestamp);
        UpdateBoosterTimestamp();
    }

    /// <summary>
    /// An infinite slot is taken anyway, so it shows as chosen and takes no press until its time is up.
    /// </summary>
    void UpdateBoosterTimestamp()
    {
        var left = Boosters.GetInfiniteMinutesLeft(_boosterIndex);
        var isInfinite = left is not null;
        _timeRemaining.Active = isInfinite;
        _timeRemainingText.Text = left?.ToFormattedString() ?? "";
        this.BlockRaycasts(isInfinite);
        // When the period ends, this same call clears the chosen look and presses are let through
        // again, so the card returns to its ordinary state without a new SetUp.
        UpdateSelectedState(isInfinite);
        if (!isInfinite)
            _timer?.Dispose();
    }

    void SetUpBadgeCount(int count)
    {
        _countBadge.BadgeCount.Value = Math.Max(count, 0);
        _emptyBadge.Active = count <= 0;
    }

    /// <summary>
    /// The chosen mark takes the place of the count and plus badges in the same corner, so the two
    /// are never shown together.
    /// </summary>
    void UpdateSelectedState(bool chosen)
    {
        _background.Picture = chosen ? Chosen : Kit.Tile;
        (_chosenBadge.Active, _inventoryBadges.Active) = (chosen, !chosen);
    }
}
