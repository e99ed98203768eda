/*
 * Grants the pending reward and animates it into whichever counters are open. OnStart calls
 * FindCounters before Pay, because Pay pauses those counters and hands them to the reward items.
 * Pay also fills `_activeRewardItemControllers`, which Close checks and FlyItemsHome walks to send
 * the items off. A counter that was not found stays null, and its part of the animation is skipped
 * while the grant still goes through.
 */
using Game.Solitaire;

namespace Game;

// Paying the reward, and flying it to the counters on the screens below.
public sealed partial class SuccessScreen
{
    const int MostCoinParticles = 10;
    const float JokerInterval = 0.05f;

    readonly List<RewardItemController> _activeRewardItemControllers = [];
    readonly Dictionary<JokerKind, ParticleAttractorProp> _jokerAttractors = [];
    Action<JokerKind>? _onJokerAttracted;
    CurrencyController? _currencyCoins;
    CurrencyController? _currencyStars;
    HeartCurrencyController? _currencyHearts;

    /// <summary>
    /// Later finds replace earlier ones: for a purchase with all three screens open, coins go to
    /// the shop's header and jokers to the game's buttons, while stars and hearts keep the home
    /// badges.
    /// </summary>
    void FindCounters()
    {
        var presenter = Dependencies.Presenter;
        if (presenter.TryGetOverlay<MainScreenController>(out var main))
        {
            var home = main.HomeScreenController;
            (_currencyCoins, _currencyStars, _currencyHearts) = (home.CoinBadge, home.StarBadge, home.HeartBadge);
            // On the home screen all joker kinds share one attractor; in the game each has its own
            // button.
            foreach (var kind in Enum.GetValues<JokerKind>())
                _jokerAttractors[kind] = home.ParticleAttractor.Attractor;
        }
        // Wins and room rewards stop here and keep the home counters, even if the game screen is
        // still open.
        if (_variant is not (SuccessScreenVariant.Purchase or SuccessScreenVariant.RewardReceived))
            return;
        if (presenter.TryGetOverlay<CoreGameController>(out var core))
        {
            (_currencyCoins, _onJokerAttracted) = (core.HeaderCoinBadge, core.ConfigureJoker);
            foreach (var kind in Enum.GetValues<JokerKind>())
                _jokerAttractors[kind] = core.JokerButton(kind).Attractor;
        }
        if (presenter.TryGetOverlay<ShopDialog>(out var shop))
            _currencyCoins = shop.HeaderCoinsController;
    }

    void Pay(RewardsManager.PendingReward pending)
    {
        var rewards = pending.Rewards;
        // Before the grant, or the counters jump ahead of their particles.
        if (rewards.Coins > 0)
            _currencyCoins?.Listening.Value = false;
        if (rewards.Stars > 0)
            _currencyStars?.Listening.Value = false;
        RewardsManager.GiveRewards(pending);

        // Only one of the two coin items can appear: the pouch for a win, the plain coins
        // otherwise.
        ShowCurrency(IsCoreGame ? _rewardCoinPouch : _rewardCoins, rewards.Coins, _currencyCoins, MostCoinParticles);
        // The cap equals the amount, so it never cuts the number of star particles.
        ShowCurrency(_rewardStars, rewards.Stars, _currencyStars, mostParticles: rewards.Stars);
        ShowInfiniteHearts(_rewardInfiniteHearts, rewards.InfiniteHeartsMinutes);
        ShowJokers(_rewardJoker1, rewards.Joker1, JokerKind.Joker1);
        ShowJokers(_rewardJoker2, rewards.Joker2, JokerKind.Joker2);
        ShowJokers(_rewardJoker3, rewards.Joker3, JokerKind.Joker3);
    }

    void ShowCurrency(RewardItemController item, int amount, CurrencyController? counter, int mostParticles)
    {
        // Coins are capped at 10 particles: 250 coins ask for 10, while 6 ask for 6. The callback
        // is handed to the item here, and looks up its particles only when it runs.
        if (TryActivate(item, amount))
            item.SetUp(
                amount,
                () => counter?.PauseForAttractorListening(item.Particles, Math.Min(amount, mostParticles))
            );
    }

    void ShowInfiniteHearts(RewardItemController item, int minutes)
    {
        if (TryActivate(item, minutes))
            item.SetUp(TimeSpan.FromMinutes(minutes), () => _currencyHearts?.AttractorListening(item.Particles));
    }

    void ShowJokers(RewardItemController item, int count, JokerKind kind)
    {
        // The attractor is null if FindCounters met neither the home nor the game screen; the item
        // then still shows its count, but its callback does nothing.
        var (attractor, burst) = (_jokerAttractors.GetValueOrDefault(kind), new Burst(0, 1, count, JokerInterval));
        if (TryActivate(item, count))
            item.SetUp(
                count,
                () => attractor?.AttractParticles(item.Particles, burst, () => _onJokerAttracted?.Invoke(kind))
            );
    }

    /// <summary>
    /// An amount of zero or less leaves the item inactive and out of the list. The order of calls
    /// in Pay is therefore the order in which the items fly.
    /// </summary>
    bool TryActivate(RewardItemController item, int amount)
    {
        if (amount > 0)
            _activeRewardItemControllers.Add(item);
        return item.Object.Active = amount > 0;
    }

    async Task FlyItemsHome()
    {
        List<Task> flights = [];
        foreach (var item in _activeRewardItemControllers)
        {
            // Only items after the first wait, so three items leave at about 0, 0.5 and 1 s. The
            // flights overlap, and the method ends when the last of them does. The image's exit is
            // not awaited.
            if (flights.Count > 0)
                await Wait.Seconds(SlowSeconds);
            item.AnimateImageOut().Forget();
            flights.Add(item.AnimateAmountAndParticles());
        }
        await flights.AwaitAll();
    }
}
