/*
 * Supplies the joker card's tutorial: a title, three rule lines and a looping scene, all passed to
 * the base overlay, which owns the dialog and its closing. Scene is static because it runs among
 * the base constructor's arguments, before the instance can be used. Keyframe times are fractions
 * of the state's length.
 */
namespace Game;

/// <summary>Shows what the joker card is good for.</summary>
[ResourceName("JokerCardTutorialOverlay")]
public sealed class SolitaireJokerCardTutorialOverlay()
    : SolitaireTutorialOverlay(
        "tutorial_joker_title",
        Palette.SuperHard,
        Scene(),
        ("joker-card", "tutorial_joker_place"),
        ("check", "tutorial_joker_cover"),
        ("jester-cap", "tutorial_joker_leave")
    )
{
    const float ColumnX = 48;
    const float TopY = 42;
    const float Step = 42;

    /// <summary>
    /// The joker lands on the fruit, a boat moves onto the joker, and the card under the boat turns over.
    /// </summary>
    static SceneObject Scene()
    {
        // Back and freed share one spot. Back narrows to 0 by 0.59, when freed starts to widen, so
        // the two read as one card turning over. From 0.91 to 0.97 this runs in reverse, ready for
        // the next loop.
        var back = Ui.Picture("Cards/back").Size(54, 72).At(ColumnX, TopY);
        var freed = PictureCard("hats_0").At(ColumnX, TopY);
        var joker = Card(Palette.SuperHard.Face, "Icons/jester-cap").At(-ColumnX, TopY - Step);
        var boat = PictureCard("boats_0").At(ColumnX, TopY - Step);
        var sparks = Effects.Sparks().At(-ColumnX, 0);
        var scene = Ui.Group("Scene", PictureCard("fruit_0").At(-ColumnX, TopY), back, freed, joker, boat, sparks);

        scene
            .Add(new Animator())
            .State("Demonstrate", seconds: 4)
            .Scale(joker, (0.08f, 1.7f), (0.2f, 1, Ease.InQuad))
            .Alpha(joker, (0.08f, 0), (0.14f, 1), (0.92f, 1), (0.97f, 0))
            .Call(0.2f, sparks.Play)
            .ShiftX(boat, (0.35f, 0), (0.52f, -2 * ColumnX), (0.92f, -2 * ColumnX), (1, 0))
            .ShiftY(boat, (0.35f, 0), (0.52f, -Step), (0.92f, -Step), (1, 0))
            .Scale(boat, (0.32f, 1), (0.42f, 1.15f), (0.54f, 1))
            .ScaleX(back, (0.55f, 1), (0.59f, 0), (0.94f, 0), (0.97f, 1))
            .ScaleX(freed, (0.59f, 0), (0.63f, 1), (0.91f, 1), (0.94f, 0))
            .Loop()
            .AsDefault();
        return scene.Height(180);
    }
}
