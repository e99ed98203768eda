/*
 * Derives the pictures and texts of an event type from its name, so a new type needs a picture
 * folder and text keys that follow the same pattern. Nothing is kept here: a property builds its
 * path or key when it is read.
 */
namespace Game;

/// <summary>The look and the words of one event type.</summary>
/// <param name="Name">Names its folder of pictures and its texts.</param>
public sealed record CollectionEventToken(string Name, Tone Tone)
{
    public Picture Token => Art("token");
    public Picture HeroImage => Art("hero");
    public Picture DialogImage => Art("dialog");
    public Picture Tutorial1Image => Art("tutorial-1");
    public Picture Tutorial2Image => Art("tutorial-2");
    public Picture Tutorial3Image => Art("tutorial-3");

    public LocalizedString OverlayTitle => Words("title");
    public LocalizedString OverlayText => Words("overlay_text");
    public LocalizedString OverlayTooltip => Words("overlay_tooltip");
    /// <summary>
    /// The overlay, the tutorial and the info dialog share one title key, so changing that text
    /// changes all three.
    /// </summary>
    public LocalizedString TutorialTitle => Words("title");
    public LocalizedString TutorialText1 => Words("tutorial_1");
    public LocalizedString TutorialText2 => Words("tutorial_2");
    public LocalizedString TutorialText3 => Words("tutorial_3");
    public LocalizedString InfoDialogTitle => Words("title");
    public LocalizedString InfoDialog => Words("info");
    public LocalizedString QuitOrPlayInfo => Words("quit");
    public LocalizedString QuitOrPlayBoosterInfo => Words("quit_booster");

    /// <summary>
    /// For the name "shells", the token is looked up at Events/shells/token.
    /// </summary>
    Picture Art(string picture) => Resources.Picture($"Events/{Name}/{picture}");

    /// <summary>
    /// For the name "shells", the title's key is event_shells_title.
    /// </summary>
    LocalizedString Words(string text) => new($"event_{Name}_{text}");
}
