/*
 * Ties the common counter behaviour to the star wallet, with one static Listening signal, so a
 * flight to one star counter makes the others hold their number too.
 */
namespace Game;

/// <summary>The star counter.</summary>
public sealed class CurrencyStarController : CurrencyController
{
    static readonly AppLocal<Signal<bool>> Shared = new(() => new(true));

    public CurrencyStarController()
        : base("star", width: 74, showsPlus: false) => this.Named("StarBadge");

    public static Signal<bool> StarsListening => Shared.Value;

    public override Signal<int> CurrencySignal => Dependencies.StarsManager.StarSignal;
    public override Signal<bool> Listening => StarsListening;
}
