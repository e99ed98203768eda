namespace Game;

/// <summary>The coin counter.</summary>
public sealed class CurrencyCoinController : CurrencyController
{
    static readonly AppLocal<Signal<bool>> Shared = new(() => new(true));

    /// <param name="showsPlus">For a counter that leads to the shop.</param>
    public CurrencyCoinController(bool showsPlus = false)
        : base("coin", width: 110, showsPlus) => this.Named("CoinBadge");

    public static Signal<bool> CoinsListening => Shared.Value;

    public override Signal<int> CurrencySignal => Dependencies.CoinsManager.CoinSignal;
    public override Signal<bool> Listening => CoinsListening;
}
