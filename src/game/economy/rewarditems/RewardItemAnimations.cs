namespace Game;

/// <summary>How the amount and the picture of a reward leave while its particles fly.</summary>
public static class RewardItemAnimations
{
    const float AmountRise = 40;
    const float AmountSeconds = 0.6f;

    public static Task AnimateAmountOut(Label text) =>
        new Sequence()
            .Append(text.TweenY(text.Object.Position.Y + AmountRise, AmountSeconds).Eased(Ease.OutCubic))
            .Join(text.TweenAlpha(0, AmountSeconds).Eased(Ease.InQuad))
            .Link(text)
            .Completion;

    public static Task AnimateImageOut(SceneObject image) => image.TweenScale(0, 0.25f).Eased(Ease.InBack).Completion;
}
