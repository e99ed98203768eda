namespace Game;

// An order is confirmed to the store only once it is on disk. Until then the store keeps it, and delivers it again if
// the game ends first.
public sealed partial class ShopManager
{
    const double ConfirmationRetrySeconds = 5;

    readonly List<Order> _unconfirmed = [];
    bool _isConfirming;

    void ConfirmOnceSaved(Order order)
    {
        if (PaidOrders.Save().IsWritten)
            Confirm(order);
        else
            HoldConfirmation(order);
    }

    /// <summary>
    /// The purchase succeeds all the same: the player holds the goods as everything else done since the disk refused,
    /// and they reach it with the next write that it takes.
    /// </summary>
    void HoldConfirmation(Order order)
    {
        this.LogWarning($"The order for {ProductIdOf(order)} is confirmed once it is on disk.");
        if (_flow?.IsPaidBy(order) == true)
            EndFlow(PurchaseResult.Success);
        if (!_unconfirmed.Exists(held => held.TransactionId == order.TransactionId))
            _unconfirmed.Add(order);
        if (!_isConfirming)
            ConfirmWhenSaved().Forget();
    }

    /// <summary>Tries until every held order is confirmed. Nothing that one try meets ends the trying.</summary>
    async Task ConfirmWhenSaved()
    {
        _isConfirming = true;
        try
        {
            while (_unconfirmed.Count > 0)
            {
                await Wait.Seconds(ConfirmationRetrySeconds);
                try
                {
                    if (PaidOrders.Save().IsWritten)
                        _unconfirmed.ToList().ForEach(Confirm);
                }
                catch (Exception failure)
                {
                    this.LogException(failure);
                }
            }
        }
        finally
        {
            _isConfirming = false;
        }
    }

    void Confirm(Order order)
    {
        _unconfirmed.RemoveAll(held => held.TransactionId == order.TransactionId);
        _storeController.ConfirmPurchase(order);
    }
}
