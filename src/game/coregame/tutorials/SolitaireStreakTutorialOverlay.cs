/*
 * Supplies the streak tutorial to the base overlay: a title, three rule lines and a looping scene.
 * Scene first defines the tracks of the coin and the pouch, then adds a slot and a scale track per
 * card to the same animator state.
 */
namespace Game;

/// <summary>Shows how a run of cards earns coins.</summary>
public sealed class SolitaireStreakTutorialOverlay()
    : SolitaireTutorialOverlay(
        "tutorial_streak_title",
        Palette.Sea,
        Scene(),
        ("coin", "tutorial_streak_fill"),
        ("alert", "tutorial_streak_mistake"),
        ("pouch", "tutorial_streak_keep")
    )
{
    const int Slots = 3;
    const float CardWidth = 42;

    static readonly Box Slot = new(Palette.Night.WithAlpha(0.3f), 6) { Rim = (1.5f, Palette.Paper.WithAlpha(0.4f)) };

    /// <summary>The slots fill one by one, and then a coin jumps into the pouch.</summary>
    static SceneObject Scene()
    {
        var pouch = Kit.Icon("pouch-open", 64).At(96, 0);
        var coin = Kit.Icon("coin", 30).At(42, -6);
        var sparks = Effects.Sparks().At(96, 14);
        var scene = Ui.Group("Scene", pouch, coin, sparks);

        // The shift of 54 takes the coin from x 42 to the pouch at 96. It has shrunk to 0 by 0.72
        // and slides back after 0.8 while still invisible, then grows again from 0.9.
        var state = scene
            .Add(new Animator())
            .State("Demonstrate", seconds: 3.6f)
            .ShiftX(coin, (0.56f, 0), (0.7f, 54, Ease.Linear), (0.8f, 54), (0.81f, 0))
            .ShiftY(coin, (0.56f, 0), (0.63f, 44, Ease.OutQuad), (0.7f, 20, Ease.InQuad), (0.8f, 20), (0.81f, 0))
            .Scale(coin, (0.68f, 1), (0.72f, 0), (0.9f, 0), (1, 1, Ease.OutBack))
            .Scale(pouch, (0.7f, 1), (0.75f, 1.2f), (0.82f, 1))
            .Call(0.7f, sparks.Play)
            .Loop()
            .AsDefault();
        for (var slot = 0; slot < Slots; slot++)
        {
            // The cards are due at 0.08, 0.23 and 0.38. The last is full size at 0.47, before the
            // coin leaves at 0.56.
            var (card, due) = (PictureCard($"fruit_{slot}", CardWidth), 0.08f + slot * 0.15f);
            scene.AddChild(Ui.Group("Slot", card).Size(CardWidth, 56).Backed(Slot).At(-102 + slot * 49, 0));
            state.Scale(card, (due, 0), (due + 0.09f, 1, Ease.OutBack), (0.9f, 1), (0.97f, 0));
        }
        return scene.Height(116);
    }
}
