/*
 * Builds the bubble around a typewriter text, and gives it an animator of its own that squashes
 * and stretches the character passed in, apart from the scene's build-up and exit.
 */
namespace Game;

public sealed partial class StorySpeechBubbleController
{
    static readonly TextStyle Speech = Lettering.Body with { Font = Font.Bold, Alignment = Anchor.Left };

    readonly Typewriter _typewriter = new();
    readonly Animator _animator = new();

    /// <param name="character">Bobs whenever the speaker or the expression changes.</param>
    public StorySpeechBubbleController(SceneObject character)
    {
        // The padding that includes the tail's length comes to 30, which keeps the text off the
        // tail.
        this.Named("SpeechBubble")
            .Size(196, 156)
            .Backed(new SpeechBubblePicture())
            .With(_animator)
            .Holding(
                Kit.Text(Speech).Fill(new Edges(SpeechBubblePicture.TailLength + 16, 12, 12, 16)).With(_typewriter)
            );

        // ShowSpeaker sets this trigger. Both scales end at 1, so repeated punches leave the
        // character's size unchanged.
        _animator
            .State(CharacterPunch, seconds: 0.3f)
            .ScaleY(character, (0, 1), (0.35f, 1.07f), (0.7f, 0.98f), (1, 1))
            .ScaleX(character, (0, 1), (0.35f, 0.98f), (0.7f, 1.02f), (1, 1))
            .OnTrigger(CharacterPunch);
    }
}
