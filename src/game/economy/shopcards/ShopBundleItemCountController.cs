namespace Game;

/// <summary>Writes how much of one thing a pack holds into the label on its object.</summary>
public sealed class ShopBundleItemCountController : Component
{
    LazyComponent<Label> _text;

    public void SetTime(int minutes) => _text.Get(this)!.Text = PackAmounts.Time(minutes);

    public void SetAmount(int amount) => _text.Get(this)!.Text = PackAmounts.Count(amount);
}
