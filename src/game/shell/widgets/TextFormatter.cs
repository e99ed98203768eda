namespace Game;

/// <summary>Writes numbers into the label on its object, in groups of three digits.</summary>
public sealed class TextFormatter : Component
{
    LazyComponent<Label> _text;

    public void SetString(string text) => _text.Get(this)!.Text = text;

    public void SetNumber(int number) => SetString(StringUtils.FormatNumberWithThinSpace(number));
}
