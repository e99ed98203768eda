/*
 * Runs the rating dialog from the idle wave to its result. OnStart gives the close button and the
 * stars their handlers and starts the loop. A tap on a star leads to Rate, which stops the wave,
 * locks the buttons, fills the stars and ends in Finish, as closing does.
 */
namespace Game;

/// <summary>Asks for one to five stars. They wave until one is tapped, and then fill up to that one.</summary>
[ResourceName("AppRatingDialog")]
public sealed partial class AppRatingController : DialogController<AppRatingDialogResult>
{
    const string StarEntry = "StarEntry";
    const float ClickStaggerSeconds = 0.08f;
    const float LingerSeconds = 0.5f;
    const float WaveScaleUp = 1.15f;
    const float WaveUpDuration = 0.15f;
    const float WaveBackDuration = 0.5f;
    const float WaveBackAmplitude = 1.4f;
    const float WaveBackPeriod = 0.35f;
    const float WaveStaggerSeconds = 0.1f;
    const float WaveLoopDelay = 0.5f;

    Tween? _waveTween;

    protected override void OnStart()
    {
        base.OnStart();
        _closeBtn.SetHandler(() => Finish(AppRatingDialogResult.Closed));
        foreach (var (index, star) in _stars.Index())
            star.SetHandler(() => Rate(index + 1).Forget());
        StartIdleWave();
    }

    /// <summary>
    /// The linear tween counts from 0 to 0.5 in 0.5 seconds, so its value is the elapsed time; the
    /// springing comes from SpringScale alone.
    /// </summary>
    static Tween SpringBack(ButtonController star) =>
        Tween
            .Between(0, WaveBackDuration, seconds => star.Scaled(SpringScale(seconds)), WaveBackDuration)
            .Eased(Ease.Linear);

    /// <summary>
    /// Goes from 1.15 to 1 and dips below 1 on the way, because the curve overshoots and Lerp does
    /// not clamp.
    /// </summary>
    static float SpringScale(float seconds) =>
        float.Lerp(
            WaveScaleUp,
            1,
            Easing.OutElastic(seconds / WaveBackDuration, WaveBackAmplitude, WaveBackPeriod / WaveBackDuration)
        );

    static Task<bool> Fill(ButtonController star) => star.Object.Get<Animator>()!.PlayAsync(StarEntry);

    void StartIdleWave()
    {
        // Sets the length of one round: 4 × 0.1 + 0.15 + 0.5 + 0.5 = 1.55 seconds. The last star
        // comes to rest at 1.05, which leaves 0.5 of stillness.
        var wave = new Sequence().AppendInterval(
            (_stars.Length - 1) * WaveStaggerSeconds + WaveUpDuration + WaveBackDuration + WaveLoopDelay
        );
        foreach (var (index, star) in _stars.Index())
        {
            var start = index * WaveStaggerSeconds;
            wave.Insert(start, star.TweenScale(WaveScaleUp, WaveUpDuration).Eased(Ease.OutQuad));
            wave.Insert(start + WaveUpDuration, SpringBack(star));
        }
        _waveTween = wave.Loop().Link(this);
    }

    void StopIdleWave()
    {
        _waveTween?.Kill();
        // The kill can catch a star in mid-swing, which would leave it at that size.
        Array.ForEach(_stars, star => star.Scaled(1));
    }

    async Task Rate(int rating)
    {
        StopIdleWave();
        // The close button is locked too, as a tap during the waits below would finish the dialog
        // early.
        foreach (var button in _stars.Append(_closeBtn))
            button.SetInteractable(false);

        // A rating of 3 starts stars 1 and 2, 0.08 seconds apart and without awaiting their ends,
        // and then awaits star 3.
        foreach (var star in _stars[..(rating - 1)])
        {
            Fill(star).Forget();
            await Wait.Seconds(ClickStaggerSeconds);
            if (IsDestroyed)
                return;
        }
        await Fill(_stars[rating - 1]);
        await Wait.Seconds(LingerSeconds);
        if (!IsDestroyed)
            Finish(new(rating >= _stars.Length ? AppRatingVerdict.HighRating : AppRatingVerdict.LowRating, rating));
    }

    void Finish(AppRatingDialogResult result)
    {
        StopIdleWave();
        HideAndResolve(result);
    }
}
