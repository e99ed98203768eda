/*
 * Builds the event bar: a button whose face is the plaque with token, progress bar, prize and
 * countdown, and beside it a hidden group for tokens found in a level. The parts are created
 * without event data; SetUpType, SetUpReward and SetUpProgress fill them in later. The constructor
 * also wires the two effects that the payout relies on, the arrival of particles at the token and
 * the RewardPaid state.
 */
namespace Game;

public sealed partial class CollectionEventController
{
    const string RewardPaidState = "RewardPaid";

    readonly ButtonController _widgetButtonController;
    readonly Image _plaque;
    readonly ProgressBarController _progressBarController;
    readonly SceneObject _timerContainer;
    readonly Label _remainingTimeLabel;
    readonly CollectionEventRewardController _collectionEventToken;
    readonly ParticleAttractorProp _rewardAttractor;
    readonly ParticleSystem _rewardParticles;
    readonly CollectionEventPrize _nextReward;
    readonly SceneObject _completedMark;
    readonly SceneObject _tokenContainer;
    readonly CollectionEventRewardController _collectionEventParticleToken;
    readonly Animator _animator;

    public CollectionEventController()
    {
        // Kept as one group so that the RewardPaid state scales the prize, the check mark and the
        // sparks together.
        var prize = Ui.Group(
            "Prize",
            new CollectionEventPrize(size: 36).Fill().Into(out _nextReward),
            Kit.Icon("check", 36).IntoObject(out _completedMark),
            Effects.Sparks(count: 12, reach: 40).Into(out var sparks)
        );
        // Starts without a picture, since its colour depends on the event's tone and is set by
        // SetUpType.
        _plaque = Ui.Image()
            .Named("Plaque")
            .Size(326, 46)
            .At(Anchor.Top, y: -3)
            .Holding(
                new ProgressBarController(Palette.Gold).Width(208).At(-5, 2).Into(out _progressBarController),
                new CollectionEventRewardController(size: 50)
                    .CenteredOn(Anchor.Left, 24, 2)
                    .Into(out _collectionEventToken),
                prize.Size(56, 50).CenteredOn(Anchor.Right, -33, 4),
                Kit.Countdown(out _remainingTimeLabel).CenteredOn(Anchor.Bottom, -5, -2).IntoObject(out _timerContainer)
            );
        // Opaque, because it lies across the plaque's rim.
        _timerContainer.Get<Image>()!.Picture = Kit.Capsule with
        {
            Fill = Palette.Night.Lighter(0.12f),
        };
        _widgetButtonController = new ButtonController(Ui.Group("Face", _plaque)).Named("EventButton").Fill();
        // Lies outside the button's face and stays hidden until PlayTokensFoundEntryAnimation
        // shows it. The particle picture given here is replaced by the event's own token in
        // SetUpType.
        _tokenContainer = Ui.Group(
                "TokensFound",
                new CollectionEventRewardController(size: 96).Into(out _collectionEventParticleToken),
                Effects.Flight("Events/shells/token", size: 34).Into(out _rewardParticles)
            )
            .CenteredOn(Anchor.Bottom, y: -120)
            .Hidden();
        this.Named("EventBar").Size(330, 64).Holding(_widgetButtonController, _tokenContainer);

        // Particles fly to the small token on the plaque, so that token must exist before this
        // line.
        _rewardAttractor = ParticleAttractorProp.On(_collectionEventToken);
        _rewardAttractor.AddAttractedListener(OnTokenArrived);
        _animator = Object.Add(new Animator());
        // The prize swells to 1.35 at 0.35 of the 0.4 seconds, which is 0.14 seconds in, and then
        // settles back to 1. Sparks and sound start with it at 0.
        _animator
            .State(RewardPaidState, seconds: 0.4f)
            .Scale(prize, (0, 1), (0.35f, 1.35f), (1, 1, Ease.OutBack))
            .Call(0, sparks.Play)
            .Call(0, () => Dependencies.AudioManager.Play(Sounds.Rewards));
    }

    static Box Plaque(Tone tone) => tone.Raised(Box.Round, lip: 3) with { Rim = (2, Palette.Paper) };

    void OnTokenArrived()
    {
        _collectionEventToken.PunchScale(0.18f, 0.15f);
        Dependencies.AudioManager.Play(Sounds.Attract);
    }
}
