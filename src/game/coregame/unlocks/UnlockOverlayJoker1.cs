namespace Game;

/// <summary>Introduces the undo joker.</summary>
public sealed class UnlockOverlayJoker1()
    : UnlockOverlayController(
        "Icons/joker-undo",
        new LocalizedString("unlock_joker_1_title"),
        [new("unlock_joker_1_line_1", "mara-worried"), new("unlock_joker_1_line_2", "pip-proud")]
    );
