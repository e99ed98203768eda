/*
 * Lays a dialog's coin counter over a target on the screen below. The two Match methods look up an
 * open overlay, and if it is there they store its badge as the target and match the rectangle at
 * once. SetCoinOverlapTarget only stores, so OverlapCoinBadge has to be called after it before
 * anything moves.
 */
using Game.Solitaire;

namespace Game;

/// <summary>
/// A dialog's own coin counter, laid exactly over that of the screen below so that they seem to be one.
/// </summary>
public sealed class CurrencyCoinOverlapController : Component
{
    SceneObject? _target;

    public CurrencyCoinOverlapController() =>
        this.Named("CoinRow").Fill().Holding((Badge = new CurrencyCoinController()).At(Anchor.TopLeft, 10, -10));

    public CurrencyCoinController Badge { get; }

    public void SetActive(bool active) => Object.Active = active;

    public void SetCoinOverlapTarget(SceneObject target) => _target = target;

    public void MatchHomeScreenPosition()
    {
        if (Dependencies.Presenter.TryGetOverlay<MainScreenController>(out var main))
            Overlap(main.HomeScreenController.CoinBadge);
    }

    public void MatchCoreGameScreenPosition()
    {
        if (Dependencies.Presenter.TryGetOverlay<CoreGameController>(out var core))
            Overlap(core.HeaderCoinBadge);
    }

    public void OverlapCoinBadge()
    {
        // False for null as well as for a destroyed object; the badge then stays where it was last
        // put, at first the top left corner.
        if (_target is { IsDestroyed: false })
            Badge.MatchRect(_target);
    }

    void Overlap(SceneObject target)
    {
        SetCoinOverlapTarget(target);
        OverlapCoinBadge();
    }
}
