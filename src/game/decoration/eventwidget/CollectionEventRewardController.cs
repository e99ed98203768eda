/*
 * Draws a token with its count and animates it in and out. The entry scales the whole container,
 * while the exit animates picture and count separately, so each entry first undoes what an earlier
 * exit left behind.
 */
namespace Game;

/// <summary>An event's token with a count beside it: "+7".</summary>
public sealed class CollectionEventRewardController : Component
{
    readonly SceneObject _container;
    readonly Image _rewardImage;
    readonly Label _rewardCount;
    /// <summary>
    /// Taken right after the count is placed, as the position to which each reset returns it.
    /// </summary>
    readonly Vector2 _tokenCountInitialPos;

    public CollectionEventRewardController(float size = 72)
    {
        _rewardImage = Ui.Image().Size(size).Shadowed(Palette.Shadow, drop: 2, blur: 1.5f);
        // Type size and offset follow the token: size 96 gives 34.56, rounded to 35, and size 50
        // gives 18.
        _rewardCount = Kit.Outlined(MathF.Round(size * 0.36f)).CenteredOn(Anchor.Bottom, size * 0.3f, size * 0.12f);
        _tokenCountInitialPos = _rewardCount.Object.Position;
        _container = Ui.Group("Container", _rewardImage, _rewardCount).Fill();
        this.Named("Token").Size(size).Holding(_container);
    }

    public Picture? Sprite
    {
        get => _rewardImage.Picture;
        set => _rewardImage.Picture = value;
    }

    public void SetRewardCount(int count) => _rewardCount.Text = $"+{count}";

    public Task PlayTokensFoundHomeEntryAnimation()
    {
        ResetTokensAnimations();
        return AnimateTokenRewardIn(_container);
    }

    /// <summary>
    /// Returns at once with both animations running, so the caller can start its particles
    /// alongside them.
    /// </summary>
    public void PlayTokensFoundHomeExitAnimation()
    {
        RewardItemAnimations.AnimateAmountOut(_rewardCount).Forget();
        RewardItemAnimations.AnimateImageOut(_rewardImage).Forget();
    }

    static async Task AnimateTokenRewardIn(SceneObject rect) =>
        await rect.Scaled(0).TweenScale(1, 0.25f).Eased(Ease.OutBack);

    void ResetTokensAnimations()
    {
        _rewardCount.Faded(1).Object.Position = _tokenCountInitialPos;
        _container.Scaled(1);
        _rewardImage.Scaled(1);
    }
}
