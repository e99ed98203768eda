namespace Game.Solitaire;

/// <summary>
/// Lettering on a card. It keeps a margin while it can, and gives that up rather than go under the smallest size.
/// </summary>
public sealed class CardLabel : Component
{
    /// <summary>Cards are drawn at their template's size or larger, so this is also the smallest on screen.</summary>
    public const float SmallestSize = 10;

    const float Margin = 2.5f;

    readonly Label _label;
    readonly float _widest;

    public CardLabel(float size, int lines, float width, float height)
    {
        var style = new TextStyle(Font.Bold, size, Palette.Ink)
        {
            MinSize = SmallestSize,
            MaxLines = lines,
            LineHeight = 1.05f,
        };
        (_label, _widest) = (new Label(style).Size(width, height).With(this), width);
    }

    public void Show(string text)
    {
        if (text == _label.Text)
            return;
        _label.Text = text;
        if (IsActiveAndEnabled)
            Fit();
    }

    protected override void OnEnable() => Fit();

    void Fit()
    {
        Object.SetSize(Axis.Horizontal, _widest - 2 * Margin);
        if (_label.Overflows)
            Object.SetSize(Axis.Horizontal, _widest);
    }
}
