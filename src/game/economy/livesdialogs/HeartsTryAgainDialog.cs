/*
 * Asks after a lost level whether to try again, beside an animation of the lost life and the
 * reward that a win would bring. The constructor builds the layout from the fields, SetUp fills in
 * the level, and OnStart wires the two buttons. Each button only resolves the dialog with its
 * answer; checking for lives and restarting are left to the caller.
 */
namespace Game;

/// <summary>After a lost level: says that a life is gone, shows what a win pays, and asks for another try.</summary>
public sealed class HeartsTryAgainDialog : DialogController<HeartsTryAgainDialogResult>
{
    readonly CurrencyCoinOverlapController _coinRow = new();
    readonly LevelDialogTitleProp _levelTitle = new();
    readonly SceneObject _lifeLost = LifeLost();
    readonly Label _coinReward = Kit.Text(Lettering.Strong(22));
    readonly Label _starReward = Kit.Text(Lettering.Strong(22));
    readonly ButtonController _tryAgainButton = Kit.PrimaryButton("try_again").Named("TryAgainButton").Width(240);
    readonly ButtonController _closeButton = Kit.CloseButton();

    public HeartsTryAgainDialog() =>
        Kit.Dialog(
                _levelTitle.Label,
                Palette.Go,
                _closeButton,
                _levelTitle.Badges,
                Ui.Row(4, Ui.Picture("Characters/pip-sad").Size(118, 130), _lifeLost),
                Kit.Body("try_again_text"),
                Kit.Well(
                    Kit.Note("try_again_reward"),
                    Ui.Row(6, Kit.Icon("coin", 38), _coinReward, Ui.Space(16), Kit.Icon("star", 38), _starReward)
                ),
                _tryAgainButton
            )
            .Holding(_coinRow)
            .With(this);

    public void SetUp(int level, Difficulty difficulty)
    {
        // Infinite lives lose nothing, so the breaking heart is hidden for them.
        _lifeLost.Active = !Dependencies.HeartsManager.HeartsSignal.Peek.IsInfinite();
        _levelTitle.SetUpLevel(level, difficulty);
        // The reward depends on both difficulty and level, so SetUp needs the same pair that the
        // level was played with.
        var reward = Rewards.GetLevelRewardByDifficulty(difficulty, level);
        (_coinReward.Text, _starReward.Text) = ($"{reward.Coins}", $"{reward.Stars}");
    }

    public void TryAgain() => Resolve(HeartsTryAgainDialogResult.TryAgain);

    public void Close() => Resolve(HeartsTryAgainDialogResult.Close);

    protected override void OnStart()
    {
        _coinRow.MatchCoreGameScreenPosition();
        _tryAgainButton.SetHandler(TryAgain);
        _closeButton.SetHandler(Close);
        base.OnStart();
    }

    /// <summary>A heart that trembles and breaks.</summary>
    static SceneObject LifeLost()
    {
        // Both hearts lie in one group, and the animator shows one at a time.
        var (whole, broken) = (Kit.Icon("heart", 92), Kit.Icon("heart-broken", 100));
        var minusOne = Ui.Text(Lettering.Outlined(34), "−1").At(24, -32);
        var lifeLost = Ui.Group("LifeLost", whole, broken, minusOne).Size(104);
        // The swap happens at 0.5, just as the trembling returns to an angle of 0. The broken
        // heart appears at 1.25 times its size and settles to 1 by 0.8, while the "−1" grows from
        // 0, starting at 0.55. Moving the swap means changing both Show calls and the first key of
        // the broken heart's scale.
        lifeLost
            .Add(new Animator())
            .State("Break", seconds: 0.9f)
            .Rotate(whole, (0.15f, 0), (0.25f, 9), (0.35f, -9), (0.45f, 6), (0.5f, 0))
            .Show(whole, until: 0.5f)
            .Show(broken, from: 0.5f)
            .Scale(broken, (0.5f, 1.25f), (0.8f, 1))
            .Scale(minusOne, (0.55f, 0), (1, 1, Ease.OutBack))
            .AsDefault();
        return lifeLost;
    }
}
