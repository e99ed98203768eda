using Game;
using Game.Solitaire;
using Newtonsoft.Json;
using Platform;

namespace Driver;

// Playing a level: every move is a real drag or tap.
public sealed partial class TestGame
{
    public CoreGameController Core =>
        Dependencies.Presenter.TryGetOverlay<CoreGameController>(out var core) ? core : Find<CoreGameController>();
    public SolitaireBoardController BoardView => Core.BoardController;
    public Board Board => Core.Board;

    /// <summary>A game in the middle of a level, on a board in the shorthand of <see cref="Boards"/>.</summary>
    public static TestGame Resume(
        string position,
        int level = 1,
        int moves = 50,
        CardStreak? streak = null,
        Action<TestGame>? arrange = null
    )
    {
        var game = Prepare(level);
        game.StoreLevel(Boards.Parse(position, moves), streak);
        arrange?.Invoke(game);
        game.Start();
        game.StartLevel();
        return game;
    }

    /// <summary>The running game as it would be saved: piles, moves and streak.</summary>
    public string BoardState() => JsonConvert.SerializeObject(GameSaveConverter.ToDto(Core.Game));

    /// <summary>
    /// Has the next start of a level resume this board, as a board of the stored level if it names none. For use while
    /// the game is not running.
    /// </summary>
    public void StoreLevel(Board board, CardStreak? streak = null)
    {
        var save = GameSaveConverter.ToDto(new Game.Solitaire.Game(board, streak ?? new()));
        if (save.Board is { Level: 0 } record)
            record.Level = (int?)ReadStore("game")["user_level"] ?? 1;
        Store("solitaire_savegame", "current", save);
    }

    /// <summary>
    /// Presses start, unless the level is on its way already, and waits until the cards can be played.
    /// </summary>
    /// <param name="readIntroductions">
    /// Tap through what introduces a new feature, using the joker card if told to.
    /// </param>
    public CoreGameController StartLevel(bool readIntroductions = true)
    {
        WaitUntil(() => IsShown<CoreGameController>() || !Main.IsRoomsMode);
        if (!IsShown<CoreGameController>())
            Tap("StartButton");
        var core = WaitFor<CoreGameController>();
        Wait(CoreInOutAnimationProp.Duration + 0.1);
        if (readIntroductions)
            ReadIntroductions();
        return core;
    }

    public void ReadIntroductions()
    {
        for (; IsShown<UnlockOverlayController>(); Wait(0.5))
            TapAt(Screen.Bounds.Center);
        if (IsShown<SolitaireTutorialOverlay>())
        {
            Tap("ContinueButton");
            Wait(1);
        }
        if (!IsShown<ForcePressOverlay>())
            return;
        Tap("Joker3Button");
        ChooseJokerColumn();
    }

    /// <summary>The middle of a pile's top card, or of its slot while it is empty, once all has settled.</summary>
    public Vector2 PointOn(SolitairePileType pile, int index = 0)
    {
        var top = BoardView.Views.Values.Count(view => view.IsIn(pile, index)) - 1;
        return BoardView.Object.ToWorld(BoardView.PlaceOf(pile, index, Math.Max(top, 0)));
    }

    /// <summary>Makes the gesture for a move, allowed or not. It does not wait for the cards to come to rest.</summary>
    public void Make(Move move)
    {
        SitOutCoffeeBreak();
        if (move.Type is MoveType.DrawFromStockpile or MoveType.ResetStockpile)
        {
            TapAt(PointOn(SolitairePileType.Stock));
            return;
        }

        // The card is caught wherever it is, as soon as it has left the stock and nothing flies over it.
        var (from, to) = SolitaireBoardController.Route(move);
        var card = BoardView
            .Views.Values.Where(view => view.IsIn(from.Pile, from.Index))
            .MaxBy(view => view.PositionInPile)!;
        WaitUntil(() => IsWithinReach(card.Object) || IsShown("CoffeeBreak"), 5, "the card to be within reach");
        SitOutCoffeeBreak();
        Drag(card.Object.WorldPosition, PointOn(to.Pile, to.Index), steps: 3);
    }

    /// <summary>Plays the move that a hint would show.</summary>
    public Move PlayMove()
    {
        var (board, before) = (Board, Board.MovesLeft);
        var move = BoardView.NextHint ?? throw new InvalidOperationException($"The solver has no move on {board}.");
        Make(move);
        return board.MovesLeft == before - 1 ? move : throw new InvalidOperationException($"{move} was not made.");
    }

    public void Play(int moves)
    {
        while (moves-- > 0)
            PlayMove();
    }

    /// <summary>Plays the level out, and stops at once after the winning move.</summary>
    public void PlayToWin()
    {
        while (!Board.IsWon())
            PlayMove();
    }

    /// <summary>Plays the level out and waits until its rewards have arrived on the home page.</summary>
    public void WinLevel()
    {
        PlayToWin();
        SeeWinThrough();
    }

    /// <summary>Waits for the end of a won level, closing its rating prompt and its ad.</summary>
    public void SeeWinThrough()
    {
        WaitUntil(() => !IsShown<CoreGameController>() || IsShown<AppRatingController>());
        if (IsShown<AppRatingController>())
            Tap(Find<AppRatingController>().Object.Find("CloseButton")!);
        WaitUntil(() => !IsShown<CoreGameController>());
        Step();
        if (IsShown<AdView>())
            CloseAd();
        WaitUntil(() => !IsShown<SuccessScreen>());
        Step();
    }

    /// <summary>Takes away all moves but one, and spends that on the stock.</summary>
    public GameOverOverlay RunOutOfMoves()
    {
        Board.AddMoves(1 - Board.MovesLeft);
        Make(Move.Draw());
        return WaitFor<GameOverOverlay>();
    }

    /// <summary>Rearranges the board so that nothing fits anywhere, and draws the last card of its stock.</summary>
    public GameOverOverlay GetStuck()
    {
        // Every column ends in a category card, which takes nothing, and every foundation waits for cards that are
        // gone.
        foreach (var (index, foundation) in Board.FoundationPiles.Index())
        {
            foundation.Cards.Clear();
            foundation.Category = new CategoryCard(SpareCategory(index), 4) { Hidden = false };
        }
        foreach (var (index, column) in Board.TableauPiles.Index())
        {
            column.Cards.ForEach(card => card.Hidden = true);
            column.Cards.Add(
                new CategoryCard(SpareCategory(Board.FoundationPiles.Count + index), 4) { Hidden = false }
            );
        }
        Board.HasSeenAllStockpileCards = true;
        BoardView.Render(animated: false);
        Make(Move.Draw());
        return WaitFor<GameOverOverlay>();

        string SpareCategory(int index) =>
            Dependencies
                .CardContentManager.Categories.Keys.Except(Board.Cards.Select(card => card.CategoryKey))
                .ElementAt(index);
    }

    /// <summary>Leaves through the pause dialog and its warning, up to the offer of another try.</summary>
    public void QuitLevel()
    {
        Tap("GameSettingsButton");
        Tap("DialogGameSettings/QuitButton");
        Tap($"{nameof(QuitOrPlayOnHeartsDialog)}/QuitButton");
    }

    /// <summary>
    /// Waits for the choice of a column for the joker card, and takes that one or the first that will do.
    /// </summary>
    public void ChooseJokerColumn(int? column = null)
    {
        WaitFor<JokerColumnSelect>();
        Wait(0.5);
        TapAt(
            PointOn(
                SolitairePileType.Tableau,
                column ?? Enumerable.Range(0, Board.TableauPiles.Count).First(Board.CanPlaceJokerCardOn)
            )
        );
    }

    bool IsWithinReach(SceneObject card) =>
        HitFinder.TopmostAt(card.WorldPosition) == card
        && !BoardView.Slots[0].Object.WorldBounds.Contains(card.WorldPosition);

    void SitOutCoffeeBreak()
    {
        if (!IsShown("CoffeeBreak"))
            return;
        WaitUntil(() => IsShown<AdView>() || !IsShown("CoffeeBreak"));
        if (IsShown<AdView>())
            CloseAd();
        WaitUntil(() => !IsShown("CoffeeBreak"));
    }
}
