/*
 * Reads the prices and the held orders from the store while Connect runs, and lets callers ask for
 * a price or a restore. FetchProducts writes price texts into the catalogue's entries, and
 * FetchPurchases publishes the owned non-consumables. When either throws, the connection attempt
 * ends at that stage. The two public methods go through Initialize first, so they wait for a
 * connection and log a warning when it fails.
 */
namespace Game;

// What the store knows: the prices, and the orders that it still holds.
public sealed partial class ShopManager
{
    const string InitializationFailed = "IAP initialization failed.";

    readonly HashSet<ShopProduct> _nonConsumablesSet = [];
    bool _isRestoringPurchases;

    /// <summary>The price text, after fetching the prices if any is missing. Empty when it cannot be had.</summary>
    public async Task<string> GetPriceForProduct(ShopProduct product)
    {
        var isConnecting = _initializationSubject is { IsCompleted: false };
        // Dropping a finished attempt makes Initialize fetch again, and any one product without a
        // price is enough for that. An attempt still running is left in place, so that a second
        // one does not overlap it.
        if (!isConnecting && (_initializationSubject is null || !ShopProducts.All.All(HasPrice)))
        {
            this.Log("Prices missing or not initialized yet. Ensuring initialization...");
            _initializationSubject = null;
        }
        if (await Initialize())
            return GetPriceOrEmpty(product);
        this.LogWarning($"Could not fetch price for {product}: {InitializationFailed}");
        return "";
    }

    public async Task RestorePurchases()
    {
        if (_isRestoringPurchases)
        {
            this.LogWarning("Purchase restoration already in progress, ignoring duplicate request.");
            return;
        }
        _isRestoringPurchases = true;
        _loader.Show();
        try
        {
            var (success, error) = await TryRestore();
            _tracker.TrackInAppPurchaseCallback(success ? "restore_success" : "restore_failed");
            if (success)
                this.Log("Purchases restored successfully.");
            else
                this.LogWarning($"Could not restore purchases: {error ?? "Unknown error"}");
        }
        finally
        {
            // Done in a finally, because a restore that throws would otherwise leave the spinner
            // up and later requests refused.
            _isRestoringPurchases = false;
            _loader.Hide();
        }
    }

    async Task<(bool Success, string? Error)> TryRestore()
    {
        if (!await Initialize())
            return (false, InitializationFailed);
        this.Log("Restoring purchases...");
        return await _storeController.RestoreTransactions();
    }

    async Task FetchProducts()
    {
        List<ProductDefinition> definitions = [];
        foreach (var (product, id, rewards) in Catalogue)
        {
            this.Log($"Adding product definition: ID={product}, Amount={rewards.Coins}");
            definitions.Add(new ProductDefinition(id, IsConsumable: !IsNonConsumable(product)));
        }
        this.Log("Fetching products...");
        var offered = await Fetch("products", _storeController.FetchProducts(definitions));
        foreach (var (product, id, rewards) in Catalogue)
        {
            // A product that the store does not offer fails nothing here. It keeps the price it
            // had, and if it had none PurchaseProduct refuses to sell it.
            if (offered.FirstOrDefault(offer => offer.Id == id) is not { } found)
            {
                this.LogWarning($"Product not found for ID: {id}");
                continue;
            }
            this.Log($"{id} ({rewards.Coins} coins) costs {found.LocalizedPriceText} - {found.LocalizedTitle}");
            ProductsDictionary.Value[product].Price = found.LocalizedPriceText;
        }
        this.Log("Products initialized successfully");
    }

    async Task FetchPurchases()
    {
        this.Log("Fetching purchases...");
        var (confirmed, pending, deferred) = await Fetch("purchases", _storeController.FetchPurchases());
        this.Log($"Purchases fetched: {confirmed.Count} confirmed, {pending.Count} pending, {deferred.Count} deferred");
        // Deferred orders are left out, since their payment is not complete. Add returns false for
        // a product already in the set, so the signal changes only for a new one, and it gets a
        // copy that later additions do not touch.
        foreach (var order in pending.Concat(confirmed))
        {
            if (
                FindProduct(ProductIdOf(order)) is { } product
                && IsNonConsumable(product)
                && _nonConsumablesSet.Add(product)
            )
                PurchasedNonConsumablesSignal.Value = [.. _nonConsumablesSet];
        }
    }

    /// <summary>
    /// Names the request in the message, which ReportOncePerStreak logs, and keeps the cause as the
    /// inner exception.
    /// </summary>
    static Task<T> Fetch<T>(string what, Task<T> request) =>
        request.Catch(failure => throw new IOException($"Failed to fetch {what}: {failure.Message}", failure));
}
