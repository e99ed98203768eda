using Game.Solitaire;

namespace Game;

/// <summary>What the game-over overlay shows for one way of losing.</summary>
public sealed class GameOverCard : Component
{
    readonly PlayOnOffer _offer;
    readonly ButtonController _closeButton = Kit.CloseButton();
    readonly ButtonController _giveUpLink = Kit.LinkButton("give_up").Named("GiveUpButton");
    readonly Label _text;

    public GameOverCard(GameResult result, string picture, string text)
    {
        _offer = new PlayOnOffer(result);
        _text = Kit.Body(text);
        Ui.Column(12, Kit.Illustration(picture, 150), _text, _offer, _giveUpLink).FlexWidth().Hidden().With(this);
        CloseButtonContainer = Ui.Group("Close", _closeButton).Size(42).At(Anchor.TopRight, -10, -10).Hidden();
    }

    /// <summary>Stands in the corner of the screen, outside the card.</summary>
    public SceneObject CloseButtonContainer { get; }

    public void SetText(LocalizedString text) => _text.SetLocalizedText(text);

    public void WireAndConfigure(
        bool rvEnabled,
        Action onPlayOn,
        Action onGiveUp,
        Action onPlayOnRv,
        Action onPlayOnJoker,
        string movesText,
        int coinsPrice,
        int jokerCount
    )
    {
        _offer.Wire(onPlayOn, onPlayOnRv, onPlayOnJoker);
        _offer.Configure(rvEnabled, movesText, coinsPrice, jokerCount);
        _closeButton.SetHandler(onGiveUp);
        _giveUpLink.SetHandler(onGiveUp);
        // Without videos, giving up takes the place of their button.
        (CloseButtonContainer.Active, _giveUpLink.Object.Active) = (rvEnabled, !rvEnabled);
    }
}
