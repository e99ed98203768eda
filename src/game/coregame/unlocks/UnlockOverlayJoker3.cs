namespace Game;

/// <summary>Introduces the joker card.</summary>
public sealed class UnlockOverlayJoker3()
    : UnlockOverlayController(
        "Icons/joker-card",
        new LocalizedString("unlock_joker_3_title"),
        [new("unlock_joker_3_line_1", "pip-surprised"), new("unlock_joker_3_line_2", "mara-proud")]
    );
