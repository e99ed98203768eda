namespace Game;

/// <summary>A tier's reward, as the one reward item of its kind. An item is built when it is first needed.</summary>
/// <param name="isWide">The amount stands beside the picture, not across its lower edge.</param>
public sealed class CollectionEventPrize(float size, bool isWide = false) : Component, IAppLogger
{
    static readonly Dictionary<RewardType, (string Icon, bool IsMinutes)> Kinds = new()
    {
        [RewardType.Coins] = ("coin", false),
        [RewardType.InfiniteHeartsMinutes] = ("heart-infinite", true),
        [RewardType.Joker1] = ("joker-undo", false),
        [RewardType.Joker2] = ("joker-hint", false),
        [RewardType.Joker3] = ("joker-card", false),
        [RewardType.InfiniteBooster1Minutes] = ("booster-1", true),
        [RewardType.InfiniteBooster2Minutes] = ("booster-2", true),
    };

    readonly Dictionary<RewardType, RewardItemController> _items = [];

    public static bool CanShow(RewardType type) => Kinds.ContainsKey(type);

    /// <summary>Shows the first kind of reward in the bundle.</summary>
    public void Show(Rewards rewards)
    {
        var type = rewards.GetRewardTypes()[0];
        if (!CanShow(type))
        {
            this.LogError($"Invalid reward type: {type}");
            throw new ArgumentOutOfRangeException(nameof(rewards));
        }
        var shown = ItemFor(type);
        if (Kinds[type].IsMinutes)
            shown.SetUp(TimeSpan.FromMinutes(rewards.GetAmount(type)));
        else
            shown.SetUp(rewards.GetAmount(type));
        foreach (var item in _items.Values)
            item.Object.Active = item == shown;
    }

    public RewardItemController ItemFor(RewardType type) =>
        _items.GetValueOrDefault(type) ?? (_items[type] = Object.AddChild(BuildItem(type)));

    RewardItemController BuildItem(RewardType type)
    {
        var item = new RewardItemController($"Icons/{Kinds[type].Icon}", size).Hidden();
        if (!isWide)
            return item;
        item.Text.At(Anchor.Left, size + 8).Style = Lettering.Strong(20);
        return item.At(Anchor.Left);
    }
}
