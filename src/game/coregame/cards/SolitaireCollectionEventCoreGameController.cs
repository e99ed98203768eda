namespace Game.Solitaire;

/// <summary>The event token that pops out of a card, with the number that was found.</summary>
public sealed class SolitaireCollectionEventCoreGameController : Component
{
    readonly Label _rewardCount;
    readonly Image _image;

    public SolitaireCollectionEventCoreGameController() =>
        this.Named("Token")
            .Holding(
                Ui.Picture("Effects/glow").Size(84).Tinted(Palette.Gold.Face.Lighter(0.5f)),
                Ui.Image().Size(42).Into(out _image),
                Kit.Outlined(18).At(15, -17).Into(out _rewardCount)
            );

    public void SetRewardCount(CollectionEventType type, int count)
    {
        _image.Picture = CollectionEventTokenConfigs.TokenFor(type);
        _rewardCount.Text = $"+{count}";
    }
}
