using Vantrel.FileStore;

namespace Game;

/// <summary>
/// In-app purchases: keeps the store connected, runs one purchase at a time and reports every step. It grants nothing
/// itself: that is for the caller of a purchase, or for the listener to <see cref="OnDeferredPurchaseCompleted"/>.
/// </summary>
public sealed partial class ShopManager : IAppLogger
{
    readonly LoaderManager _loader;
    readonly Tracker _tracker;
    readonly LevelManager _levelManager;
    readonly IStore _storeController;
    readonly FileStore.Entry<bool> _welcomeOfferAvailableEntry;
    readonly FileStore.Entry<string> _lastOfferDialogShown;
    PointOfSale? _pointOfSale;

    public ShopManager(
        FileStore gameStore,
        LoaderManager loader,
        Tracker tracker,
        LevelManager levelManager,
        IStore store
    )
    {
        (_loader, _tracker, _levelManager, _storeController) = (loader, tracker, levelManager, store);
        _welcomeOfferAvailableEntry = gameStore.GetEntry("welcome-offer-available", true);
        _lastOfferDialogShown = gameStore.GetEntry("last-offer-dialog-shown", NoOfferShown);
        WelcomeOfferAvailableSignal = new Signal<bool>(_welcomeOfferAvailableEntry.Value);
        PaidOrders = new PaidOrders(gameStore);
        App.Current.FocusChanged += OnFocusChanged;
    }

    /// <summary>Raised when <see cref="PurchaseProduct"/> succeeds, before its caller hears of it.</summary>
    public event Action<ShopProduct>? OnPurchaseComplete;

    /// <summary>Raised for a paid order that no running purchase waits for.</summary>
    public event Action<ShopProduct>? OnDeferredPurchaseCompleted;

    public static bool IsOnline => App.Current.Host.IsOnline;

    public PaidOrders PaidOrders { get; }
    public Signal<bool> WelcomeOfferAvailableSignal { get; }
    public Signal<bool> PricesAvailableSignal { get; } = new();

    /// <summary>What the store's orders show to be owned for good.</summary>
    public Signal<IReadOnlyCollection<ShopProduct>> PurchasedNonConsumablesSignal { get; } = new([]);

    string? PointOfSaleName => _pointOfSale?.ToString();

    /// <summary>Names, in the events of later purchases, what the player was short of coins for.</summary>
    public void SetPointOfSale(PointOfSale pointOfSale) => _pointOfSale = pointOfSale;

    public void ResetPointOfSale() => _pointOfSale = null;
}
