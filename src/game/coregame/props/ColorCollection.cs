namespace Game.Solitaire;

/// <summary>Colours that go together, for marking words.</summary>
public sealed record ColorCollection(
    DesignColor Marked,
    DesignColor WhileMarking,
    DesignColor MarkedLetter,
    Picture? CurrentWordImage
);
