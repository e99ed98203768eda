/*
 * Shows four icons in a row, each with its amount below. The constructor puts a count controller
 * on the object of each label, and Show later writes through these controllers, lives as a time
 * and jokers as counts. Show overwrites all four, so it can be repeated for another pack.
 */
namespace Game;

/// <summary>What a pack holds beside its coins: endless lives and the three jokers, side by side in a recess.</summary>
public sealed class ShopPackContents : Component
{
    readonly ShopBundleItemCountController _heartPackItemCount = new();
    readonly ShopBundleItemCountController _joker1PackItemCount = new();
    readonly ShopBundleItemCountController _joker2PackItemCount = new();
    readonly ShopBundleItemCountController _joker3PackItemCount = new();

    public ShopPackContents(float iconSize)
    {
        Ui.Row(
                0,
                Item("heart-infinite", _heartPackItemCount),
                Item("joker-undo", _joker1PackItemCount),
                Item("joker-hint", _joker2PackItemCount),
                Item("joker-card", _joker3PackItemCount)
            )
            .Padded(new Edges(4, 5, 4, 2))
            .Backed(Kit.Recess)
            .Named("Contents")
            .With(this);

        // The lettering follows the icon: an iconSize of 40 gives 16.8, rounded to 17.
        SceneObject Item(string icon, ShopBundleItemCountController count) =>
            Ui.Column(
                    -2,
                    Kit.Icon(icon, iconSize),
                    Kit.Text(Lettering.Strong(MathF.Round(iconSize * 0.42f))).With(count)
                )
                .FlexWidth();
    }

    public void Show(Rewards rewards)
    {
        _heartPackItemCount.SetTime(rewards.InfiniteHeartsMinutes);
        _joker1PackItemCount.SetAmount(rewards.Joker1);
        _joker2PackItemCount.SetAmount(rewards.Joker2);
        _joker3PackItemCount.SetAmount(rewards.Joker3);
    }
}
