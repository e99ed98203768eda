/*
 * Builds the column of buttons that can pay for going on after a lost board, and fills it in
 * later. The constructor decides by the result which parts exist: a stuck board gets the joker
 * button with its badge, any other result gets a label for the number of moves. QuitOrPlayOnDialog
 * then calls Wire to attach its handlers and Configure to set texts, price and visible buttons,
 * taking the values from the static members here.
 */
using Game.Solitaire;

namespace Game;

/// <summary>What gets a lost board going again, more moves or a joker card, and the ways to pay for it.</summary>
public sealed class PlayOnOffer : Component
{
    readonly ButtonController _coinButton;
    readonly ButtonController _videoButton = Kit.VideoButton("play_on_video").Named("VideoButton");
    /// <summary>
    /// Null unless the result is GameOverStuck, and so is _jokerBadge. With _moves it is the other
    /// way round, hence the null-conditional calls further down.
    /// </summary>
    readonly ButtonController? _jokerButton;
    readonly BadgeController? _jokerBadge;
    readonly Label _price;
    readonly Label? _moves;

    public PlayOnOffer(GameResult result)
    {
        var isStuck = result == GameResult.GameOverStuck;
        // The moves label starts without a key because its text carries a count; Configure writes
        // it through _moves.
        var name = Kit.Text(Lettering.Strong(22), isStuck ? "play_on_joker_card" : null);
        var offer = Kit.Well(Ui.Row(12, Kit.Icon(isStuck ? "joker-card" : "moves", 50), name)).Padded(8);
        _coinButton = Kit.CoinButton("play_on", out _price).Named("PlayOnButton").Width(260);
        var column = Ui.Column(10, offer, _coinButton).FlexWidth().Named("Offer").With(this);
        if (isStuck)
        {
            _jokerBadge = new BadgeController(size: 28).CenteredOn(Anchor.TopRight, -8, -6);
            _jokerButton = Kit.Button(
                Palette.SuperHard,
                Kit.Icon("joker-card", 32),
                Kit.Outlined(19, "play_on_use_joker", Palette.SuperHard)
            );
            column.AddChild(_jokerButton.Named("JokerButton").Width(260).Holding(_jokerBadge));
        }
        else
            _moves = name;
        column.AddChild(_videoButton.Width(260));
    }

    public static string MovesText =>
        new LocalizedString("play_on_moves").SetVariable("count", PointOfSaleConfig.GetValue(PointOfSale.AddMoreMoves));

    public static int JokerCount => Dependencies.JokerManager.GetAvailableConsumableJokers(JokerKind.Joker3);

    public static PointOfSale PointOfSaleFor(GameResult result) =>
        result == GameResult.GameOverStuck ? PointOfSale.AddJokerCard : PointOfSale.AddMoreMoves;

    public static int PriceFor(GameResult result) => PointOfSaleConfig.GetPrice(PointOfSaleFor(result));

    public void Wire(Action onPlayOn, Action onPlayOnRv, Action onPlayOnJoker)
    {
        _coinButton.SetHandler(onPlayOn);
        _videoButton.SetHandler(onPlayOnRv);
        _jokerButton?.SetHandler(onPlayOnJoker);
    }

    /// <summary>A joker card that the player owns is offered in place of one for coins.</summary>
    public void Configure(bool rvEnabled, string movesText, int coinsPrice, int jokerCount)
    {
        // Coins and joker take turns. On a stuck board with 2 jokers the joker button shows a
        // badge of 2 and the coin button is hidden; with 0 the coin button is back. On the moves
        // offer _jokerButton is null, so the count changes nothing.
        var showsJoker = _jokerButton is not null && jokerCount > 0;
        _coinButton.Object.Active = !showsJoker;
        _jokerButton?.Object.Active = showsJoker;
        _jokerBadge?.BadgeCount.Value = jokerCount;
        _videoButton.Object.Active = rvEnabled;
        _price.Text = $"{coinsPrice}";
        _moves?.Text = movesText;
    }
}
