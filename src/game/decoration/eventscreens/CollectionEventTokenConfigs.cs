/*
 * Ties each event type to one shared token object and offers its pictures and texts by type. A
 * caller that holds an event goes from its variant through CollectionEventTheme to the type, and
 * from there to the same two objects. The remaining methods are shortcuts that resolve the type
 * through ConfigFor, so they fail in the same way on an unknown type.
 */
namespace Game;

/// <summary>The look and the words of each event type: shells on weekdays, lanterns at the weekend.</summary>
public static class CollectionEventTokenConfigs
{
    static readonly CollectionEventToken ConfigA = new("shells", Palette.Sea);
    /// <summary>
    /// Lanterns can also appear on weekdays: a player's first event takes the next period's variant
    /// early, so unlocking on a Tuesday starts this one and runs it to the end of the weekend.
    /// </summary>
    static readonly CollectionEventToken ConfigB = new("lanterns", Palette.SuperHard);

    /// <summary>
    /// A new type needs an arm here as well as an entry in CollectionEventTheme.Types. Without the
    /// arm, this throws as soon as the type is looked up.
    /// </summary>
    public static CollectionEventToken ConfigFor(CollectionEventType type) =>
        type switch
        {
            CollectionEventType.A => ConfigA,
            CollectionEventType.B => ConfigB,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>Only for an event that is unlocked.</summary>
    public static CollectionEventToken ConfigFor(CollectionEvent unlocked) =>
        ConfigFor(CollectionEventTheme.Type(unlocked.Variant));

    /// <summary>
    /// This and the methods below serve callers that know only the type. Code that needs several
    /// parts can take the token once from ConfigFor.
    /// </summary>
    public static Picture TokenFor(CollectionEventType type) => ConfigFor(type).Token;

    public static Picture HeroImageFor(CollectionEventType type) => ConfigFor(type).HeroImage;

    public static Picture DialogImageFor(CollectionEventType type) => ConfigFor(type).DialogImage;

    public static Picture Tutorial1ImageFor(CollectionEventType type) => ConfigFor(type).Tutorial1Image;

    public static Picture Tutorial2ImageFor(CollectionEventType type) => ConfigFor(type).Tutorial2Image;

    public static Picture Tutorial3ImageFor(CollectionEventType type) => ConfigFor(type).Tutorial3Image;

    public static LocalizedString OverlayTitleFor(CollectionEventType type) => ConfigFor(type).OverlayTitle;

    public static LocalizedString OverlayTextFor(CollectionEventType type) => ConfigFor(type).OverlayText;

    public static LocalizedString OverlayTooltipFor(CollectionEventType type) => ConfigFor(type).OverlayTooltip;

    public static LocalizedString TutorialTitleFor(CollectionEventType type) => ConfigFor(type).TutorialTitle;

    public static LocalizedString TutorialText1For(CollectionEventType type) => ConfigFor(type).TutorialText1;

    public static LocalizedString TutorialText2For(CollectionEventType type) => ConfigFor(type).TutorialText2;

    public static LocalizedString TutorialText3For(CollectionEventType type) => ConfigFor(type).TutorialText3;

    public static LocalizedString InfoDialogTitleFor(CollectionEventType type) => ConfigFor(type).InfoDialogTitle;

    public static LocalizedString InfoDialogFor(CollectionEventType type) => ConfigFor(type).InfoDialog;

    public static LocalizedString QuitOrPlayInfoFor(CollectionEventType type) => ConfigFor(type).QuitOrPlayInfo;

    public static LocalizedString QuitOrPlayBoosterInfoFor(CollectionEventType type) =>
        ConfigFor(type).QuitOrPlayBoosterInfo;
}
