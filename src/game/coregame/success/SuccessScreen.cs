namespace Game;

/// <summary>
/// Celebrates a win or a purchase, and pays one pending reward in front of the player. A tap closes it at any time;
/// the steps that its caller still runs then end without doing anything.
/// </summary>
public sealed partial class SuccessScreen : PresentableController<bool>
{
    const string ShowLogoState = "ShowLogo";
    const string ShowVideoState = "ShowVideo";
    const float Dimmed = 0.9f;
    const float QuickSeconds = 0.25f;
    const float SlowSeconds = 0.5f;

    RewardsManager.PendingReward? _rewards;
    KeyedVideoController? _currentVideo;
    SuccessScreenVariant _variant;
    Difficulty _difficulty;
    bool _closeRunning;

    public RewardsManager RewardsManager => Dependencies.RewardsManager;

    bool IsCoreGame => _variant == SuccessScreenVariant.CoreGame;
    bool IsOver => _closeRunning || IsDestroyed;

    string TitleKey =>
        (_variant, _difficulty) switch
        {
            (SuccessScreenVariant.Purchase, _) => "success_title_purchase",
            (SuccessScreenVariant.DecoLightReward, _) => "success_title_room",
            (SuccessScreenVariant.RewardReceived, _) => "success_title_reward",
            (_, Difficulty.Hard) => "success_title_hard",
            (_, Difficulty.SuperHard) => "success_title_super_hard",
            _ => "success_title_easy",
        };

    /// <summary>Shows the oldest pending reward, with nothing between the screen's steps.</summary>
    public static Task<bool> Present(SuccessScreenVariant variant) => Present(screen => screen.Run(variant).Forget());

    /// <summary>Waits for any that is on show, because the presenter would take the new one for a double tap.</summary>
    public static async Task<bool> Present(Action<SuccessScreen> config)
    {
        await WhenClosed();
        return await Dependencies.Presenter.Show<SuccessScreen, bool>(config);
    }

    /// <summary>Ends once no success screen is on show.</summary>
    public static async Task WhenClosed()
    {
        // The wait for a frame lets the presenter take the resolved screen off its stack.
        for (; Dependencies.Presenter.HasOverlay<SuccessScreen>(); await Wait.NextFrame())
            await Dependencies.Presenter.WaitExisting<SuccessScreen, bool>();
    }

    /// <summary>Takes the oldest pending reward.</summary>
    public void SetUp(SuccessScreenVariant variant, Difficulty difficulty) =>
        (_variant, _difficulty, _rewards) = (variant, difficulty, RewardsManager.GetPendingRewards());

    public void SetUp(Rewards rewards, CoinsGainedSource source, SuccessScreenVariant variant) =>
        SetUp(new RewardsManager.PendingReward(rewards, source), variant);

    public void SetUp(RewardsManager.PendingReward pendingReward, SuccessScreenVariant variant) =>
        (_rewards, _variant) = (pendingReward, variant);

    public async Task AnimateLogoIn()
    {
        if (!IsCoreGame)
        {
            _ = FadeDarkener(1, SlowSeconds);
            return;
        }
        await Wait.Seconds(SlowSeconds);
        if (IsOver)
            return;
        _currentVideo?.Object.Get<Animator>()!.Play(ShowVideoState);
        _logo.Play(ShowLogoState);
        _currentVideo?.PlayVideo();
        await FadeDarkener(Dimmed, QuickSeconds);
    }

    public async Task AnimateRewardsIn()
    {
        if (IsOver)
            return;
        if (!IsCoreGame)
            _ = FadeDarkener(Dimmed, SlowSeconds);
        else if (_rewards?.Rewards.GetTotalAmount() > 0)
            await ClearCelebration();
        else
            Close().Forget();
        if (IsOver)
            return;

        _logo.Object.Active = false;
        Dependencies.AudioManager.Play(Sounds.Rewards);
        await PopRewardsIn(SlowSeconds, delay: 0.2f);
        if (IsCoreGame)
            Close().Forget();
    }

    public async Task Close()
    {
        if (IsOver)
            return;
        _closeRunning = true;
        _ = ClearCelebration();
        // Closed before its time, a win still shows what it paid.
        if (!_rewardsContainer.Active && _activeRewardItemControllers.Count > 0)
            _ = PopRewardsIn(QuickSeconds);
        await Wait.Seconds(QuickSeconds);

        _ = _halo.TweenAlpha(0, SlowSeconds);
        await FlyItemsHome();
        Resolve(true);
    }

    protected override void OnStart()
    {
        SetUpVariant();
        FindCounters();
        // A win waits a moment before its first picture: long enough to bake the large glows.
        if (IsCoreGame)
            Warmup.BakeAsync(this).Forget();
        if (_rewards is { } pending)
            Pay(pending);
    }

    async Task Run(SuccessScreenVariant variant)
    {
        SetUp(variant, Difficulty.Normal);
        await AnimateLogoIn();
        await AnimateRewardsIn();
    }

    void SetUpVariant()
    {
        _titleLabel.SetLocalizedText(new LocalizedString(TitleKey));
        _logo.Object.Active = IsCoreGame;
        _rewardsTitle.Active = _rewardsContinueText.Active = _rewardsContainer.Active = !IsCoreGame;
        _rewardsSubtitle.Active = _variant == SuccessScreenVariant.DecoLightReward;
        if (_variant is SuccessScreenVariant.Purchase or SuccessScreenVariant.RewardReceived)
            _continueLabel.SetLocalizedText(new LocalizedString("success_tap_to_collect"));
        if (!IsCoreGame)
        {
            _entrance.Play(EntranceState);
            return;
        }
        Kit.RecolorRibbon(_titleLabel, Palette.Of(_difficulty));
        _currentVideo = _videos.GetRandomElement();
        _currentVideo.Object.Active = true;
    }

    /// <summary>Takes away all but the rewards.</summary>
    Tween ClearCelebration()
    {
        _entrance.Enabled = _logo.Enabled = false;
        _logo.TweenAlpha(0, QuickSeconds);
        foreach (var line in (SceneObject[])[_rewardsTitle, _rewardsSubtitle, _rewardsContinueText])
            line.TweenScale(0, QuickSeconds).Eased(Ease.Linear);
        return FadeDarkener(0, QuickSeconds);
    }

    async Task PopRewardsIn(float seconds, float delay = 0)
    {
        _rewardsContainer.Active = true;
        // Its glows are too large to be baked in the frame that first shows them, and it pops up from nothing.
        var alpha = _rewardsContainer.Alpha;
        _rewardsContainer.Alpha = 0;
        await Warmup.BakeAsync(_rewardsContainer);
        _rewardsContainer.Alpha = alpha;
        if (!IsDestroyed)
            await _rewardsContainer.Scaled(0).TweenScale(1, seconds).Eased(Ease.OutBack).Delay(delay);
    }

    Tween FadeDarkener(float alpha, float seconds)
    {
        _darkener.KillTweens();
        return _darkener.TweenAlpha(alpha, seconds).Eased(Ease.InQuad);
    }
}
