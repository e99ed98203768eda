namespace Game;

/// <summary>Introduces the hint joker.</summary>
public sealed class UnlockOverlayJoker2()
    : UnlockOverlayController(
        "Icons/joker-hint",
        new LocalizedString("unlock_joker_2_title"),
        [new("unlock_joker_2_line_1", "mara-surprised"), new("unlock_joker_2_line_2", "pip-happy")]
    );
