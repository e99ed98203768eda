namespace Game.Solitaire;

/// <summary>The view of one card. Which of its faces shows depends on the card, its pile and what lies on it.</summary>
public sealed partial class SolitaireCardController : SolitaireBoardItemController
{
    bool _covered;
    int _matched;
    int _total;
    bool? _shownHidden;

    /// <summary>None until the view is first bound.</summary>
    public ICard? Card { get; private set; }

    /// <summary>The card with the higher key is drawn over the other.</summary>
    public int ZOrder { get; set; }

    public bool IsFaceUp => Card is { Hidden: false };

    bool IsOnTopOfFoundation => Pile == SolitairePileType.Foundation && !_covered;

    static CardContentManager? Content => Dependencies.CardContentManager;

    /// <param name="matched">On a foundation, the cards that it has collected.</param>
    /// <param name="total">On a foundation, the size of its category.</param>
    public void Bind(
        ICard card,
        SolitairePileType pile,
        int pileIndex,
        int positionInPile,
        bool covered,
        int matched = 0,
        int total = 0,
        bool refresh = true
    )
    {
        (Card, Pile, PileIndex, PositionInPile) = (card, pile, pileIndex, positionInPile);
        (_covered, _matched, _total) = (covered, matched, total);
        if (refresh)
            Refresh();
    }

    public void SetCovered(bool covered)
    {
        if (covered == _covered)
            return;
        _covered = covered;
        Refresh();
    }

    /// <summary>Shows the card as it is now, by turning it over if it was last seen face down.</summary>
    public void Refresh()
    {
        if (_flipping)
            return;
        if (_shownHidden == true && IsFaceUp && IsActiveAndEnabled)
            PlayRevealFlip().Forget();
        else
            ApplyAppearance();
    }

    public void ApplyAppearance()
    {
        Object.Active = !(_covered && Pile == SolitairePileType.Foundation);
        if (!Object.Active)
            return;

        _shownHidden = !IsFaceUp;

        // The shadows of a whole pile would add up to a black edge.
        _dropShadow.Active = !_covered || Pile is not (SolitairePileType.Stock or SolitairePileType.OpenStock);

        var category = Card is CategoryCard || IsOnTopOfFoundation ? CategoryLabel() : "";
        _categoryText.ForEach(label => label.Show(category));
        _wordText.ForEach(label => label.Show(WordLabel()));
        _numberText.Text = NumberLabel();
        if (Card is IconCard icon)
            _imageIcon.ForEach(image => image.Picture = Content?.GetIcon(icon.Key));
        _categoryFrameBorder.Picture = _matched > 0 ? FilledFrame : EmptyFrame;

        var shown = ChooseLayers();
        foreach (var layer in _layers)
            layer.Active = shown.Contains(layer);
    }

    /// <summary>Hides all but the event token.</summary>
    public void HideFaces() => _cardWrapper.Active = false;

    public void ResetForReuse()
    {
        this.KillTweens();
        (_cardWrapper.Active, Object.IgnoresInput) = (true, false);
        _animator.Rebind();
    }

    public string CategoryLabel()
    {
        var key = Card?.CategoryKey ?? "";
        if (Content is null)
            return key;
        return Content.GetCategoryLabel(key) is var label && label != key ? label : Content.GetIconCategoryLabel(key);
    }

    public string WordLabel() => Card is WordCard word ? Content?.GetWordLabel(word.Key) ?? word.Key : "";

    public string NumberLabel() =>
        ((Card as CategoryCard)?.Size ?? _total) is > 0 and var size ? $"{_matched}/{size}" : "";

    protected override void OnDisable()
    {
        (_shownHidden, _flipping) = (null, false);
        _generation++;
    }

    SceneObject[] ChooseLayers()
    {
        var isFanned = _covered && Pile == SolitairePileType.OpenStock;
        var (front, right, top) =
            Card is IconCard
                ? (_imageCardFront, _imageCardFrontRight, _imageCardFrontTop)
                : (_normalCard, _normalCardRight, _normalCardTop);
        return Card switch
        {
            { Hidden: true } => [_normalBack],
            JokerCard => [_jokerCard],
            CategoryCard when !_covered => [_categoryFront, _categoryFrame],
            CategoryCard => [isFanned ? _categoryRight : _categoryFront],
            _ when IsOnTopOfFoundation => [front, _categoryFrame, _categoryTop],
            _ when _covered => [isFanned ? right : top],
            _ => [front],
        };
    }
}
